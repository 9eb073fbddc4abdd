using System.Diagnostics;
using Fusora.Engine;
using Fusora.Engine.Scenes;
using Debug = Fusora.Engine.Debug;

namespace Fusora.Desktop.Windowing;

/// <summary>Tells a developer's log when each scene is first seen, and every few seconds how well the frames keep up.</summary>
internal sealed class FrameLog
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    readonly List<double> costs = [];
    long intervalStart = Stopwatch.GetTimestamp();
    string? scene;

    /// <summary>Counts a frame that began at a <see cref="Stopwatch"/> timestamp and has just been shown.</summary>
    public void Add(long frameStart)
    {
        costs.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        if (scene != Stage.SceneName)
        {
            scene = Stage.SceneName;
            using var process = Process.GetCurrentProcess();
            Debug.Log($"FrameLog: {scene} is on screen after {(DateTime.Now - process.StartTime).TotalSeconds:F2} s");
        }
        if (Stopwatch.GetElapsedTime(intervalStart) is var elapsed && elapsed < Interval)
            return;

        costs.Sort();
        double period = 1000.0 / App.TargetFrameRate;
        Debug.Log($"FrameLog: {costs.Count / elapsed.TotalSeconds:F1} fps, median {costs[costs.Count / 2]:F1} ms, "
            + $"slowest {costs[^1]:F1} ms, {costs.Count(cost => cost > period)} late, {Environment.WorkingSet >> 20} MB");
        costs.Clear();
        intervalStart = Stopwatch.GetTimestamp();
    }
}
