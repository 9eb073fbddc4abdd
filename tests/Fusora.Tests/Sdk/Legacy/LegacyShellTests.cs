/*
 * Checks the remains of older features that other code can still call: the share reward table, the
 * analytics hooks and the purchase names. The reward test works on plain data, while the hooks
 * need a running game because their manager lives on the stage.
 */
using Fusora.Features.Missions;
using Fusora.Game.Economy;
using Fusora.Lab.Driver;
using Fusora.Screens.Tutorial;
using Fusora.Sdk.Legacy;
using Fusora.Sdk.Purchases;

namespace Fusora.Tests.Sdk.Legacy;

public sealed class LegacyShellTests
{
    [Fact]
    public void The_share_reward_of_a_level_is_its_first_row_and_nothing_without_one()
    {
        // A row is level, value and unit. Level 3 has two rows, and the second must not be added
        // or win.
        var rewards = new ShareData([new(3, 1.5, 1), new(3, 9, 2), new(5, 7, 0)]);

        Assert.Equal((1.5, 1), (rewards.GetRewardValue(3), rewards.GetRewardUnit(3)));
        Assert.Equal((0.0, 0), (rewards.GetRewardValue(4), rewards.GetRewardUnit(4)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_retired_hooks_take_anything_with_or_without_their_manager(bool withManager)
    {
        // The hooks return nothing to compare, so the test is that none of them throws, be there a
        // manager or not.
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            if (withManager)
                Stage.Add(new AnalyticsManager());
            AnalyticsManagerExtension.RecordLevelUp(2);
            AnalyticsManagerExtension.RecordCompletedTutorial(default(TutorialEnums.TutorialId));
            AnalyticsManagerExtension.RecordShareFb(2);
            AnalyticsManagerExtension.RecordTouchButton("shop");
            AnalyticsManagerExtension.RecordCompletedMission(MissionEnums.MissionId.BuyItem, 3);
            AnalyticsManagerExtension.RecordBuyItems("car");
            AnalyticsManagerExtension.RecordUpdateEquipments("engine");
        });

        // The names are fixed texts looked up by enum member. A new manager has no price to show
        // and gives question marks.
        Assert.Equal(
            ("level_up", "level", "free_pack", "????"),
            (AnalyticsEnums.GetAnalyticsCmd(AnalyticsEnums.AnalyticsID.LevelUp),
                AnalyticsEnums.GetAnalyticsParam(AnalyticsEnums.AnalyticsParam.Level),
                IapEnums.GetName(IapEnums.IapId.FreePack),
                new IapManager().ReturnThePrice(IapEnums.IapId.FreePack)));
    }
}
