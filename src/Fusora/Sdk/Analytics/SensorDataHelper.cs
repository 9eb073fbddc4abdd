/*
 * Shortens the building of SensorData for callers; a key given twice throws, because SensorData
 * adds each pair to a dictionary.
 */
namespace Fusora.Sdk.Analytics;

/// <summary>Builds property maps.</summary>
public static class SensorDataHelper
{
    public static SensorData NewData(string key, object? value) => new(NewMap(key, value));

    public static SensorData NewData(params MapData[] pairs) => new(pairs);

    public static MapData NewMap(string key, object? value) => new(key, value);
}
