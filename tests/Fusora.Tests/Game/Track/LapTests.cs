/*
 * Measures what cars on the track earn, either as the rise of the coin balance over a lap time or
 * as the profit that the game computes. Most tests place cars through a prepared save, read or
 * change the game's state inside game.Run, and post an action event after changing a boost or an
 * upgrade by hand.
 */
using Fusora.Core.Money;
using Fusora.Core.Settings;
using Fusora.Game.Board;
using Fusora.Game.Earnings;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Tests.Features.Boosts;
using Fusora.Tests.Game.Board;
using static Fusora.Game.Events.ActionEnums;

namespace Fusora.Tests.Game.Track;

public class LapTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_lap_pays_its_seconds_of_profit_and_a_speed_up_doubles_both_pace_and_pay(bool speedUp, int factor)
    {
        using var game = BoardPlay.Start(save => save.Coins(0).Car(0, 0, 1));
        var (lapTime, profit) = game.Run(() =>
        {
            PlayerData.TotalTimeSpeedUp = speedUp ? 600 : 0;
            GameManager.Instance.PostActionEvent(ActionID.SpeedUp, speedUp);
            var row = GameManager.Instance.GetItemNode(1);
            return (row.PerCircleTime, row.ProfitPerSec);
        });
        // Counting begins a second into the drive and then spans whole laps, so it does not matter
        // where on the circle the car is.
        game.Wait(1);
        double before = game.Coins();

        game.Wait(2 * lapTime);

        // The factor counts twice: in the time of two plain laps a boosted car drives four, and
        // each pays double, which makes 4 times the plain income.
        Assert.Equal(2 * lapTime * profit * factor * factor, game.Coins() - before, tolerance: 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    public void A_rocket_left_running_speeds_the_cars_up_after_a_restart_alone_or_beside_a_speed_up(int speedUp)
    {
        using var game = BoardPlay.Start(save => save.Coins(0).Car(0, 0, 1)
            .Set(PlayerData.KeyTimeTotalRocket, 600).Set(PlayerData.KeyTimeForRocket, BoostPlay.TimeAt(0))
            .Set(PlayerData.KeyTimeTotalSpeedUp, speedUp).Set(PlayerData.KeyTimeForSpeedUp, BoostPlay.TimeAt(0)));
        float lapTime = game.Run(() => GameManager.Instance.GetItemNode(1).PerCircleTime);
        game.Wait(1);
        double before = game.Coins();

        game.Wait(lapTime);

        // The 4 is the same in both rows, so a speed-up beside the rocket adds nothing to it.
        Assert.Equal(4 * lapTime * BoostPlay.BaseProfit, game.Coins() - before, tolerance: 1);
    }

    [Fact]
    public void The_profit_stays_the_sum_over_the_cars_through_upgrades_and_the_loss_of_a_fresh_merge()
    {
        using var game = BoardPlay.Start(save => save.Car(0, 0, 3).Car(1, 0, 3).Car(2, 0, 4));
        game.Run(() =>
        {
            // Level 4 is upgraded because one car has it already and the merge of the two 3s makes
            // another.
            PlayerData.SaveItemUpgradeProfitCoefficient(4, 5);
            GameManager.Instance.PostActionEvent(ActionID.RefreshUpgradeItems);
        });
        game.AssertConsistent();

        game.DragSlot((0, 0), (1, 0));
        game.WaitUntil(() => game.CarAt(1, 0) == 4);

        // Taken off the track in the very frame, before the merged car has reached a waypoint.
        game.Run(() =>
            GameManager.Instance.DeletePlaneMoving((BasePlaneComponent)GameManager.Instance.GetNodeInGrid(1, 0)!));
        game.AssertConsistent();
        // Three cars less one for the merge and one taken off leave a single car driving.
        Assert.Equal("1/6", game.Text("Driving count"));
    }

    [Fact]
    public void The_boosts_multiply_the_profit_and_the_rewards_measured_in_it()
    {
        using var game = BoardPlay.Start(save => save.Car(0, 0, 1));
        double plain = game.Run(() => Reward(20));

        game.Run(() =>
        {
            (Contains.MultiRewardFromCoins, Contains.MultiRewardFromSpeed, PlayerData.TotalTimeRocket) = (2, 1.5f, 60);
            GameManager.Instance.PostActionEvent(ActionID.UpdateEarningCoins);
        });

        // Both rewards are for 20 seconds in the same game, so the ratio of 9 comes from the three
        // boosts alone.
        Assert.Equal(plain * 9, game.Run(() => Reward(20)), tolerance: 1e-6);
    }

    [Fact]
    public void With_an_empty_track_a_reward_counts_the_second_best_car()
    {
        // With level 3 unlocked the second best car is of level 2, so the reward has to equal that
        // of a game in which one such car drives.
        using var empty = TestGame.Start(save => save.Set(PlayerData.KeyLevelUnlocked, 3));
        double fallback = empty.Run(() => Reward(20));
        using var driving = BoardPlay.Start(save => save.Car(0, 0, 2));

        Assert.Equal(driving.Run(() => Reward(20)), fallback, tolerance: 1e-6);
    }

    static double Reward(int seconds)
    {
        // The reward comes as a value and a unit, which are joined into one number so that rewards
        // of different units can be compared.
        EarningManager.Instance.GetRealReward(seconds, out double value, out int unit);
        return Helper.GetRealValue(value, unit);
    }
}
