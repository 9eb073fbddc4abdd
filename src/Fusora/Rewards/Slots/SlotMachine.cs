using System.Collections;

namespace Fusora.Rewards.Slots;

/// <summary>Three reels behind a window. They start one after the other, and stop in that order.</summary>
public sealed class SlotMachine : Component
{
    public const int Reels = 3;

    const float StartGapSeconds = 0.15f;
    const int Idle = -1;

    readonly List<RollLine> RollLines = [];

    /// <summary>How many reels have stopped, or <see cref="Idle"/>.</summary>
    int OnRollFinishCounter = Idle;
    Action? OnRollFinishAction;
    Action<int>? OnLineRollFinish;

    /// <summary>The symbols from the top of a strip down.</summary>
    public required RollLineItemConfig[] RollLineItemConfigs { get; init; }

    /// <summary>The x of each reel.</summary>
    public required float[] LinePositions { get; init; }

    public int DefaultLineFocusItemIndex { get; init; }

    public Vector2 RollLineItemsCellSize { get; init; }

    public Vector2 RollLineItemsCellSpace { get; init; }

    /// <summary>At most half a strip, or the leap of a strip would show.</summary>
    public float RollLinesWindowHeight { get; init; }

    /// <summary>The top speed, in pixels a second.</summary>
    public float RollVelocity { get; init; } = 3600;

    public float RollAcceleration { get; init; } = 12000;

    /// <summary>For each reel, its place and those of its two strips.</summary>
    public Vector2[] LinesPositions => [.. RollLines.SelectMany(line => line.Positions)];

    public bool IsRolling() => OnRollFinishCounter != Idle;

    public void Roll(string idA, string idB, string idC, Action? onRollFinish, Action<int>? onLineRollFinish)
    {
        if ((IndexOf(idA), IndexOf(idB), IndexOf(idC)) is ( >= 0 and var a, >= 0 and var b, >= 0 and var c))
            Roll(a, b, c, onRollFinish, onLineRollFinish);
        else
            Debug.LogError("Can't Find The Id");
    }

    /// <param name="onLineRollFinish">Hears how many reels have stopped so far.</param>
    public void Roll(int a, int b, int c, Action? onRollFinish, Action<int>? onLineRollFinish)
    {
        if (IsRolling())
        {
            Debug.Log("SlotMachine is rolling.");
            return;
        }
        (OnRollFinishAction, OnLineRollFinish) = (onRollFinish, onLineRollFinish);
        OnRollFinishCounter = 0;
        StartRoutine(StartLines([a, b, c]));
    }

    public void ResetLinesPosition(Vector2[] positions)
    {
        for (int i = 0; i < Reels; i++)
            RollLines[i].Restore(positions.AsSpan(i * RollLine.PositionCount, RollLine.PositionCount));
    }

    public void Reset()
    {
        OnRollFinishCounter = Idle;
        StopAllRoutines();
        RollLines.ForEach(line => line.Reset());
    }

    public void FocusToItems(string idA, string idB, string idC)
    {
        foreach (var (line, id) in RollLines.Zip([idA, idB, idC]))
            line.FocusToItem(IndexOf(id));
    }

    public void ConfigRollLine(RollLine line)
    {
        line.SetRollLineItemConfigs(RollLineItemConfigs);
        line.ConfigCell(RollLineItemsCellSize, RollLineItemsCellSpace);
        line.SetDefaultLineFocusItemIndex(DefaultLineFocusItemIndex);
        line.SetRollLinesWindowHeight(RollLinesWindowHeight);
        line.SetMovementVar(RollVelocity, RollAcceleration);
        line.Refresh();
    }

    protected override void OnCreate() => InitLines();

    void InitLines()
    {
        Object.Rect.Height = RollLinesWindowHeight;
        for (int i = 0; i < Reels; i++)
        {
            var line = new RollLine().Named($"Line-{i}").At(Anchor.Top, LinePositions[i]);
            ConfigRollLine(line);
            line.SetMaxVelocityRunTime(i + 1);
            RollLines.Add(Object.AddChild(line));
        }
    }

    int IndexOf(string id) => Array.FindLastIndex(RollLineItemConfigs, config => config.id == id);

    IEnumerator StartLines(int[] targets)
    {
        foreach (var (line, target) in RollLines.Zip(targets))
        {
            line.StartRoll(target, OnRollFinish);
            yield return Wait.Seconds(StartGapSeconds);
        }
    }

    void OnRollFinish()
    {
        OnRollFinishCounter++;
        OnLineRollFinish?.Invoke(OnRollFinishCounter);
        if (OnRollFinishCounter < Reels)
            return;
        OnRollFinishAction?.Invoke();
        OnRollFinishCounter = Idle;
    }
}
