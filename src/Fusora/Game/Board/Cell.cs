namespace Fusora.Game.Board;

/// <summary>A place on the board: column and row, counted from the top left.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell None => new(-1, -1);
}
