/*
 * Spins the prize wheel against a service whose wins and misses are rigged, and reads the slot
 * under the pointer to check it against the prize paid. A miss can land on a multiplier, which the
 * next spin uses up, and several tests carry that state across closing the screen or ending the
 * game. The last two tests work on the wheel's tables without spinning. Reading the pointer
 * depends on the rotations of the disc and its slots, so it is valid only once the wheel has
 * stopped.
 */
using Fusora.Lab.Driver;
using Fusora.Rewards.Lottery;
using Fusora.Rewards.Wheel;
using Fusora.Tests.Rewards.Lottery;
using static Fusora.Tests.Rewards.Lottery.RiggedService;

namespace Fusora.Tests.Rewards.Wheel;

public sealed class PrizeWheelTests
{
    readonly RiggedService service = new();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void Every_painted_prize_can_be_won_and_pays_what_the_pointer_shows_times_the_multiplier(int times)
    {
        using var game = service.Open(TestGame.WheelTab);
        // Makes a miss stop on the chosen multiplier; wins are still decided by the service.
        game.Run(() => Stage.Find<PrizeWheelController>()!.ForceRewardTimes = times);
        List<string> won = [];
        foreach (var prize in StandardPrizes($"wheel{times}x").Where(prize => prize.Weight > 0))
        {
            // Each win uses the multiplier up, so it has to be won again before every prize.
            if (times > 1)
            {
                service.Miss();
                game.Spin();
                Assert.Equal(($"x{times}", $"x {times}"), (AtPointer(game), game.Text("RewardTimes/Amount")));
            }
            service.Win(prize);
            game.Spin();
            won.Add(AtPointer(game));
            Assert.Equal(Worth(won[^1], times), CollectPrize(game));
            Assert.False(game.IsShowing("RewardTimes"));
        }

        // Sorting both lists compares them as collections: each painted prize is won once, and no
        // other.
        Assert.Equal(game.FindAll("Disc/Prize/Amount").Select(TextOf).Order(), won.Order());
        // The spin under a multiplier costs no play of its own, so two spins for a prize still
        // take only one from the 99.
        Assert.Equal($"{99 - won.Count}", game.Text("SpinsLeft"));
        Assert.Equal(StandardPrizes("wheel1x"), StandardPrizes("wheel1x_ad"));
    }

    [Fact]
    public void The_multiplier_and_the_angle_outlast_the_screen_and_a_miss_uses_the_multiplier_up()
    {
        using var game = service.Open(TestGame.WheelTab, freePlays: 5);
        game.Run(() => Stage.Find<PrizeWheelController>()!.ForceRewardTimes = 5);
        game.Spin();
        // Lifts the forced multiplier, so that the next miss lands on a plain slot.
        game.Run(() => Stage.Find<PrizeWheelController>()!.ForceRewardTimes = 0);
        game.Click("Head/back");
        game.OpenCashGame(TestGame.WheelTab);
        Assert.Equal(("x5", "x 5"), (AtPointer(game), game.Text("RewardTimes/Amount")));

        game.Spin();
        // A plain miss has no text at the pointer. The count is 4 after two spins, because the
        // multiplier's spin took the only play.
        Assert.Equal(("", "4"), (AtPointer(game), game.Text("SpinsLeft")));
        Assert.False(game.IsShowing("RewardTimes") || game.IsShowing("RewardPanel"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_multiplier_won_as_the_wheel_turns_outlasts_the_end_of_the_game_and_its_play_is_made_once(bool kill)
    {
        using var game = service.Open(TestGame.WheelTab, freePlays: 5);
        game.Run(() => Stage.Find<PrizeWheelController>()!.ForceRewardTimes = 3);
        service.Miss();
        SpinAndEnd(game, kill);
        // The multiplier was won before the wheel stopped, so it must be kept from the moment of
        // the play, whether the game is closed or killed.
        Assert.Equal(("x 3", "4"), (game.Text("RewardTimes/Amount"), game.Text("SpinsLeft")));

        // A miss under the multiplier uses it up, though the game ends before the wheel stops.
        SpinAndEnd(game, kill);
        Assert.False(game.IsShowing("RewardTimes"));

        // A win under it is dealt again under it, until it is claimed.
        game.Run(() => Stage.Find<PrizeWheelController>()!.ForceRewardTimes = 2);
        game.Spin();
        service.Win(RiggedService.StandardPrizes("wheel2x")[0]);
        SpinAndEnd(game, kill);
        // The service would now give a miss, so a prize on the next spin can only be the unclaimed
        // win dealt again.
        service.Miss();
        game.Spin();
        Assert.Equal(Worth(AtPointer(game), 2), CollectPrize(game));
        Assert.False(game.IsShowing("RewardTimes"));
        // A further restart shows that the used multiplier was cleared from what is saved, not
        // just from the screen.
        game.Restart(kill: kill);
        game.OpenCashGame(TestGame.WheelTab);
        Assert.False(game.IsShowing("RewardTimes"));
    }

    /// <summary>Starts a spin and ends the game while the wheel turns.</summary>
    static void SpinAndEnd(TestGame game, bool kill)
    {
        game.Click("Tabs/Spin");
        // The obstacle shows that the spin is under way; ending the game sooner could come before
        // the play is made.
        game.WaitUntil(() => game.IsShowing("InputObstacle"));
        game.Wait(0.5);
        game.Restart(kill: kill);
        game.OpenCashGame(TestGame.WheelTab);
    }

    [Fact]
    public void Lost_plays_are_spread_by_the_tables_shares_and_cash_takes_the_largest_prize_it_reaches()
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            var tables = PrizeWheelController.InitJSONData();
            // Pairs of slot and number of rolls, out of 100, in the order the rolls first reach
            // each slot. Both lists add up to 100, so every roll has a slot.
            Assert.Equal([(11, 35), (18, 15), (6, 10), (9, 20), (12, 20)], Shares(isMultiplied: false));
            Assert.Equal([(9, 50), (12, 50)], Shares(isMultiplied: true));
            // 0.999995 still counts as 1, which allows for float rounding. 0.99 falls back to the
            // 0.2 prize, and 0.04 reaches none.
            Assert.Equal([1, 0.2f, null], new[] { 0.999995f, 0.99f, 0.04f }.Select(won => tables.FindCash(won)?.Cash));

            IEnumerable<(int, int)> Shares(bool isMultiplied) => Enumerable.Range(1, 100)
                .CountBy(roll => tables.FindMiss(roll, isMultiplied)).Select(slot => (slot.Key, slot.Value));
        });
    }

    [Theory]
    [InlineData(0, "Case1", "3")]
    [InlineData(1, "Case2_ResultID", "77")]
    [InlineData(1, "cash", "much")]
    [InlineData(2, "ResultID", "77")]
    [InlineData(2, "AngleMid", null)]
    public void Tables_with_an_unknown_slot_or_a_bad_value_are_refused(int sheet, string key, string? value)
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            string[] names = [PrizeWheelTables.MissSheet, PrizeWheelTables.PrizeSheet, PrizeWheelTables.SlotSheet];
            var rows = names.Select(SheetRow.Load).ToArray();
            // Spoils one cell in the first row of one sheet, leaving the other two as loaded, so
            // the refusal can only come from that cell.
            rows[sheet][0].Values![key] = value;
            Assert.Throws<StartupException>(() => new PrizeWheelTables(rows[0], rows[1], rows[2]));
        });
    }

    static string TextOf(SceneObject label) => label.Require<Label>().Text;

    /// <summary>The text of the slot whose middle is within a degree or so of the pointer.</summary>
    static string AtPointer(TestGame game)
    {
        var disc = game.Find("Disc");
        // The remainder brings the sum of the angles near zero, so 359 degrees counts as 1 away.
        // Single throws if the wheel has stopped between slots.
        var slot = disc.Children.Single(segment =>
            Math.Abs(Math.IEEERemainder(disc.LocalRotation + segment.LocalRotation, 360)) < 1.5);
        // Slots without a label, such as a plain miss, give an empty string.
        return game.Labels.SingleOrDefault(label => label.Object.IsWithin(slot))?.Text ?? "";
    }
}
