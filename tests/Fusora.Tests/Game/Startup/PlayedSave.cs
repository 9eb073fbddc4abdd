using Fusora.Lab.Driver;
using Fusora.Lab.Playthrough;

namespace Fusora.Tests.Game.Startup;

/// <summary>
/// The data folder of a game with cash rewards and services that a bot has played for a while, and in which every
/// feature of the HUD has been opened and its buttons pressed, so that the save holds the keys of them all.
/// </summary>
public sealed class PlayedSave : IDisposable
{
    static readonly TimeSpan BotPlay = TimeSpan.FromMinutes(40);

    static readonly string[] Features =
    [
        "Shop", "Missions", "Wheel", "Invest", "TimeJump", "Upgrades", "Garage", "SpeedUp", "MoreCash", "AutoMerge",
        "Diamonds", "Fuel", "Settings", "FreeCoins", "Gift", "Prizes", "CashRewards",
    ];

    public PlayedSave()
    {
        using var game = TestGame.Start(Setup);
        game.Run(() =>
        {
            var bot = new Bot(game);
            while (bot.PlayTime < BotPlay)
                bot.TakeTurn();
        });
        game.FrameSeconds = 1 / 30.0;
        foreach (string feature in Features)
            TryEverything(game, feature);
        game.LeaveFor(TimeSpan.FromHours(3));
        game.Restart(TimeSpan.FromHours(30));
        game.Close();

        Folder = Directory.CreateTempSubdirectory("fusora-played-").FullName;
        CopyFolder(game.Host.DataFolder, Folder);
        Ended = game.Host.Clock.Now;
    }

    public static TestSetup Setup { get; } = TestGame.CashRewards.WithServices();

    /// <summary>A copy of the game's data folder, taken after it closed.</summary>
    public string Folder { get; }

    /// <summary>The game's time when it closed.</summary>
    public DateTimeOffset Ended { get; }

    public static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    /// <summary>Opens a feature and presses each of its buttons once, sitting through the videos they start.</summary>
    static void TryEverything(TestGame game, string feature)
    {
        const int MostPresses = 12;

        DismissAll(game);
        if (game.TryFind("Hud/" + feature) is not { } opener || !game.CanClick(opener))
            return;
        game.Click(TestGame.CenterOf(opener));
        game.Wait(1);

        HashSet<string> pressed = [];
        for (int i = 0; i < MostPresses && NextButton(game, pressed) is { } button; i++)
        {
            pressed.Add(button.Path);
            game.Click(TestGame.CenterOf(button));
            game.Wait(1);
            if (game.IsShowing("AdBreak"))
                game.WatchVideo();
            game.Wait(2);
        }
        DismissAll(game);
    }

    static SceneObject? NextButton(TestGame game, HashSet<string> pressed) => Stage.ActiveObjects()
        .Where(node => node.Get<Button>() is { Interactable: true } && node.Name != "Close" && !pressed.Contains(node.Path))
        .FirstOrDefault(game.CanClick);

    public static void DismissAll(TestGame game)
    {
        for (int i = 0; i < 10 && game.WayOut is { } way; i++)
        {
            game.Click(TestGame.CenterOf(way));
            game.Wait(1);
        }
    }
}
