/*
 * Shows that a restart of the test game clears static state but keeps saved values, by setting and
 * saving the tutorial step as 7 and then reading both.
 */
using Fusora.Game.Player;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Lab;

public class TestGameTests
{
    [Fact]
    public void OnlyFilesCarryOverARestart()
    {
        using var game = TestGame.Bare();
        int step = 7, readBack = 0;
        game.Run(() =>
        {
            PlayerData._TutorialStep = step;
            PlayerData.SaveTutorialStep();
            game.Step();
            readBack = PlayerData._TutorialStep;
        });
        Assert.Equal(7, readBack);

        game.Restart();

        Assert.Equal(0, game.Run(() => PlayerData._TutorialStep));
        Assert.Equal(7, game.Saved.GetInt(PlayerData.KeyTutorialStep));
    }
}
