namespace Fusora.Lab.Monkey;

/// <summary>One slot of the board: the level of its car or box, and the box's kind, or -1 for a car.</summary>
public readonly record struct SlotNote(int X, int Y, int Level, int BoxKind)
{
    public const int Car = -1;

    public override string ToString() =>
        Level < 0 ? "nothing" : BoxKind == Car ? $"a car of level {Level}" : $"a box of level {Level} and kind {BoxKind}";
}
