using System.Globalization;

namespace Fusora.Game.Store;

/// <summary>A typed key/value store over the preferences, for the values of screens and services.</summary>
public sealed partial class GameData
{
    GameData()
    {
    }

    public static GameData Instance { get; } = new();

    public static GameData GetInstance() => Instance;

    public bool HasKey(string key) => Preferences.HasKey(key);

    public void DeleteKey(string key)
    {
        Preferences.DeleteKey(key);
        mJson.Remove(key);
    }

    /// <summary>Asks for the preferences to be written to disk now.</summary>
    public void Save() => Preferences.Flush();

    public string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public void SetString(string key, string value) => Preferences.SetString(key, value);

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Preferences.SetInt(key, value);

    /// <summary>Stores the value if it is above the stored one. Returns the larger of the two.</summary>
    public int MaxInt(string key, int value)
    {
        var stored = GetInt(key);
        if (stored >= value)
            return stored;

        SetInt(key, value);
        return value;
    }

    /// <summary>Adds to the stored value and returns the sum.</summary>
    public int AddInt(string key, int add)
    {
        var sum = GetInt(key) + add;
        SetInt(key, sum);
        return sum;
    }

    public long GetLong(string key, long defaultValue = 0) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);
}
