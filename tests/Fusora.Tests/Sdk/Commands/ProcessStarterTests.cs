/*
 * Runs real shell commands through ProcessStarter and checks the script text and the refusals that
 * come before any process starts.
 */
using Fusora.Lab.Driver;
using Fusora.Sdk.Commands;

namespace Fusora.Tests.Sdk.Commands;

public sealed class ProcessStarterTests
{
    [Fact]
    public void A_program_that_fills_both_pipes_runs_to_its_end()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var game = TestGame.Bare();

        // Each pipe gets about 289 kB, more than pipes usually buffer, so reading one to its end
        // before the other would hang. The cat ends only when its input is closed.
        string result = game.Run(() => ProcessStarter.StartProcess(
            "${shell}", "-c \"seq ${n} >&2; seq ${n}; cat\"", keyValues: ["shell", "sh", "n", "50000"]));

        Assert.StartsWith("sh -c \"seq 50000 >&2; seq 50000; cat\"\n1\n2\n", result);
        Assert.Equal(2, result.Split('\n').Count(line => line == "50000"));
    }

    [Fact]
    public void The_terminal_script_escapes_backslashes_and_quotes() => Assert.EndsWith(
        """do script "echo \\\"a\" ; exit;  " in window 1""", ProcessStarter.TerminalScript("echo \\\"a\"", 1));

    /// <summary>
    /// Refused are a command with a space when the last argument is false, and one with a single
    /// quote when it is true.
    /// </summary>
    [Theory]
    [InlineData("ls -l", false)]
    [InlineData("echo'", true)]
    public void A_command_that_cannot_be_passed_on_safely_is_refused(string command, bool openShell) =>
        Assert.Throws<ArgumentException>(() => ProcessStarter.StartProcess(command, "", openShell));
}
