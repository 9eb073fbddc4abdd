namespace Fusora.Services;

/// <summary>Ends a request with a 4xx status. The reason is logged and sent, so it never quotes the request.</summary>
internal sealed class RefusedException(int status, string reason) : Exception(reason)
{
    public int Status => status;

    public static RefusedException Malformed(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static RefusedException Unauthorized(string reason) => new(StatusCodes.Status401Unauthorized, reason);
}
