/*
 * Builds the scene tree of the cash-reward screen in code and hands its parts to a new
 * WindfallMain. Build creates that layer first, because the page builders and the head take it as
 * an argument, and fills its fields while nesting the nodes. Pages and toggles come from one
 * table, so their indices match, and WindfallMain finds a toggle's page by that index. Buttons are
 * named through Wired, and WindfallMain.OnClick chooses its action by those names.
 */
using Fusora.Rewards.Collect;
using Fusora.Rewards.Scratch;
using Fusora.Rewards.Slots;
using Fusora.Rewards.Wheel;
using Fusora.Rewards.Withdrawal;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.UI.Dialogs;
using Fusora.UI.Views;

namespace Fusora.Rewards.CashScreen;

/// <summary>The cash-reward screen: balances above, one game or the withdraw panel in the middle, tabs below.</summary>
static class CashScreenLayout
{
    /// <summary>
    /// Pages are inset by both heights, so 2048 - 290 - 270 leaves the 1488 that the pages are laid
    /// out for. A change to either one resizes them.
    /// </summary>
    const float HeadHeight = 290;
    const float DockHeight = 270;

    public static WindfallMain Build()
    {
        var main = new WindfallMain
        {
            m_LoadingDialogPrefab = StockDialogs.Loading,
            m_FailedDialogPrefab = StockDialogs.Error,
        };

        // Each page fills the 1152 x 1488 between the head and the dock.
        (string Icon, string Caption, ISceneNode Page)[] tabs =
        [
            ("scratch_card", "cash_tab_scratch", main.m_Scratchcard = ScratchcardLayout.Build(main)),
            ("wheel", "cash_tab_wheel", PrizeWheelLayout.Build(main)),
            ("slot_machine", "cash_tab_slots", SlotMachineLayout.Build(main)),
        ];
        // Page hides each one, so nothing shows in the middle until a toggle goes on and
        // WindfallMain shows its page.
        main.m_Tabs = [.. tabs.Select(tab => Page(tab.Page).Object)];
        main.m_Toggles = [.. tabs.Select(tab => Tab(tab.Icon, tab.Caption))];

        var fade = new CanvasGroup();
        main.Named(WindfallMain.LayerName).Stretched().And(fade).And(new PopIn(fade) { StartScale = 1.1f });
        // The withdraw panel is stretched again without the dock inset. The dock lies inside the
        // tabs container, which ShowWithdraw switches off while the panel is up.
        return main.With(
            new Image("art/cash/backdrop") { BlocksPointer = true }.Named("Ground").Stretched(),
            main.m_TabsContainer = Kit.Group("Tabs", main.m_Tabs).Stretched().With(
                new Image("art/ui/dock").Named("Dock").Docked(Anchor.Bottom, 0, -20)
                    .With(Kit.Row(24, main.m_Toggles).At(0, 4))),
            Page(main.m_Withdraw = WithdrawLayout.Build(main)).Stretched(0, HeadHeight, 0, 0),
            Head(main));
    }

    /// <summary>Makes a button report to its layer's click handler, under this name.</summary>
    public static T Wired<T>(this T button, string name) where T : ISceneNode =>
        button.Named(name).Tagged(SceneUtil.TAG_BUTTON_NO_ANIM);

    /// <summary>One of a row of toggles; it is gold while it is on.</summary>
    public static Toggle Choice(float width, float height, ISceneNode content)
    {
        // Blue matches a new toggle that is off; from then on only the Changed handler swaps the
        // sprite.
        var face = new Image(Theme.Blue.Button).Named("Face").Stretched();
        var toggle = new Toggle().Sized(width, height).And(new PressShrink()).Tagged(SceneUtil.TAG_BUTTON_NO_ANIM);
        toggle.Changed += isOn => face.Sprite = (isOn ? Theme.Gold : Theme.Blue).Button;
        return toggle.With(face, content.At(0, 7));
    }

    static ISceneNode Page(ISceneNode page) =>
        page.Stretched(0, HeadHeight, 0, DockHeight).And(new PopIn { StartScale = 0.9f }).Hidden();

    static Toggle Tab(string icon, string caption) =>
        Choice(340, 214, Kit.Column(0, Kit.Icon(icon, 120), Kit.Outlined(38).Says(caption).Within(300))).Named(icon);

    /// <summary>
    /// Keeps the balance nodes and labels in the layer's fields, because OnShow hides a balance by
    /// entrance and UpdateUserAssets writes the amounts.
    /// </summary>
    static SceneObject Head(WindfallMain main) =>
        Kit.Group("Head",
            Kit.WayOut(Kit.IconButton(Theme.Red, "back", null, 116)).Wired(WindfallMain.Back).At(Anchor.TopLeft, 92, -104),
            Kit.Row(24,
                main.m_CashInfo = Balance(WindfallMain.CashInfo, "cash", main.m_CashInfoText = Kit.Amount()),
                main.m_TokenInfo = Balance(WindfallMain.TokenInfo, "token", main.m_TokenInfoText = Kit.Amount()))
                .At(Anchor.Top, 72, -102),
            PlayMoneyNotice.OnColour().At(Anchor.Top, 0, -222))
        .Sized(Screen.Width, HeadHeight).Docked(Anchor.Top);

    /// <summary>
    /// The name is what OnClick passes on to ShowWithdraw, so it has to be CashInfo or TokenInfo.
    /// The insets leave the amount 460 - 124 - 100 = 236 wide, between the icon and the green
    /// arrow.
    /// </summary>
    static SceneObject Balance(string name, string icon, Label amount) =>
        Kit.FlatButton(null,
            new Image("art/ui/pill").Named("Pill").Stretched(30, 14, 0, 14),
            Kit.Icon(icon, 120).At(Anchor.Left, 60),
            amount.Literal().Stretched(124, 24, 100, 24),
            new Image(Theme.Green.Button).Sized(80, 84).At(Anchor.Right, -52).With(Kit.Icon("next", 50).At(2, 5)))
        .Wired(name).Sized(460, 128).Object;
}
