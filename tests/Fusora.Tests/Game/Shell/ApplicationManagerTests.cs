/*
 * Checks the services that ApplicationManager gives to the rest of the game: the single open
 * dialog and its lock on the board, paying in each currency, money texts, and the handling of
 * pauses. The tests call the manager directly inside game.Run, with a bare Dialog class standing
 * for a real screen. Where saving matters, the game is killed and the HUD is read after the
 * restart.
 */
using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Lab.Driver;
using static Fusora.Game.Config.CurrencyEnums;

namespace Fusora.Tests.Game.Shell;

public sealed class ApplicationManagerTests
{
    static ApplicationManager Shell => ApplicationManager.Instance;

    [Fact]
    public void Opening_a_dialog_closes_the_last_and_the_board_stays_locked_until_none_is_open()
    {
        using var game = TestGame.Start(_ => { });
        game.Run(() =>
        {
            Dialog first = new(), second = new();
            first.EnableHud();
            second.EnableHud();
            // Opening the same dialog again must neither close it nor count twice: the single
            // DisableHud below frees the board.
            second.EnableHud();
            Assert.Equal((false, true), (first.Root.Active, second.Root.Active));
            Assert.Equal((true, false), (Shell.IsDialogEnable, GameManager.Instance.CanTouch()));

            second.DisableHud();
            Assert.Equal((false, true), (Shell.IsDialogEnable, GameManager.Instance.CanTouch()));
        });
    }

    [Fact]
    public void Spending_takes_the_price_only_from_who_has_it_and_is_saved_at_once()
    {
        using var game = TestGame.Start(save => save
            .Coins(5000, unit: 1).Set(PlayerData.KeyDiamonds, 5).Set(PlayerData.KeyCoca, "40"));
        game.Run(() =>
        {
            // 2 million from 5000K leaves 3000K, so the next price of 3001K is refused although it
            // would have fitted before.
            Assert.True(Shell.IsMinusCurrency(2, 2, CurrencyId.Cash));
            Assert.False(Shell.IsMinusCurrency(3001, 1, CurrencyId.Cash));
            // A price of 2.7 takes 2 whole diamonds. 5 - 2 leaves 3, too few for the 4 asked next.
            Assert.True(Shell.IsMinusCurrency(2.7, 0, CurrencyId.Diamonds));
            Assert.False(Shell.IsMinusCurrency(4, 0, CurrencyId.Diamonds));
            Assert.True(Shell.IsMinusCurrency(15, 0, CurrencyId.Coca));
            // One thousand Coca against the 25 left: the unit counts, not just the number.
            Assert.False(Shell.IsMinusCurrency(1, 1, CurrencyId.Coca));
            // Ads asks nothing of the balance and passes at any price, while Lock is refused even
            // at zero. A value outside the enum throws.
            Assert.True(Shell.IsMinusCurrency(9, 9, CurrencyId.Ads));
            Assert.False(Shell.IsMinusCurrency(0, 0, CurrencyId.Lock));
            Assert.Throws<ArgumentOutOfRangeException>(() => Shell.IsMinusCurrency(0, 0, (CurrencyId)7));
        });

        // A kill right after the spending, so only what was written at once can come back.
        game.Restart(kill: true);
        Assert.Equal("3000K", game.Text("Hud/Coins/Amount"));
        Assert.Equal("3", game.Text("Hud/Diamonds"));
        Assert.Equal("25", game.Text("Hud/Fuel"));
    }

    [Fact]
    public void Money_texts_carry_their_unit_and_the_counter_follows_every_change_of_its_digits()
    {
        using var game = TestGame.Start(_ => { });
        game.Run(() =>
        {
            Assert.Equal("12M", Shell.AppendFromUnit(12.4, 2));
            Assert.Equal("12", Shell.AppendFromCashUnit(12.4, 0, 2));
            // The last argument is the number of decimals. It has no effect on the plain 12.4
            // above, which has no unit and shows as 12.
            Assert.Equal("1234.57K", Shell.AppendFromCashUnit(1234.5678, 1, 2));
            Assert.Equal("25K", Shell.GetPlayerCoinsText(25100, 0));
            // 25.1 and 25.2 both show as 25K, so the same string object is returned instead of a
            // new one. 25.9 rounds to 26 and needs a new text.
            Assert.Same(Shell.GetPlayerCoinsText(25.1, 1), Shell.GetPlayerCoinsText(25.2, 1));
            Assert.Equal("26K", Shell.GetPlayerCoinsText(25.9, 1));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_stops_time_and_counts_as_leaving_unless_a_video_causes_it(bool forVideo)
    {
        using var game = TestGame.Start(_ => { });
        game.Run(() =>
        {
            Shell.SaveLastTimeOnline();
            // With the flag cleared, the coming pause is taken for a video and must leave the
            // stored time alone.
            Shell.resetTime = !forVideo;
        });
        game.Host.Clock.Advance(TimeSpan.FromSeconds(30));

        game.Runtime.SetPaused(true);
        Assert.Equal(0, Time.Scale);
        // An ordinary pause stores the time anew, so nothing has passed since. During a video the
        // old stamp stays and the 30 seconds still count.
        Assert.Equal(forVideo ? 30 : 0, game.Run(() => Shell.GetGameTime()), tolerance: 1);

        game.Runtime.SetPaused(false);
        Assert.Equal(1, Time.Scale);
        // Resuming sets the flag again, so one video does not exempt the pauses after it.
        Assert.True(game.Run(() => Shell.resetTime));
    }

    /// <summary>
    /// The smallest dialog that will do: it has a root object and leaves opening and closing to the
    /// shared IDialog extensions.
    /// </summary>
    sealed class Dialog : IDialog
    {
        public SceneObject Root { get; } = new("Dialog");

        public void EnableHud() => this.OpenDialog(Root);

        public void DisableHud() => this.CloseDialog(Root);
    }
}
