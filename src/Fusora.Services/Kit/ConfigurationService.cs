namespace Fusora.Services.Kit;

/// <summary>Serves remote configurations by name.</summary>
internal sealed class ConfigurationService(IReadOnlyDictionary<string, string> configurations)
{
    private const string ProductId = "1719";

    /// <summary>For a name that was not set up. The game keeps asking until it is given a list of bundles.</summary>
    private const string NothingToDownload = """{"bundles":[]}""";

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/api/v1/configurations", Answer);

    private Task Answer(HttpContext context)
    {
        if (context.Request.RequireQuery("product_id") != ProductId)
            throw RefusedException.Malformed("unknown product");
        context.Request.RequireQuery("client");

        var value = configurations.GetValueOrDefault(context.Request.RequireQuery("config_name"), NothingToDownload);
        return context.Response.Send(new JsonObject { ["value"] = Json.Parse(value) });
    }
}
