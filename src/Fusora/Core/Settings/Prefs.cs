namespace Fusora.Core.Settings;

/// <summary>Typed access to the saved values, with listeners that hear every write of a key.</summary>
public sealed class Prefs
{
    readonly Dictionary<string, List<Action<string>>> listeners = [];

    Prefs()
    {
    }

    public static Prefs Instance { get; } = new();

    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => ReadBool(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        OnValueChange(key);
    }

    public void SetString(string key, string? value)
    {
        Preferences.SetString(key, value);
        OnValueChange(key);
    }

    public void SetFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        OnValueChange(key);
    }

    public void SetBool(string key, bool value)
    {
        WriteBool(key, value);
        OnValueChange(key);
    }

    public bool ContainsKey(string key) => Preferences.HasKey(key);

    /// <summary>Listeners do not hear a removal.</summary>
    public void RemoveKey(string key) => Preferences.DeleteKey(key);

    /// <summary>Writes to disk without waiting for the store's own schedule.</summary>
    public void Save() => Preferences.Flush();

    /// <summary>The listener is given the key. It must not add or remove listeners of that key.</summary>
    public void AddOnValueChangeListener(string key, Action<string> listener)
    {
        if (!listeners.TryGetValue(key, out var list))
            listeners[key] = list = [];
        list.Add(listener);
    }

    public void RemoveOnValueChangeListener(string key, Action<string> listener) =>
        listeners.GetValueOrDefault(key)?.Remove(listener);

    public void OnValueChange(string key)
    {
        if (!listeners.TryGetValue(key, out var list))
            return;

        foreach (var listener in list)
            listener(key);
    }

    /// <summary>Flags are stored as ints, and only 1 is true.</summary>
    internal static bool ReadBool(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>Stores a flag without telling the listeners.</summary>
    internal static void WriteBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
