using System.CommandLine;
using System.Globalization;
using Fusora.Core.Files;
using Fusora.Lab.Driver;
using Fusora.Platform.Analytics;
using Fusora.Sdk;
using Fusora.Sdk.Telemetry;

namespace Fusora.Lab.Speed;

/// <summary>
/// The cost on the game's thread of a collector that refuses everything: every telemetry record and every batch of
/// analytics events is set aside, while the files of refused records are already full.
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
            Description = "How long the game plays against the collector.",
            DefaultValueFactory = _ => 30,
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
        string telemetryFile = Fill(game, PostScheduler.RefusedFileName);
        string analyticsFile = Fill(game, DesktopAnalytics.RefusedFileName);
        game.Run(() =>
        {
            BuildSettings.Load(new LaunchOptions { Services = Services });
            DesktopAnalytics.Instance.Init(AnalyticsCollector, enableLog: false);
        });

        int fed = 0;
        // The first frames read the queues' files and compile what runs.
        Play(SettlingSeconds);
        game.Host.LogLines.Clear();

        using var meter = new FrameMeter(game, new Viewport(Screen.Width / 8, Screen.Height / 8));
        var refusing = new List<bool>();
        int records = 0, batches = 0;
        game.FrameEnded += () =>
        {
            bool any = false;
            while (game.Host.LogLines.TryDequeue(out var line))
            {
                if (line.Message.StartsWith("PostScheduler: the collector refused", StringComparison.Ordinal))
                    (records, any) = (records + 1, true);
                else if (line.Message.StartsWith("DesktopAnalytics: the collector refused", StringComparison.Ordinal))
                    (batches, any) = (batches + 1, true);
            }
            refusing.Add(any);
        };
        var frames = meter.Measure(() => Play(seconds));

        Console.WriteLine($"{seconds} s against a collector that answers 410 Gone, one record and one event a frame");
        Verdict.Print("Set aside", $"{records} telemetry records and {batches} batches of events");
        int telemetryLines = File.ReadLines(telemetryFile).Count(), analyticsLines = File.ReadLines(analyticsFile).Count();
        Verdict.Print("Refused files", $"{telemetryLines} and {analyticsLines} lines");
        var withRefusal = frames.Where((_, i) => refusing[i]).ToList();
        var others = frames.Where((_, i) => !refusing[i]).ToList();
        Describe("Frames with a refusal", withRefusal);
        Describe("Other frames", others);
        FramesCommand.CheckSlowest("Slowest frame", verdict, frames);
        return verdict.ExitCode;

        void Play(double time)
        {
            for (int frame = 0; frame < time / game.FrameSeconds; frame++)
            {
                int number = fed++;
                game.Run(() =>
                {
                    GameSdkHelper.StatisticsFor103($"refused{number}");
                    DesktopAnalytics.Instance.Track("fusora_refused", $$"""{"n":{{number}}}""");
                });
                game.Step();
            }
        }
    }

    /// <summary>Fills a file of refused records to its limit, as a collector that refuses everything soon does.</summary>
    static string Fill(TestGame game, string fileName)
    {
        string path = Path.Combine(game.Host.DataFolder, fileName);
        string padding = new('x', RecordLength - 40);
        File.WriteAllLines(path, Enumerable.Range(1, SetAsideFile.MaxLines).Select(n => string.Create(
            CultureInfo.InvariantCulture, $$"""{{n}}>[{"op":"earlier","n":{{n}},"pad":"{{padding}}"}]""")));
        return path;
    }

    static void Describe(string name, IReadOnlyList<FrameCost> frames)
    {
        if (frames.Count == 0)
        {
            Verdict.Print(name, $"none");
            return;
        }
        double[] logic = [.. frames.Select(frame => frame.Logic).Order()];
        (double median, double rare, double most) = (logic[logic.Length / 2], logic[logic.Length * 99 / 100], logic[^1]);
        double bytes = frames.Average(frame => frame.Bytes);
        Verdict.Print(name, $"{frames.Count}, logic: median {median:F3} ms, 99th percentile {rare:F3} ms, max {most:F3} ms; {bytes:F0} bytes");
    }
}
