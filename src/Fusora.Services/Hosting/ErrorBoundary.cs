/*
 * Wraps the rest of the pipeline, so that an exception from an endpoint becomes a JSON answer with
 * a matching status, and the same reason goes to the log.
 */
using System.Text.Json;

namespace Fusora.Services.Hosting;

/// <summary>Turns whatever an endpoint throws into a status and a log line.</summary>
internal sealed class ErrorBoundary(Action<string>? log)
{
    public async Task Invoke(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested && !context.Response.HasStarted)
        {
            // The filter lets the exception pass once the client has gone or the headers are out,
            // because the status can no longer be changed then.
            var (status, reason) = Explain(error);

            // The route, not the path: the collector's path holds the token.
            var route = (context.GetEndpoint() as RouteEndpoint)?.RoutePattern.RawText;
            log?.Invoke($"{context.Request.Method} {route}: {status}, {reason}");

            context.Response.StatusCode = status;
            await context.Response.Send(new JsonObject { ["error"] = reason });
        }
    }

    /// <summary>
    /// A body over the server's limit brings its own status, 413. FormatException stems from the
    /// collector's Base64 decoding, and a type not listed here ends as 500.
    /// </summary>
    private static (int Status, string Reason) Explain(Exception error) => error switch
    {
        RefusedException refused => (refused.Status, refused.Message),
        BadHttpRequestException bad => (bad.StatusCode, "the body is too large or incomplete"),
        JsonException => (StatusCodes.Status400BadRequest, "it is not valid JSON"),
        FormatException => (StatusCodes.Status400BadRequest, "it is not valid Base64"),
        _ => (StatusCodes.Status500InternalServerError, $"{error.GetType().Name}: {error.Message}"),
    };
}
