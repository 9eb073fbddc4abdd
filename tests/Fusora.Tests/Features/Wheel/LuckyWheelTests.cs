/*
 * Checks the lucky wheel: which slot is drawn, what a spin costs, and that its prize is paid once
 * even if the game is closed or killed. Most tests call Open, choose the slot with LeaveOnly or
 * TestIndex, spin by button or through WheelLuckyManager, wait for IsReadyToGetReward and tap the
 * result. Tests with cash prizes run against reward services, some behind a FlakyNetwork that
 * loses or holds back answers. There the saved key luck_spin_prize shows whether a prize is still
 * owed.
 */
using Fusora.Core.Settings;
using Fusora.Features.Daily;
using Fusora.Features.Missions;
using Fusora.Features.Wheel;
using Fusora.Game.Board;
using Fusora.Game.Earnings;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Lab.Outside;
using Fusora.Rewards.Collect;
using Fusora.Tests.Game.Board;
using Fusora.Tests.Rewards;
using static Fusora.Features.Rewards.RewardEnums;

namespace Fusora.Tests.Features.Wheel;

public class LuckyWheelTests
{
    /// <summary>
    /// Index of the slot that pays five diamonds, shown as "x5" in the first test.
    /// </summary>
    const int DiamondSlot = 3;

    /// <summary>
    /// The prizes are won in slot order in one game, so earlier ones affect later ones. The
    /// speed-up from slot 2 doubles the coins of slots 4 and 7, and the multiplier from slot 6
    /// makes slot 7 worth 10 * 2 * 5 = 100 plain minutes.
    /// </summary>
    [Fact]
    public void TheWheelStopsWithThePointerOnEachPrizeAndPaysIt()
    {
        const int SpeedUp = 2, Multiplier = 5; // The boosts that were won still run when the later coins are.
        // Eight spins at two diamonds use up exactly these 16.
        using var game = Open(save => save.Set(PlayerData.KeyDiamonds, 16));
        double minute = 60 * game.Run(() =>
        {
            EarningManager.Instance.GetOfflineReward(1, out double value, out int unit);
            // The reward comes as a value and a power of 1000: a value of 1.5 with unit 2 means
            // 1,500,000 coins.
            return value * Math.Pow(1000, unit);
        });
        (string Shown, Func<double> Read, double Gain)[] slots =
        [
            ("30 mins", game.Coins, 30 * minute),
            ("x4", () => game.Boxes(premium: false), 4),
            ("2 mins", () => game.Run(() => PlayerData.TotalTimeSpeedUp), 120),
            ("x5", () => Diamonds(game), 5),
            ("5 mins", game.Coins, 5 * minute * SpeedUp),
            ("x2", () => game.Boxes(premium: true), 2),
            ("60 secs", () => game.Run(() => PlayerData.TotalTimeMultiRewardCoins), 60),
            ("10 mins", game.Coins, 10 * minute * SpeedUp * Multiplier),
        ];

        foreach (var (index, slot) in slots.Index())
        {
            // Has to be repeated for each spin, because it also clears the count of the new winner
            // and blocks the slot won before.
            LeaveOnly(game, index);
            Spin(game, "DiamondSpin");
            var pointer = game.Find("WheelFace/Pointer").Position;
            // The label closest to the pointer is the prize the player sees as won. Comparing its
            // X with the pointer's shows that the disc stopped at the middle of the slot.
            var nearest = game.FindAll("Disc/Amount").MinBy(label => Vector2.Distance(label.Position, pointer))!;
            Assert.Equal(pointer.X, nearest.Position.X, 0.01f);
            Assert.Equal(slot.Shown, nearest.Require<Label>().Text);
            // Delegates made from the same method of the same object compare equal, so this picks
            // out the coin slots. Their label gives minutes, which is not compared with the result
            // text.
            if (slot.Read != game.Coins)
                Assert.Equal(slot.Shown, game.Text("Result/Amount"));

            double before = slot.Read();
            game.Click("WheelDialog/Result");
            // Diamonds reach the balance a little after the tap.
            if (index == DiamondSlot)
                game.Wait(2);
            // The upper margin leaves room for coins the car earns meanwhile. For small whole
            // prizes the range is still exact: a gain of 5 allows 4.95 to 5.25, so only 5 passes.
            Assert.InRange(slot.Read() - before, slot.Gain * 0.99, slot.Gain * 1.05);
        }
        // 16 diamonds less 8 * 2 for the spins, plus the five won.
        Assert.Equal(5, Diamonds(game));
        Assert.Equal(("Box", "2", "10"), game.Statistics("fusora_roulette_spin")[1]);
    }

    [Fact]
    public void TheFirstSpinIsFreeAndTheOthersCostAVideoUntilMidnightRenewsThem()
    {
        // Starts 90 seconds before midnight, so the daily renewal falls within the test.
        using var game = Open(setup: new() { StartTime = new(2026, 3, 10, 23, 58, 30, TimeSpan.Zero) });
        Assert.Equal("10 times left", game.Text("SpinsLeft"));
        Spin(game, "FreeSpin");
        game.Click("WheelDialog/Result");

        game.Restart();
        game.Click("Features/Wheel");
        Assert.Equal("9 times left", game.Text("SpinsLeft"));
        Assert.False(game.IsShowing("FreeSpin"));
        // Leaves a single spin. The skipped video must not use it up, or the watched one could not
        // start the wheel.
        game.Run(() => DailyDataController.Instance.LuckSpinCount = 1);
        game.AwaitVideo();
        game.Click("WheelDialog/Video");
        game.SkipVideo();
        game.AwaitVideo();
        game.Click("WheelDialog/Video");
        game.WatchVideo();
        AwaitResult(game);
        game.Click("WheelDialog/Result");
        // Two videos were opened, but only the one watched to the end counts for the mission.
        Assert.Equal(1, game.Run(() => MissionManager.Instance.GetQuantity(MissionEnums.MissionId.WatchVideo)));

        // No spins are left, so the button does nothing and the label shows the time until
        // midnight instead of a count.
        game.Click("WheelDialog/Video");
        Assert.False(IsBusy(game));
        Assert.Matches(@"^00:0[01]:\d\d$", game.Text("SpinsLeft"));
        game.WaitUntil(() => game.IsShowing("FreeSpin"), seconds: 90);
        Assert.Equal("10 times left", game.Text("SpinsLeft"));
    }

    /// <summary>
    /// Ending with 15 diamonds rules out both errors at once: a second spin charged during the
    /// first would leave 13, and a prize paid twice would give 20.
    /// </summary>
    [Fact]
    public void ASpinCannotBeLeftDoubledOrCollectedEarlyOrTwice()
    {
        using var game = Open(save => save.Set(PlayerData.KeyDiamonds, 1));
        // One diamond is less than the price of two, so the wheel must not start.
        game.Click("DiamondSpin");
        Assert.False(IsBusy(game));

        game.Run(() =>
        {
            PlayerData.Diamonds = 10;
            WheelLuckyManager.Instance.TestIndex(DiamondSlot);
        });
        game.Click("FreeSpin");
        game.Click("DiamondSpin");
        game.Click("WheelDialog/Close");
        game.WaitUntil(() => game.IsShowing("WheelDialog/Result"));
        // The result is visible before it may be collected, so this early tap must leave it in
        // place.
        game.Click("WheelDialog/Result");
        Assert.True(game.IsShowing("WheelDialog/Result"));

        AwaitResult(game);
        game.Click("WheelDialog/Result");
        // Calls the collect method directly, as a second tap would, after the prize has been
        // taken.
        game.Run(() => WheelLuckyManager.Instance.TapToGetReward());
        game.Wait(3);
        Assert.Equal(15, Diamonds(game));
        game.Click("WheelDialog/Close");
        Assert.False(game.IsShowing("WheelDialog"));
    }

    /// <summary>
    /// After a quit, the prize is paid at the next start without opening the wheel. When another
    /// dialog covers the wheel, the spin finishes behind it and the prize waits for a tap.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void APrizeOutlastsAnotherDialogAndTheClosingOrKillingOfTheGame(bool quit, bool kill)
    {
        using var game = Open();
        LeaveOnly(game, DiamondSlot);
        game.Click("FreeSpin");
        if (quit)
        {
            game.Wait(1);
            game.Restart(kill: kill);
            game.Wait(3);
            Assert.Equal(5, Diamonds(game));
            Assert.Equal("9 times left", OpenAgain(game).Text("SpinsLeft"));
            // A second restart shows that the prize paid at the first one is no longer owed.
            game.Restart(kill: kill);
        }
        else
        {
            game.Run(() => UIMissionManager.Instance.EnableHud());
            game.Wait(8);
            game.Click("MissionDialog/Close");
            game.Click("Features/Wheel");
            game.Click("WheelDialog/Result");
            game.Wait(3);
        }
        Assert.Equal(5, Diamonds(game));
    }

    [Fact]
    public void BoxesThatDoNotFitAreQueued()
    {
        using var game = Open();
        game.Run(() =>
        {
            // Places rewards until the board refuses one, so that none of the four boxes from slot
            // 1 finds a cell.
            while (GameManager.Instance.SetRandomReward())
            {
            }
            WheelLuckyManager.Instance.TestIndex(1);
        });
        Spin(game, "FreeSpin");
        game.Click("WheelDialog/Result");
        Assert.Contains("[0,0,0,0]", game.Saved.GetString("save_box_ids", ""));
    }

    [Fact]
    public void TheDrawFollowsTheWeightsOfTheSlotsThatCanStillBeWon()
    {
        using var game = TestGame.Bare(save => save.Set("spent", 1));
        game.Run(() =>
        {
            // Slot 0 is out because its saved count has reached its limit, and slot 2 because its
            // weight is zero. That leaves weights 30 and 10 for slots 1 and 3.
            var table = new WheelLuckyData(
                new(RewardId.Box, "1", 50, "", Limit: 1, "spent"),
                new(RewardId.Money, "cash", 30, "", Limit: 1, "money"),
                new(RewardId.Box, "1", 0, "", Limit: 1, "never"),
                new(RewardId.Cash, "1", 10, "", Limit: 1, "coins"));
            int[] Draw(params RewardId[] except) =>
                [.. Enumerable.Range(0, 1000).Select(_ => table.GetRandomRewardIndex(except))];

            Assert.Equal([1, 3], Draw().Distinct().Order());
            // 30 of 40 is 75 percent, so about 750 of 1000 draws. The standard deviation is near
            // 14, which makes a chance result outside 700 to 800 very rare.
            Assert.InRange(Draw().Count(index => index == 1), 700, 800);
            Assert.Equal([3], Draw(RewardId.Money).Distinct());
            // With both remaining kinds excluded nothing can be won by the rules, and the draw
            // then falls back to the whole table, including the spent and zero-weight slots.
            Assert.Equal([0, 1, 2, 3], Draw(RewardId.Money, RewardId.Cash).Distinct().Order());

            var wheels = EconomyTables.Instance.LuckyWheels;
            Assert.All(wheels, wheel => Assert.Equal(WheelLuckyManager._MaxPartItem, wheel._WheelLuckyProperties.Count));
            Assert.Contains(wheels[0]._WheelLuckyProperties, slot => slot.Id == RewardId.Money);
            Assert.DoesNotContain(wheels[1]._WheelLuckyProperties, slot => slot.Id is RewardId.Money or RewardId.Token);
            var shipped = wheels.SelectMany(wheel => wheel._WheelLuckyProperties).ToArray();
            // A key shared by two slots would make them use up one limit together, across both
            // wheels.
            Assert.Equal(2 * WheelLuckyManager._MaxPartItem, shipped.DistinctBy(slot => slot.PrefsKey).Count());
            Assert.All(shipped, slot => Assert.True(slot is { Percent: > 0, Limit: > 0 }));
        });
    }

    [Fact]
    public void TheServicePaysWhatItsSlotsShowAndWithoutItTheWheelTurnsElsewhere()
    {
        using var game = Open(save => save.Set(PlayerData.KeyDiamonds, 6), TestGame.CashRewards);
        foreach (var (slot, shown) in new[] { (0, "$0.15"), (4, "100") })
        {
            game.Run(() =>
            {
                WheelLuckyManager.Instance.TestIndex(slot);
                WheelLuckyManager.Instance.DoSpinLuckyGem();
                // The second call comes while the first spin is still being prepared and must be
                // ignored. The balance below proves it: 6 less two spins at 2 leaves 2.
                WheelLuckyManager.Instance.DoSpinLuckyGem();
                // Another feature asks the service before the wheel has its answer.
                WindfallMoneyGetHelper.Instance.OnCheckReward("newcar5", null, "");
            });
            AwaitResult(game);
            Assert.Equal(shown, game.Text("Result/Amount"));
            Assert.True(game.IsShowing("Result/PlayMoney"));
            game.Click("WheelDialog/Result");
            // The wheel stays busy for a while after the tap, and a spin asked for in that time
            // would be lost.
            game.WaitUntil(() => !IsBusy(game));
        }
        Assert.Equal((0.15f, 100f), game.Run(() => (WindfallHelper.GetCashAmount(), WindfallHelper.GetTokenAmount())));
        Assert.Equal(2, Diamonds(game));

        game.StopServices();
        // Slot 0 holds a cash prize, which cannot be given without the service, so the wheel has
        // to stop at another one.
        game.Run(() => WheelLuckyManager.Instance.TestIndex(0));
        Spin(game, "DiamondSpin");
        Assert.DoesNotContain(game.Text("Result/Amount"), new[] { "$0.15", "100" });
    }

    [Fact]
    public void A_free_spin_and_its_prize_outlast_a_kill_in_the_next_frame()
    {
        using var game = Open();
        LeaveOnly(game, DiamondSlot);
        game.Click("FreeSpin");
        // A single frame is the only time the game gets to save both the used spin and its prize.
        game.Step();

        game.Restart(kill: true);
        game.Wait(3);
        Assert.Equal(5, Diamonds(game));
        Assert.Equal("9 times left", OpenAgain(game).Text("SpinsLeft"));
    }

    [Fact]
    public void ACashPrizeThatAKillCutShortIsPaidOnceAfterTheRestart()
    {
        using var game = Open(save => save.Set(PlayerData.KeyDiamonds, 2), TestGame.CashRewards);
        game.Run(() =>
        {
            WheelLuckyManager.Instance.TestIndex(0);
            WheelLuckyManager.Instance.DoSpinLuckyGem();
        });
        // The diamonds are taken as the wheel starts to turn, so a balance of zero while busy
        // means the service has answered and the prize is fixed.
        game.WaitUntil(() => IsBusy(game) && Diamonds(game) == 0);
        game.Wait(1);

        game.Restart(kill: true);
        game.AwaitCashClient().WaitUntil(() => game.Balances().Cash > 0);
        // Restarted once more after the payment to show that the same prize is not claimed again.
        game.Restart(kill: true);
        game.AwaitCashClient().Wait(2);
        Assert.Equal((0.15f, 0f), game.TrueBalances());
        Assert.Equal(9, game.Run(() => DailyDataController.Instance.LuckSpinCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACashPrizeStaysOwedUntilItsClaimGoesOutThroughFailedPlaysAndKillsAndIsPaidOnce(bool kill)
    {
        var network = new FlakyNetwork();
        using var game = Open(save => save.Set(PlayerData.KeyDiamonds, 2), TestGame.CashRewards with { Http = network });
        game.Run(() =>
        {
            WheelLuckyManager.Instance.TestIndex(0);
            WheelLuckyManager.Instance.DoSpinLuckyGem();
        });
        game.WaitUntil(() => IsBusy(game) && Diamonds(game) == 0);
        game.Wait(1);

        // The play that collects it at the next start never reaches the service.
        network.Set("POST lottery", FlakyNetwork.Fault.Down);
        game.Restart(kill: kill);
        game.AwaitCashClient().Wait(2);
        // The failed play must leave the prize on record, or it would be lost for good.
        Assert.True(game.Saved.HasKey("luck_spin_prize"));

        // The next one reaches it, and the game is killed while its answer is on the way.
        network.Set("POST lottery", FlakyNetwork.Fault.Slow);
        // The answer is held back on purpose, so the game must go on stepping without waiting for
        // the network.
        game.AwaitsNetwork = false;
        game.Restart(kill: true);
        // SleepAFrame returns true, so the second half is false and serves only to pass real time
        // between checks. The wait ends when one answer is being held.
        game.WaitUntil(() => network.AnswersHeld == 1 || !SleepAFrame(), seconds: 20);
        network.Set("POST lottery", FlakyNetwork.Fault.None);
        game.Restart(kill: true);
        game.AwaitsNetwork = true;

        game.AwaitCashClient().WaitUntil(() => !game.Saved.HasKey("luck_spin_prize"));
        game.Wait(2);
        Assert.Equal((0.15f, 0f), game.TrueBalances());
        // The retries must count as one win against the slot's limit, and below as one of the ten
        // daily spins.
        Assert.Equal(1, game.Run(() => Prefs.Instance.GetInt(EconomyTables.Instance.LuckyWheels[0]._WheelLuckyProperties[0].PrefsKey)));
        Assert.Equal(9, game.Run(() => DailyDataController.Instance.LuckSpinCount));
    }

    [Fact]
    public void ASpinWhileACashPrizeIsStillOwedIsSavedBesideItAndBothArePaid()
    {
        var network = new FlakyNetwork();
        using var game = OweACashPrize(network);

        OpenAgain(game);
        SpinGemsMidTurn(game, DiamondSlot, diamondsLeft: 0);
        // Owed prizes are saved in one string, separated by semicolons. Two parts show that the
        // new prize did not overwrite the cash one.
        Assert.Equal(2, game.Saved.GetString("luck_spin_prize", "").Split(';').Length);
        network.Set("POST lottery", FlakyNetwork.Fault.None);
        game.Restart(kill: true);
        game.AwaitCashClient().WaitUntil(() => !game.Saved.HasKey("luck_spin_prize"));
        game.Wait(3);
        Assert.Equal(5, Diamonds(game));
        Assert.Equal((0.15f, 0f), game.TrueBalances());
    }

    /// <summary>
    /// Two cash spins of 0.15 must end as 0.30. The unanswered claim and the owed prize belong to
    /// the same slot, so taking one for the other would pay only once.
    /// </summary>
    [Fact]
    public void ACashPrizeOwedBesideAnUnansweredClaimOfItsSlotIsPaidByAPlayOfItsOwn()
    {
        var network = new FlakyNetwork();
        using var game = OweACashPrize(network);

        // A second cash spin is dealt the play that the first one left unclaimed, and its claim never arrives.
        network.Set("POST lottery", FlakyNetwork.Fault.None);
        OpenAgain(game).Run(() => WheelLuckyManager.Instance.TestIndex(0));
        Spin(game, "DiamondSpin");
        network.Set("POST claim", FlakyNetwork.Fault.Down);
        game.Click("WheelDialog/Result");
        game.Wait(2);
        Assert.True(game.Saved.HasKey("luck_spin_prize"));

        // At the next start the claim that is sent again comes late, after the owed prize could have played.
        network.Set("POST claim", FlakyNetwork.Fault.Late);
        game.AwaitsNetwork = false;
        game.Restart(kill: true);
        // 300 frames with a 10 ms sleep give the services at least three seconds of real time
        // while the claim is still held.
        for (int frame = 0; frame < 300; frame++)
        {
            SleepAFrame();
            game.Step();
        }
        // Lets the held claim through. This must come before the game waits for the network again.
        network.Gate.SetResult();
        game.AwaitsNetwork = true;

        game.AwaitCashClient().WaitUntil(() => !game.Saved.HasKey("luck_spin_prize"));
        game.Wait(2);
        Assert.Equal((0.3f, 0f), game.TrueBalances());
    }

    /// <summary>
    /// A cash prize that a kill cut short, whose collect at the next start never reaches the service, and diamonds
    /// for one more spin.
    /// </summary>
    static TestGame OweACashPrize(FlakyNetwork network)
    {
        // Four diamonds pay for the spin made here and one more by the caller.
        var game = Open(save => save.Set(PlayerData.KeyDiamonds, 4), TestGame.CashRewards with { Http = network });
        SpinGemsMidTurn(game, slot: 0, diamondsLeft: 2);
        // Set only after the wheel is turning, so the spin itself gets its cash prize and only the
        // later collect fails. The fault is still active on return; a caller that wants the prize
        // paid has to lift it.
        network.Set("POST lottery", FlakyNetwork.Fault.Down);
        game.Restart(kill: true);
        game.AwaitCashClient().Wait(2);
        return game;
    }

    /// <summary>
    /// Returns while the wheel is still turning, so a kill straight afterwards cuts the prize
    /// short. diamondsLeft must be the balance after the price of two is paid, or the wait cannot
    /// succeed.
    /// </summary>
    static void SpinGemsMidTurn(TestGame game, int slot, int diamondsLeft)
    {
        game.Run(() =>
        {
            WheelLuckyManager.Instance.TestIndex(slot);
            WheelLuckyManager.Instance.DoSpinLuckyGem();
        });
        game.WaitUntil(() => IsBusy(game) && Diamonds(game) == diamondsLeft);
        game.Wait(1);
    }

    /// <summary>
    /// With the answer held back the wheel is busy but has not started. Killing the game then must
    /// leave both diamonds and all ten daily spins.
    /// </summary>
    [Fact]
    public void ADiamondSpinIsPaidForOnlyAsTheWheelStartsSoAKillWhileTheServiceIsAskedCostsNothing()
    {
        var network = new FlakyNetwork();
        network.Set("POST lottery", FlakyNetwork.Fault.Slow);
        using var game = Open(save => save.Set(PlayerData.KeyDiamonds, 2), TestGame.CashRewards with { Http = network });
        game.AwaitsNetwork = false;
        game.Run(() =>
        {
            WheelLuckyManager.Instance.TestIndex(0);
            WheelLuckyManager.Instance.DoSpinLuckyGem();
        });
        game.Wait(1);
        Assert.True(IsBusy(game));

        game.Restart(kill: true);
        Assert.Equal(2, Diamonds(game));
        Assert.Equal(10, game.Run(() => DailyDataController.Instance.LuckSpinCount));
    }

    static TestGame OpenAgain(TestGame game)
    {
        game.Click("Features/Wheel");
        return game;
    }

    /// <summary>
    /// Starts on a board with one earning car and opens the wheel. The caller's save changes run
    /// after the defaults and can therefore replace them. With services present it first waits for
    /// the cash client, so that cash slots can be won from the first spin.
    /// </summary>
    static TestGame Open(Action<TestSave>? save = null, TestSetup? setup = null)
    {
        var game = BoardPlay.Start(builder =>
        {
            builder.Set(PlayerData.KeyLevel, 10).Car(0, 0, level: 5);
            save?.Invoke(builder);
        }, setup);
        if (game.Services != null)
            game.AwaitCashClient();
        game.Click("Features/Wheel");
        return game;
    }

    /// <summary>Uses up the limit of every other slot.</summary>
    static void LeaveOnly(TestGame game, int winner) => game.Run(() =>
    {
        // A slot whose saved count equals its limit cannot be drawn. The winner's count is set to
        // zero, so it can be won even if it was before.
        foreach (var (index, slot) in WheelLuckyManager.Instance._WheelLuckyData._WheelLuckyProperties.Index())
            Preferences.SetInt(slot.PrefsKey, index == winner ? 0 : slot.Limit);
    });

    static void Spin(TestGame game, string button)
    {
        game.Click(button);
        AwaitResult(game);
    }

    /// <summary>
    /// Waits for the manager's own flag and not for the result to show, because the result appears
    /// before it can be collected.
    /// </summary>
    static void AwaitResult(TestGame game) =>
        game.WaitUntil(() => game.Run(() => WheelLuckyManager.Instance.IsReadyToGetReward));

    /// <summary>
    /// Already true while the service is being asked, before the wheel turns and the price is
    /// taken.
    /// </summary>
    static bool IsBusy(TestGame game) => game.Run(() => WheelLuckyManager.Instance.IsBusy);

    /// <summary>Gives the services real time to act while the game, which does not wait for them, plays a frame.</summary>
    static bool SleepAFrame()
    {
        Thread.Sleep(10);
        return true;
    }

    static int Diamonds(TestGame game) => game.Run(() => PlayerData.Diamonds);
}
