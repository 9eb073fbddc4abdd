/*
 * Tests the amounts that float up over the board and the objects that fly to and fro. The amounts
 * run in a full game through GameManager.FxDisplayGold, and the flier alone in a bare one. Timing
 * matters throughout, as the checks look at positions and visibility at chosen moments of a
 * movement.
 */
using Fusora.Game.Board;
using Fusora.Lab.Driver;
using Fusora.Screens.Effects;

namespace Fusora.Tests.Screens.Effects;

public class FloatingEffectTests
{
    [Fact]
    public void An_amount_shown_again_in_mid_rise_stays_for_a_whole_rise()
    {
        using var game = TestGame.Start(_ => { });
        game.Run(() => GameManager.Instance.FxDisplayGold(Vector2.Zero, "first"));
        game.Wait(0.4);
        var amount = game.Find("Floating amount");

        // The same object starts over 0.4 seconds into its rise. A rise lasts between 0.4 and 0.6
        // seconds, so if the first one still counted, the text would be gone at the next check,
        // 0.8 seconds after the start.
        game.Run(() => amount.Require<FXCoin>().Enable(Vector2.One, "second"));
        game.Wait(0.4);
        Assert.Contains("second", game.Texts);

        game.Wait(0.2);
        Assert.False(amount.Active);
    }

    [Fact]
    public void Amounts_shown_together_in_one_place_stand_above_each_other()
    {
        using var game = TestGame.Start(_ => { });
        string[] amounts = ["third", "second", "first"];
        // They are shown as first, second, third, but the array lists the newest first. Heights
        // therefore grow along it, and an older amount stands about half a unit above the next.
        foreach (string amount in amounts.Reverse())
            game.Run(() => GameManager.Instance.FxDisplayGold(Vector2.Zero, amount));
        game.Wait(0.25);

        var heights = amounts.Select(text => game.Labels.Single(label => label.Text == text))
            .Select(label => label.Object.Position.Y).ToArray();
        Assert.InRange(heights[1] - heights[0], 0.45, 0.6);
        Assert.InRange(heights[2] - heights[1], 0.45, 0.6);
    }

    [Fact]
    public void A_flier_turns_round_at_each_end_and_keeps_to_its_band()
    {
        using var game = TestGame.Bare();
        List<(Vector2 Position, float Facing)> turns = [];
        game.Run(() =>
        {
            var flier = new FxMoving
            {
                _PositionStart = new(-1, 2),
                _PositionEnd = new(1, 0),
                _OffsetRandomUp = new(0, 1),
            };
            // Subscribed before the flier joins the stage, so that no turn is missed.
            flier.OnMovingEnd += () => turns.Add((flier.Object.LocalPosition, flier.Object.LocalScale.X));
            Stage.Add(flier);
        });

        game.Wait(11);

        Assert.InRange(turns.Count, 4, 5);
        Assert.All(turns, turn =>
        {
            // The handler sees the facing already flipped: at x = 1 the scale is -1, and at x = -1
            // it is 1. The height stays between 2 and 2 + 1, so the end's y of 0 plays no part.
            Assert.Equal(-turn.Facing, turn.Position.X, tolerance: 0.05);
            Assert.InRange(turn.Position.Y, 2, 3);
        });
    }
}
