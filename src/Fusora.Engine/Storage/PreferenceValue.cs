namespace Fusora.Engine.Storage;

/// <summary>An int, a float or a string, held without boxing. The default value stands for "no such key".</summary>
internal readonly record struct PreferenceValue(int? Int = null, float? Float = null, string? Text = null)
{
    public bool IsAbsent => this == default;
}
