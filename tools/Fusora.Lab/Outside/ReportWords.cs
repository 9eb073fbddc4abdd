using System.Text.Json.Nodes;
using Fusora.Lab.Driver;
using Fusora.Platform.Analytics;
using Fusora.Sdk;
using Fusora.Sdk.Telemetry;
using Fusora.Services;

namespace Fusora.Lab.Outside;

/// <summary>
/// What a game has reported, oldest first and across restarts. Without services that is what waits in its queues;
/// with them, the game plays on until they have collected it all.
/// </summary>
public static class ReportWords
{
    const double DeliverySeconds = 60;

    extension(TestGame game)
    {
        /// <summary>The telemetry records of every kind.</summary>
        public JsonObject[] Records() => Sent(game, RecordKind.Telemetry, QueuedRecords);

        /// <summary>The analytics messages: events, profile changes and the installation.</summary>
        public JsonObject[] Analytics() => Sent(game, RecordKind.Analytics, QueuedAnalytics);

        /// <summary>The game statistics with that op code.</summary>
        public (string Object, string Entrance, string Tab)[] Statistics(string opCode) =>
        [
            .. game.Records()
                .Where(record => record.Int("pn") == (int)LogSerial.Statistics && record.Text("op") == opCode)
                .Select(record => (record.Text("oj"), record.Text("et"), record.Text("tb"))),
        ];

        /// <summary>The properties of the analytics events of that name, super properties included.</summary>
        public JsonObject[] Events(string name) =>
        [
            .. game.Analytics()
                .Where(sent => sent.Text("event") == name)
                .Select(sent => sent["properties"]!.AsObject()),
        ];
    }

    static JsonObject[] Sent(TestGame game, RecordKind kind, Func<JsonObject[]> queued)
    {
        if (game.Services is not { } services)
            return game.Run(queued);
        game.WaitUntil(() => game.Run(queued).Length == 0, DeliverySeconds);
        return [.. services.ReadRecords(kind)];
    }

    static JsonObject[] QueuedRecords()
    {
        var kit = GameSdkManager.Instance;
        kit.mScheduler.Flush();
        return [.. kit.mScheduler.Pending.Select(payload => kit.ReadPayload(payload)![0]!.AsObject())];
    }

    static JsonObject[] QueuedAnalytics() =>
        [.. DesktopAnalytics.Instance.Pending.Select(message => JsonNode.Parse(message)!.AsObject())];
}
