/*
 * Assembles the prize screen in code and connects it to its controllers. Build creates the panel,
 * the host and the tabs first, because the builder methods store widgets in the panel's fields and
 * bind buttons to its methods. The heading, the pages and the popups are then stacked in one
 * canvas, which also carries the tabs, the panel and the spin as components. The canvas starts
 * hidden under a host object, and Build returns that host.
 */
using Fusora.Rewards.Collect;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Rewards.Prizes.View;

/// <summary>The prize screen: a heading that says what the puzzles are, two pages, and the popups over them.</summary>
static partial class PrizeLayout
{
    /// <summary>
    /// The widths below are worked out from this: two tabs of 528 and the gap of 24 between them
    /// come to exactly 1080.
    /// </summary>
    const float Width = 1080;
    /// <summary>
    /// Counted in characters, and enforced by the input field of the name dialog.
    /// </summary>
    const int LongestName = 16;

    /// <summary>Below the game's dialogs, which may open while this screen shows.</summary>
    const int Order = DrawOrder.Dialog - 100;

    /// <summary>The picture of each product, from id 1 on.</summary>
    static readonly string[] Pictures =
    [
        "prizes/phone", "prizes/phone", "prizes/phone", "prizes/earbuds", "icons/gift", "prizes/luck", "icons/cash",
        "prizes/earbuds", "prizes/earbuds", "icons/token", "prizes/coins", "prizes/spins", "prizes/spins",
        "prizes/phone", "prizes/tablet", "prizes/console", "prizes/earbuds", "prizes/handheld", "prizes/watch",
    ];

    /// <summary>
    /// The order of the steps matters: the pages need the panel, and the canvas needs the finished
    /// heading and pages.
    /// </summary>
    public static SceneObject Build()
    {
        // The index is the product id less one, so the gift of id 5 is at index 4. A new product
        // needs its picture at the matching place.
        Sprite[] pictures = [.. Pictures.Select(name => Sprite.Load("art/" + name))];
        // The pictures are given at creation because SpinPage already asks the panel for sprites
        // while it builds the puzzle rows.
        var panel = new ProductRewardPanel { productSprList = pictures };
        var host = new ProductUICtrl { productUI = panel };
        var tabs = new PrizeTabs();
        // Blocks the pointer so that taps on empty parts of the screen do not reach what lies
        // behind it.
        var ground = new Box(Theme.Purple) { BottomColor = Theme.Purple.Dark, BlocksPointer = true };
        var heading = Heading(panel);
        var spinPage = SpinPage(panel);
        var dailyPage = DailyPage(panel);
        host.adjustObjs = [heading];
        // The taller page sets the height: the two sections of the daily page and their gap take
        // 636 + 8 + 812 = 1456.
        host.content = Kit.Group("Pages", spinPage, dailyPage).Sized(Width, 1460).At(0, -116);

        // Later children lie over earlier ones: the shield covers the heading, pages and tabs, and
        // the two popups come after it. The spin tab must be added first, because PrizeTabs opens
        // the first page it was given. The ground stays outside Face, so it is not part of the
        // group that pops in.
        host.productUICanvas = Kit.Layer("PrizeScreen", Order,
            ground.Named("Ground").Stretched(),
            Kit.Group("Face",
                new Image("art/ui/rays") { Alpha = 0.22f }.Sized(2400).At(0, 160).Spinning(90),
                heading,
                host.content,
                Kit.Row(24,
                    tabs.Add(Tab("SpinTab", "prizes", "prize_tab_spin"), spinPage),
                    tabs.Add(Tab("DailyTab", "calendar", "prize_tab_daily"), dailyPage)
                        .With(panel.dailyDot = Kit.NoticeDot().Object)).At(Anchor.Bottom, 0, 92))
                .Stretched().And(new PopIn(ground) { StartScale = 0.9f }),
            panel.maskPanel = Kit.Shield(),
            panel.namePanel = NameDialog(panel),
            panel.rewardPanel = RewardPopup(panel)).And(tabs).And(panel).And(panel.spinDrawObj).Hidden();
        return new SceneObject("RealPrizes", host).With(host.productUICanvas);
    }

    /// <summary>
    /// The name button and the ticker share a line: the button spans -540 to -180 and the ticker
    /// -168 to 540, which leaves a gap of 12 and reaches both edges.
    /// </summary>
    static SceneObject Heading(ProductRewardPanel panel) => Kit.Group("Heading",
        new Image(Theme.Blue.Button).Named("Ribbon").Sized(680, 136).At(0, -88)
            .With(Kit.Title().Says("prize_title").Stretched(36, 12, 36, 26)),
        Kit.CloseButton(panel.OnClosePanel).At(Width / 2 - 56, -88),
        new Image("art/ui/card_gold").Named("Notice").Sized(Width, 116).At(0, -228).With(
            Kit.Icon("info", 80).At(Anchor.Left, 64, 3),
            Kit.Heading(38).Says("prize_notice").Wrapped().Stretched(120, 6, 28, 12)),
        NameButton(panel).At(-Width / 2 + 180, -348),
        Ticker(panel.floatMsgObj = new FloatMsg()).At(Width / 2 - 354, -348)).At(Anchor.Top);

    static ChunkyButton NameButton(ProductRewardPanel panel)
    {
        panel.userNameText = Kit.Outlined(34).Wrapped().Stretched(72, 4, 14, 2);
        // The name is typed by the player, so tags in it must appear as plain characters.
        panel.userNameText.Markup = false;
        var button = Kit.Button(Theme.Blue, panel.OnOpenNamePanel).Named("Name").Sized(360, 100);
        button.Content.With(new Image("art/prizes/pencil").Sized(50).At(Anchor.Left, 46, -2), panel.userNameText);
        return button;
    }

    /// <summary>
    /// Both lines lie in the same place and roll up to 70 units up or down, so the mask clips them
    /// to the card. Its insets leave a height of 100 - 6 - 10 = 84, that of a line.
    /// </summary>
    static Image Ticker(FloatMsg ticker) => Kit.Card(100,
        new SceneObject("Lines", new Mask()).Stretched(16, 6, 16, 10).With(
            ticker.idleNote = Kit.Note().Says("prize_ticker_idle").Wrapped().Stretched().Object,
            ticker.headText = Kit.Label(30).Named("Head").Wrapped().Sized(672, 84).Rolling(),
            ticker.tailText = Kit.Label(30).Named("Tail").Wrapped().Sized(672, 84).Rolling()))
        .Named("Ticker").Sized(708, 100).And(ticker);

    /// <summary>
    /// Has no click handler of its own, since PrizeTabs.Add subscribes to Clicked and also sets the
    /// colour.
    /// </summary>
    static ChunkyButton Tab(string name, string icon, string caption) =>
        Kit.Button(Theme.Blue, null, Kit.Icon(icon, 88), Kit.Outlined(48).Says(caption).Within(370))
            .Named(name).Sized(528, 140);

    /// <summary>
    /// The pop-in sits on the page itself, the object that PrizeTabs switches on and off.
    /// </summary>
    static SceneObject Page(string name, params IEnumerable<ISceneNode> sections) =>
        Kit.Column(8, sections).Named(name).And(new PopIn { StartScale = 0.94f }).Object;

    /// <summary>A cream sheet with a caption over its content.</summary>
    static Image Section(string name, string caption, float height, ISceneNode content) =>
        new Image("art/ui/panel").Named(name).Sized(Width, height).With(
            Kit.Heading(44).Says(caption).At(Anchor.Top, 0, -54),
            content.Docked(Anchor.Top, 0, -90));

    /// <summary>
    /// No close handler is passed, so the popup is left through its Ok button, which stays dimmed
    /// while isShowReward is true.
    /// </summary>
    static SceneObject RewardPopup(ProductRewardPanel panel)
    {
        // Scales the stage and its offset together. The offset cancels the positions set by
        // AdaptProductImage: a token at (-5, 184) ends at (0, 10) * 1.8, so it is 18 above the
        // centre.
        const float Zoom = 1.8f;

        panel.rewardAnimator = PrizeMotion.Prize(panel.rewardProductImage = Kit.Picture(240, 240));
        // Order + 20 puts a prize over the name dialog at Order + 10, and both stay below the
        // game's dialogs, which are 100 above Order.
        return Kit.Dialog("PrizeWon", Kit.Title().Says("prize_won"), null,
            Kit.Column(32,
                Kit.Showcase(520,
                    Kit.Group("Stage", panel.rewardProductImage).At(5 * Zoom, -174 * Zoom).Scaled(Zoom),
                    Kit.Confetti()),
                panel.productName = Kit.Heading().Named("PrizeName"),
                panel.collectibleNote = Kit.Note(36).Says("prize_notice").Wrapped(Kit.ContentWidth).Object,
                panel.playMoneyNote = PlayMoneyNotice.OnCream().Object,
                Kit.TextButton(Theme.Green, panel.OnCloseShowReward, Kit.Outlined(56).Says("prize_ok")).Named("Ok")
                    .And(new DimmedUnless(() => !panel.isShowReward))),
            Theme.Gold, Order + 20);
    }

    static SceneObject NameDialog(ProductRewardPanel panel)
    {
        panel.nameInputField = Kit.Field();
        panel.nameInputField.MaxLength = LongestName;
        return Kit.Dialog("NameDialog", Kit.Title().Says("prize_name_title"), panel.OnCloseNamePanel,
            Kit.Column(40,
                Kit.Paragraph().Says("prize_name_hint"),
                panel.nameInputField,
                Kit.TextButton(Theme.Green, panel.OnChangeName, Kit.Outlined(56).Says("prize_name_save"))
                    .Named("Save")),
            order: Order + 10);
    }
}
