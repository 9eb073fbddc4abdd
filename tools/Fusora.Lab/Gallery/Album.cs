using System.Collections.Concurrent;
using Fusora.Lab.Driver;

namespace Fusora.Lab.Gallery;

/// <summary>The pictures of one language. It also reports the text faults that a machine can see.</summary>
/// <param name="shown">When given, gathers every text of every picture, for a reader that checks the words.</param>
sealed class Album(string folder, string language, float scale, ConcurrentBag<string> faults,
    ConcurrentBag<ShownText>? shown = null)
{
    const float SmallestText = 28;
    const double PopInSeconds = 0.6;

    public string Language => language;

    /// <summary>Starts a saved game in the album's language.</summary>
    public TestGame Start(Action<TestSave>? save = null, TestSetup? setup = null) => TestGame.Start(builder =>
    {
        builder.Language(language);
        save?.Invoke(builder);
    }, setup);

    /// <summary>Saves the screen as it is after <paramref name="settle"/> more seconds.</summary>
    public void Snap(TestGame game, string name, double settle = PopInSeconds)
    {
        game.Wait(settle);
        game.SavePng(Path.Combine(folder, language, name + ".png"), scale);
        foreach (var label in game.Labels)
        {
            shown?.Add(new ShownText(language, name, label.Object.Path, label.Text, IsTyped(label)));
            if (FaultOf(label) is { } fault)
                faults.Add($"{language}: {label.Object.Path}: \"{label.Text}\" {fault}");
        }
    }

    static bool IsTyped(Label label) => label.Object.GetInParents<TextField>() is { } field && field.Text == label.Text;

    /// <summary>What is wrong with how a label fits, or null.</summary>
    internal static string? FaultOf(Label label) =>
        label.Overflows ? "does not fit"
        : label.FittedSize < SmallestText ? "is too small"
        : label.Text.EnumerateRunes().Any(rune => rune.Value >= ' ' && !label.Style.Font.Covers(rune.Value)) ? "lacks a glyph"
        : null;
}
