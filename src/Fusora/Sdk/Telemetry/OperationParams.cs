/*
 * Gathers the text members of a telemetry record through chained setters, then copies them into
 * the JSON object in AddTo. A derived class passes itself as T, so a chain keeps that class's type
 * and can go on to setters that it alone declares. A member that is never set is still written,
 * with its default.
 */
using System.Text.Json.Nodes;

namespace Fusora.Sdk.Telemetry;

/// <summary>The eight members that statistics, A/B and order records share. The setters chain.</summary>
public abstract class OperationParams<T> : IRecordFields where T : OperationParams<T>
{
    public string OpCode { get; private set; } = "";
    public string StatisticsObject { get; private set; } = "";
    public string Position { get; private set; } = "";
    public string Entrance { get; private set; } = "";
    /// <summary>
    /// Unlike the others this does not start empty: a record says "1" unless SetOpResult is called.
    /// </summary>
    public string OpResult { get; private set; } = "1";
    public string Tab { get; private set; } = "";
    public string Mark { get; private set; } = "";
    public string RelevanceObject { get; private set; } = "";

    public T SetOpCode(string value) => Chain(OpCode = value);

    public T SetStatisticsObject(string value) => Chain(StatisticsObject = value);

    public T SetPosition(string value) => Chain(Position = value);

    public T SetEntrance(string value) => Chain(Entrance = value);

    public T SetOpResult(string value) => Chain(OpResult = value);

    public T SetTab(string value) => Chain(Tab = value);

    public T SetMark(string value) => Chain(Mark = value);

    public T SetRelevanceObject(string value) => Chain(RelevanceObject = value);

    public virtual void AddTo(JsonObject record)
    {
        record[Key.OpCode] = OpCode;
        record[Key.StatisticsObject] = StatisticsObject;
        record[Key.Position] = Position;
        record[Key.Entrance] = Entrance;
        record[Key.OpResult] = OpResult;
        record[Key.Tab] = Tab;
        record[Key.Mark] = Mark;
        record[Key.RelevanceObject] = RelevanceObject;
    }

    /// <summary>
    /// The argument only makes the assignment run before the call. The cast fails if a class passes
    /// a type other than its own as T.
    /// </summary>
    T Chain(string _) => (T)this;
}
