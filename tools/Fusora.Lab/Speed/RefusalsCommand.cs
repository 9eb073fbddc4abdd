/*
 * Plays a game without graphics-heavy measuring aids of its own: a fake HTTP handler answers 410
 * to requests, and each frame is fed one record or event. Run fills both refused files, starts the
 * game's services, plays settling frames, then measures the two kinds in turn. A frame-ended
 * handler notes whether each frame logged a refusal, and Describe matches those notes to the frame
 * costs by index, so the list must be cleared between measurements. The exit code comes from the
 * shared verdict.
 */
using System.CommandLine;
using System.Globalization;
using Fusora.Core.Files;
using Fusora.Lab.Driver;
using Fusora.Platform.Analytics;
using Fusora.Sdk;
using Fusora.Sdk.Telemetry;

namespace Fusora.Lab.Speed;

/// <summary>
/// The cost on the game's thread of a collector that refuses everything, once the files of refused records are full:
/// first every telemetry record is set aside, then every batch of analytics events.
/// </summary>
static class RefusalsCommand
{
    const string Services = "http://collector";
    const string AnalyticsCollector = Services + "/sa";
    const double SettlingSeconds = 1;

    /// <summary>About the length of a refused record of play.</summary>
    const int RecordLength = 140;

    public static Command Create()
    {
        var seconds = new Option<int>("--seconds")
        {
            Description = "How long the game plays against the collector, for each of the two kinds.",
            DefaultValueFactory = _ => 15,
        };
        var command = new Command(
            "refusals", "Times the game's thread while the collector refuses every record. Run it with -c Release.")
        {
            seconds,
        };
        command.SetAction(result => Run(result.GetValue(seconds)));
        return command;
    }

    static int Run(int seconds)
    {
        var verdict = new Verdict();
        WarmUp.Start(typeof(FusoraGame).Assembly);
        using var game = TestGame.Bare(setup: new TestSetup { IsOnlyGame = true, Http = new RefusingCollector() });
        // ToList makes the filling happen here. A lazy Select would write the files only when they
        // are counted at the end, after the queues had read them.
        var files = new[] { PostScheduler.RefusedFileName, DesktopAnalytics.RefusedFileName }
            .Select(name => Fill(game, name)).ToList();
        game.Run(() =>
        {
            BuildSettings.Load(new LaunchOptions { Services = Services });
            DesktopAnalytics.Instance.Init(AnalyticsCollector, enableLog: false);
        });

        // Shared by both feeds and advanced by Play, so the numbering runs on from one phase to
        // the next.
        int fed = 0;
        Action telemetry = () => GameSdkHelper.StatisticsFor103($"refused{fed}");
        Action analytics = () => DesktopAnalytics.Instance.Track("fusora_refused", $$"""{"n":{{fed}}}""");
        // The first frames read the queues' files and compile what runs.
        Play(SettlingSeconds, () =>
        {
            telemetry();
            analytics();
        });
        // Drops refusals logged while settling, which would otherwise be credited to the first
        // measured frame.
        game.Host.LogLines.Clear();

        using var meter = new FrameMeter(game, new Viewport(Screen.Width / 8, Screen.Height / 8));
        var refused = new List<bool>();
        // Subscribed only after settling, so that entry 0 belongs to the first measured frame.
        game.FrameEnded += () => refused.Add(TookRefusal(game));
        Console.WriteLine($"A collector that answers 410 Gone, and one record or event a frame, {seconds} s each");
        var records = meter.Measure(() => Play(seconds, telemetry));
        Describe("Telemetry refused", records, refused);
        refused.Clear();
        var events = meter.Measure(() => Play(seconds, analytics));
        Describe("Analytics refused", events, refused);

        var lines = files.Select(file => File.ReadLines(file).Count()).ToList();
        Verdict.Print("Refused files", $"{lines[0]} and {lines[1]} lines");
        // Judges all measured frames of both kinds, including those that took no refusal.
        FramesCommand.CheckSlowest("Slowest frame", verdict, [.. records, .. events]);
        return verdict.ExitCode;

        void Play(double time, Action feed)
        {
            // A fractional frame count rounds up: 1 s at 0.4 s a frame plays 3 frames.
            for (int frame = 0; frame < time / game.FrameSeconds; frame++, fed++)
            {
                game.Run(feed);
                game.Step();
            }
        }
    }

    /// <summary>Fills a file of refused records to its limit, as a collector that refuses all soon does.</summary>
    static string Fill(TestGame game, string fileName)
    {
        string path = Path.Combine(game.Host.DataFolder, fileName);
        string padding = new('x', RecordLength - 40);
        File.WriteAllLines(path, Enumerable.Range(1, SetAsideFile.MaxLines).Select(n => string.Create(
            CultureInfo.InvariantCulture, $$"""{{n}}>[{"op":"earlier","n":{{n}},"pad":"{{padding}}"}]""")));
        return path;
    }

    /// <summary>Whether the frame took an answer that refused records: both queues log it as they do.</summary>
    static bool TookRefusal(TestGame game)
    {
        bool any = false;
        // Reads on after a match to empty the queue, so the next frame sees only its own lines.
        while (game.Host.LogLines.TryDequeue(out var line))
            any |= line.Message.Contains(": the collector refused", StringComparison.Ordinal);
        return any;
    }

    static void Describe(string name, IReadOnlyList<FrameCost> frames, List<bool> refused)
    {
        var taking = frames.Where((_, i) => refused[i]).ToList();
        // Sorted ascending for picking by position: of 200 values, the median is at index 100 and
        // the 99th percentile at 198. Up to 100 values, the percentile equals the maximum.
        double[] logic = [.. taking.Select(frame => frame.Logic).Order()];
        if (logic.Length == 0)
        {
            Verdict.Print(name, $"in no frame");
            return;
        }
        (double median, double rare) = (logic[logic.Length / 2], logic[logic.Length * 99 / 100]);
        double bytes = taking.Average(frame => frame.Bytes);
        string figures = FormattableString.Invariant($"{logic.Length} of {frames.Count} frames, median {median:F3} ms")
            + FormattableString.Invariant($", 99th percentile {rare:F3} ms, max {logic[^1]:F3} ms; {bytes:F0} bytes");
        Verdict.Print(name, $"{figures}");
    }
}
