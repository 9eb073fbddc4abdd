using System.Buffers.Text;
using System.Formats.Asn1;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Fusora.Tests.Services;

/// <summary>Makes cash-reward requests by hand, so that the service is tested apart from the game's client.</summary>
internal sealed class RewardCaller(Backend backend, string did = "device_12345678")
{
    /// <summary>The 1024-bit group of RFC 2409.</summary>
    public static readonly BigInteger Prime = BigInteger.Parse(
        "0FFFFFFFFFFFFFFFFC90FDAA22168C234C4C6628B80DC1CD129024E088A67CC74020BBEA63B139B22514A08798E3404DD" +
        "EF9519B3CD3A431B302B0A6DF25F14374FE1356D6D51C245E485B576625E7EC6F44C42E9A637ED6B0BFF5CB6F406B7ED" +
        "EE386BFB5A899FA5AE9F24117C4B1FE649286651ECE65381FFFFFFFFFFFFFFFF",
        NumberStyles.HexNumber);

    private static readonly BigInteger PrivateValue = BigInteger.Pow(7, 90);

    private byte[] sessionKey = [];
    private long lastStamp;

    public string Did { get; set; } = did;

    public string Uid { get; set; } = did + Guid.NewGuid().ToString("N")[..16];

    public string ApiKey { get; set; } = backend.Keys.WindfallKey;

    public string Secret { get; set; } = backend.Keys.WindfallSecret;

    /// <summary>Sent as it stands in place of the service's time, when set.</summary>
    public string? Timestamp { get; set; }

    /// <summary>Does what the game does when it starts: agrees on a key under a new uid, then registers.</summary>
    public static async Task<RewardCaller> SignIn(Backend backend, string did = "device_12345678")
    {
        var caller = new RewardCaller(backend, did);
        await caller.AgreeOnKey();
        await caller.Post("user/sync");
        return caller;
    }

    public static string PublicKey(BigInteger p, BigInteger y)
    {
        var value = new AsnWriter(AsnEncodingRules.DER);
        value.WriteInteger(y);
        var key = new AsnWriter(AsnEncodingRules.DER);
        using (key.PushSequence())
        {
            using (key.PushSequence())
            {
                key.WriteObjectIdentifier("1.2.840.113549.1.3.1");
                using (key.PushSequence())
                {
                    key.WriteInteger(p);
                    key.WriteInteger(2);
                }
            }
            key.WriteBitString(value.Encode());
        }
        return Base64Url.EncodeToString(key.Encode());
    }

    public Task<HttpResponseMessage> Offer(string publicKey) =>
        Send(HttpMethod.Post, "secret", $$"""{"public_key":"{{publicKey}}"}""", encrypted: false);

    public Func<HttpRequestMessage> OfferOwnKey() => Prepare(
        HttpMethod.Post, "secret", $$"""{"public_key":"{{OwnPublicKey}}"}""", encrypted: false);

    /// <summary>Gives the answer's data, which holds the key's "expire_time".</summary>
    public async Task<JsonNode> AgreeOnKey()
    {
        var response = await Offer(OwnPublicKey);
        var data = JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!["data"]!;

        var key = new AsnReader(Base64Url.DecodeFromChars((string)data["public_key"]!), AsnEncodingRules.DER)
            .ReadSequence();
        key.ReadSequence();
        var y = new AsnReader(key.ReadBitString(out _), AsnEncodingRules.DER).ReadInteger();
        var secret = BigInteger.ModPow(y, PrivateValue, Prime).ToByteArray(isUnsigned: true, isBigEndian: true);
        byte[] padded = [.. new byte[128 - secret.Length], .. secret];
        sessionKey = Backend.Decrypt(Base64Url.DecodeFromChars((string)data["secret_key"]!), padded[..8]);
        return data;
    }

    public Task<(int Code, JsonNode Data)> Get(string path) => Read(Send(HttpMethod.Get, path));

    public Task<(int Code, JsonNode Data)> Post(string path, string payload = "", string? conditions = null) =>
        Read(Send(HttpMethod.Post, path, payload, conditions));

    public async Task<JsonNode> Activity(string name) =>
        (await Get("lottery")).Data.AsArray().Single(activity => (string?)activity!["name"] == name)!;

    public async Task<(int Code, JsonNode Data)> Play(string name) =>
        await Post("lottery", conditions: $$"""{"lottery_ids":[{{(await Activity(name))["id"]}}]}""");

    public async Task<int> Claim(JsonNode play) =>
        (await Post("claim", conditions: $$"""{"play_id":{{play["play_id"]}}}""")).Code;

    public async Task<int> Collect(string name) => await Claim((await Play(name)).Data);

    public async Task<int> PlaysToday(string name) => (int)(await Activity(name))["lottery_count_per_day"]!;

    public async Task<(string Cash, string Tokens)> Balances()
    {
        var assets = (await Get("user")).Data["asset"]!;
        return ((string)assets["4"]!, (string)assets["5"]!);
    }

    public Task<HttpResponseMessage> Send(
        HttpMethod method, string path, string payload = "", string? conditions = null, bool encrypted = true) =>
        backend.Http.SendAsync(Prepare(method, path, payload, conditions, encrypted)());

    /// <summary>Signs and seals a request once, and makes copies of it that are the same to the byte.</summary>
    public Func<HttpRequestMessage> Prepare(
        HttpMethod method, string path, string payload = "", string? conditions = null, bool encrypted = true)
    {
        var device = Base64Url.EncodeToString(Seal($$"""{"did":"{{Did}}","country":"CN"}"""));
        var query = $"api_key={ApiKey}&timestamp={Timestamp ?? NextStamp()}&device={device}&uid={Uid}";
        if (conditions is not null)
            query += $"&conditions={Base64Url.EncodeToString(Seal(conditions))}";

        var signature = Backend.Sign($"{method}\n/api/v3/{path}\n{query}\n{payload}", Secret);
        var body = payload.Length > 0 ? Seal(payload) : null;
        return () =>
        {
            var request = new HttpRequestMessage(method, $"/api/v3/{path}?{query}");
            request.Headers.TryAddWithoutValidation("Authorization", signature);
            if (body is not null)
                request.Content = new ByteArrayContent(body);
            return request;
        };

        byte[] Seal(string text) => encrypted ? Backend.Encrypt(text, sessionKey) : Encoding.UTF8.GetBytes(text);
    }

    /// <summary>The code and data of an answer under the session key.</summary>
    public async Task<(int Code, JsonNode Data)> Read(Task<HttpResponseMessage> sent)
    {
        var body = await (await sent).EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
        var envelope = JsonNode.Parse(Backend.Decrypt(body, sessionKey))!;
        return ((int)envelope["code"]!, envelope["data"]!);
    }

    private string OwnPublicKey => PublicKey(Prime, BigInteger.ModPow(2, PrivateValue, Prime));

    /// <summary>The service's time, and never the same twice: requests alike in all else must still differ.</summary>
    private string NextStamp()
    {
        var now = backend.Now.ToUnixTimeMilliseconds();
        long stamp, last;
        do
        {
            last = Interlocked.Read(ref lastStamp);
            stamp = Math.Max(now, last + 1);
        }
        while (Interlocked.CompareExchange(ref lastStamp, stamp, last) != last);
        return stamp.ToString(CultureInfo.InvariantCulture);
    }
}
