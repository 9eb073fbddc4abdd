namespace Fusora.Rewards.Scratch;

/// <summary>A coarse record of where a cover has been rubbed, which decides when it has been rubbed enough.</summary>
public sealed class VisitGrid(Rect cover)
{
    const int CellSize = 4;
    const int RegionsPerSide = 3;

    readonly bool[,] cells = new bool[(int)cover.Width / CellSize, (int)cover.Height / CellSize];

    int Width => cells.GetLength(0);

    int Height => cells.GetLength(1);

    public void Clear() => Array.Clear(cells);

    public void Visit(Rect area)
    {
        var cellsPerPixel = new Vector2(Width, Height) / cover.Size;
        var (from, to) = ((area.Min - cover.Min) * cellsPerPixel, (area.Max - cover.Min) * cellsPerPixel);
        for (int x = Math.Max(0, (int)from.X); x < Math.Min(Width, (int)to.X); x++)
        {
            for (int y = Math.Max(0, (int)from.Y); y < Math.Min(Height, (int)to.Y); y++)
                cells[x, y] = true;
        }
    }

    /// <summary>True when more than half is visited, and more than a hundredth of each of the nine regions.</summary>
    public bool IsErased()
    {
        int regionCells = (Width / RegionsPerSide) * (Height / RegionsPerSide);
        int[] visited = [.. Enumerable.Range(0, RegionsPerSide * RegionsPerSide).Select(CountRegion)];
        return visited.All(count => count * 100 > regionCells) && visited.Sum() * 2 > cells.Length;
    }

    int CountRegion(int region)
    {
        var (width, height) = (Width / RegionsPerSide, Height / RegionsPerSide);
        var (left, bottom) = (region % RegionsPerSide * width, region / RegionsPerSide * height);
        return Enumerable.Range(0, width * height).Count(i => cells[left + i % width, bottom + i / width]);
    }
}
