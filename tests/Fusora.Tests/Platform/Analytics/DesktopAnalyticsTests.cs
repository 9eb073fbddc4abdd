using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;
using Fusora.Lab.Driver;
using Fusora.Platform.Analytics;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using Fusora.Tests.Core.Files;
using Fusora.Tests.Sdk;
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

    /// <summary>The collector's address in a bare game that talks to a fake server.</summary>
    const string Collector = "http://server/sa";

    /// <summary>The batch waits in the outbox and goes again, unless the collector has refused it as malformed.</summary>
    [Theory]
    [InlineData(HttpStatusCode.Unauthorized, false)]
    [InlineData(HttpStatusCode.Forbidden, false)]
    [InlineData(HttpStatusCode.NotFound, false)]
    [InlineData(HttpStatusCode.RequestTimeout, false)]
    [InlineData(HttpStatusCode.TooManyRequests, false)]
    [InlineData(HttpStatusCode.InternalServerError, false)]
    [InlineData(HttpStatusCode.ServiceUnavailable, false)]
    [InlineData(HttpStatusCode.BadRequest, true)]
    [InlineData(HttpStatusCode.UnprocessableEntity, true)]
    public void A_batch_is_kept_and_retried_unless_refused_as_malformed_and_then_set_aside(
        HttpStatusCode status, bool setAside)
    {
        var server = new FakeServer { Status = status, Answer = "{}" };
        using var game = StartOutbox(server);
        game.Run(() =>
        {
            DesktopAnalytics.Instance.Track("fusora_test", """{"n":1}""");
            DesktopAnalytics.Instance.Track("fusora_test", """{"n":2}""");
        });
        game.WaitUntil(() => Batches(server).Any());
        server.Status = HttpStatusCode.OK;
        AwaitOutboxEmpty(game);
        game.Wait(31);

        string refused = Path.Combine(game.Host.DataFolder, DesktopAnalytics.RefusedFileName);
        var batches = Batches(server).ToList();
        Assert.All(batches, batch => Assert.Matches("""^\[.*"n":1.*"n":2.*\]$""", batch));
        Assert.Equal(setAside ? 1 : 2, batches.Count);
        Assert.Equal(setAside, File.Exists(refused) && File.ReadAllText(refused).Contains("\"n\":2"));
        Assert.Equal(setAside, game.Host.LogLines.Any(line =>
            line.Severity == LogSeverity.Warning && line.Message.Contains(DesktopAnalytics.RefusedFileName)));
    }

    [Fact]
    public void The_outbox_keeps_the_newest_thousand_also_while_a_batch_is_retried()
    {
        var server = new FakeServer { Answer = null };
        using var game = StartOutbox(server);
        for (int n = 0; n < 1500; n++)
        {
            int number = n;
            game.Run(() => DesktopAnalytics.Instance.Track("fusora_test", $$"""{"n":{{number}}}"""));
            if (n % 10 == 0)
                game.Step();
        }
        game.Wait(1);

        var pending = game.Run(() => DesktopAnalytics.Instance.Pending.ToList());
        Assert.Equal(1000, pending.Count);
        Assert.Contains("\"n\":500}", pending[0]);
        Assert.Equal(500, game.Host.LogLines.Sum(line =>
            Regex.Match(line.Message, @"outbox is full; (\d+) dropped") is { Success: true } drop
                ? int.Parse(drop.Groups[1].Value, CultureInfo.InvariantCulture) : 0));

        int failed = Batches(server).Count();
        server.Answer = "{}";
        AwaitOutboxEmpty(game);
        var sent = Batches(server).Skip(failed).SelectMany(Numbers).ToList();
        Assert.Equal(Enumerable.Range(500, 1000), sent);
    }

    [Theory]
    [InlineData(HttpStatusCode.BadRequest)]
    [InlineData(HttpStatusCode.Gone)]
    public void A_collector_that_refuses_everything_leaves_the_newest_thousand_messages_set_aside(HttpStatusCode status)
    {
        const int Fed = 1030, Round = 100;
        var server = new FakeServer { Status = status, Answer = "{}" };
        using var game = StartOutbox(server);
        using var check = new SetAsideCheck(game, DesktopAnalytics.RefusedFileName);
        for (int from = 0; from < Fed; from += Round)
        {
            int first = from;
            game.Run(() =>
            {
                for (int n = first; n < Math.Min(first + Round, Fed); n++)
                    DesktopAnalytics.Instance.Track("fusora_test", $$"""{"n":{{n}}}""");
            });
            AwaitOutboxEmpty(game);
        }

        var refused = Batches(server).SelectMany(batch => JsonDocument.Parse(batch).RootElement.EnumerateArray()
            .Select(message => message.GetRawText())).ToList();
        Assert.Equal(Fed, refused.Count(message => message.Contains("\"event\":\"fusora_test\"")));
        check.AssertNewestKept(refused);
    }

    /// <summary>
    /// A worker writes the refused batch while the frames go on, and the outbox waits for it: a kill before it is
    /// written leaves the batch in the outbox, to be set aside again, and a close writes it and moves past it. A kill
    /// after it is written, before the save is, sets it aside twice, which is harmless.
    /// </summary>
    [Theory]
    [InlineData(StallEnd.Answered)]
    [InlineData(StallEnd.Killed)]
    [InlineData(StallEnd.KilledOnceWritten)]
    [InlineData(StallEnd.Closed)]
    public void A_refused_batch_is_set_aside_beside_the_frames_and_the_outbox_moves_past_it_once_written(StallEnd end)
    {
        if (OperatingSystem.IsWindows())
            return;
        var server = new FakeServer { Status = HttpStatusCode.BadRequest, Answer = "{}" };
        using var game = StartOutbox(server);
        string refusedFile = Path.Combine(game.Host.DataFolder, DesktopAnalytics.RefusedFileName);
        const string Earlier = """1>{"type":"track","event":"fusora_test","properties":{"n":0}}""";
        using var disk = new StalledFile(refusedFile, Earlier);
        game.Run(() =>
        {
            DesktopAnalytics.Instance.Track("fusora_test", """{"n":1}""");
            DesktopAnalytics.Instance.Track("fusora_test", """{"n":2}""");
        });
        disk.Play(game, 0.5);
        game.Run(() => DesktopAnalytics.Instance.Track("fusora_test", """{"n":3}"""));
        AwaitOnDisk(game, "\"n\":3");

        // Long enough for the save to be written a few times over.
        disk.Play(game, 1);
        Assert.False(disk.HeldAFrame, "A frame waited for the disk.");
        Assert.Single(Batches(server));
        Assert.Equal(3, game.Run(() => DesktopAnalytics.Instance.Pending.Count()));
        Assert.Equal(0, game.Saved.GetInt("analytics_posted_count"));

        disk.End(game, end);
        if (end != StallEnd.Answered)
        {
            game.Open();
            FakeServer.Configure(game);
            game.Run(() => DesktopAnalytics.Instance.Init(Collector, enableLog: false));
        }
        AwaitOutboxEmpty(game);

        // A kill before the save has written that the outbox moved past the batch sends it again; the next batch was
        // on its way then, and its answer never came.
        int[][] sent = end switch
        {
            StallEnd.Killed => [[1, 2], [1, 2, 3]],
            StallEnd.KilledOnceWritten => [[1, 2], [3], [1, 2, 3]],
            _ => [[1, 2], [3]],
        };
        Assert.Equal(sent, Batches(server).Select(Numbers));
        string kept = string.Join(',', File.ReadLines(refusedFile).Select(line => line[(line.IndexOf('>') + 1)..]));
        Assert.Equal(end == StallEnd.KilledOnceWritten ? [0, 1, 2, 1, 2, 3] : [0, 1, 2, 3], Numbers($"[{kept}]"));
    }

    /// <summary>A bare game whose outbox posts to a fake server, and has read its file: it takes messages at once.</summary>
    static TestGame StartOutbox(FakeServer server)
    {
        var game = server.Game();
        game.Run(() => DesktopAnalytics.Instance.Init(Collector, enableLog: false));
        game.Run(() => DesktopAnalytics.Instance.Pending.Count());
        return game;
    }

    /// <summary>
    /// Plays on past a retry until the collector has answered for every message. The outbox's file is read and
    /// written in real time, which a test game's frames outrun on a busy machine, so this waits in real time too.
    /// </summary>
    static void AwaitOutboxEmpty(TestGame game)
    {
        var waited = Stopwatch.StartNew();
        while (game.Run(() => DesktopAnalytics.Instance.Pending.Any()))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "The outbox never emptied.");
            game.Wait(0.1);
            Thread.Sleep(5);
        }
    }

    /// <summary>The numbers that a batch of test events carry.</summary>
    static int[] Numbers(string batch) => [.. JsonDocument.Parse(batch).RootElement.EnumerateArray()
        .Select(message => message.GetProperty("properties").GetProperty("n").GetInt32())];

    static IEnumerable<string> Batches(FakeServer server) => server.Requests.ToList()
        .Where(request => request.Url.StartsWith(Collector, StringComparison.Ordinal)).Select(request => request.Body);
}
