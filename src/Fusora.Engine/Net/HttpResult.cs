namespace Fusora.Engine.Net;

/// <summary>How an exchange ended: with an answer, or with a network error.</summary>
internal sealed record HttpResult(
    int StatusCode, string? Reason, Dictionary<string, string>? Headers, byte[] Body, string? NetworkError = null)
{
    public static readonly HttpResult None = new(0, null, null, []);

    public static HttpResult Failure(string error) => None with { NetworkError = error };
}
