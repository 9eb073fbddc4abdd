/*
 * Checks how a floating bonus is drawn by weight and how the parachute that carries it pays, at
 * once or after a video. The draw is tested on BonusData alone, while the other tests play a whole
 * game. No parachute comes there by itself, so AwaitParachute has to bring one with the wanted
 * bonus before TapParachute can succeed.
 */
using Fusora.Features.Bonuses.Floating;
using Fusora.Features.Missions;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Tests.Features.Boosts;
using Fusora.Tests.Game.Board;
using static Fusora.Features.Bonuses.Floating.BonusEnums;

namespace Fusora.Tests.Features.Bonuses;

public class FloatingBonusTests
{
    /// <summary>
    /// The weights add up along the list and the comparison is inclusive: with 50 and 50, a draw of
    /// 50 still takes the first reward, and 51 needs the sum of 100. With weights of zero, a draw
    /// of 0 is already reached by the first.
    /// </summary>
    [Theory]
    [InlineData(50, 50, BonusId.FreeCash)]
    [InlineData(50, 51, BonusId.X5Cash)]
    [InlineData(0, 0, BonusId.FreeCash)]
    public void A_draw_takes_the_first_reward_whose_weights_reach_it(int weight, int draw, BonusId expected) =>
        Assert.Equal(
            expected,
            new BonusData([new(BonusId.FreeCash, 1, "", weight), new(BonusId.X5Cash, 1, "", weight)]).GetBonus(draw));

    [Fact]
    public void It_is_dormant_but_once_woken_free_cash_pays_once_and_at_once()
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 3).Coins(0).Box(0, 0, 1));
        var collected = game.CountMissionEvents(MissionEnums.MissionId.GetBonus);
        game.Wait(35);
        Assert.False(game.IsShowing("Parachute"));
        game.AwaitParachute(BonusId.FreeCash);

        // A tap refused during the lock must leave the parachute in place; the first accepted tap
        // takes it, so the next one finds nothing.
        AllowTaps(game, false);
        Assert.False(game.TapParachute());
        AllowTaps(game, true);
        Assert.True(game.TapParachute());
        Assert.False(game.TapParachute());

        game.Wait(1.5);
        Assert.Equal(12, game.Coins(), tolerance: 0.01);
        Assert.Single(collected);
        game.Restart();
        // Waking is repeated after the restart, and the parachute must then come between 15 and 30
        // seconds later.
        game.Run(() => BonusManager.Instance.StartAppearBonusCurrency());
        game.Wait(15);
        Assert.False(game.IsShowing("Parachute"));
        game.WaitUntil(() => game.IsShowing("Parachute"), 15);
    }

    [Fact]
    public void A_video_pays_what_was_offered_however_long_the_player_hesitates()
    {
        using var game = BonusPlay.Start();
        var videos = game.CountMissionVideos();
        game.AwaitParachute(BonusId.FreeDiamonds);

        game.TapParachute();
        game.Wait(60);
        Assert.Equal("5", game.Text("BonusDialog/Amount"));
        game.PayByVideo("BonusDialog");

        game.Wait(2);
        Assert.Equal(5, game.Run(() => PlayerData.Diamonds));
        Assert.False(game.IsShowing("BonusDialog"));
        // Unlike the coin car's video, this one does not count towards the missions.
        Assert.Empty(videos);
    }

    static void AllowTaps(TestGame game, bool allowed) => game.Run(() =>
    {
        BonusManager.Instance.PostActionEvent(ActionEnums.ActionID.SetStateInteractUI, allowed);
    });
}
