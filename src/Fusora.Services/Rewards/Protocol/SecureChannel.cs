using System.Buffers.Text;
using System.Net.Mime;
using System.Text;

namespace Fusora.Services.Rewards.Protocol;

/// <summary>
/// The wire form of the cash-reward protocol: key agreement, signature, encryption and envelope. A request that fails
/// a check gets a 4xx status rather than a result code, because clients take any code they can read as an answer. A
/// stale or repeated request is the exception: it gets the code that clients take as a failure, in an envelope that
/// carries the service's time, so that a client whose clock is off can correct its stamps.
/// </summary>
internal sealed class SecureChannel(ServiceKeys keys, TimeProvider clock, ReplayGuard replays, Action<string>? log)
{
    private const string SignatureHeader = "Authorization";

    private static readonly TimeSpan KeyLifetime = TimeSpan.FromDays(30);

    private readonly SessionStore sessions = new();

    /// <summary>The one request in the clear. It gets a new session key, wrapped for the client alone.</summary>
    public async Task AgreeOnKey(HttpContext context)
    {
        var uid = Identify(context.Request);
        var request = await Open(context.Request, decrypt: bytes => bytes);
        if (!uid.StartsWith(request.Did, StringComparison.Ordinal))
            throw RefusedException.Unauthorized("the uid is not this device's");
        if (IsRefused(context))
        {
            await context.Response.Send(Envelope(Refusal()));
            return;
        }

        var (publicKey, sharedKey) = KeyAgreement.Answer(Decode(request.Payload.RequireText("public_key")));
        var expires = clock.GetUtcNow() + KeyLifetime;
        var session = sessions.Open(uid, request.Did, expires);
        await context.Response.Send(Envelope(new Reply(ResultCode.Success, new JsonObject
        {
            ["secret_key"] = Base64Url.EncodeToString(Crypto.Encrypt(session.Key, sharedKey)),
            ["public_key"] = Base64Url.EncodeToString(publicKey),
            ["expire_time"] = expires.ToUnixTimeMilliseconds(),
        })));
    }

    /// <summary>Makes an endpoint of an operation whose request and answer travel under the session key.</summary>
    /// <remarks>An expired session is refused as if it had never been, which tells clients to agree anew.</remarks>
    public RequestDelegate Serve(Func<RewardRequest, Reply> operation) => async context =>
    {
        var session = sessions.Find(Identify(context.Request), clock.GetUtcNow())
            ?? throw RefusedException.Unauthorized("no key was agreed for this uid");
        var request = await Open(context.Request, decrypt: bytes => Crypto.Decrypt(bytes, session.Key));
        if (request.Did != session.Did)
            throw RefusedException.Unauthorized("the key was agreed with another device");

        var reply = IsRefused(context) ? Refusal() : operation(request);
        var answer = Crypto.Encrypt(Envelope(reply).ToUtf8(), session.Key);
        await context.Response.Send(answer, MediaTypeNames.Application.Octet);
    };

    private static Reply Refusal() => new(ResultCode.Failed, new JsonObject());

    /// <summary>Whether a request that passed every other check is stale or a copy, which is logged.</summary>
    private bool IsRefused(HttpContext context)
    {
        var request = context.Request;
        var reason = replays.Refuse(request.RequireQuery("timestamp"), request.Headers[SignatureHeader].ToString());
        if (reason is not null)
            log?.Invoke($"{request.Method} {request.Path}: {(int)ResultCode.Failed}, {reason}");
        return reason is not null;
    }

    /// <summary>Checks the API key and returns the uid.</summary>
    private string Identify(HttpRequest request) => Crypto.Matches(request.Query["api_key"], keys.WindfallKey)
        ? request.RequireQuery("uid")
        : throw RefusedException.Unauthorized("wrong API key");

    private async Task<RewardRequest> Open(HttpRequest request, Func<byte[], byte[]> decrypt)
    {
        // The signature covers the plain payload, so the body has to be decrypted before it can be checked.
        var body = await request.ReadBody();
        var payload = body.Length == 0 ? "" : Encoding.UTF8.GetString(decrypt(body));
        Crypto.CheckSignature(request, SignatureHeader, keys.WindfallSecret, payload);

        return new RewardRequest(
            Device: Parameter("device"),
            Conditions: request.Query.ContainsKey("conditions") ? Parameter("conditions") : [],
            Payload: payload.Length == 0 ? [] : Json.Parse(payload).RequireObject());

        JsonObject Parameter(string name) => Json.Parse(decrypt(Decode(request.RequireQuery(name)))).RequireObject();
    }

    private JsonObject Envelope(Reply reply) => new()
    {
        ["code"] = (int)reply.Code,
        ["timestamp"] = clock.GetUtcNow().ToUnixTimeMilliseconds(),
        ["data"] = reply.Data,
    };

    private static byte[] Decode(string text) => Base64Url.DecodeFromChars(text);
}
