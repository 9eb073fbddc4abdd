using System.Collections.Concurrent;
using System.Net;
using Fusora.Core.Crypto;

namespace Fusora.Tests.Rewards;

/// <summary>Real HTTP in which chosen calls of the cash-reward service, such as "POST claim", go wrong.</summary>
/// <remarks>Code inside <c>Run</c> must not capture it, or it would be working on a copy.</remarks>
sealed class FlakyNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    const string Api = "/api/v3/";

    readonly ConcurrentDictionary<string, Fault> faults = [];
    readonly ConcurrentDictionary<string, (string Reply, bool Once)> forged = [];
    readonly ConcurrentQueue<string> calls = [];
    readonly ConcurrentQueue<string> held = [];

    public enum Fault
    {
        None,

        /// <summary>The request never reaches the service.</summary>
        Down,

        /// <summary>The service acts on it, and its answer never comes back.</summary>
        AnswerLost,

        /// <summary>The answer comes when <see cref="Gate"/> opens.</summary>
        Slow,

        /// <summary>The request reaches the service only when <see cref="Gate"/> opens.</summary>
        Late,

        /// <summary>Refused as by a service that has no key for the uid, such as one that has restarted.</summary>
        KeyRefused,

        /// <summary>The same, only for the next try.</summary>
        KeyRefusedOnce,
    }

    public static byte[] ForgedKey => "forgery!"u8.ToArray();

    public TaskCompletionSource Gate { get; } = new();

    /// <summary>How many slow calls the service has acted on, whose answers wait for <see cref="Gate"/>.</summary>
    public int AnswersHeld => held.Count;

    public void Set(string call, Fault fault) => faults[call] = fault;

    /// <summary>Answers a call in the service's place, for a client that has <see cref="ForgedKey"/>.</summary>
    public void Forge(string call, string reply) => forged[call] = (reply, false);

    /// <summary>The same, only for the next try.</summary>
    public void ForgeOnce(string call, string reply) => forged[call] = (reply, true);

    /// <summary>How often the game has tried a call.</summary>
    public int Count(string call) => calls.Count(made => made == call);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        string call = $"{request.Method} {request.RequestUri!.AbsolutePath.Replace(Api, "")}";
        calls.Enqueue(call);
        if (forged.TryGetValue(call, out var forgery))
        {
            if (forgery.Once)
                forged.TryRemove(call, out _);
            return new HttpResponseMessage
            {
                Content = new ByteArrayContent(Cipher.EncryptDES(forgery.Reply, ForgedKey)),
            };
        }

        var fault = faults.GetValueOrDefault(call);
        if (fault == Fault.KeyRefusedOnce)
            faults[call] = Fault.None;
        if (fault == Fault.Down)
            throw new HttpRequestException("Connection refused");
        if (fault is Fault.KeyRefused or Fault.KeyRefusedOnce)
        {
            return new HttpResponseMessage(HttpStatusCode.Unauthorized)
            {
                Content = new StringContent("""{"error":"no key was agreed for this uid"}"""),
            };
        }

        if (fault == Fault.Late)
            await Gate.Task.WaitAsync(token).ConfigureAwait(false);
        var answer = await base.SendAsync(request, token).ConfigureAwait(false);
        if (fault == Fault.Slow)
        {
            held.Enqueue(call);
            await Gate.Task.WaitAsync(token).ConfigureAwait(false);
        }
        return fault == Fault.AnswerLost ? throw new HttpRequestException("Connection reset") : answer;
    }
}
