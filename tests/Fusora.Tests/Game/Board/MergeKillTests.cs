using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Lab.Outside;
using Fusora.Tests.Features.Boosts;

namespace Fusora.Tests.Game.Board;

/// <summary>
/// What a merge gives, the experience, the best car and the level it makes, is the player's from the drop.
/// </summary>
public sealed class MergeKillTests
{
    const double OneFrame = 1 / 60.0;

    // A first car of level 2 is worth three times its row's experience, a known one a point.
    [Theory]
    [InlineData(1, OneFrame, 3)]
    [InlineData(1, 0.1, 3)]
    [InlineData(1, 0.3, 3)]
    [InlineData(1, 0.7, 3)]
    [InlineData(2, OneFrame, 1)]
    [InlineData(2, 0.3, 1)]
    [InlineData(2, 0.7, 1)]
    public void A_kill_in_mid_merge_keeps_the_car_the_best_car_and_the_experience(
        int bestBefore, double seconds, int exp)
    {
        using var game = TestGame.Start(save =>
            save.Set(PlayerData.KeyLevelUnlocked, bestBefore).Car(0, 0, 1).Car(1, 0, 1));

        game.DragSlot((0, 0), (1, 0));
        game.Wait(seconds);
        game.Restart(kill: true);

        Assert.Equal([2], game.Cars);
        Assert.Equal((2, exp), (game.Run(() => PlayerData.LastLevelUnlocked), Experience(game)));
    }

    public static TheoryData<string, string> Kills() => new()
    {
        // The car, the level and its popups are all owed from the drop on.
        { "new", "none" },
        { "new", "frame" },
        { "new", "merging" },
        { "new", "stars" },
        { "new", "unlock popup" },
        { "new", "level-up popup" },
        { "new", "after" },
        { "known", "none" },
        { "known", "frame" },
        { "known", "stars" },
        { "known", "level-up popup" },
    };

    [Theory]
    [MemberData(nameof(Kills))]
    public void A_merge_that_makes_a_new_car_and_a_level_celebrates_each_once(string car, string kill)
    {
        bool isNew = car == "new";
        // One merge short of the next level, whichever its worth.
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyExp, isNew ? 6 : 8)
            .Set(PlayerData.KeyLevelUnlocked, isNew ? 1 : 2).Car(0, 0, 1).Car(1, 0, 1));
        var seen = new List<string>();

        game.DragSlot((0, 0), (1, 0));
        switch (kill)
        {
            case "frame":
                game.Step();
                break;
            case "merging":
                game.Wait(0.3);
                break;
            case "stars":
                game.Wait(0.7);
                break;
            case "unlock popup":
                game.WaitUntil(() => game.IsShowing("Unlock"), 2);
                game.Wait(0.5);
                break;
            case "level-up popup":
                game.WaitUntil(() => game.IsShowing("LevelUp") || game.IsShowing("Unlock"), 2);
                game.Wait(0.5);
                if (isNew)
                {
                    seen.AddRange(Celebrate(game, stopAt: "LevelUp"));
                    game.Wait(0.5);
                }
                Assert.True(game.IsShowing("LevelUp"));
                break;
            case "after":
                seen.AddRange(Celebrate(game));
                break;
        }
        if (kill != "none")
            game.Restart(kill: true);
        seen.AddRange(Celebrate(game));
        game.Restart(kill: true);
        seen.AddRange(Celebrate(game));

        Assert.Equal(isNew ? ["Unlock", "Lv.2"] : ["Lv.2"], seen);
        Assert.Equal((2, 0, 2), (game.Run(() => PlayerData.Level), Experience(game), game.Run(() =>
            PlayerData.LastLevelUnlocked)));
        // Delivering the reports is not the board's to check here, but none may come twice.
        Assert.InRange(game.Statistics("fusora_level").Length, 0, 1);
        Assert.InRange(game.Statistics("fusora_car_maxlevel").Length, 0, isNew ? 1 : 0);
    }

    [Theory]
    [InlineData("Unlock")]
    [InlineData("LevelUp")]
    public void A_popup_s_reward_collected_just_before_a_kill_is_paid_once_and_the_popup_not_shown_again(string popup)
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyExp, 6).Car(0, 0, 1).Car(1, 0, 1));
        game.DragSlot((0, 0), (1, 0));
        var seen = Celebrate(game, stopAt: popup);
        double before = game.Coins();

        game.Wait(0.3);
        game.PayByVideo(popup);
        var paid = (game.Coins(), game.Run(() => PlayerData.Diamonds));
        game.Step();
        game.Restart(kill: true);
        seen.AddRange(Celebrate(game));

        // Each popup came once: the one collected before the kill, and the other one.
        Assert.Equal(popup == "Unlock" ? ["Lv.2"] : ["Unlock"], seen);
        Assert.True(paid.Item1 - before > 5000, $"the video paid {paid.Item1 - before}");
        // The one car's laps since the last exact write may be lost, and no more.
        Assert.InRange(game.Coins(), paid.Item1 - 1000, paid.Item1 + 1000);
        Assert.Equal(paid.Item2, game.Run(() => PlayerData.Diamonds));
    }

    static int Experience(TestGame game) => game.Run(() => PlayerData.Exp);

    /// <summary>Closes each popup of a merge as it comes, and tells which came, until none is left.</summary>
    static List<string> Celebrate(TestGame game, string? stopAt = null)
    {
        const double Patience = 3;

        var seen = new List<string>();
        for (double quiet = 0; quiet < Patience;)
        {
            if (stopAt != null && game.IsShowing(stopAt))
                break;
            if (game.IsShowing("Unlock"))
            {
                seen.Add("Unlock");
                game.Wait(0.3);
                game.Click("Unlock/Close");
                quiet = 0;
            }
            else if (game.IsShowing("LevelUp"))
            {
                seen.Add(game.Text("LevelUp/Level"));
                game.Wait(0.3);
                game.Click("LevelUp/Close");
                quiet = 0;
            }
            else
            {
                game.Wait(0.5);
                quiet += 0.5;
            }
        }
        return seen;
    }
}
