using System.Globalization;

namespace Fusora.Services.Kit;

/// <summary>Tells the time in the forms of the two world-time services that the game asks.</summary>
internal sealed class TimeService(TimeProvider clock)
{
    private const string MinuteFormat = "yyyy-MM-dd'T'HH:mm'Z'";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/api/timezone/Etc/GMT", context => context.Response.Send(new JsonObject
        {
            ["unixtime"] = clock.GetUtcNow().ToUnixTimeSeconds(),
        }));
        routes.MapGet("/api/json/utc/now", context => context.Response.Send(new JsonObject
        {
            ["currentDateTime"] = clock.GetUtcNow().UtcDateTime.ToString(MinuteFormat, CultureInfo.InvariantCulture),
        }));
    }
}
