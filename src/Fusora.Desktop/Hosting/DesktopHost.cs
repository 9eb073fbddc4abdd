/*
 * Gives the engine its clock, seed, culture, network, links and log, taken from the launch options
 * and the system. The culture and the HTTP handler are chosen once, at construction, and the
 * handler is disposed with the host.
 */
using System.Globalization;
using Fusora.Engine;
using Fusora.Engine.Net;
using static SDL.SDL3;

namespace Fusora.Desktop.Hosting;

/// <summary>The real machine, as the engine sees it.</summary>
internal sealed class DesktopHost(DesktopOptions options, DataFolder folder, TimeProvider clock) : IHost, IDisposable
{
    /// <summary>
    /// DesktopProgram passes a LatchedClock, so the time stands still within a frame.
    /// </summary>
    public TimeProvider Clock => clock;

    public int Seed => options.Seed;

    public string DataFolder => folder.FullName;

    public CultureInfo DeviceCulture { get; } = PreferredCulture();

    public HttpMessageHandler Http { get; } =
        options.Launch.Services == LaunchOptions.NoServices ? new OfflineHandler() : new BackgroundHttpHandler();

    public bool HasWindow => true;

    public LinkOpener Links { get; } = new(Browse);

    public void OpenLink(string address) => Links.Open(address);

    /// <summary>The game's running commentary is for developers; a player's terminal only gets the errors.</summary>
    public void Log(LogSeverity severity, string message)
    {
        // Errors go to standard error in any case; warnings and the rest go to standard output,
        // and only in debug mode.
        if (severity == LogSeverity.Error)
            Console.Error.WriteLine(message);
        else if (options.Launch.Debug)
            Console.WriteLine(severity == LogSeverity.Warning ? $"Warning: {message}" : message);
    }

    public void Report(Exception exception) => Log(LogSeverity.Error, exception.ToString());

    public void Dispose() => Http.Dispose();

    static void Browse(string address)
    {
        if (!SDL_OpenURL(address))
            Debug.LogError($"Cannot open {address}: {SDL_GetError()}");
    }

    static unsafe CultureInfo PreferredCulture()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return CultureInfo.CurrentUICulture;

        string? language = PtrToStringUTF8(locales[0].language);
        string? country = PtrToStringUTF8(locales[0].country);
        try
        {
            // A missing country leaves "en-", which is trimmed to "en". With predefinedOnly an
            // unknown name throws, rather than yielding a made-up culture, and the catch falls
            // back to the current one.
            return CultureInfo.GetCultureInfo($"{language}-{country}".TrimEnd('-'), predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.CurrentUICulture;
        }
    }
}
