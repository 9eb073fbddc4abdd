using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Fusora.Services;
using Fusora.Services.Rewards;

namespace Fusora.Tests.Services;

/// <summary>The services in a scratch folder, with a clock to set and an HTTP client pointed at them.</summary>
internal sealed class Backend : IDisposable
{
    private readonly ServiceOptions options;
    private readonly SettableClock clock = new();

    public Backend(PrizePlan? plan = null, int recordLimit = 100)
    {
        options = new ServiceOptions
        {
            DataDirectory = Directory.CreateTempSubdirectory("fusora-services-").FullName,
            Keys = ServiceKeys.Generate(),
            Clock = clock,
            Seed = 1,
            Log = Log.Enqueue,
            Plan = plan,
            RecordLimit = recordLimit,
            Configurations = new Dictionary<string, string> { ["prices"] = """{"cheap":true}""" },
        };
        Services = LocalServices.Start(options);
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(Services.BaseAddress) };
    }

    public LocalServices Services { get; private set; }

    public HttpClient Http { get; }

    public ConcurrentQueue<string> Log { get; } = [];

    public ServiceKeys Keys => options.Keys;

    public string Folder => options.DataDirectory;

    public DateTimeOffset Now => clock.Now;

    public static byte[] Encrypt(string text, byte[] key)
    {
        using var des = DES.Create();
        des.Key = key;
        return des.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7);
    }

    public static byte[] Decrypt(byte[] cipher, byte[] key)
    {
        using var des = DES.Create();
        des.Key = key;
        return des.DecryptEcb(cipher, PaddingMode.PKCS7);
    }

    public static string Sign(string text, string secret) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(text)));

    public void Advance(TimeSpan time) => clock.Now += time;

    public void Restart()
    {
        Services.Dispose();
        Services = LocalServices.Start(options with { Port = Services.Port });
    }

    public void Dispose()
    {
        Http.Dispose();
        Services.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Starts an hour before local midnight, which is mid-afternoon in UTC.</summary>
    private sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2024, 3, 5, 15, 0, 30, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
