using System.Globalization;

namespace Fusora.Engine;

/// <summary>Everything a running game takes from the world outside. A fake one makes a run repeat exactly.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    int Seed { get; }

    /// <summary>The writable folder that outlives a run.</summary>
    string DataFolder { get; }

    CultureInfo DeviceCulture { get; }

    /// <summary>Carries every HTTP request. It stays the host's to dispose.</summary>
    HttpMessageHandler Http { get; }

    bool HasWindow => false;

    /// <summary>
    /// Whether the save is committed on the main thread as frames end, timed by <see cref="Clock"/>, so that a run
    /// repeats exactly. Otherwise a thread of its own commits it, off the frames.
    /// </summary>
    bool CommitsSaveInFrame => false;

    void OpenLink(string address);

    /// <summary>May be called from any thread.</summary>
    void Log(LogSeverity severity, string message);

    /// <summary>A callback threw. The frame goes on.</summary>
    void Report(Exception exception);
}
