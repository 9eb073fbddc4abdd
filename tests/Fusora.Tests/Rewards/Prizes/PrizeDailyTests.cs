/*
 * Plays the daily side of the prizes through the lab driver: the sign-in calendar, the five daily
 * tasks and the guide that leads a player to the screen. The tests start a game, often write a
 * calendar day or a counter straight into the model through game.Run, then click and compare the
 * texts, spins and statistics that follow. Such changes come before the screen is opened or shown
 * again, so that it is drawn from the new data. Post raises the mission events and Progress reads
 * the task lines they move.
 */
using Fusora.Features.Missions;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Lab.Gallery;
using Fusora.Lab.Prizes;
using Fusora.Rewards.Prizes.Model;
using Fusora.Rewards.Prizes.View;
using Fusora.Screens.CarShop;
using Fusora.Screens.Language;
using Fusora.Screens.Tutorial;
using static Fusora.Features.Missions.MissionEnums;

namespace Fusora.Tests.Rewards.Prizes;

public sealed class PrizeDailyTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void Fifteen_days_pay_both_weeks_and_begin_the_second_again(bool cash, int dollars)
    {
        using var game = TestGame.Start(_ => { }, cash ? TestGame.CashRewards : PrizeWords.Campaign);
        if (cash)
            game.AwaitCashClient();
        game.OpenPrizes(daily: true);

        // Day 14 is the fifteenth: 14 % 7 leads back to Day1 with no signed marks, so this turn
        // checks that a fresh week begins.
        for (int day = 0; day < 15; day++)
        {
            string today = $"Calendar/Day{day % 7 + 1}";
            Assert.True(game.IsShowing($"{today}/Highlight"));
            Assert.Equal(day % 7, game.FindAll("Calendar/Signed").Count());
            string promised = game.Text($"{today}/Prize");

            game.Click("Calendar/Sign");
            Assert.Equal(promised, game.TakePrize().Replace(".00", ""));
            // A day starts with one free spin and the calendar's are added to it, so "Spins *2"
            // makes 3; the next day counts from 1 again.
            Assert.Equal((promised switch { "Spins *1" => 2, "Spins *2" => 3, _ => 1 }, 6), game.SpinsLeft);
            game.Click("Calendar/Sign");
            Assert.False(game.IsShowing("PrizeWon"));
            Assert.StartsWith("next in: ", game.Text("Sign/Countdown"));

            game.Host.Clock.Advance(TimeSpan.FromDays(1));
            game.Wait(1.1);
        }

        // Both values run to 14 together. On the fifteenth signing the first falls back to 8,
        // where the second week begins, while the second goes on counting.
        Assert.Equal(
            [.. Enumerable.Range(1, 14).Select(day => ($"{day}", $"{day}", "")), ("8", "15", "")],
            game.Statistics("fusora_pruduct_checkin"));
        if (cash)
            Assert.Equal(dollars, game.TrueBalances().Cash);
    }

    [Fact]
    public void A_cash_day_stays_open_while_the_service_is_down()
    {
        var network = new FlakyNetwork();
        using var game = CashGame.Start(network).AwaitCashClient();
        game.Run(() => ProductRewardCtrl.sInstance.signDataList[0] = new CSignData(1, ProductId.Cash));
        network.Set("POST lottery", FlakyNetwork.Fault.Down);

        game.OpenPrizes(daily: true).Click("Calendar/Sign");
        game.WaitUntil(() => game.IsShowing("NetErrorPanel"));
        game.Click("NetErrorPanel/OK");
        // The failed payout leaves the day unsigned, so the same click can be made again once the
        // service answers.
        Assert.False(game.IsShowing("Calendar/Signed"));

        network.Set("POST lottery", FlakyNetwork.Fault.None);
        game.Click("Calendar/Sign");
        Assert.Equal("$1.00", game.TakePrize());
        Assert.Equal([("1", "$", "6")], game.Statistics("fusora_windfall_value"));
    }

    [Fact]
    public void A_puzzle_day_grants_the_piece_that_it_announces()
    {
        using var game = TestGame.Start(_ => { }, PrizeWords.Campaign);
        game.Run(() => ProductRewardCtrl.sInstance.signDataList[0] = new CSignData(1, 15));

        game.OpenPrizes(daily: true).Click("Calendar/Sign");

        // Puzzles are counted in tenths of a piece: a whole piece adds 10 and a tenth adds 1. The
        // popup's text tells which of them to expect.
        Assert.Equal(game.TakePrize() == "Ipad Pro Puzzle *1" ? 10 : 1, game.PuzzleTenths);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_prize_name_fits_its_calendar_day(string language)
    {
        using var game = TestGame.Start(save => save.Language(language), PrizeWords.Campaign);
        int products = game.Run(() => ProductRewardCtrl.sInstance.productList.Count);
        game.OpenPrizes(daily: true);

        var faults = new List<string>();
        // The products are laid on the calendar a week at a time. With 19 of them the groups are
        // 7, 7 and 5, and only the days of the current group are measured.
        foreach (var week in Enumerable.Range(1, products).Chunk(ProductRewardCtrl.DaysInWeek))
        {
            game.Run(() =>
            {
                foreach (var (day, product) in week.Index())
                    ProductRewardCtrl.sInstance.signDataList[day] = new CSignData(day + 1, product);
                // The panel is shown again so that its labels take the new products before they
                // are measured.
                ProductUICtrl.Instance.ShowPanel();
            });
            faults.AddRange(week.Select((product, day) => FaultOfDay(game, $"Calendar/Day{day + 1}", product)).OfType<string>());
        }
        // The faults of all weeks are gathered first, so one failing run names each product that
        // does not fit.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public static TheoryData<string> Languages => [.. LanguageEnums.LanguageKey];

    static string? FaultOfDay(TestGame game, string day, int product)
    {
        var (name, cell) = (game.Find($"{day}/Prize").Require<Label>(), game.Find(day).Rect.WorldBounds);
        // The text's bounds are local to its label and have to be brought into world space, where
        // the cell's bounds are.
        var text = name.TextBounds.Transform(name.Object.LocalToWorld);
        string? fault = Album.FaultOf(name)
            ?? (cell.Contains(text.Min) && cell.Contains(text.Max) ? null : "leaves its day");
        return fault == null ? null : $"product {product}: \"{name.Text}\" {fault}";
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_after_midnight_counts_for_the_new_day_and_a_finished_task_pays_one_spin(bool cash)
    {
        using var game = TestGame.Start(
            save => save.Set(PlayerData.KeyLevel, 9).Set(PlayerData.KeyLevelUnlocked, 5).Coins(5, unit: 5)
                .Car(0, 0, level: 2).Car(1, 0, level: 2),
            cash ? TestGame.CashRewards : PrizeWords.Campaign);
        // These five merges belong to the day before. Were they carried over, the single merge
        // dragged below would show as 6/30 in the fourth task and not as 1/30.
        Post(game, MissionId.Merge, 5);
        game.Host.Clock.Advance(TimeSpan.FromDays(1));

        game.Drag(game.Slot(0, 0), game.Slot(1, 0));
        game.Wait(1);
        Post(game, MissionId.BuyItem, 9);
        Post(game, MissionId.OpenGiftBox, 3);
        // At 9 of 10 the task is unfinished, so a click on its claim must pay nothing.
        game.OpenPrizes(daily: true).Click("Task2/Claim");
        Assert.Equal(["0/1", "9/10", "9/30", "1/30", "3/30"], Progress(game));
        Assert.False(game.IsShowing("PrizeWon"));

        Post(game, MissionId.BuyItem, 1);
        // Two unlocks are posted for a goal of one, and the task still reads 1/1.
        Post(game, MissionId.UnlockNewCar, 2);
        game.Click("Task2/Claim");
        Assert.Equal("Spins *1", game.TakePrize());
        Assert.Equal(["1/1", "10/10", "10/30", "1/30", "3/30"], Progress(game));
        Assert.Equal((true, false), (game.IsShowing("Task2/Done"), game.IsShowing("Task2/Claim")));
        Assert.Equal((2, 6), game.SpinsLeft);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_campaign_player_is_guided_to_the_prizes(bool campaign)
    {
        var setup = campaign ? PrizeWords.Campaign : null;
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 2), setup);
        game.Run(() => ProductRewardCtrl.sInstance.CheckRefreshDay());
        Assert.Equal(campaign, game.Run(() => Stage.Find<ProductGuideItem>()!.CanShowGuide(2)));

        game.Run(() =>
        {
            UIShopManager.Instance.EnableHud();
            PlayerData._TutorialStep = TutorialSteps.Gift;
        });
        game.Click("CarShop/Close");

        Assert.Equal(campaign, game.IsShowing("Tutorial/Content"));
        if (!campaign)
            return;
        game.Click("Tutorial/Content");
        game.WaitUntil(() => game.IsShowing("PrizeScreen"), seconds: 2);
    }

    // A day signed or a task claimed is a grant: a kill in the next frame keeps it and its spin, and neither can be
    // taken again.
    [Theory]
    [InlineData("Calendar/Sign")]
    [InlineData("Task2/Claim")]
    public void A_day_signed_or_a_task_claimed_survives_a_kill_in_the_next_frame_with_its_spin(string claim)
    {
        using var game = TestGame.Start(_ => { }, PrizeWords.Campaign);
        // A day worth one spin makes both claims grant the same, so 1 + 1 free spins are expected
        // for either.
        game.Run(() => ProductRewardCtrl.sInstance.signDataList[0] = new CSignData(1, ProductId.OneSpin));
        game.OpenPrizes(daily: true).Click("PrizeScreen/Close");
        // Tasks count from 1 and the goals from 0, so TaskGoals[1] belongs to task 2.
        game.Run(() => PrizeCounter.TaskProgress(2).Set(ProductRewardCtrl.TaskGoals[1]));
        game.OpenPrizes(daily: true);
        // The setup has to be saved before the click, or the kill could take the prepared progress
        // as well and hide whether the claim itself was kept.
        game.WaitForSave();

        game.Click(claim);
        Assert.Equal((2, 6), game.SpinsLeft);
        game.Restart(kill: true);

        var signedAndDone = game.Run(() => (PrizeCounter.SignDay.Value, PrizeCounter.TaskFinished(2).Value));
        Assert.Equal(claim == "Calendar/Sign" ? (1, 0) : (0, 1), signedAndDone);
        Assert.Equal((2, 6), game.SpinsLeft);
    }

    static void Post(TestGame game, MissionId mission, int times)
    {
        int id = (int)mission;
        for (int i = 0; i < times; i++)
            game.Run(() => { MissionManagerExtension.PostMissionEvent(null, (MissionId)id); });
    }

    static IEnumerable<string> Progress(TestGame game) =>
        Enumerable.Range(1, 5).Select(task => game.Text($"Task{task}/Progress"));
}
