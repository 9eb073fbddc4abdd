/*
 * Times the frames of a busy game, checks them against fixed budgets and gives the verdict as the
 * exit code. Run attaches a FrameMeter to the launched game, reaches the main scene, turns the
 * boosts on and lets it settle. WatchBoard then judges the board left to itself, and after it each
 * dialog is opened once and judged by its slowest frame. All checks report to the same Verdict.
 */
using System.CommandLine;
using Fusora.Game.Unlocks;
using Fusora.Lab.Driver;

namespace Fusora.Lab.Speed;

/// <summary>The frame benchmark: a busy board left to itself, and then the first sight of every dialog.</summary>
static class FramesCommand
{
    const double FrameBudget = 1000 / 60.0;
    /// <summary>
    /// Two percent of a 16.67 ms frame, about 0.33 ms.
    /// </summary>
    const double LogicBudget = 0.02 * FrameBudget;
    const double MostOverBareDrawing = 1.5;
    const double SettlingSeconds = 5;

    public static Command Create()
    {
        var height = new Option<int>("--height") { Description = "The picture's height.", DefaultValueFactory = _ => 1080 };
        var seconds = new Option<int>("--seconds")
        {
            Description = "How long the board is watched; 30 or more takes in a memory clean-up.",
            DefaultValueFactory = _ => 35,
        };
        var command = new Command("frames", "Times the frames of a full board. Run it with -c Release.") { height, seconds };
        command.SetAction(result => Run(result.GetValue(height), result.GetValue(seconds)));
        return command;
    }

    static int Run(int height, int seconds)
    {
        var verdict = new Verdict();
        var viewport = new Viewport(height * Screen.Width / Screen.Height, height);
        WarmUp.Start(typeof(FusoraGame).Assembly);
        using var game = BusyGame.Launch();
        using var meter = new FrameMeter(game, viewport);
        game.ReachMainScene();
        BusyGame.TurnOnBoosts(game);
        // The meter draws these frames too, so pictures seen here no longer count as first sights
        // later. Their costs are dropped when Measure clears its list.
        game.Wait(SettlingSeconds);
        Console.WriteLine($"{game.Cars.Length} cars with boosts on, {viewport.Width} x {viewport.Height} on the CPU");

        WatchBoard(game, meter, seconds, verdict);
        Console.WriteLine("The slowest frame of each first opening:");
        foreach (string button in BusyGame.DialogButtons)
            Open(button, () => game.Click("Hud/" + button));
        Open("New car", () => UnlockManager.Instance.UnlockItemLevel(28));
        return verdict.ExitCode;

        void Open(string name, Action open)
        {
            // The measured play includes CloseDialog with its waits, so the frames that show the
            // dialog and those that close it count as well as the opening click.
            CheckSlowest("  " + name, verdict, meter.Measure(() =>
            {
                open();
                BusyGame.CloseDialog(game);
            }));
        }
    }

    static void WatchBoard(TestGame game, FrameMeter meter, int seconds, Verdict verdict)
    {
        List<FrameCost> frames = [], quiet = [];
        List<double> bare = [], oneThread = [];
        // Counts frames of game time, not real seconds: at 1/60 s a frame, 35 seconds make 2,100
        // frames.
        for (int shown = Showing(game); frames.Count < seconds / game.FrameSeconds;)
        {
            frames.AddRange(meter.Measure(() => game.Step()));
            // Both extra drawings repeat the picture of the frame just measured. They run outside
            // Measure, so they add nothing to its cost.
            bare.Add(meter.TimeBareDrawing());
            oneThread.Add(meter.TimeDrawingOnOneThread());
            int before = shown;
            // A frame is quiet if it brought no new object, text or picture; only such frames are
            // held to allocating nothing. The assignment keeps the newest hash even when it
            // differs, so the next frame is compared with this one.
            if ((shown = Showing(game)) == before && frames[^1].FirstSights == 0)
                quiet.Add(frames[^1]);
        }

        var logic = Spread(frames.Select(frame => frame.Logic));
        // Drawing on one thread stands in for the frame's own drawing, so that both sides of the
        // ratio have the same means. Medians of 0.3 ms logic, 5.7 ms drawing and 4 ms bare give
        // 1.5, which still passes.
        double ratio = (logic.Median + Spread(oneThread).Median) / Spread(bare).Median;
        int allocating = quiet.Count(frame => frame.Bytes > 0);
        verdict.Check("Logic", $"{Describe(logic)}, {logic.Median / FrameBudget:P1} of a frame", logic.Median < LogicBudget);
        Verdict.Print("Drawing", $"{Describe(Spread(frames.Select(frame => frame.Drawing)))}");
        Verdict.Print("Drawing on one thread", $"{Describe(Spread(oneThread))}");
        Verdict.Print("Bare Skia loop", $"{Describe(Spread(bare))}");
        verdict.Check("Whole frame", $"{ratio:F2} x the bare loop, both on one thread", ratio <= MostOverBareDrawing);
        Verdict.Print("Allocated", $"{frames.Average(frame => frame.Bytes):F0} bytes a frame on average");
        verdict.Check("Quiet frames", $"{quiet.Count} of {frames.Count}, of which {allocating} allocate", allocating == 0);
        CheckSlowest("Slowest frame", verdict, frames);
    }

    /// <summary>
    /// A single frame over the budget fails the check, however fast the others are. The list must
    /// not be empty, since MaxBy throws on an empty list of structs.
    /// </summary>
    internal static void CheckSlowest(string name, Verdict verdict, IReadOnlyList<FrameCost> frames)
    {
        var slowest = frames.MaxBy(frame => frame.Whole);
        int late = frames.Count(frame => frame.Whole > FrameBudget);
        verdict.Check(name, $"{slowest.Whole,5:F1} ms ({slowest.Logic:F1} logic), {late} of {frames.Count} late", late == 0);
    }

    /// <summary>
    /// A number that changes when something new appears: an object, or other words in a text. A picture seen for the
    /// first time also counts, through <see cref="FrameCost.FirstSights"/>.
    /// </summary>
    static int Showing(TestGame game) =>
        Stage.ActiveObjects().Aggregate(0, (hash, node) => HashCode.Combine(hash, node, node.Get<Label>()?.Text));

    static (double Median, double Rare) Spread(IEnumerable<double> times)
    {
        double[] sorted = [.. times.Order()];
        // Integer division picks a time that was really measured: of 200 sorted times, those at
        // index 100 and 198. With 100 times or fewer, the second is simply the largest.
        return (sorted[sorted.Length / 2], sorted[sorted.Length * 99 / 100]);
    }

    static string Describe((double Median, double Rare) spread) =>
        FormattableString.Invariant($"median {spread.Median:F2} ms, 99th percentile {spread.Rare:F2} ms");
}
