/*
 * Checks the mission tables as data, without playing: that each row can be shown, finished and
 * paid, and that the cash achievements agree with the plain ones and with the service's prize
 * plan. A bare game is enough, since only the tables are read.
 */
using Fusora.Game.Economy;
using Fusora.Lab.Driver;
using Fusora.Services.Rewards;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Features.Rewards.RewardEnums;

namespace Fusora.Tests.Features.Missions;

public class MissionTablesTests
{
    [Fact]
    public void EveryMissionCanBeShownFinishedAndPaid()
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            var tables = EconomyTables.Instance;
            // The tutorial's quest is taken by its place, so Login must stay first, with a target
            // of 1.
            var tutorialQuest = tables.DailyQuests[0];
            Assert.Equal(MissionId.Login, tutorialQuest.GetId());
            Assert.Equal(1, tutorialQuest.GetMissionProperty(0).QuantityTarget);
            // Cash achievements are left out because they repeat the ids of the plain ones on
            // purpose.
            Assert.Distinct(tables.DailyQuests.Concat(tables.Achievements).Select(data => data.GetId()));

            foreach (var data in tables.DailyQuests.Concat(tables.Achievements).Concat(tables.CashAchievements))
            {
                var levels = data._MissionProperties;
                Assert.NotNull(tables.MissionIcons.GetIcon(data.GetId()));
                // A level's number must equal its index in the array, counted from 0.
                Assert.Equal(Enumerable.Range(0, levels.Length), levels.Select(level => level.Level));
                var targets = levels.Select(level => level.QuantityTarget).ToArray();
                // This holds only for strictly rising targets: for 20, 20, 60 the left side would
                // have just two entries.
                Assert.Equal(targets.Distinct().Order(), targets);
                Assert.DoesNotContain(
                    levels.SelectMany(level => level._MissionReward),
                    reward => reward.RewardId is RewardId.RewardBox or RewardId.Token);
            }
        });
    }

    [Fact]
    public void CashAchievementsShareTheTargetsOfThePlainOnesAndPromiseWhatTheServicePays()
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            var tables = EconomyTables.Instance;
            // Flattens each table to pairs of id and target. The comparison goes by position, so
            // rows and levels must also stand in the same order in both tables.
            var targets = new[] { tables.Achievements, tables.CashAchievements }.Select(table => table.SelectMany(
                data => data._MissionProperties, (data, level) => (data.GetId(), level.QuantityTarget))).ToArray();
            Assert.Equal(targets[0], targets[1]);

            // The cash is expected as the first reward of each level.
            var rewards = tables.CashAchievements
                .SelectMany(data => data._MissionProperties, (_, level) => level._MissionReward[0]).ToArray();
            Assert.Distinct(rewards.Select(money => money.ValueId));
            foreach (var money in rewards)
            {
                // Both ids of a reward must be known to the plan, and each must carry exactly one
                // prize of the promised amount.
                foreach (var activity in new[] { money.ValueId, money.ExtraId }.Select(PrizePlan.Standard.Find))
                    Assert.Equal((decimal)money.MoneyValue, Assert.Single(activity!.Prizes).Amount);
            }
        });
    }
}
