using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Screens.Hud;
using Fusora.Screens.Tutorial;

namespace Fusora.Screens.Guides;

/// <summary>Points at the shop while it has a free car and the board has room for it.</summary>
public class ShopGuideItem : PointGuideItem
{
    protected override Rect? Target => UIGameManager.Instance.ShopButton.Button.Rect.WorldBounds;

    protected override Label? Caption => UIGameManager.Instance.ShopButton.Caption;

    public override bool CanShowGuide(int index) => ShowIf(
        UIGameManager.Instance.CanFreeBuy() && PlayerData._TutorialStep >= TutorialSteps.BuyInShop
        && GameManager.Instance.IsFreeIndexGrid(),
        index);
}
