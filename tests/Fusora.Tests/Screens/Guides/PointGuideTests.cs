/*
 * Tests when the pointing fingers of guides and tips appear, what they point at and what removes
 * them. Start saves a player level and lengthens the frames, then the tests let game time pass and
 * ask Fingers which guide is showing. The waits are tied to the schedule: tips come within the
 * first half minute or so, and guides at ninety seconds from level 6 on.
 */
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Guides;

namespace Fusora.Tests.Screens.Guides;

public sealed class PointGuideTests
{
    [Fact]
    public void Below_level_six_no_finger_ever_shows()
    {
        using var game = Start(level: 5);
        // The timeout is the expected result: 100 seconds go past the ninety after which level 6
        // gets its first finger.
        Assert.Throws<TimeoutException>(() => game.WaitUntil(() => game.IsShowing("Guides/Hand"), seconds: 100));
    }

    [Fact]
    public void The_first_guide_that_applies_shows_after_ninety_seconds_until_it_is_followed()
    {
        using var game = Start(level: 6);
        game.Wait(88);
        Assert.Empty(Fingers(game));

        game.Wait(2);
        Assert.Equal(["MissionGuideItem"], Fingers(game));
        Assert.True(game.Find("Features/Missions").Rect.WorldBounds.Contains(game.Find("Guides/Hand").Position));
        Assert.Equal([("3", "", "")], game.Statistics("fusora_guide_show"));

        // An unrelated click leaves the finger in place; only the button it points at removes it.
        game.Click("Dock/Buy");
        Assert.Equal(["MissionGuideItem"], Fingers(game));
        game.Click("Features/Missions");
        Assert.Empty(Fingers(game));
    }

    [Fact]
    public void The_merge_finger_drags_twice_or_until_a_car_is_touched()
    {
        using var game = Start(level: 6, save => save.Car(0, 0, 3).Car(2, 0, 3));
        // The call does more than answer: it also starts the finger, which stands on the first car
        // at once.
        Assert.True(game.Run(() => Stage.Find<MergeGuideItem>()!.CanShowGuide(6)));
        Assert.Equal(game.Slot(0, 0), game.Find("Guides/Hand").Position);
        game.Wait(3.4);
        // At 3.4 seconds the finger is on its way between the cars again, and half a second later
        // it has gone.
        Assert.InRange(game.Find("Guides/Hand").Position.X, game.Slot(1, 0).X, game.Slot(2, 0).X);
        game.Wait(0.5);
        Assert.Empty(Fingers(game));

        game.Run(() => Stage.Find<MergeGuideItem>()!.CanShowGuide(6));
        game.Press(game.Slot(0, 0));
        Assert.Empty(Fingers(game));
    }

    [Fact]
    public void The_tips_move_on_from_where_a_search_began_and_are_not_counted()
    {
        // The shop has no free car, so the second and the third search both end at the third tip.
        using var game = Start(level: 6);
        var shown = new List<string>();
        game.Wait(31);
        for (int check = 0; check < 4; check++)
        {
            // Assert.Single also fails if two fingers show together. The checks fall at 31, 67,
            // 103 and 139 seconds.
            shown.Add(Assert.Single(Fingers(game)));
            game.Wait(36);
        }

        Assert.Equal(["SpeedUpTipItem", "AutoMergeTipItem", "AutoMergeTipItem", "SpeedUpTipItem"], shown);
        // The run lasts 175 seconds, past the ninety of the first guide, so the one entry is that
        // guide's and the tips add none.
        Assert.Single(game.Statistics("fusora_guide_show"));
    }

    static TestGame Start(int level, Action<TestSave>? more = null)
    {
        var game = TestGame.Start(save =>
        {
            save.Set(PlayerData.KeyLevel, level);
            more?.Invoke(save);
        });
        // Steps of a tenth of a second keep minutes of play down to few frames.
        game.FrameSeconds = 0.1;
        return game;
    }

    /// <summary>
    /// A hand is named alike in each guide, so its parent's name tells which one shows.
    /// </summary>
    static string[] Fingers(TestGame game) => [.. game.FindAll("Guides/Hand").Select(hand => hand.Parent!.Name)];
}
