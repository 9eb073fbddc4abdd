using Fusora.Game.Player;
using Fusora.Screens.Hud;

namespace Fusora.Screens.Guides;

/// <summary>Points at the auto-merge button while that boost is not running.</summary>
public sealed class AutoMergeTipItem : PointGuideItem
{
    protected override Rect? Target => UIGameManager.Instance.AutoMergeButton.Button.Rect.WorldBounds;

    protected override Label? Caption => UIGameManager.Instance.AutoMergeButton.Caption;

    public override bool CanShowGuide(int index) => ShowIf(PlayerData.TotalTimeAutoMerge <= 0, index);

    public override void ShowGuide(int index) => ShowTip(index);
}
