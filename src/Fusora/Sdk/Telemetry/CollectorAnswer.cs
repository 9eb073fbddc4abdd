using System.Net;

namespace Fusora.Sdk.Telemetry;

/// <summary>What a collector's status says about the records that it was sent.</summary>
public static class CollectorAnswer
{
    /// <summary>
    /// A client error refuses the records themselves, unless it is about the sender, the address or the pace, which the
    /// next records would meet as well. Every other failure is worth another try.
    /// </summary>
    public static bool RefusesRecords(int status) => status is >= 400 and < 500 and not
        ((int)HttpStatusCode.Unauthorized or (int)HttpStatusCode.Forbidden or (int)HttpStatusCode.NotFound
        or (int)HttpStatusCode.RequestTimeout or (int)HttpStatusCode.TooManyRequests);
}
