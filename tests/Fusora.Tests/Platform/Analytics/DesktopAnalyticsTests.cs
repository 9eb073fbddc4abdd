using System.Diagnostics;
using Fusora.Lab.Driver;
using Fusora.Platform.Analytics;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Sdk.Analytics.SensorDataHelper;

namespace Fusora.Tests.Platform.Analytics;

public sealed class DesktopAnalyticsTests
{
    /// <summary>Nothing listens there.</summary>
    const string Unreachable = "http://127.0.0.1:9";

    [Fact]
    public void Killed_runs_with_the_endpoint_down_lose_no_event_and_send_each_once_only_property_once()
    {
        var setup = new TestSetup { Settings = $$"""{ "analyticsServer": "{{Unreachable}}" }""" }.WithServices();
        using var game = TestGame.Start(setup);
        const int Kills = 4;
        for (int run = 0; run < Kills; run++)
        {
            int played = run;
            game.Run(() => GameSensorsHelper.Track("fusora_test", NewData("run", played)));
            AwaitOnDisk(game, $"\"run\":{played}");
            if (run + 1 == Kills)
                game.ChangeSetting("analyticsServer", "");
            game.Restart(kill: true);
        }

        game.Analytics();
        game.Restart();

        var sent = game.Analytics();
        Assert.Equal(Enumerable.Range(0, Kills), game.Events("fusora_test").Select(properties => properties.Int("run")));
        Assert.Equal(Kills + 2, game.Events("fusora_enters").Length);
        Assert.Single(sent, message => message.Text("type") == "track_installation");
        foreach (string once in new[] { "device_ID", "register_time", "$first_visit_time" })
            Assert.Single(sent, message => message["properties"]?[once] is not null);
    }

    /// <summary>
    /// A kill takes what the file holds. Its worker writes in real time, which a test game's frames outrun, so the
    /// kill must wait for it as a player's second of play would.
    /// </summary>
    static void AwaitOnDisk(TestGame game, string text)
    {
        string file = Path.Combine(game.Host.DataFolder, DesktopAnalytics.DataFileName);
        var waited = Stopwatch.StartNew();
        while (!(File.Exists(file) && File.ReadAllText(file).Contains(text, StringComparison.Ordinal)))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), $"{text} never reached the outbox file.");
            game.Step();
            Thread.Sleep(5);
        }
    }

    [Fact]
    public void The_outbox_that_an_earlier_version_kept_over_a_close_is_sent_once()
    {
        const string Kept = """{"type":"track","distinct_id":"d","time":1,"properties":{},"event":"fusora_kept"}""";
        using var game = TestGame.Start(save => save.Set("analytics_outbox", Kept), new TestSetup().WithServices());
        game.Analytics();
        game.Restart(kill: true);

        Assert.Single(game.Events("fusora_kept"));
    }
}
