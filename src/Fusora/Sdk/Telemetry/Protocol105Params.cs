/*
 * Holds the members of an ad event until AddTo writes them to a record. It implements
 * IRecordFields directly instead of deriving from OperationParams, so of the shared operation
 * members it has only Position, under the same key. Setters may be called in any order, and a
 * later call replaces the earlier value.
 */
using System.Text.Json.Nodes;

namespace Fusora.Sdk.Telemetry;

/// <summary>An ad event. The setters chain.</summary>
public sealed class Protocol105Params : IRecordFields
{
    public string AdIdFor105Protocol { get; private set; } = "";
    public string AdId2For105Protocol { get; private set; } = "";
    public string Position { get; private set; } = "";
    public string StatisticsEvent { get; private set; } = "";
    public string EventResult { get; private set; } = "";
    public int AdSource { get; private set; }
    public string ThirdPartyId { get; private set; } = "";

    public Protocol105Params SetAdIdFor105Protocol(string value) => Chain(AdIdFor105Protocol = value);

    public Protocol105Params SetAdId2For105Protocol(string value) => Chain(AdId2For105Protocol = value);

    public Protocol105Params SetPosition(string value) => Chain(Position = value);

    public Protocol105Params SetStatisticsEvent(string value) => Chain(StatisticsEvent = value);

    public Protocol105Params SetEventResult(string value) => Chain(EventResult = value);

    public Protocol105Params SetAdSource(int value) => Chain(AdSource = value);

    public Protocol105Params SetThirdPartyId(string value) => Chain(ThirdPartyId = value);

    /// <summary>
    /// Unset members are written too, as empty text or, for AdSource, the number 0. A key already
    /// in the record is overwritten.
    /// </summary>
    public void AddTo(JsonObject record)
    {
        record[Key.AdIdFor105Protocol] = AdIdFor105Protocol;
        record[Key.AdId2For105Protocol] = AdId2For105Protocol;
        record[Key.Position] = Position;
        record[Key.StatisticsEvent] = StatisticsEvent;
        record[Key.EventResult] = EventResult;
        record[Key.AdSource] = AdSource;
        record[Key.ThirdPartyId] = ThirdPartyId;
    }

    /// <summary>
    /// Generic because AdSource is an int and the other members are strings.
    /// </summary>
    Protocol105Params Chain<TValue>(TValue _) => this;
}
