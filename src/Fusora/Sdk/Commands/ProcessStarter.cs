using System.Diagnostics;
using System.Text;
using Debug = Fusora.Engine.Debug;

namespace Fusora.Sdk.Commands;

/// <summary>Runs a program for the development tools and returns its output. The game itself never does.</summary>
public static class ProcessStarter
{
    public static bool sLogCommands { get; set; } = true;

    /// <summary>Runs the command and waits for it to end.</summary>
    /// <param name="openShell">Runs it in a new tab of the macOS terminal instead, and returns "".</param>
    /// <param name="shellExitType">That tab closes at once when positive, and after Enter when negative.</param>
    /// <param name="keyValues">Key, value, key, value: each "${key}" is replaced by its value.</param>
    public static string StartProcess(
        string command, string? arguments, bool openShell = false, int shellExitType = 0, params string[] keyValues)
    {
        command = Expand(command, keyValues);
        arguments = Expand(arguments ?? "", keyValues);
        if (!openShell)
            return RunDirect(command, arguments);

        using var process = Start(new("osascript", ["-e", TerminalScript($"{command} {arguments}", shellExitType)]));
        process.WaitForExit();
        return "";
    }

    /// <summary>Whether the engine runs without a window.</summary>
    public static bool IsBatchMode() => App.IsHeadless;

    /// <summary>No tool needs a file manager on the platforms that we build on.</summary>
    public static void OpenFileExplorer(string path)
    {
    }

    internal static string TerminalScript(string full, int shellExitType)
    {
        if (full.Contains('\''))
            throw new ArgumentException("Single quote is not supported in full command: " + full);

        string ending = shellExitType switch
        {
            > 0 => " ; exit; ",
            < 0 => " ; echo Press enter to exit: ; read n && exit; ",
            _ => "",
        };
        string line = full.Replace(@"\", @"\\").Replace("\"", "\\\"") + ending;
        return $"""
            tell application "Terminal" to activate
            tell application "System Events" to keystroke "t" using command down
            delay 0.5
            tell application "Terminal" to do script "{line} " in window 1
            """;
    }

    static string Expand(string text, string[] keyValues)
    {
        for (int i = 0; i + 1 < keyValues.Length; i += 2)
            text = text.Replace("${" + keyValues[i] + "}", keyValues[i + 1]);
        return text;
    }

    static string RunDirect(string command, string arguments)
    {
        if (command.Contains(' '))
            throw new ArgumentException("Command should be an application name without arguments.");

        var (output, errors) = Capture(command, arguments);
        string log = sLogCommands ? $"{command} {arguments}\n{output}\n" : output;
        if (log != "")
            Debug.Log(log);
        if (errors != "")
            Debug.LogWarning(errors);
        return IsBatchMode() ? log + errors : output;
    }

    static (string Output, string Errors) Capture(string command, string arguments)
    {
        using var process = Start(new(command, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
        });

        // The program would wait for ever on an open input, or on either output once its pipe is full.
        process.StandardInput.Close();
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (output.Trim(), errors.Result.Trim());
    }

    static Process Start(ProcessStartInfo info)
    {
        info.UseShellExecute = false;
        info.ErrorDialog = true;
        return Process.Start(info)!;
    }
}
