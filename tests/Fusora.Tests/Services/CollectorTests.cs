using System.Net;
using System.Text;
using Fusora.Services;

namespace Fusora.Tests.Services;

public sealed class CollectorTests : IDisposable
{
    private const string Event = """{"type":"track","distinct_id":"u","time":1,"event":"fusora_level"}""";

    private readonly Backend backend = new(recordLimit: 3);

    private string Address => $"/fusora/{backend.Keys.Token}/1709650830000";

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task Plain_and_encrypted_records_are_acknowledged_and_kept_in_order()
    {
        var cipher = Backend.Encrypt("""[{"pn":4,"op":"加速"}]""", Encoding.UTF8.GetBytes(backend.Keys.Key));

        var plain = await Post(Address, """[{"pn":1,"op":null}]""");
        var encrypted = await Post("/e" + Address, Convert.ToBase64String(cipher));

        Assert.Equal("""{"sc":"SUCCESS"}""", await plain.Content.ReadAsStringAsync());
        Assert.Equal("""{"sc":"SUCCESS"}""", await encrypted.Content.ReadAsStringAsync());
        Assert.Equal([null, "加速"], Stored(RecordKind.Telemetry, "op"));
    }

    [Fact]
    public async Task The_newest_records_of_each_kind_survive_a_restart()
    {
        await Post("/sa?project=fusora", Event);
        await Post(Address, """[{"pn":1},{"pn":2},{"pn":3}]""");
        backend.Restart();
        await Post(Address, """[{"pn":4}]""");
        await Post("/sa?project=fusora", """[{"type":"profile_set","distinct_id":"u","time":2,"properties":{}}]""");

        Assert.Equal(["2", "3", "4"], Stored(RecordKind.Telemetry, "pn"));
        Assert.Equal(["track", "profile_set"], Stored(RecordKind.Analytics, "type"));
    }

    [Fact]
    public async Task A_bad_post_is_refused_whole_and_the_token_stays_out_of_the_log()
    {
        (string Path, string Body, HttpStatusCode Status)[] posts =
        [
            ("/fusora/guess/1", """[{"pn":1}]""", HttpStatusCode.Unauthorized),
            ($"/other/{backend.Keys.Token}/1", """[{"pn":1}]""", HttpStatusCode.Unauthorized),
            (Address, "", HttpStatusCode.BadRequest),
            (Address, """[{"pn":1}""", HttpStatusCode.BadRequest),
            (Address, """[{"pn":1},{"op":"no kind"}]""", HttpStatusCode.BadRequest),
            (Address, """[{"pn":1,"pn":2}]""", HttpStatusCode.BadRequest),
            (Address, """[{"pn":1,"op":"\ud800"}]""", HttpStatusCode.BadRequest),
            (Address, $$"""[{"pn":1,"op":"{{new string('x', 300_000)}}"}]""", HttpStatusCode.RequestEntityTooLarge),
            ("/e" + Address, """[{"pn":1}]""", HttpStatusCode.BadRequest),
            ("/e" + Address, "AAAA", HttpStatusCode.BadRequest),
            ("/sa?project=other", Event, HttpStatusCode.Unauthorized),
            ("/sa?project=fusora", $$"""[{{Event}},{"type":"track"}]""", HttpStatusCode.BadRequest),
        ];

        foreach (var (path, body, status) in posts)
            Assert.Equal((path, body, status), (path, body, (await Post(path, body)).StatusCode));

        Assert.Empty(backend.Services.ReadRecords(RecordKind.Telemetry));
        Assert.Empty(backend.Services.ReadRecords(RecordKind.Analytics));
        Assert.Equal(posts.Length, backend.Log.Count);
        Assert.DoesNotContain(backend.Log, line => line.Contains(backend.Keys.Token));
    }

    /// <summary>Asks before it sends the body, so that an early refusal is not lost to a broken connection.</summary>
    private Task<HttpResponseMessage> Post(string path, string body) => backend.Http.SendAsync(
        new(HttpMethod.Post, path) { Content = new StringContent(body), Headers = { ExpectContinue = true } });

    private IEnumerable<string?> Stored(RecordKind kind, string key) =>
        backend.Services.ReadRecords(kind).Select(record => record[key]?.ToString());
}
