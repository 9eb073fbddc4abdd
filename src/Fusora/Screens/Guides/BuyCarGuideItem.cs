using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Screens.Hud;
using Fusora.Screens.Tutorial;

namespace Fusora.Screens.Guides;

/// <summary>Points at the buy button while there are coins and room for a car.</summary>
public sealed class BuyCarGuideItem : PointGuideItem
{
    protected override Rect? Target => UIGameManager.Instance.buyButtons[0].Rect.WorldBounds;

    public override bool CanShowGuide(int index) => ShowIf(
        GameManager.Instance.IsFreeIndexGrid() && UIGameManager.Instance.CanBuy()
        && PlayerData._TutorialStep >= TutorialSteps.Enjoy,
        index);
}
