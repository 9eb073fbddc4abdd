/*
 * Builds the withdraw panel and the form that it opens. Build creates the Withdraw first and then
 * fills in its fields while it lays out the tree, with both sides present; Withdraw.Reset later
 * decides which one is shown. Form is handed over as the template for ShowForm. The names given to
 * fields and buttons tie the form to Withdraw, which finds inputs and tells clicks apart by them.
 */
using Fusora.Rewards.CashScreen;
using Fusora.Rewards.Collect;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.UI.Dialogs;

namespace Fusora.Rewards.Withdrawal;

/// <summary>The withdraw panel with its two sides, and its form.</summary>
static class WithdrawLayout
{
    /// <summary>
    /// Withdraw matches toggles to goods by position and hides those left over, so with four cash
    /// goods the last two vanish. Goods beyond the sixth would have no toggle.
    /// </summary>
    const int MostCashGoods = 6;
    const float PhotoSize = 300;

    /// <summary>
    /// Used for the grid's cells and for the toggles in them, so that the two agree.
    /// </summary>
    static readonly Vector2 ChoiceSize = new(448, 156);

    public static Withdraw Build(WindfallMain main)
    {
        var view = new Withdraw(main)
        {
            m_FormDialogPrefab = Form,
            m_Toggles = [.. Enumerable.Range(1, MostCashGoods).Select(Amount)],
        };
        // The assignments inside this expression give the view its panels, labels and button, so a
        // part moved out of the tree must still be assigned. The panels are kept as scene objects
        // because Reset switches them by Active. The note is passed as a function, LoadNote, which
        // picks the text for the current language.
        return view.With(Kit.Panel(Kit.Title().Says("cash_withdraw"), onClose: null,
            Kit.Column(28,
                view.m_CahsPanel = Kit.Column(24,
                    Kit.Showcase(300, Kit.Icon("cash_rewards", 260).Bobbing(6)),
                    Kit.Heading(48).Says("cash_choose_amount"),
                    Kit.Grid(2, ChoiceSize, 24, view.m_Toggles)).Named("CashSide").Object,
                view.m_TokenPanel = Kit.Column(24,
                    Kit.Showcase(500, Kit.Row(30,
                        Heap("token", view.m_TokenCostText = Kit.Amount(76).Named("Cost")),
                        Kit.Icon("next", 110).Pulsing(),
                        Heap("cash", view.m_TokenRewardText = Kit.Amount(76).Named("Payout"))).At(0, -20)),
                    Kit.Heading(48).Says("cash_exchange_tokens")).Named("TokenSide").Object,
                view.m_OutOfStockText = Kit.Row(Kit.Icon("warning", 60),
                    Kit.Heading(44).Says("cash_out_of_stock").Within(800).Tinted(Theme.Red)).Named("OutOfStock").Object,
                view.m_WithdrawEnter = Kit.TextButton(Theme.Green, null, Kit.Outlined(60).Says("cash_withdraw"))
                    .Wired(WindfallMain.WithdrawEnter),
                new Box(Theme.Sand, Box.Round).Sized(Kit.ContentWidth, 6),
                Kit.Note(34).Says(Withdraw.LoadNote).Named("Note")
                    .Aligned(Anchor.TopLeft).Wrapped(Kit.ContentWidth - 20)),
            Theme.Green).At(0, 0));
    }

    /// <summary>
    /// The number only names the node; the toggle Amount1 stands for the goods at index 0.
    /// Withdraw.ShowCashGoods looks for a Label inside and writes the cost there, so each choice
    /// must contain one.
    /// </summary>
    static Toggle Amount(int number) =>
        CashScreenLayout.Choice(ChoiceSize.X, ChoiceSize.Y,
            Kit.Price(Kit.Icon("cash", 104), Kit.Amount(68).Within(280))).Named($"Amount{number}");

    /// <summary>
    /// Build keeps hold of the label it passes in, and ShowTokenGoods writes the amount to it
    /// later.
    /// </summary>
    static StackLayout Heap(string icon, Label amount) => Kit.Column(6, Kit.Icon(icon, 230), amount.Within(330));

    /// <summary>
    /// OnFormSubmit looks up all four fields by name, so leaving one out would make it throw, as
    /// would two fields with the same name. ShowForm focuses the first input it finds. The names
    /// beside the photo are narrower by PhotoSize and by 36, the gap of the row, so these numbers
    /// must change together.
    /// </summary>
    static Dialog Form() => new Dialog().Framed("WithdrawForm",
        Kit.Panel(Kit.Title().Says("cash_form_title"), onClose: null,
            Kit.Column(26,
                Kit.Row(36,
                    new Image("art/cash/portrait").Wired(Withdraw.WinnerPhoto).Sized(PhotoSize).And(new PressShrink()),
                    Kit.Column(20,
                        Input(Withdraw.FirstName, "cash_first_name", Kit.ContentWidth - PhotoSize - 36),
                        Input(Withdraw.LastName, "cash_last_name", Kit.ContentWidth - PhotoSize - 36))),
                Input(Withdraw.Email, "cash_email", Kit.ContentWidth),
                Input(Withdraw.PayAccount, "cash_pay_account", Kit.ContentWidth),
                PlayMoneyNotice.OnCream("cash_play_money_form"),
                Kit.TextButton(Theme.Green, null, Kit.Outlined(60).Says("cash_submit")).Wired(Withdraw.Submit)),
            Theme.Green)
        .With(Kit.WayOut(Kit.IconButton(Theme.Red, "close", null, 112)).Wired(Withdraw.Close)
            .At(Anchor.TopRight, -34, -20).Floating()));

    /// <summary>
    /// The name also chooses the check: Email and PayAccount must hold an e-mail address, other
    /// fields just some text. The marker starts hidden, and CheckInputInvalid finds it by its name
    /// to show or hide it; without that child a faulty input would be refused with no sign of why.
    /// </summary>
    static StackLayout Input(string name, string caption, float width) => Kit.Column(4,
        Kit.Note(34).Says(caption).Aligned(Anchor.Left).Sized(width - 32, 46),
        Kit.Field(width: width).Named(name).With(
            Kit.Icon("warning", 64).Named(Withdraw.InvalidMarker).At(Anchor.TopRight, -30, -8)
                .And(new PopIn()).Hidden()));
}
