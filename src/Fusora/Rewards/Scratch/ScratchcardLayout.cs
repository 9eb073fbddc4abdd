/*
 * Builds the widget tree of the scratch tab and hands its parts to the Scratchcard. Build makes
 * the card and its cells first, because Goal, Footer and the grid then fill or read the card's
 * fields while the tree is put together. The cells lie in a well under an erasable cover, with the
 * goal or the come-back notice above and the hint and count below. The grid, the goal, the notice
 * and the footer's rows start hidden, and nothing here shows them.
 */
using Fusora.Rewards.CashScreen;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.UI.Dialogs;

namespace Fusora.Rewards.Scratch;

/// <summary>The scratch-card tab: what to find and what it wins, the card itself, and the cards left today.</summary>
static class ScratchcardLayout
{
    const float BrushDp = 40;

    /// <summary>
    /// The well and the cover share this size, so the cover hides the whole grid until it is
    /// rubbed.
    /// </summary>
    static readonly Vector2 CardSize = new(Kit.ContentWidth, 800);
    /// <summary>
    /// Both the grid and its tiles use this, and they have to agree.
    /// </summary>
    static readonly Vector2 CellSize = new(284, 244);

    public static Scratchcard Build(WindfallMain main)
    {
        // The cells are stored as an array, so the grid later lays out these same objects in the
        // order of m_Cells. A lazy sequence would make new cells at each pass.
        var card = new Scratchcard(main)
        {
            m_Themes = ScratchThemes.Load(),
            m_ExtraIcon = Kit.IconSprite("token"),
            m_PrizeTextureCash = Kit.IconSprite("cash"),
            m_PrizeTextureToken = Kit.IconSprite("token"),
            m_RewardDialogPrefab = StockDialogs.Reward,
            m_Cells = [.. Enumerable.Range(0, Scratchcard.TotalIcons).Select(_ => Cell())],
        };
        // Needs at least one theme whose first texture exists, or the tab cannot be built.
        var cover = new ErasableImage { Sprite = card.m_Themes[0].textures![0], BlocksPointer = true };
        card.m_MaskImage = cover;
        card.m_MaskBrush = new MaskBrush(cover, Sprite.Load("art/cash/brush"), BrushDp);

        return card.With(Kit.Panel(Kit.Title().Says("cash_scratch_title"), onClose: null,
            Kit.Column(24,
                Kit.Card(176, card.m_InfoWin = Goal(card).Object, card.m_InfosNotEnough = ComeBack().Object),
                Kit.Well(CardSize.X, CardSize.Y,
                    card.m_Grid = Kit.Grid(3, CellSize, 14, card.m_Cells.Select(Tile)).Hidden().Object,
                    cover.Named("Cover").Sized(CardSize.X, CardSize.Y).And(card.m_MaskBrush)),
                Footer(card)),
            Theme.Green).At(0, -34));
    }

    static StackLayout Goal(Scratchcard card) =>
        Kit.Row(18,
            Kit.Heading(52).Says("cash_scratch_find").Within(230),
            card.m_MatchIcon = Kit.Picture(170, 136).Named("Target").Pulsing(0.05f),
            Kit.Icon("next", 56),
            Kit.Price(
                card.m_PrizeIcon = Kit.Picture(110, 110),
                card.m_PrizeText = Kit.Heading(64).Literal().Named("Prize").Within(240)))
        .Named("Goal").At(0, 3).Hidden();

    static StackLayout ComeBack() =>
        Kit.Row(24, Kit.Icon("calendar", 110), Kit.Label(42).Says("cash_scratch_none_left").Wrapped(720))
            .Named("NoneLeft").At(0, 3).Hidden();

    static SceneObject Footer(Scratchcard card) =>
        Kit.Group("Footer",
            card.m_InfosNormal = Kit.Row(14,
                    new Image("art/ui/hand").Sized(84).Rocking(12, 0.9f),
                    Kit.Label(36).Says("cash_scratch_hint").Aligned(Anchor.Left).Wrapped(400))
                .Named("Hint").Docked(Anchor.Left, 8).Hidden().Object,
            Kit.Row(14,
                Kit.Note(34).Says("cash_scratch_left").Aligned(Anchor.Right).Wrapped(220),
                Kit.Icon("scratch_card", 84),
                card.m_LeftCountText = Kit.Heading(60).Named("Count"))
                .Named("CardsLeft").Docked(Anchor.Right, -12).Hidden())
        .Sized(Kit.ContentWidth, 104);

    static ScratchCell Cell() => new(
        Kit.Picture(236, 184),
        new Box(Theme.Lemon, 32) { BottomColor = Theme.Gold, OutlineColor = Theme.Ink, OutlineWidth = 5 }
            .Named("Match").Stretched().Object,
        Kit.Amount().Named("extra_coin_text").At(Anchor.Bottom, 0, 40));

    /// <summary>
    /// The highlight is added first so that it lies behind the icon and the amount, just as the
    /// cover follows the grid to lie above it.
    /// </summary>
    static Box Tile(ScratchCell cell) => new Box(Theme.White, 32).Named("Cell").Sized(CellSize.X, CellSize.Y)
        .With(cell.Highlight, cell.Icon, cell.ExtraCoinText);
}
