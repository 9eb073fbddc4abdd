using System.Globalization;
using System.Text.RegularExpressions;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Core.Files;

/// <summary>
/// Watches a file of refused records while a game plays: it counts the drops that the log reports, frame by frame,
/// since the log keeps only its last lines.
/// </summary>
sealed class SetAsideCheck : IDisposable
{
    public const int Kept = 1000;

    readonly TestGame game;
    readonly Regex drop;
    int dropped;

    public SetAsideCheck(TestGame game, string fileName)
    {
        (this.game, Path) = (game, System.IO.Path.Combine(game.Host.DataFolder, fileName));
        drop = new Regex($@"{Regex.Escape(fileName)} keeps the newest {Kept} records; (\d+) dropped");
        game.FrameEnded += Count;
    }

    public string Path { get; }

    /// <summary>Takes the log's lines out as it reads them.</summary>
    public int Dropped
    {
        get
        {
            Count();
            return dropped;
        }
    }

    /// <summary>The file holds the newest of what was set aside, in order, one line each, and said what it dropped.</summary>
    public void AssertNewestKept(IReadOnlyList<string> setAside)
    {
        string[] lines = File.ReadAllLines(Path);
        Assert.Equal(Kept, lines.Length);
        var numbers = lines.Select(line => int.Parse(line.AsSpan(0, line.IndexOf('>')), CultureInfo.InvariantCulture));
        Assert.True(numbers.Zip(numbers.Skip(1)).All(pair => pair.First < pair.Second), "The lines are out of order.");
        Assert.Equal(setAside.TakeLast(Kept), lines.Select(line => line[(line.IndexOf('>') + 1)..]));
        Assert.Equal(setAside.Count - Kept, Dropped);
    }

    public void Dispose() => game.FrameEnded -= Count;

    void Count()
    {
        while (game.Host.LogLines.TryDequeue(out var line))
        {
            if (drop.Match(line.Message) is { Success: true } match)
                dropped += int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        }
    }
}
