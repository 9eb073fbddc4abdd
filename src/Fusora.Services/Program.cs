/*
 * Starts the services from the command line and keeps the process alive until it is told to stop.
 * Main declares the options and hands their values to Run, which waits for the boot and then for
 * cancellation. The exit code is 0 after a requested stop and 1 when the start failed.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;

namespace Fusora.Services;

/// <summary>Runs the services on their own, for a game started with "--services URL".</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var dataDirectory = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder with settings.json and services.db. Share it with the game to share its keys.",
            Required = true,
        };
        // The ushort makes the parser reject numbers above 65535. Left out, the value is 0, which
        // lets the system choose a port.
        var port = new Option<ushort>("--port")
        {
            Description = $"The port to listen on at {IPAddress.Loopback}. A free one is picked by default.",
        };
        var command = new RootCommand("Fusora's local back end.") { dataDirectory, port };
        // The library cancels this token on Ctrl+C, which ends the wait in Run.
        command.SetAction((line, stop) =>
            Run(line.GetRequiredValue(dataDirectory).FullName, line.GetValue(port), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Run(string dataDirectory, int port, CancellationToken stop)
    {
        try
        {
            // Returns as soon as the port listens, before the boot is done. A taken port throws
            // here and is reported by the catch below.
            using var services = LocalServices.Start(new ServiceOptions
            {
                DataDirectory = dataDirectory,
                Keys = SettingsFile.LoadKeys(dataDirectory),
                Port = port,
                Log = Console.Error.WriteLine,
            });

            // A failed boot has already been logged.
            await services.Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            // The await above swallows the failure, so the task's state must be checked before an
            // address is announced.
            if (services.Ready.IsFaulted)
                return 1;

            Console.WriteLine($"Listening on {services.BaseAddress}");
            // Ends only by cancellation. Suppressing the exception turns that into a normal
            // return, and leaving the block disposes the services.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error)
            when (error is InvalidDataException or IOException or UnauthorizedAccessException or SocketException)
        {
            Console.Error.WriteLine($"The services cannot start: {error.Message}");
            return 1;
        }
    }
}
