using System.Collections.Concurrent;
using System.Globalization;

namespace Fusora.Lab.Driver;

/// <summary>The world outside a headless game. It lasts across restarts and records what the game did to it.</summary>
public sealed class FakeHost(TestSetup setup, string dataFolder) : IHost
{
    const int LogLinesKept = 2000;

    public FakeClock Clock { get; } = new(setup.StartTime, setup.TimeZone);
    public int Seed { get; set; } = setup.Seed;
    public string DataFolder => dataFolder;
    public CultureInfo DeviceCulture => setup.Culture;
    public HttpMessageHandler Http { get; } = setup.Http ?? new SocketsHttpHandler { UseProxy = false };
    public List<string> OpenedLinks { get; } = [];
    public ConcurrentQueue<(LogSeverity Severity, string Message)> LogLines { get; } = [];

    /// <summary>What callbacks threw. The driver rethrows these, so a test that expects one takes it out first.</summary>
    public ConcurrentQueue<Exception> Exceptions { get; } = [];

    TimeProvider IHost.Clock => Clock;

    /// <summary>So that a kill loses just what the fake clock says a real one would; the only game writes as the program.</summary>
    public bool CommitsSaveInFrame => !setup.IsOnlyGame;

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void Log(LogSeverity severity, string message)
    {
        LogLines.Enqueue((severity, message));
        if (LogLines.Count > LogLinesKept)
            LogLines.TryDequeue(out _);
    }

    public void Report(Exception exception) => Exceptions.Enqueue(exception);
}
