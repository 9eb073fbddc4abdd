using System.Net.Sockets;
using Fusora.Engine;
using Fusora.Services;

namespace Fusora.Desktop.Hosting;

/// <summary>Puts the secrets into the settings file, and runs the local services if they are wanted.</summary>
public sealed class Backend : IDisposable
{
    readonly LocalServices? services;

    /// <exception cref="StartupException">The settings file is malformed or cannot be used.</exception>
    public Backend(LaunchOptions launch, string dataFolder)
    {
        var keys = LoadKeys(dataFolder);
        if (launch.Services == LaunchOptions.LocalServices)
            services = TryStart(keys, dataFolder);
        Launch = launch with { LocalAddress = services?.BaseAddress };
    }

    /// <summary>The options, with the address that the local services listen on.</summary>
    public LaunchOptions Launch { get; }

    public void Dispose() => services?.Dispose();

    static ServiceKeys LoadKeys(string dataFolder)
    {
        try
        {
            return SettingsFile.LoadKeys(dataFolder);
        }
        catch (InvalidDataException error)
        {
            throw new StartupException(error.Message, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{SettingsFile.Name} cannot be read or written ({error.Message}).", error);
        }
    }

    /// <summary>The game plays without its services, so a machine that allows no listening does not stop it.</summary>
    static LocalServices? TryStart(ServiceKeys keys, string dataFolder)
    {
        try
        {
            return LocalServices.Start(
                new ServiceOptions { DataDirectory = dataFolder, Keys = keys, Log = Console.Error.WriteLine });
        }
        catch (SocketException error)
        {
            Console.Error.WriteLine($"The services cannot start: {error.Message}");
            return null;
        }
    }
}
