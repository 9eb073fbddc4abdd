using System.Globalization;
using Fusora.Services.Storage;

namespace Fusora.Services.Rewards.Protocol;

/// <summary>
/// Lets a signed request through once, and only near the time it carries. A signature is kept in the database for
/// as long as its timestamp would pass, so a copy is refused after a restart too.
/// </summary>
internal sealed class ReplayGuard(Database database, TimeProvider clock)
{
    /// <summary>Either way of the service's clock. Wide enough for a slow network and a clock a little off.</summary>
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(5);

    /// <summary>Null when the request may be served, else why it is refused.</summary>
    public string? Refuse(string timestamp, string signature)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var window = (long)Window.TotalMilliseconds;
        if (!long.TryParse(timestamp, NumberStyles.None, CultureInfo.InvariantCulture, out var stamp)
            || Math.Abs(stamp - now) > window)
            return "the timestamp is too far from the service's clock";

        var isNew = database.Transact(sql =>
        {
            sql.Execute($"DELETE FROM seen_requests WHERE stamp < {now - window}");
            return sql.Execute($"INSERT INTO seen_requests VALUES ({signature}, {stamp}) ON CONFLICT DO NOTHING") == 1;
        });
        return isNew ? null : "the request was sent before";
    }
}
