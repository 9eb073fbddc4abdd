/*
 * Checks the prize model and its shipped tables without clicking through a screen: products, wheel
 * weights, calendar days, puzzle stages and cash slots. WithModel starts a game without services
 * and runs a whole check inside it, while some tests call Start and game.Run themselves, for
 * example to let days pass between two checks. Draws repeats a random choice so that a test can
 * judge which results occur and how often. Counters are set directly to bring the model close to a
 * limit.
 */
using Fusora.Game.Tables;
using Fusora.Lab.Driver;
using Fusora.Rewards.Prizes.Model;
using Fusora.Rewards.Prizes.Tables;
using Fusora.Rewards.Prizes.View;
using Fusora.Services.Rewards;

namespace Fusora.Tests.Rewards.Prizes;

public sealed class PrizeModelTests
{
    /// <summary>
    /// Looked up at each use, and only from code that runs inside game.Run.
    /// </summary>
    static ProductRewardCtrl Model => ProductRewardCtrl.sInstance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shipped_tables_hold_only_prizes_that_can_be_won_and_are_paid(bool cash) => WithModel(() =>
    {
        Assert.Equal(Enumerable.Range(1, 19), Model.productList.Select(product => product.ID));
        Assert.All(Model.productList, product => Assert.True(Color.TryParse(product.colorStr, out _)));
        Assert.Equal(Enumerable.Range(821, 6), ProductId.Puzzles.Select(id => Model.Product(id).nameID));
        Assert.Equal((800, 0), (Model.Product(ProductId.Coins).nameID, Model.Product(ProductId.Cash).nameID));
        Assert.Empty(Model.nameList);

        Assert.Equal(ProductId.Luck, Model.spinWeightList[0].productID);
        // Sorted by product, the eight slots are the luck slot, the coins and the six puzzles,
        // each once.
        Assert.Equal([6, 11, .. ProductId.Puzzles], Model.spinWeightList.Select(slot => slot.productID).Order());
        Assert.Equal(8, Draws(Model.GetSpinResultID).Distinct().Count());
        Assert.Equal(6, Model.GetUsableCount(Model.GetLuckResultList()));

        Assert.Equal(Enumerable.Range(1, 14), Model.signDataList.Select(day => day.ID));
        Assert.Equal(
            cash ? [7, 11, 12, 13] : [11, 12, 13], Model.signDataList.Select(day => day.productID).ToHashSet());
        Assert.Equal(cash, Model.giftWeightList.Exists(row => row.productID == ProductId.Cash));
    }, cash);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shipped_tables_are_laid_out_as_their_lookups_by_position_need(bool cash) => WithModel(() =>
    {
        // Rows are found by position, so a gap or a swap in the ids would hand out another row's
        // data.
        AssertCounted(Slidepot_ProductSignData.Instance, ProductRewardCtrl.MAX_SIGN_DAY);
        AssertCounted(Slidepot_ProductSpinData.Instance, SpinDraw.ITEM_AMOUNT);
        AssertCounted(Slidepot_ProductLuckData.Instance);
        AssertCounted(Slidepot_ProductGiftBoxData.Instance);
        AssertCounted(Slidepot_RangeData.Instance, ProductId.Puzzles.Count());
        Assert.InRange(AssertCounted(Slidepot_WindfallData.Instance), 1, 9);
        Assert.All(Model.windfallList, slot => Assert.Contains(slot.reward_type, (int[])[1, 2]));

        Assert.All(Model.spinWeightList, slot => Assert.True(slot.weight > 0));
        // Coins have the largest amount an int can hold, as they are what the wheel still gives
        // once the puzzles are full.
        Assert.Equal(int.MaxValue, Model.Product(ProductId.Coins).amount);
        Assert.All(Model.luckWeightList, row =>
        {
            Assert.Contains(row.productID, ProductId.Puzzles);
            Assert.True(row.weight > 0 && Model.SlotOf(row.productID) >= 0);
        });

        // Whole pieces stop nine tenths short of the goal, and the last stage gives only tenths.
        Assert.Equal(ProductId.Puzzles, Model.rangeDataList.Select(puzzle => puzzle.productID));
        Assert.All(Model.rangeDataList, puzzle =>
        {
            var (first, second, last) = (puzzle.datas[0], puzzle.datas[1], puzzle.datas[2]);
            // For a goal of 200 tenths the second stage may end at 191 at the latest, which leaves
            // the rest to the stage of tenths.
            Assert.True(first.range_max < second.range_max && second.range_max <= last.range_max - 9);
            Assert.Equal(10 * Model.GetTotalGiftAmount(puzzle.productID), last.range_max);
            // The first two stages may give whole pieces, tenths or both, but one weight must be
            // above zero for the draw to have something to pick.
            Assert.True(first.range_weighfull + first.range_weighchip > 0);
            Assert.True(second.range_weighfull + second.range_weighchip > 0);
            Assert.Equal(0, last.range_weighfull);
            Assert.True(last.range_weighchip > 0);
        });
    }, cash);

    [Fact]
    public void Each_cash_slot_shows_what_the_service_pays()
    {
        using var game = Start();
        var slots = game.Run(() =>
            Model.windfallList.Select(slot => (slot.reward_id, slot.PaysTokens, slot.value)).ToArray());
        string tokenWord = game.Run(() => Model.Product(ProductId.Token).Name);

        Assert.Equal("game17", slots[0].reward_id);
        Assert.All(slots, slot =>
        {
            var prize = Assert.Single(PrizePlan.Standard.Find(slot.reward_id)!.Prizes);
            Assert.Equal((slot.PaysTokens, (decimal)slot.value), (prize.Asset != AssetKind.Cash, prize.Amount));

            // A token slot is named by a fixed word, which must give its amount.
            if (slot.PaysTokens)
                Assert.Equal($"{slot.value} points", tokenWord);
        });
    }

    [Fact]
    public void Every_puzzle_ends_exactly_on_its_goal_and_then_only_coins_are_drawn() => WithModel(() =>
    {
        foreach (int id in ProductId.Puzzles)
        {
            var puzzle = Model.Puzzle(id);
            Assert.Equal(10 * Model.GetTotalGiftAmount(id), puzzle.GetTotalAmount());
            // Each count short of the goal is tried with 20 draws, and none may give 0 or more
            // than is left: with one tenth to go, only 1 is allowed.
            for (int tenths = 0; tenths < puzzle.GetTotalAmount(); tenths++)
            {
                PrizeCounter.PuzzleTenths(id).Set(tenths);
                Assert.All(Draws(puzzle.GetRewardAmount, 20), prize => Assert.InRange(prize, 1, puzzle.GetUseAmount()));
            }

            // The luck slot needs two open puzzles.
            Assert.Equal(id < 19, Draws(Model.GetSpinResultID).Contains(0));
            puzzle.ConsumeCount(1);
            Assert.Equal(0, puzzle.GetRewardAmount());
        }
        Assert.Equal([Model.SlotOf(ProductId.Coins)], Draws(Model.GetSpinResultID).Distinct());
    });

    [Fact]
    public void A_luck_pair_is_two_different_puzzles_that_stand_on_the_wheel() => WithModel(() =>
    {
        // Puzzle 17 loses its place on the wheel but stays in the luck table, so a pair has to be
        // checked against the wheel to leave it out.
        Model.spinWeightList[Model.SlotOf(17)] = new CWeight(ProductId.OneSpin, 10);

        Assert.All(Draws(Model.GetLuckResultID), pair =>
        {
            Assert.NotEqual(pair[0], pair[1]);
            Assert.DoesNotContain(17, pair);
        });
    });

    [Fact]
    public void Cash_is_drawn_by_the_payouts_left_and_not_at_all_without_any() => WithModel(() =>
    {
        Model.spinWeightList[4] = new CWeight(ProductId.Cash, 100);
        // The refresh has to come before the counter is set, because beginning a day resets the
        // day's payouts.
        Model.CheckRefreshDay();
        // Counters go by id from 1 and draws by index from 0, so id 4 is index 3.
        PrizeCounter.PayoutsToday(4).Set(2);

        // The first slot is the calendar's, and the third opens tomorrow.
        var draws = Draws(Model.GetMoneyIndex);
        Assert.Equal([1, 3], draws.Distinct().Order());
        // Index 1 has 3 payouts left today and index 3 has 3 - 2 = 1. Index 1 is therefore
        // expected in three quarters of the 500 draws, 375, and the 40 allowed either way are
        // about four standard deviations.
        Assert.InRange(draws.Count(index => index == 1), 335, 415);
        Assert.Contains(4, Draws(Model.GetSpinResultID));

        // This takes the last payout of index 3, and the next line ends index 1 by its lifetime
        // limit although its day still has room. With nothing left to pay, the index is -1 and the
        // wheel's draw passes over the cash slot.
        Model.OnConsumeWindfallCount(3);
        PrizeCounter.PayoutsEver(2).Set(Model.windfallList[1].life_limit);
        Assert.Equal(-1, Model.GetMoneyIndex());
        Assert.DoesNotContain(4, Draws(Model.GetSpinResultID));
    }, cash: true);

    [Fact]
    public void A_new_day_resets_spins_tasks_and_payouts_once()
    {
        using var game = Start();
        game.Run(() =>
        {
            Assert.False(Model.IsCanSign());
            Model.CheckRefreshDay();
            // The first use takes the free spin and the second a video spin, 6 to 5. The 3 spins
            // added next therefore start from 0, and the count of spins made is 2.
            Model.OnUseSpinCount();
            Model.OnUseSpinCount();
            Model.AddFreeSpin(3);
            Model.AddTaskCount(1);
            Model.FinishTask(1);
            Model.OnConsumeWindfallCount(1);
            Assert.Equal((3, 5, 2), (Model.GetRewardCount(), Model.GetWatchADSpinCount(), Model.GetSpinCount()));
        });

        game.LeaveFor(TimeSpan.FromDays(3));

        game.Run(() =>
        {
            Assert.Equal((1, 6, 0), (Model.GetRewardCount(), Model.GetWatchADSpinCount(), Model.GetSpinCount()));
            // Three days away add only one to the days entered: 2, not 4.
            Assert.Equal((2, 0, false), (Model.GetEnterDay(), Model.GetTaskCount(1), Model.IsFinishTask(1)));
            // The day's payouts are back at 3, while the one made earlier still counts against the
            // lifetime's 60 and leaves 59.
            Assert.Equal((3, 59), (Model.windfallList[1].GetDayUseAmount(), Model.windfallList[1].GetLifeUseAmount()));
        });
    }

    [Fact]
    public void The_puzzles_of_earlier_versions_are_carried_over_once()
    {
        using var game = Start(save => save.Set("iphone11_puzzle_amount", 73).Set("airpods_puzzle_amount", 125));

        game.Run(() =>
        {
            Assert.Equal([6, 13, 11, 15], ((int[])[3, 1, 8, 4]).Select(id => Model.Product(id).GetHasUsedAmount()));
            // One tenth is added after the carry-over so that a second one would be seen: writing
            // 73 again, or adding it on top, would not give 74.
            Model.Puzzle(14).ConsumeCount(1);
            Model.FixOldData();
            Assert.Equal((74, 125), (Model.GetUsedGiftAmount(14), Model.GetUsedGiftAmount(17)));
        });
    }

    [Fact]
    public void An_emptied_name_is_made_up_anew_and_kept() => WithModel(() =>
    {
        string first = Model.GetUserName();
        Model.SetUserName("");

        string second = Model.GetUserName();
        // Two numbers from 97 to 123 and then one or two digits follow the word, as in
        // "user9712342".
        const string Made = @"^user(9[7-9]|1[01]\d|12[0-3]){2}\d{1,2}$";
        Assert.All((string[])[first, second], name => Assert.Matches(Made, name));
        Assert.Equal(second, Model.GetUserName());
    });

    /// <summary>
    /// Weights of 0, 0, 5 allow only index 2. Where all are zero the draw falls back to index 0 and
    /// does not fail.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 5 }, 2)]
    [InlineData(new[] { 0, 1, 0 }, 1)]
    [InlineData(new[] { 0, 0 }, 0)]
    public void A_draw_never_picks_a_zero_weight_while_there_is_another(int[] weights, int expected) =>
        WithModel(() => Assert.Equal([expected], Draws(() => ProductRewardCtrl.GetRandomIndex(weights)).Distinct()));

    /// <summary>Checks that a table's ids run 1, 2, 3 ... in file order, and gives their number.</summary>
    static int AssertCounted<T>(ExcelData<T> table, int? rows = null) where T : ExcelData<T>, new()
    {
        int count = rows ?? table.dataMap.Count;
        // The keys are compared in the order the map gives them, so a swap fails as well as a gap.
        // Without rows the table's own count is used, and only the numbering is checked.
        Assert.Equal(Enumerable.Range(1, count), table.dataMap.Keys);
        return count;
    }

    /// <summary>
    /// The list is filled at once, so the draws happen inside the game.Run that asks for them.
    /// </summary>
    static List<T> Draws<T>(Func<T> draw, int count = 500) => [.. Enumerable.Range(0, count).Select(_ => draw())];

    static TestGame Start(Action<TestSave>? save = null, bool cash = false)
    {
        var options = new LaunchOptions { Services = LaunchOptions.NoServices, CashRewards = cash };
        return TestGame.Start(save ?? (_ => { }), new TestSetup { Options = options });
    }

    /// <summary>
    /// The game is disposed of even when an assertion in the check throws.
    /// </summary>
    static void WithModel(Action check, bool cash = false)
    {
        using var game = Start(cash: cash);
        game.Run(check);
    }
}
