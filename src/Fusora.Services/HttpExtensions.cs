/*
 * Gives endpoints one way to read bodies and required query values and to send answers, with the
 * JSON overload of Send delegating to the byte overload.
 */
using System.Net.Mime;

namespace Fusora.Services;

/// <summary>The reading and answering that every endpoint does.</summary>
internal static class HttpExtensions
{
    /// <summary>The whole body. The web server caps its size.</summary>
    public static async Task<byte[]> ReadBody(this HttpRequest request)
    {
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body, request.HttpContext.RequestAborted);
        return body.ToArray();
    }

    /// <summary>
    /// The pattern matches exactly one value that is not empty: a missing "aid", "aid=" and
    /// "aid=1&amp;aid=2" are all refused with 400.
    /// </summary>
    public static string RequireQuery(this HttpRequest request, string name) =>
        request.Query[name] is [{ Length: > 0 } value]
            ? value
            : throw RefusedException.Malformed($"the query needs one \"{name}\"");

    public static Task Send(this HttpResponse response, JsonNode answer) =>
        response.Send(answer.ToUtf8(), MediaTypeNames.Application.Json);

    public static Task Send(this HttpResponse response, byte[] body, string contentType)
    {
        response.ContentType = contentType;
        // The headers leave with the first write, so type and length must be set before it.
        response.ContentLength = body.Length;
        return response.Body.WriteAsync(body).AsTask();
    }
}
