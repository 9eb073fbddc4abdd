/*
 * Turns the arguments into a DesktopOptions and hands it to a callback that runs the game. The
 * static options carry their own parsers and validators, so a bad value becomes a parse error
 * before anything starts. Run parses once, then either prints the first error and returns 2, or
 * invokes the result, which reaches the callback through Read unless only a text was asked for.
 * The callback's exit code becomes that of Run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Fusora.Desktop.Hosting;
using Fusora.Desktop.Windowing;

namespace Fusora.Desktop;

/// <summary>The program's options, its help and its version.</summary>
public static class CommandLine
{
    const int UsageErrorCode = 2;

    static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder of the saved game",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.DefaultPath,
    };

    static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Start the random source from this number",
        HelpName = "N",
        CustomParser = ParseSeed,
    };

    static readonly Option<bool> Debug = new("--debug") { Description = "Offer the developer panel" };

    static readonly Option<bool> CashRewards = new("--cash-rewards")
    {
        Description = "Let the game's own features pay (pretend) cash",
    };

    static readonly Option<bool> Campaign = new("--campaign")
    {
        Description = "Play as a user brought in by a campaign, who sees the reward games",
    };

    static readonly Option<AdSupply> Ads = Choice<AdSupply>("--ads", "Whether ads play, never load, or fail to show");

    static readonly Option<GraphicsMode> Graphics = Choice<GraphicsMode>("--graphics", "What draws the window");

    static readonly Option<string> Services = new("--services")
    {
        Description = "Run the back end inside the game, do without it, or use the one at an address",
        HelpName = "local|off|URL",
        DefaultValueFactory = _ => LaunchOptions.LocalServices,
        Validators = { ValidateServices },
    };

    /// <summary>Hands the options to <paramref name="play"/>, unless they are wrong or only ask for a text.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<DesktopOptions, int> play)
    {
        var command = new RootCommand("Fusora: buy cars, merge them, and earn coins as they lap the track.")
        {
            DataDir, Seed, Debug, CashRewards, Campaign, Ads, Services, Graphics,
        };
        // This only registers the action. Read and play run inside Invoke below, once errors are
        // ruled out.
        command.SetAction(result => play(Read(result)));

        var parsed = command.Parse(args);
        // With the library's exception handler off, an exception from play leaves Run unchanged
        // instead of being turned into an exit code.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        // The full stop goes because the sentence continues: "... not 'x'." becomes "... not 'x';
        // --help lists the options."
        Console.Error.WriteLine($"{error.Message.TrimEnd('.')}; --help lists the options.");
        return UsageErrorCode;
    }

    /// <summary>
    /// The folder and the services have default factories, so GetRequiredValue finds a value even
    /// when they are absent. Seed is nullable so that an explicit 0 is kept, while a missing seed
    /// gets a random number.
    /// </summary>
    static DesktopOptions Read(ParseResult result) => new(
        result.GetRequiredValue(DataDir),
        result.GetValue(Seed) ?? Random.Shared.Next(),
        result.GetValue(Graphics),
        new LaunchOptions
        {
            Debug = result.GetValue(Debug),
            CashRewards = result.GetValue(CashRewards),
            Campaign = result.GetValue(Campaign),
            Ads = result.GetValue(Ads),
            Services = result.GetRequiredValue(Services),
        });

    /// <summary>An option that takes a member's name in lower case. The first member is the default.</summary>
    static Option<T> Choice<T>(string name, string description) where T : struct, Enum
    {
        // Enum.GetNames sorts by value and an absent option yields default(T), so the default
        // shown in the help is right only while the enum's lowest member is zero.
        string[] choices = [.. Enum.GetNames<T>().Select(choice => choice.ToLowerInvariant())];
        return new Option<T>(name)
        {
            Description = $"{description} [default: {choices[0]}]",
            HelpName = string.Join('|', choices),
            CustomParser = result =>
            {
                string text = result.Tokens[0].Value;
                // The match is exact, so upper case and bare numbers, which Enum.Parse would
                // accept, are turned down here.
                if (choices.Contains(text))
                    return Enum.Parse<T>(text, ignoreCase: true);
                result.AddError($"{name} takes one of {string.Join(", ", choices)}, not '{text}'.");
                return default;
            },
        };
    }

    static int? ParseSeed(ArgumentResult result)
    {
        // Text that does not fit an int, such as 3000000000, fails like a word does.
        if (int.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out int seed))
            return seed;
        result.AddError($"--seed takes a whole number, not '{result.Tokens[0].Value}'.");
        return null;
    }

    static void ValidateServices(OptionResult result)
    {
        if (result.Tokens is [{ Value: not (LaunchOptions.LocalServices or LaunchOptions.NoServices) and var text }]
            && !WebAddress.TryParse(text, out _))
            result.AddError($"--services takes local, off or an http address, not '{text}'.");
    }
}
