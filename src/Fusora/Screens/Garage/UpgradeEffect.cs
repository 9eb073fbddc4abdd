using Fusora.Game.Board;
using Fusora.Game.Levels;
using Fusora.Screens.Sound;

namespace Fusora.Screens.Garage;

/// <summary>The answer to an upgrade, of a car or of an ability.</summary>
static class UpgradeEffect
{
    public static void CelebrateUpgrade(this Component view, ISceneNode picture)
    {
        GameManager.Instance.FxShakeScale(picture);
        GameActionManager.Instance.InstanceFxLevelUp(picture.Object.Position);
        view.PlayAudioSound(AudioEnums.SoundId.UpgradeLevelUp);
    }
}
