namespace Fusora.Sdk.Analytics;

/// <summary>One property of an analytics event: a text or a number under a key.</summary>
public readonly record struct MapData(string key, object? value);
