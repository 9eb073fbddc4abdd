/*
 * Feeds lines of options to the command line and compares what reaches the game's start callback,
 * or checks that the callback is not reached.
 */
using Fusora.Desktop;

namespace Fusora.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void OptionsReachTheGame()
    {
        Assert.Equal(new LaunchOptions(), Parse("")!.Launch);

        var options = Parse(
            "--data-dir saves --seed -7 --campaign --cash-rewards --ads fail --services http://host:80")!;

        Assert.Equal(("saves", -7), (options.DataFolder, options.Seed));
        Assert.Equal(
            new LaunchOptions { Campaign = true, CashRewards = true, Ads = AdSupply.Fail, Services = "http://host:80" },
            options.Launch);
    }

    /// <summary>
    /// In order: an unknown option, a missing value, a fraction for a whole number, a number in
    /// place of a named choice, and a scheme other than HTTP.
    /// </summary>
    [Theory]
    [InlineData("--colour")]
    [InlineData("--seed")]
    [InlineData("--seed 1.5")]
    [InlineData("--ads 7")]
    [InlineData("--services ftp://host")]
    public void ABadOptionStartsNothing(string line) => Assert.Null(Parse(line));

    static DesktopOptions? Parse(string line)
    {
        // This stays null unless Run calls back, and the exit code must agree with it.
        DesktopOptions? parsed = null;
        int exitCode = CommandLine.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), options =>
        {
            parsed = options;
            return 0;
        });
        Assert.Equal(parsed == null, exitCode != 0);
        return parsed;
    }
}
