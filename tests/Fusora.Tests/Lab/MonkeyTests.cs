/*
 * Tests the checks by which automated play is judged: MonkeyEyes finds faults in a running game,
 * Wealth tells payouts, grants and spends apart, and KillCheck finds what a kill has lost. The
 * kill tests bring a game into some state and call KillCheck.Restart, which replaces it with a new
 * game on the same save and returns the differences, so an empty result means that nothing was
 * lost that had to be kept. Tests that expect a difference change the game's memory and kill it
 * before the save is written. The theories at the end compare plain Wealth and SaveNote values and
 * start no game.
 */
using Fusora.Features.Daily;
using Fusora.Features.Missions;
using Fusora.Features.Wheel;
using Fusora.Game.Board;
using Fusora.Game.Boxes;
using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Lab.Monkey;
using Fusora.Lab.Prizes;
using Fusora.Rewards.Prizes.Model;
using static Fusora.Features.Missions.MissionEnums;

namespace Fusora.Tests.Lab;

public class MonkeyTests
{
    [Theory]
    [InlineData("coins", double.NaN)]
    [InlineData("coins", double.PositiveInfinity)]
    [InlineData("coins", -1.0)]
    [InlineData("diamonds", -1.0)]
    public void A_broken_balance_is_a_fault(string balance, double value)
    {
        using var game = TestGame.Start(_ => { });
        // The game has to be without faults first, so that the one found below comes from the
        // value set here.
        Assert.Empty(game.Run(MonkeyEyes.Faults).Faults);

        game.Run(() =>
        {
            if (balance == "coins")
                PlayerData.Coins = value;
            else
                PlayerData.Diamonds = (int)value;
        });
        // The fault must name the balance, so that some other fault does not pass for it.
        Assert.Contains(game.Run(MonkeyEyes.Faults).Faults, fault => fault.Contains(balance, StringComparison.Ordinal));
    }

    [Fact]
    public void A_board_that_stays_locked_with_nothing_in_front_is_a_fault()
    {
        using var game = TestGame.Start(_ => { });
        Assert.Empty(game.Run(MonkeyEyes.LockFaults));

        game.Run(() => GameManager.Instance.DisableTouch());
        // With no cover over the board, nothing on the screen accounts for the lock, and that is
        // what makes it a fault.
        Assert.False(game.BoardIsCovered);
        Assert.Single(game.Run(MonkeyEyes.LockFaults));
    }

    [Theory]
    [InlineData("purchase", 1)]
    [InlineData("purchase", 30)]
    [InlineData("collect", 1)]
    [InlineData("collect", 30)]
    public void A_kill_right_after_a_purchase_or_a_collect_keeps_what_the_player_had(string what, int frames)
    {
        // The coins pay for the purchase, and the car earns what the dialog offers after two hours
        // away.
        using var game = TestGame.Start(save => save.Coins(10.5, 3).Car(0, 0, level: 3));
        if (what == "purchase")
        {
            game.Click("Dock/Buy");
        }
        else
        {
            game.LeaveFor(TimeSpan.FromHours(2));
            game.Click("OfflineDialog/Collect");
        }

        game.Step(frames);
        // No time away, no jump of the clock and no earlier writes are given, so there is nothing
        // of that kind to excuse a difference.
        Assert.Empty(KillCheck.Restart(game, away: TimeSpan.Zero, unseenJump: TimeSpan.Zero, writes: []));
    }

    [Fact]
    public void A_merge_that_the_dead_games_close_ends_after_midnight_leaves_the_spins_as_they_were_held()
    {
        using var game = TestGame.Start(save => save.Car(0, 0, level: 1).Car(1, 0, level: 1), TestGame.CashRewards);
        var clock = game.Host.Clock;
        var local = clock.Now.ToOffset(clock.LocalTimeZone.GetUtcOffset(clock.Now));
        // The day turns at local midnight, so the clock is set to 23:59:58 in the game's own time
        // zone. The step and the spins set to 0 then still belong to the old day.
        clock.Now = new DateTimeOffset(local.Date.AddDays(1).AddSeconds(-2), local.Offset);
        game.Step();
        game.Run(() => PrizeCounter.FreeSpins.Set(0));

        game.Drag(game.Slot(0, 0), game.Slot(1, 0));
        // Moves the clock past midnight, as 23:59:58 and 5 seconds make 00:00:03, without stepping
        // a frame. The merge is therefore still unfinished when the restart closes the game.
        clock.Advance(TimeSpan.FromSeconds(5));

        // The close ends the merge, whose new car rolls the day over and hands out the day's spins: the new game
        // does the same in its first frame.
        var differences = KillCheck.Restart(game, away: TimeSpan.Zero, unseenJump: TimeSpan.Zero, writes: []);
        // Only the spins are judged here; other differences do not fail the test.
        Assert.DoesNotContain(differences, difference => difference.Fault.Contains("spins", StringComparison.Ordinal));
    }

    // The prize screen begins a new day as it opens after midnight, and writes it with the next gather; a new game
    // begins the same day again as it starts.
    [Fact]
    public void A_prize_day_that_the_dead_game_began_and_had_not_written_leaves_the_prize_screens_counts_as_they_were_held()
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 10), TestGame.CashRewards);
        game.Run(() =>
        {
            // No spins left and the last sign day are values that a new day changes, so the
            // assertion below can tell whether the day has begun.
            PrizeCounter.FreeSpins.Set(0);
            PrizeCounter.SignDay.Set(ProductRewardCtrl.MAX_SIGN_DAY);
        });
        // The old day's counts have to be in the save before the clock moves, as the new game
        // begins the day from them.
        game.WaitForSave();
        game.Host.Clock.Advance(TimeSpan.FromDays(1));

        game.OpenPrizes();
        // The new day gives one free spin and takes the sign day from MAX_SIGN_DAY to DaysInWeek.
        int[] newDay = [1, ProductRewardCtrl.DaysInWeek];
        Assert.Equal(newDay, game.Run(() => new[] { PrizeCounter.FreeSpins.Value, PrizeCounter.SignDay.Value }));
        Assert.Empty(KillCheck.Restart(game, away: TimeSpan.Zero, unseenJump: TimeSpan.Zero, writes: []));
        // The new game has worked these counts out again from the old day's, and has to arrive at
        // the same ones.
        Assert.Equal(newDay, game.Run(() => new[] { PrizeCounter.FreeSpins.Value, PrizeCounter.SignDay.Value }));
    }

    // A kill may drop progress of the save's last gather. Before a new game's first write, what is left is what the
    // game loaded, whether it came back from a close or a kill.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_that_a_kill_drops_before_a_new_games_first_write_is_restored_as_loaded(bool wasKilled)
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, GameConfig.UnlockMissionLevel));
        // Recording begins before the first restart, so that what is written around it is known to
        // the check.
        var writes = new SaveWrites(game);
        game.Restart(kill: wasKilled);

        game.Run(() => { MissionManagerExtension.PostMissionEvent(null, MissionId.OpenGiftBox); });
        Assert.Equal(1, game.Run(() => PlayerData.GetMissionValue(MissionId.OpenGiftBox)));
        // The list is copied before the kill, so writes made during this restart are not among
        // those that may excuse a loss.
        var differences = KillCheck.Restart(game, away: TimeSpan.Zero, unseenJump: TimeSpan.Zero, [.. writes.Recent]);
        Assert.Empty(differences);
        // Progress was 1 before the kill and is 0 now, which proves that it was dropped. Without
        // this, an empty result could also mean that the progress had been saved.
        Assert.Equal(0, game.Run(() => PlayerData.GetMissionValue(MissionId.OpenGiftBox)));
    }

    // The day's offers are written with the grant that uses one up; a new day resets them in memory first, and in the
    // save with the next write, as the new game's first frame also does.
    [Theory]
    [InlineData("lucky wheel spins today", false)]
    [InlineData("lucky wheel spins today", true)]
    [InlineData("day's free_coin_count", false)]
    [InlineData("day's free_coin_count", true)]
    [InlineData("day's balloon_count", false)]
    public void A_kill_must_keep_the_days_offers_unless_it_drops_a_new_day_that_resets_them(string offer, bool isNewDay)
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 10));
        game.Run(() =>
        {
            // Sets the count directly, without the write that comes with a real grant, so on the
            // same day the kill loses it.
            var daily = DailyDataController.Instance;
            if (offer == "lucky wheel spins today")
                daily.LuckSpinCount = 7;
            else if (offer == "day's free_coin_count")
                daily.FreeCoinCount = 2;
            else
                daily.BalloonCount = 3;
        });
        if (isNewDay)
        {
            // The used-up count has to reach the save before the day changes. The kill then brings
            // back the old day's count, and the new game resets it just as the dead one had done
            // in memory.
            game.WaitForSave();
            game.Host.Clock.Advance(TimeSpan.FromDays(1));
            game.Run(() => DailyDataController.Instance.InitDailyData());
        }

        var differences = KillCheck.Restart(game, away: TimeSpan.Zero, unseenJump: TimeSpan.Zero, writes: []);
        if (isNewDay)
            Assert.Empty(differences);
        else
            Assert.Contains(differences, difference => difference.Fault == $"A kill changes the {offer}");
    }

    // A start delivers what its save still owes: the popup of a new car or a level, and the prizes that the wheels
    // drew. A merge and a spin write what they owe at once, so a kill right after either keeps it.
    [Theory]
    [InlineData("merge")]
    [InlineData("spin")]
    public void A_kill_right_after_a_merge_or_a_spin_keeps_what_is_still_owed(string what)
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 10).Car(0, 0, level: 1).Car(1, 0, level: 1));
        if (what == "merge")
        {
            game.Drag(game.Slot(0, 0), game.Slot(1, 0));
        }
        else
        {
            game.Click("Features/Wheel");
            game.Click("FreeSpin");
        }

        game.Step();
        // Makes sure that something is owed before the kill, as otherwise an empty result would
        // prove nothing. Two cars of level 1 merge into one of level 2, so 2 is the level owed;
        // the spin must already have its key in the save.
        Assert.True(what == "merge" ? game.Run(() => PlayerData.UnlockOwed) == 2 : game.Saved.HasKey("luck_spin_prize"));
        Assert.Empty(KillCheck.Restart(game, away: TimeSpan.Zero, unseenJump: TimeSpan.Zero, writes: []));
    }

    // The close of the dead game ends the merge, whose new car's popup takes the place of the welcome-back dialog and
    // so pays its offer onto the board. A real kill runs no close: the save still owes the offer, and the next start
    // pays it.
    [Fact]
    public void An_offer_that_the_dead_games_close_pays_is_still_owed_and_not_held_on_the_board()
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 3).Set(PlayerData.KeyLevelUnlocked, 1)
            .Car(0, 0, level: 1).Car(0, 1, level: 1).Car(1, 1, level: 1).Car(2, 1, level: 1));
        // Counted before the merge, which frees one more cell.
        int free = game.Run(() => GameManager.Instance.FreeCells.Count);
        game.Drag(game.Slot(0, 0), game.Slot(0, 1));
        game.LeaveFor(TimeSpan.FromHours(1));
        // Both conditions are needed for the case: the dialog still holds the unpaid offer, and
        // the merge has not ended, so that the close has a merge to end and an offer to pay.
        Assert.True(game.IsShowing("OfflineDialog"));
        Assert.False(game.Run(() => GameManager.Instance._IsReady));

        Assert.Empty(KillCheck.Restart(game, away: TimeSpan.Zero, unseenJump: TimeSpan.Zero, writes: []));
        int boxes = game.Run(() => GameManager.Instance.LiveCells().Count(cell => GameManager.Instance.GetNodeInGrid(cell) is BoxBehaviour));
        // The offer, paid by the new start, has put a box into each cell that was free before and
        // into the one that the merge freed.
        Assert.Equal(free + 1, boxes);
    }

    /// <summary>
    /// Each label picks a case below and is also the end of the fault's text, so it has to match
    /// KillCheck's wording to the letter. A label without a case of its own falls through to the
    /// spin grants.
    /// </summary>
    [Theory]
    [InlineData("level of the new car whose popup is owed")]
    [InlineData("level whose popup is owed")]
    [InlineData("cash chests owed")]
    [InlineData("lucky wheel prizes owed")]
    [InlineData("prize spin grants owed")]
    public void A_kill_that_drops_what_the_save_owes_is_a_fault(string owed)
    {
        using var game = TestGame.Start(save => save.Car(0, 0, level: 2));

        // Owed in memory, and at most handed to the save's gather, which the kill drops.
        game.Run(() =>
        {
            switch (owed)
            {
                case "level of the new car whose popup is owed":
                    PlayerData.UnlockOwed = 2;
                    PlayerData.SaveUnlockOwed();
                    break;
                case "level whose popup is owed":
                    PlayerData.LevelUpOwed = 1;
                    PlayerData.SaveLevelUpOwed();
                    break;
                case "cash chests owed":
                    PlayerData.UnlockChestsOwed.Add(2);
                    PlayerData.SaveUnlockChestsOwed();
                    break;
                case "lucky wheel prizes owed":
                    // The prizes of the wheel and the spin grants are only added to their lists,
                    // with no call to save them.
                    WheelLuckyManager.Instance.OwedPrizes.Add(new(Table: 0, Index: 0, Coins: (1, 0)));
                    break;
                default:
                    ProductRewardCtrl.sInstance.SpinPrize.Grants.Add(new() { Slot = 1 });
                    break;
            }
        });

        var differences = KillCheck.Restart(game, away: TimeSpan.Zero, unseenJump: TimeSpan.Zero, writes: []);
        Assert.Contains(differences, difference => difference.Fault == $"A kill changes the {owed}");
    }

    /// <summary>
    /// Each row holds the seconds left in five windows before and after, and whether the change is
    /// a grant. A rise from 600 to 601 is still let pass as none, while rises of 900 and of 60
    /// seconds are grants, the latter in a window that was not running.
    /// </summary>
    public static TheoryData<int[], int[], bool> Windows => new()
    {
        { [600, 0, 0, 0, 0], [599, 0, 0, 0, 0], false },
        { [600, 0, 0, 0, 0], [601, 0, 0, 0, 0], false },
        { [600, 0, 0, 0, 0], [1500, 0, 0, 0, 0], true },
        { [0, 0, 0, 0, 0], [0, 0, 0, 0, 60], true },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Seconds_added_to_a_timed_window_are_a_grant_and_its_countdown_is_not(int[] before, int[] after, bool isGrant)
    {
        // Everything but the windows is the same on both sides, so they alone decide the answer.
        static Wealth With(int[] windows) => new(100, 0, 0, false, 0, [1], [], [10], windows);

        Assert.Equal(isGrant, With(after).IsWindowGrantAfter(With(before)));
        // A window grant also has to count as a payout, and here nothing else could make it one.
        Assert.Equal(isGrant, With(after).IsPayoutAfter(With(before)));
    }

    /// <summary>
    /// Coins are expected to rise by at least what the laps counted rise by. With 10 counted, 1000
    /// should become 1010, so 1004 is 6 short and a spend, while 1500 is more than the laps explain
    /// and none. Where the count falls from 10 to 0, no income is expected, and a rise of 4 coins
    /// is no spend.
    /// </summary>
    public static TheoryData<double, double, double, double, bool> Spends => new()
    {
        // coins before and after, the laps counted before and after
        { 1000, 990, 0, 0, true },
        { 1000, 1010, 0, 10, false },
        { 1000, 1004, 0, 10, true },
        { 1000, 1004, 10, 0, false },
        { 1000, 1500, 0, 10, false },
    };

    [Theory]
    [MemberData(nameof(Spends))]
    public void A_fall_or_a_rise_short_of_the_laps_counted_is_a_spend(
        double coinsBefore, double coinsAfter, double lapsBefore, double lapsAfter, bool isSpend)
    {
        static Wealth With(double coins, double laps) => new(coins, 0, 0, false, laps, [1], [], [10], [0]);

        Assert.Equal(isSpend, With(coinsAfter, lapsAfter).IsSpendAfter(With(coinsBefore, lapsBefore)));
        // Holds one way only: a spend must also be seen as a payout, but a payout need not be a
        // spend.
        Assert.True(With(coinsAfter, lapsAfter).IsPayoutAfter(With(coinsBefore, lapsBefore)) || !isSpend);
    }

    /// <summary>
    /// What the dead game held, against which the saves below are compared. Its board has a car of
    /// level 3, a box with a level 2 inside and, with level -1, an empty cell. A count marked Lags
    /// may come back as it was at an earlier write; the others have to be exact.
    /// </summary>
    static readonly SaveNote Kept = new(
        Coins: 1000, SecondCurrency: 5, Fuel: 0, Diamonds: 20,
        Board: [new(0, 0, Level: 3, SlotNote.Car), new(1, 0, Level: 2, BoxKind: 1), new(2, 0, Level: -1, SlotNote.Car)],
        BoxQueue: [0, 1], TimerSeconds: [600, 0, 100, 0, 30],
        Counts: [new("experience", 12), new("free prize spins", 1), new("mission Merge progress", 7, Lags: true)]);

    /// <summary>
    /// Copies Kept with one count changed. A name that matches no count gives a copy equal to Kept,
    /// so a misspelt row would test nothing.
    /// </summary>
    static SaveNote WithCount(string what, double value) =>
        Kept with { Counts = [.. Kept.Counts.Select(count => count.What == what ? count with { Value = value } : count)] };

    /// <summary>
    /// Each row names a change, gives the save as loaded and the text that the fault must contain,
    /// or null where the change is allowed. With a lap income of 10, coins may be 9 short but not
    /// 11, and not even 1 over. With 60 seconds away, a timer may fall from 600 to 540 or from 30
    /// to 0, but not from 100 to 10. Items may change places and a box may open into its car, but
    /// no level may be lost.
    /// </summary>
    public static TheoryData<string, SaveNote, string?> Saves => new()
    {
        { "the same", Kept, null },
        { "coins short by the laps of a second", Kept with { Coins = 991 }, null },
        { "timers run down while away", Kept with { TimerSeconds = [540, 0, 40, 0, 0] }, null },
        { "progress as it was at a write", WithCount("mission Merge progress", 5), null },
        { "coins short by more", Kept with { Coins = 989 }, "coins" },
        { "more coins", Kept with { Coins = 1001 }, "coins" },
        { "a diamond less", Kept with { Diamonds = 19 }, "diamonds" },
        { "second currency", Kept with { SecondCurrency = 4.5 }, "second currency" },
        { "a boost that grew", Kept with { TimerSeconds = [700, 0, 100, 0, 30] }, "speed-up" },
        { "a boost that ran down too far", Kept with { TimerSeconds = [600, 0, 10, 0, 30] }, "auto-merge" },
        { "two items swapped", Kept with { Board = [Kept.Board[1] with { X = 0 }, Kept.Board[0] with { X = 1 }, Kept.Board[2]] }, null },
        { "a car gone", Kept with { Board = [Kept.Board[0] with { Level = -1 }, Kept.Board[1], Kept.Board[2]] }, "cars and boxes" },
        { "a box that opened", Kept with { Board = [Kept.Board[0], Kept.Board[1] with { BoxKind = SlotNote.Car }, Kept.Board[2]] }, null },
        { "a car of a level lower", Kept with { Board = [Kept.Board[0] with { Level = 2 }, Kept.Board[1], Kept.Board[2]] }, "cars and boxes" },
        { "a queued box gone", Kept with { BoxQueue = [1] }, "box queue" },
        { "a free spin back", WithCount("free prize spins", 2), "free prize spins" },
        { "experience lost", WithCount("experience", 9), "experience" },
        { "progress as at no write", WithCount("mission Merge progress", 6), "mission Merge progress" },
        { "a count missing from the save", Kept with { Counts = [Kept.Counts[0], Kept.Counts[2]] }, "free prize spins" },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void What_a_kill_must_keep_is_exact_but_for_unwritten_laps_the_time_away_and_progress_at_a_write(
        string change, SaveNote loaded, string? fault)
    {
        // Two earlier writes, with the progress at 4 and at 5. The dead game held 7, so a save
        // with 5 matches a write and is allowed, while 6 was never written and is a fault.
        Count[][] writes = [[new("mission Merge progress", 4, Lags: true)], [new("mission Merge progress", 5, Lags: true)]];
        var differences = KillCheck.Differences(Kept, loaded, lapIncome: 10, secondsAway: 60, writes).ToArray();
        // The name of the change is used only in this message, to tell which row failed. Where a
        // fault is expected, others may stand beside it.
        if (fault == null)
            Assert.True(differences.Length == 0, $"{change}: {string.Join("; ", differences)}");
        else
            Assert.Contains(differences, difference => difference.Fault.Contains(fault, StringComparison.Ordinal));
    }
}
