namespace Fusora.Engine.Storage;

/// <summary>The running game's saved values. A missing key, or one of another type, reads as the default.</summary>
public static class Preferences
{
    static PreferenceStore Store => GameRuntime.Current.Preferences;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string? value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Has the changes written as soon as this frame ends. Half a frame is never saved.</summary>
    public static void Flush() => Store.WriteSoon();
}
