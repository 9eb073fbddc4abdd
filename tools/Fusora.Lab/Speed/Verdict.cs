namespace Fusora.Lab.Speed;

/// <summary>Prints figures beside their limits, and remembers whether one was over.</summary>
sealed class Verdict
{
    int misses;

    public int ExitCode => misses == 0 ? 0 : 1;

    public static void Print(string name, FormattableString figures) =>
        Console.WriteLine($"{name,-24}{FormattableString.Invariant(figures)}");

    public void Check(string name, FormattableString figures, bool isMet)
    {
        Print(name, $"{FormattableString.Invariant(figures)}{(isMet ? "" : "   MISSED")}");
        if (!isMet)
            misses++;
    }
}
