/*
 * Accepts posted telemetry, plain or encrypted, and analytics messages. Both paths check the
 * project, parse the body into a list of objects, validate each of them and pass the list to
 * Acknowledge, which stores it and replies. Refusals are thrown as exceptions, so a batch with one
 * bad record is refused before anything is stored.
 */
using System.Text;
using Fusora.Services.Storage;

namespace Fusora.Services.Kit;

/// <summary>Takes telemetry records and analytics events. A post is acknowledged only once it is stored.</summary>
internal sealed class Collector(ServiceKeys keys, RecordStore store)
{
    private const string AnalyticsProject = "fusora";

    public void Map(IEndpointRouteBuilder routes)
    {
        // The time must parse as a long for the route to match, but its value is not used
        // afterwards.
        routes.MapPost("/{project}/{token}/{time:long}", context => CollectTelemetry(context, encrypted: false));
        routes.MapPost("/e/{project}/{token}/{time:long}", context => CollectTelemetry(context, encrypted: true));
        routes.MapPost("/sa", CollectAnalytics);
    }

    private async Task CollectTelemetry(HttpContext context, bool encrypted)
    {
        var route = context.Request.RouteValues;
        // Checked before the body is read, so a post with a wrong token costs neither reading nor
        // decrypting.
        if (route["project"] as string != keys.Project || !Crypto.Matches(route["token"] as string, keys.Token))
            throw RefusedException.Unauthorized("wrong project or token");

        var body = await context.Request.ReadBody();
        if (encrypted)
        {
            // The encrypted body is Base64 text around the DES cipher. Text that is not Base64
            // throws FormatException, which ErrorBoundary answers with 400.
            var cipher = Convert.FromBase64String(Encoding.UTF8.GetString(body));
            body = Crypto.Decrypt(cipher, Encoding.UTF8.GetBytes(keys.Key));
        }

        // A refused record never reaches the store, so nothing is asked of it beyond naming its kind.
        var records = ReadBatch(Json.Parse(body));
        // The whole list is checked before storing: [{"pn":1},{}] is refused and leaves nothing
        // behind, not even its first record.
        records.ForEach(record => record.RequireInteger("pn"));
        await Acknowledge(context, RecordKind.Telemetry, records);
    }

    private async Task CollectAnalytics(HttpContext context)
    {
        if (context.Request.Query["project"] != AnalyticsProject)
            throw RefusedException.Unauthorized("wrong project");

        var body = Json.Parse(await context.Request.ReadBody());
        // A lone object counts as a batch of one. Anything else must be an array, and an empty one
        // is refused.
        var messages = body is JsonObject single ? [single] : ReadBatch(body);
        messages.ForEach(CheckAnalytics);
        await Acknowledge(context, RecordKind.Analytics, messages);
    }

    /// <summary>
    /// The spread runs RequireObject on every element at once, so an array holding a number or null
    /// is refused here.
    /// </summary>
    private static List<JsonObject> ReadBatch(JsonNode? body) => body is JsonArray { Count: > 0 } batch
        ? [.. batch.Select(Json.RequireObject)]
        : throw RefusedException.Malformed("an array of records was expected");

    private static void CheckAnalytics(JsonObject message)
    {
        var type = message.RequireText("type");
        if (type is not ("track" or "track_installation" or "profile_set" or "login"))
            throw RefusedException.Malformed("unknown \"type\"");
        // Only "track" has to name its event; the other types are complete without one.
        if (type is "track")
            message.RequireText("event");
        message.RequireText("distinct_id");
        message.RequireInteger("time");
        // The properties may be absent or null, but when present they must be an object.
        message["properties"]?.RequireObject();
    }

    private Task Acknowledge(HttpContext context, RecordKind kind, List<JsonObject> records)
    {
        // Must come before the reply: if storing throws, the client gets an error instead of
        // "SUCCESS".
        store.Add(kind, records);
        return context.Response.Send(new JsonObject { ["sc"] = "SUCCESS" });
    }
}
