namespace Fusora.Engine.Storage;

/// <summary>
/// Typed values kept in memory and saved to "prefs.db" a whole frame at a time, so the file always holds the state
/// of one recent frame. Main thread only.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "prefs.db";

    readonly Dictionary<string, PreferenceValue> values;
    readonly Dictionary<string, PreferenceValue> frameChanges = [];
    readonly PreferenceWriter writer;
    bool urgent;

    /// <exception cref="IOException">The file cannot be opened for writing.</exception>
    public PreferenceStore(string folder)
    {
        var database = PreferenceDatabase.Open(Path.Combine(folder, FileName), out values, out var damagedFile);
        DamagedFile = damagedFile;
        writer = new PreferenceWriter(database);
    }

    /// <summary>Where an unreadable file was put aside when the store opened, or null if all was well.</summary>
    public string? DamagedFile { get; }

    /// <summary>Why the last write failed, or null. The changes are kept and the write is tried again.</summary>
    public string? WriteError => writer.Error;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key).Int ?? defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => values.GetValueOrDefault(key).Float ?? defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.GetValueOrDefault(key).Text ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, new(Int: value));

    public void SetFloat(string key, float value) => Set(key, new(Float: value));

    public void SetString(string key, string? value) => Set(key, new(Text: value ?? ""));

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            frameChanges[key] = default;
    }

    public void DeleteAll()
    {
        foreach (var key in values.Keys)
            frameChanges[key] = default;
        values.Clear();
    }

    /// <summary>Makes the next <see cref="EndFrame"/> start a write without waiting for further frames.</summary>
    public void WriteSoon() => urgent = true;

    /// <summary>Hands the changes made since the last call to the background writer, as one unit.</summary>
    public void EndFrame()
    {
        if (frameChanges.Count > 0 || urgent)
            writer.Submit(frameChanges, urgent);
        frameChanges.Clear();
        urgent = false;
    }

    /// <summary>Ends the frame and writes everything before it returns.</summary>
    /// <returns>False if the write failed; see <see cref="WriteError"/>.</returns>
    public bool Flush()
    {
        EndFrame();
        return writer.WritePending();
    }

    public void Dispose()
    {
        EndFrame();
        writer.Dispose();
    }

    void Set(string key, PreferenceValue value)
    {
        if (values.GetValueOrDefault(key) != value)
            values[key] = frameChanges[key] = value;
    }
}
