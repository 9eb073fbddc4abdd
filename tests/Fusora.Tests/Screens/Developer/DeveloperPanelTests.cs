/*
 * Checks the developer panel from both sides: the gesture that reveals its button, and what its
 * number fields do to the save. The gesture test starts a game with chosen launch options and
 * swipes, while the others go through Enter, which opens the panel by code, types into one field
 * and presses one button. Their results are read from the saved values.
 */
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Developer;

namespace Fusora.Tests.Screens.Developer;

public sealed class DeveloperPanelTests
{
    [Theory]
    [InlineData(true, 0, 10.5f, true)]
    [InlineData(true, 0, -10.5f, true)]
    [InlineData(true, 0, 9.5f, false)]
    [InlineData(true, 11, 10.5f, false)]
    [InlineData(false, 0, 10.5f, false)]
    public void Only_a_long_vertical_swipe_in_a_debug_run_leads_to_the_panel(bool debug, float x, float y, bool opens)
    {
        using var game = TestGame.Start(
            _ => { }, new TestSetup { Options = new() { Services = LaunchOptions.NoServices, Debug = debug } });
        // The swipe is centred on the origin, so x and y are its whole extent. A height of 9.5 is
        // too short and 10.5 is enough in either direction, unless the width is greater, as with
        // 11 by 10.5.
        game.Drag(new(-x / 2, -y / 2), new(x / 2, y / 2));
        if (game.IsShowing("Hud/Developer"))
            game.Click("Hud/Developer");
        Assert.Equal(opens, game.IsShowing("DeveloperPanel"));
    }

    /// <summary>
    /// Level 3 is saved beforehand, so 3 means that the input was dropped. 0 and 31 lie outside the
    /// range, and 99999999999 does not fit an int.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("", 3)]
    [InlineData("abc", 3)]
    [InlineData("0", 3)]
    [InlineData("31", 3)]
    [InlineData("99999999999", 3)]
    public void A_number_that_does_not_parse_or_is_out_of_range_is_ignored(string typed, int saved)
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevelUnlocked, 3));
        Enter(game, "Level", typed, "Car level");
        Assert.Equal(saved, game.Saved.GetInt(PlayerData.KeyLevelUnlocked));
        // The button closes the panel even when the number was ignored.
        Assert.False(game.IsShowing("DeveloperPanel"));
    }

    [Fact]
    public void Puzzle_pieces_go_to_every_product_or_to_the_one_named()
    {
        using var game = TestGame.Start(_ => { });
        Enter(game, "Timer", "4", "Puzzle pieces");
        // The panel is closed here, hence the search that includes inactive objects. The 7 stays
        // in its field while Enter types only the product, so product 15 gets 7 and the others
        // keep the 4 given when no product was named.
        game.Run(() => Stage.Find<TestUIManager>()!.Object.GetInChildren<TestUI>(true)!.timerField.Text = "7");
        Enter(game, "Task", "15", "Puzzle pieces");
        Assert.Equal(
            [4, 7, 4, 4, 4, 4], Enumerable.Range(14, 6).Select(id => game.Saved.GetInt($"product_puzzle_amount_{id}")));
    }

    static void Enter(TestGame game, string field, string text, string button)
    {
        game.Run(() => TestUIManager.Instance.EnableHud());
        game.Click($"DeveloperPanel/{field}/Field");
        game.Type(text);
        game.Click($"DeveloperPanel/{button}");
    }
}
