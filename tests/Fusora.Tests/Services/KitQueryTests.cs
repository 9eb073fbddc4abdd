using System.Buffers.Text;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Fusora.Services;

namespace Fusora.Tests.Services;

public sealed class KitQueryTests : IDisposable
{
    private const string Configuration = "/api/v1/configurations?product_id=1719&client=e30=&config_name=";

    private readonly Backend backend = new();

    public void Dispose() => backend.Dispose();

    [Theory]
    [InlineData("user1")]
    [InlineData("Zoë's phone")]
    public async Task A_signed_ab_request_gets_an_encrypted_group(string user)
    {
        var query = $"gzip=0&utm_source=&aid={user}&user_from=-1";

        var response = await AskForGroup(query, signedQuery: query);

        var cipher = Base64Url.DecodeFromChars(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        var answer = JsonNode.Parse(Backend.Decrypt(cipher, Encoding.UTF8.GetBytes(backend.Keys.AbTestDesKey)))!;
        var infos = answer["datas"]!["infos"]!;
        Assert.True((bool)answer["success"]!);
        Assert.NotEmpty((string)infos["filter_id"]!);
        Assert.NotEmpty((string)infos["abtest_id"]!);
        Assert.NotNull(infos["cfgs"]![0]!["difficulty_number"]);
        Assert.Equal(user, (string?)Assert.Single(backend.Services.ReadRecords(RecordKind.AbTest))["aid"]);
    }

    [Fact]
    public async Task An_ab_request_that_was_altered_is_refused()
    {
        var response = await AskForGroup("aid=user1&user_from=9", signedQuery: "aid=user1&user_from=-1");

        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
        Assert.Empty(backend.Services.ReadRecords(RecordKind.AbTest));
    }

    [Theory]
    [InlineData("/api/timezone/Etc/GMT", """{"unixtime":1709650830}""")]
    [InlineData("/api/json/utc/now", """{"currentDateTime":"2024-03-05T15:00Z"}""")]
    [InlineData(Configuration + "prices", """{"value":{"cheap":true}}""")]
    [InlineData(Configuration + "art", """{"value":{"bundles":[]}}""")]
    public async Task Time_and_configuration_are_answered_in_their_forms(string path, string answer) =>
        Assert.Equal(answer, await backend.Http.GetStringAsync(path));

    private Task<HttpResponseMessage> AskForGroup(string query, string signedQuery)
    {
        var signature = Backend.Sign($"GET\n/cfg\n{signedQuery}\n", backend.Keys.AbTestAccessKey);
        return backend.Http.SendAsync(
            new(HttpMethod.Get, $"/cfg?{query}") { Headers = { { "X-Signature", signature } } });
    }
}
