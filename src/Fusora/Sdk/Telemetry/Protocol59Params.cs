/*
 * Adds an order type to the shared operation members and writes it after them.
 */
using System.Text.Json.Nodes;

namespace Fusora.Sdk.Telemetry;

/// <summary>A purchase order.</summary>
public sealed class Protocol59Params : OperationParams<Protocol59Params>
{
    public const int OrderTypeIAP = 1;
    public const int OrderTypeSubs = 2;

    /// <summary>
    /// Runs after the base initializers, so Entrance starts as "0" here; a later SetEntrance
    /// replaces it.
    /// </summary>
    public Protocol59Params() => SetEntrance("0");

    public int OrderType { get; private set; } = OrderTypeIAP;

    public Protocol59Params SetOrderType(int value)
    {
        OrderType = value;
        return this;
    }

    public override void AddTo(JsonObject record)
    {
        base.AddTo(record);
        record[Key.OrderType] = OrderType;
    }
}
