namespace Fusora.Core.Files;

/// <summary>The record {"excel": [...]} in which <see cref="PlainJson"/> stores a list.</summary>
public sealed class JsonSerialization<T>(List<T>? excel)
{
    public List<T> excel { get; init; } = excel ?? [];

    public List<T> ToList() => excel;
}
