using System.Text.Json.Serialization;

namespace Fusora.Core.Files;

/// <summary>The record {"keys": [...], "values": [...]} in which <see cref="PlainJson"/> stores a dictionary.</summary>
public sealed class JsonSerialization<TKey, TValue>(Dictionary<TKey, TValue> excel)
    : IJsonOnSerializing, IJsonOnDeserialized
    where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    [JsonConstructor]
    JsonSerialization() : this([])
    {
    }

    public Dictionary<TKey, TValue> ToDictionary() => excel;

    public void OnBeforeSerialize()
    {
        keys = [.. excel.Keys];
        values = [.. excel.Values];
    }

    public void OnAfterDeserialize()
    {
        excel = new Dictionary<TKey, TValue>(keys.Count);
        for (int i = 0; i < keys.Count; i++)
            excel.Add(keys[i], values[i]);
    }

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();
}
