/*
 * Checks who hears a posted event: on the general bus, handlers that are removed while a post is
 * running, and on the mission bus, which missions are let through at the player's level.
 */
using Fusora.Features.Missions;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Events.ActionEnums;

namespace Fusora.Tests.Game.Events;

public class EventBusTests
{
    [Fact]
    public void Each_registration_runs_once_and_a_removal_during_a_post_counts_from_the_next()
    {
        var bus = new ActionEventDispatcher();
        var heard = new List<object?>();
        // This handler removes one of the two equal ones on each post. Both still hear post 1, the
        // one left hears post 2 although it is being removed, and post 3 reaches neither.
        bus.RegisterEvent(ActionID.ChangeBuy, _ => bus.RemoveEvent(ActionID.ChangeBuy, heard.Add))
            .RegisterEvent(ActionID.ChangeBuy, heard.Add)
            .RegisterEvent(ActionID.ChangeBuy, heard.Add);

        // Nobody listens to this event, so it must pass quietly and leave no 0 in the list.
        bus.PostEvent(ActionID.MoreCash, 0);
        for (var post = 1; post <= 3; post++)
            bus.PostEvent(ActionID.ChangeBuy, post);

        Assert.Equal([1, 1, 2], heard);
    }

    [Theory]
    [InlineData(2, MissionId.Merge, false)]
    [InlineData(2, MissionId.ACBuyCar, false)]
    [InlineData(2, MissionId.ACReachLevel, true)]
    [InlineData(1, MissionId.ReachCats, true)]
    [InlineData(3, MissionId.Merge, true)]
    public void Before_level_three_missions_hear_only_of_levels_reached(int level, MissionId id, bool arrives)
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            PlayerData.Level = level;
            // Checked before any mission bus is on the stage, when a post has to return null
            // without failing.
            Assert.Null(MissionManagerExtension.PostMissionEvent(null, id));

            var bus = new MissionEventDispatcher();
            Stage.Add(new SceneObject("Missions", bus));
            var heard = false;
            bus.RegisterMissionEvent(id, _ => heard = true);
            bus.PostMissionEvent(id);

            Assert.Equal(arrives, heard);
        });
    }
}
