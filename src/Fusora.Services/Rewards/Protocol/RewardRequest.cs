namespace Fusora.Services.Rewards.Protocol;

/// <summary>A request that was verified and decrypted. Conditions and payload are empty when it had none.</summary>
internal sealed record RewardRequest(JsonObject Device, JsonObject Conditions, JsonObject Payload)
{
    /// <summary>Who the user is. The uid will not do: it changes at every start of the game.</summary>
    public string Did => Device.RequireText("did");

    public string Country => Device["country"] is JsonValue value && value.TryGetValue(out string? text) ? text : "";
}
