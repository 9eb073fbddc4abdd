using System.Globalization;
using Fusora.Core.Money;
using Fusora.Features.Missions;
using Fusora.Game.Earnings;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Tests.Game.Board;

namespace Fusora.Tests.Features.Boosts;

/// <summary>Steps that the tests of the boosts and the other income features share.</summary>
static class BoostPlay
{
    /// <summary>What the one car of <see cref="Start"/> earns in a second.</summary>
    public const double BaseProfit = 250;

    /// <summary>A player with every feature open, one first-level car and no coins.</summary>
    public static TestGame Start(Action<TestSave>? save = null, TestSetup? setup = null) => TestGame.Start(builder =>
    {
        builder.Set(PlayerData.KeyLevel, 8).Set(PlayerData.KeyDiamonds, 0).Coins(0).Car(0, 0, 1);
        save?.Invoke(builder);
    }, setup);

    /// <summary>The stored form of a time that many seconds after the game's launch.</summary>
    public static string TimeAt(int seconds) =>
        Helper.UtcNowToString(new TestSetup().StartTime.DateTime.AddSeconds(seconds));

    /// <summary>The seconds left on a boost's badge in the HUD.</summary>
    public static int SecondsOn(this TestGame game, string button) =>
        (int)TimeSpan.Parse("0:" + game.Text($"Hud/{button}/Countdown"), CultureInfo.InvariantCulture).TotalSeconds;

    public static double Profit(this TestGame game) =>
        game.Run(() => Helper.GetRealValue(EarningManager.Instance.ProfitPerSec, EarningManager.Instance.ProfitUnit));

    public static void PayByVideo(this TestGame game, string dialog)
    {
        game.AwaitVideo();
        game.Click(dialog + "/Video");
        game.WatchVideo();
    }

    /// <summary>From now on, gains an entry for each video that counts towards the missions.</summary>
    public static List<int> CountMissionVideos(this TestGame game) =>
        game.CountMissionEvents(MissionEnums.MissionId.WatchVideo);

    public static List<int> CountMissionEvents(this TestGame game, MissionEnums.MissionId id)
    {
        List<int> posts = [];
        game.Run(() =>
        {
            MissionManagerExtension.RegisterMissionEvent(null, id, _ => posts.Add(1));
        });
        return posts;
    }

    /// <summary>Lets the flying coins land, then checks the balance but for what a few laps have added.</summary>
    public static void AssertPaid(this TestGame game, double coins)
    {
        const double FewLaps = 10000;

        game.Wait(1.5);
        Assert.InRange(game.Coins(), coins * 0.999, coins * 1.001 + FewLaps);
    }
}
