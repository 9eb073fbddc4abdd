using System.Text.Json.Nodes;
using Fusora.Platform.Analytics;
using Fusora.Sdk;
using Fusora.Sdk.Ads;
using Fusora.Services;

namespace Fusora.Lab.Driver;

// The world outside the game: its back end, the videos, and what the game reported.
public sealed partial class TestGame
{
    const string AdBreakName = "AdBreak";
    const int StatisticsKind = 4;

    LocalServices? services;

    /// <summary>The back end of a game set up <see cref="TestSetup.WithServices"/>. It lasts across restarts.</summary>
    public LocalServices Services => services ?? throw new InvalidOperationException("The game has no services.");

    /// <summary>Every telemetry record so far, oldest first: those collected, then those still queued.</summary>
    public IReadOnlyList<JsonObject> Records => Sent(RecordKind.Telemetry, () =>
    {
        var kit = GameSdkManager.Instance;
        kit.mScheduler.Flush();
        return [.. kit.mScheduler.Pending.Select(payload => kit.ReadPayload(payload)![0]!.AsObject())];
    });

    /// <summary>Every analytics message so far, oldest first: events, profile changes and the installation.</summary>
    public IReadOnlyList<JsonObject> Analytics => Sent(RecordKind.Analytics, () =>
        [.. DesktopAnalytics.Instance.Pending.Select(message => JsonNode.Parse(message)!.AsObject())]);

    /// <summary>The game statistics with that op code.</summary>
    public (string Object, string Entrance, string Tab)[] Statistics(string opCode) =>
    [
        .. from record in Records
           where record.Int("pn") == StatisticsKind && record.Text("op") == opCode
           select (record.Text("oj"), record.Text("et"), record.Text("tb")),
    ];

    /// <summary>The properties of the analytics events of that name, super properties included.</summary>
    public JsonObject[] Events(string name) =>
        [.. Analytics.Where(sent => sent.Text("event") == name).Select(sent => sent["properties"]!.AsObject())];

    /// <summary>Plays on until a rewarded video is ready, about a second after the launch.</summary>
    public void AwaitVideo() => WaitUntil(() => Run(() => GameAdsController.Instance.IsRewardedVideoValid()));

    /// <summary>Sits through the ad that the game has just started, until its outcome has run.</summary>
    public void WatchVideo()
    {
        Find(AdBreakName);
        WaitUntil(() => !IsShowing(AdBreakName));
    }

    /// <summary>Skips the ad that the game has just started, and plays on until its outcome has run.</summary>
    public void SkipVideo()
    {
        Click($"{AdBreakName}/Skip");
        WaitUntil(() => !IsShowing(AdBreakName));
    }

    /// <summary>Takes the back end down; requests are refused until <see cref="StartServices"/>.</summary>
    public void StopServices() => services?.Dispose();

    /// <summary>Starts the back end, or starts it again on the same port with what it had stored.</summary>
    public void StartServices()
    {
        StopServices();
        services = LocalServices.Start(new ServiceOptions
        {
            DataDirectory = Host.DataFolder,
            Keys = SettingsFile.LoadKeys(Host.DataFolder),
            Port = services?.Port ?? 0,
            Clock = Host.Clock,
            Seed = setup.Seed,
            Plan = setup.Plan,
            Configurations = setup.Configurations,
        });
        services.Ready.Wait();
    }

    void PrepareServices()
    {
        if (setup.Settings != null)
            File.WriteAllText(Path.Combine(Host.DataFolder, SettingsFile.Name), setup.Settings);
        if (setup.Options.Services == LaunchOptions.LocalServices)
            StartServices();
    }

    /// <summary>With services, the game plays on until they have everything; a post in flight would count twice.</summary>
    JsonObject[] Sent(RecordKind kind, Func<JsonObject[]> pending)
    {
        if (services == null)
            return Run(pending);
        WaitUntil(() => Run(pending).Length == 0, seconds: 60);
        return [.. services.ReadRecords(kind)];
    }
}
