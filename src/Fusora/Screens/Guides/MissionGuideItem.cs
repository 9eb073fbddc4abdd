/*
 * Gives the base class the button's bounds and caption, which its LateTick uses to place the
 * finger, and holds the hint back until the tutorial has reached the ClaimMission step.
 */
using Fusora.Features.Missions;
using Fusora.Game.Player;
using Fusora.Screens.Hud;
using Fusora.Screens.Tutorial;

namespace Fusora.Screens.Guides;

/// <summary>Points at the missions button while a reward waits to be claimed.</summary>
public sealed class MissionGuideItem : PointGuideItem
{
    protected override Rect? Target => UIGameManager.Instance.MissionsButton.Button.Rect.WorldBounds;

    protected override Label? Caption => UIGameManager.Instance.MissionsButton.Caption;

    public override bool CanShowGuide(int index) => ShowIf(
        MissionManager.Instance.IsHaveMissionCompleted() && PlayerData._TutorialStep >= TutorialSteps.ClaimMission,
        index);
}
