/*
 * Serves GET /cfg with JSON that is encrypted with DES and then encoded as Base64Url. Answer
 * checks the signature first, lets GroupOf derive the group from "aid", and stores the query just
 * before it replies, so a refused request leaves no record.
 */
using System.Buffers.Text;
using System.Net.Mime;
using System.Security.Cryptography;
using System.Text;
using Fusora.Services.Storage;

namespace Fusora.Services.Kit;

/// <summary>Answers a signed request with the user's test group, which is always the same for one user.</summary>
internal sealed class AbTestService(ServiceKeys keys, RecordStore store)
{
    private const string FilterId = "1";
    private static readonly (string Id, string Difficulty)[] Groups = [("101", "1"), ("102", "2")];

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/cfg", Answer);

    private Task Answer(HttpContext context)
    {
        var request = context.Request;
        Crypto.CheckSignature(request, "X-Signature", keys.AbTestAccessKey);

        var answer = new JsonObject
        {
            ["success"] = true,
            ["status"] = StatusCodes.Status200OK,
            ["datas"] = new JsonObject { ["infos"] = GroupOf(request.RequireQuery("aid")) },
        };
        // DES needs a key of eight UTF-8 bytes that is not weak; any other makes this throw, and
        // the request ends with 500.
        var cipher = Crypto.Encrypt(answer.ToUtf8(), Encoding.UTF8.GetBytes(keys.AbTestDesKey));

        var query = new JsonObject();
        // A repeated name becomes one property with its values joined by commas: "a=1&a=2" is
        // stored as "1,2".
        foreach (var (name, value) in request.Query)
            query[name] = value.ToString();
        store.Add(RecordKind.AbTest, [query]);

        return context.Response.Send(Base64Url.EncodeToUtf8(cipher), MediaTypeNames.Text.Plain);
    }

    private static JsonObject GroupOf(string userId)
    {
        // The first hash byte picks the group: 7 % 2 is 1, which gives "102". Reordering or
        // extending Groups would move existing users to other groups.
        var (id, difficulty) = Groups[SHA256.HashData(Encoding.UTF8.GetBytes(userId))[0] % Groups.Length];
        return new JsonObject
        {
            ["filter_id"] = FilterId,
            ["abtest_id"] = id,
            ["cfgs"] = new JsonArray(new JsonObject { ["difficulty_number"] = difficulty }),
        };
    }
}
