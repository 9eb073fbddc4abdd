namespace Fusora.Sdk.Telemetry;

/// <summary>The kind of a record, as its "pn" says it.</summary>
enum LogSerial
{
    Open = 1,
    Attribution = 2,
    AdEvent = 3,
    Statistics = 4,
    Order = 5,
    AbTest = 6,
}
