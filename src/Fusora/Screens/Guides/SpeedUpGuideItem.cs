/*
 * Shows its hint when neither the speed-up nor the rocket has time left and the tutorial is far
 * enough; SpeedUpTipItem inherits this test, so a change here alters the tip as well.
 */
using Fusora.Game.Player;
using Fusora.Screens.Hud;
using Fusora.Screens.Tutorial;

namespace Fusora.Screens.Guides;

/// <summary>Points at the speed-up button while the cars drive at their plain speed.</summary>
public class SpeedUpGuideItem : PointGuideItem
{
    protected override Rect? Target => UIGameManager.Instance.SpeedUpButton.Button.Rect.WorldBounds;

    protected override Label? Caption => UIGameManager.Instance.SpeedUpButton.Caption;

    public override bool CanShowGuide(int index)
    {
        Debug.Log($"PlayerData._TutorialStep {PlayerData._TutorialStep}");
        bool isSlow = PlayerData.TotalTimeSpeedUp <= 0 && PlayerData.TotalTimeRocket <= 0;
        return ShowIf(isSlow && PlayerData._TutorialStep >= TutorialSteps.FreeSpeedUp, index);
    }
}
