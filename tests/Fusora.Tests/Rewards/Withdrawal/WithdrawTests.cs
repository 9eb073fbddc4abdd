/*
 * Fills in and sends the withdrawal form, then checks the balance, the stock and how often the
 * request went out. Every test begins with StartRich, which earns 20 dollars and 10 tokens and
 * opens the cash side of the panel. The fault tests break a request, repeat it from the dialog or
 * the form, and compare the service's own balance to see that money leaves once. Submit and
 * AwaitPanel bracket a withdrawal: one opens, fills and sends the form, the other waits until its
 * dialogs have gone.
 */
using Fusora.Lab.Driver;
using Fusora.Rewards.Withdrawal;
using Fusora.Services.Rewards;
using static Fusora.Tests.Rewards.CashGame;
using static Fusora.Tests.Rewards.FlakyNetwork;

namespace Fusora.Tests.Rewards.Withdrawal;

public sealed class WithdrawTests
{
    const string Redeem = "POST redeem";

    /// <summary>
    /// StartRich hands this to the game, so a fault set later in a test acts on the running game.
    /// </summary>
    readonly FlakyNetwork network = new();

    [Fact]
    public void A_valid_form_debits_the_chosen_amount_and_the_last_of_the_stock_is_gone()
    {
        using var game = StartRich([new(1, AssetKind.Cash, 30, 30, 5), new(2, AssetKind.Cash, 5, 5, 1)]);
        // The goods are given as 30 then 5 but offered from the smallest up.
        Assert.Equal(("5", "30", false), (game.Text("Amount1"), game.Text("Amount2"), game.IsShowing("Amount3")));
        game.Click("Amount2");
        // 30 dollars is more than the 20 in the balance.
        Assert.False(CanWithdraw(game));
        game.Click("Amount1");
        // A second click on the chosen amount must leave it chosen.
        game.Click("Amount1");

        Submit(game, email: "ada@example");
        Assert.Equal("email_input", Assert.Single(game.FindAll("WithdrawForm/icon")).Parent!.Name);
        // A faulty address is caught on the form, before anything is sent.
        Assert.Equal(0, network.Count(Redeem));
        Assert.True(game.IsShowing("WithdrawForm/PlayMoney"));

        game.Click("email_input");
        game.Type(".com");
        game.Click("submit");
        AwaitPanel(game);
        // 20 less 5 leaves 15, and the only item in stock has been taken.
        Assert.Equal(("$ 15", false, true), (game.Text("cash_info"), CanWithdraw(game), game.IsShowing("OutOfStock")));
        game.Click("token_info");
        Assert.False(game.IsShowing("TokenSide") || CanWithdraw(game));
    }

    [Fact]
    public void With_only_token_goods_the_cash_side_offers_nothing_and_an_exact_balance_is_enough()
    {
        using var game = StartRich([new(1, AssetKind.Token, 10, 2, 5)]);
        Assert.False(game.IsShowing("Amount1") || CanWithdraw(game));
        game.Click("token_info");
        Assert.Equal(("10", "2"), (game.Text("TokenSide/Cost"), game.Text("TokenSide/Payout")));
        Submit(game);
        AwaitPanel(game);
        // The goods cost all 10 tokens, so the balance reaches exactly zero; the cash is
        // untouched.
        Assert.Equal((20f, 0f), game.Balances());
    }

    [Theory]
    [InlineData(Fault.Down, "Retry", 2)]
    [InlineData(Fault.AnswerLost, "Retry", 1)]
    [InlineData(Fault.AnswerLost, "Cancel", 1)]
    internal void An_unanswered_withdrawal_is_debited_once_however_it_is_repeated(Fault fault, string choice, int sent)
    {
        using var game = StartRich(PrizePlan.Standard.Goods);
        network.Set(Redeem, fault);
        Submit(game);
        game.WaitUntil(() => game.IsShowing("ErrorPanel"));
        network.Set(Redeem, Fault.None);
        game.Click("ErrorPanel/" + choice);
        // Cancel leaves the filled form open, so it can be sent again as it is.
        if (choice == "Cancel")
            game.Click("submit");

        AwaitPanel(game);
        // A request that never arrived is sent twice. One that lost only its answer is not sent
        // again, because the debit is found to have been made.
        Assert.Equal(("$ 15", sent), (game.Text("cash_info"), network.Count(Redeem)));
        Assert.Equal(15, game.TrueBalances().Cash);
    }

    [Theory]
    [InlineData("POST claim", Fault.AnswerLost, "Amount1", 35)]
    [InlineData(Redeem, Fault.Down, "Amount2", 5)]
    internal void An_earlier_lost_answer_neither_hides_a_debit_nor_passes_for_one(
        string earlier, Fault fault, string amount, float left)
    {
        using var game = StartRich(PrizePlan.Standard.Goods);
        network.Set(earlier, Fault.AnswerLost);
        if (earlier == Redeem)
        {
            Submit(game);
            game.Click("ErrorPanel/Cancel");
            game.Click("WithdrawForm/close");
        }
        else
        {
            // This second 20 dollars reaches the service though its answer is lost, so the balance
            // rises unseen just before the debit.
            game.Collect("cash");
        }

        network.Set(Redeem, fault);
        game.Click(amount);
        Submit(game);
        game.WaitUntil(() => game.IsShowing("ErrorPanel"));
        network.Set(Redeem, Fault.None);
        game.Click("ErrorPanel/Retry");
        AwaitPanel(game);

        // In the first case 20 + 20 - 5 leaves 35. In the second, 5 was debited earlier and the 10
        // of Amount2 must still go out, leaving 5; taking the earlier debit for this one would
        // leave 15.
        Assert.Equal(left, game.TrueBalances().Cash);
    }

    [Fact]
    public void A_refusal_closes_the_form_refreshes_the_goods_and_says_that_it_failed()
    {
        using var game = StartRich(PrizePlan.Standard.Goods);
        // Uses up the stock at the service while the game still shows the goods as available.
        game.EditService("INSERT INTO redeemed VALUES (1, 1000)");
        Submit(game);
        game.WaitUntil(() => game.IsShowing("ErrorPanel"));
        // A refusal is an answer, so there is nothing to retry.
        Assert.False(game.IsShowing("WithdrawForm") || game.IsShowing("ErrorPanel/Retry"));
        game.Click("ErrorPanel/Cancel");
        AwaitPanel(game);
        Assert.Equal(("$ 20", true), (game.Text("cash_info"), game.IsShowing("OutOfStock")));
    }

    [Fact]
    public void A_picked_photo_shows_on_the_form()
    {
        using var game = StartRich(PrizePlan.Standard.Goods);
        string photo = Path.Combine(game.Host.DataFolder, "photo.png");
        game.SavePng(photo, scale: 0.125f);
        game.Click("withdraw_enter");
        // Hands the path straight to the picker's callback. The picture may take some frames to
        // load, so its size, an eighth of the screen's, is waited for.
        game.Run(() => Stage.Find<Withdraw>()!.OnPickImage(photo));
        game.WaitUntil(() => game.Find("winner_photo").Require<Image>().Sprite!.Size == new Vector2(144, 256));
    }

    /// <summary>
    /// The button's own state, which depends on the choice, the balance and the stock. AwaitPanel
    /// asks instead whether a dialog covers it, so it also ends when the button is disabled.
    /// </summary>
    static bool CanWithdraw(TestGame game) => game.Find("withdraw_enter").Require<Button>().Interactable;

    static void Submit(TestGame game, string email = "ada@example.com")
    {
        game.Click("withdraw_enter");
        game.FillWithdrawForm(email);
        game.Click("submit");
    }

    /// <summary>Plays on until no dialog covers the panel.</summary>
    static void AwaitPanel(TestGame game) =>
        game.WaitUntil(() => game.CanClick(game.Find("withdraw_enter")), seconds: 2);

    /// <summary>The cash side of the panel, with 20 dollars and 10 tokens to spend.</summary>
    TestGame StartRich(IReadOnlyList<Goods> goods)
    {
        // One prize in each plan makes the opening balances certain.
        var plan = PrizePlan.Standard.With(Paying("cash", Prize.Cash(20)), Paying("tokens", Prize.Tokens(10)));
        var game = Start(network, plan with { Goods = goods }).AwaitCashClient();
        // Both prizes are collected before the screen opens, so it starts with the full balance.
        game.Collect("cash");
        game.Collect("tokens");
        game.OpenCashScreen().Click("cash_info");
        return game;
    }
}
