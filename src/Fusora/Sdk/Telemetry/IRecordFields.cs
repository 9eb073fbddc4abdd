using System.Text.Json.Nodes;

namespace Fusora.Sdk.Telemetry;

/// <summary>The members of a record that follow the common ones.</summary>
public interface IRecordFields
{
    void AddTo(JsonObject record);
}
