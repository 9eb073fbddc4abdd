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

    /// <param name="frameClock">
    /// Null: a thread of its own commits the frames. Otherwise they are committed as <see cref="EndFrame"/> finds them
    /// due by this clock, so that a run on a fake clock commits at the same frames every time.
    /// </param>
    /// <exception cref="IOException">The file cannot be opened for writing.</exception>
    public PreferenceStore(string folder, TimeProvider? frameClock = null)
    {
        var database = PreferenceDatabase.Open(Path.Combine(folder, FileName), out values, out var damagedFile);
        DamagedFile = damagedFile;
        writer = new PreferenceWriter(database, frameClock);
    }

    /// <summary>
    /// How long changes are gathered after the first one before they are committed together, unless a frame asks
    /// for <see cref="WriteSoon"/>. A crash loses at most the changes of this last stretch.
    /// </summary>
    public static TimeSpan GatherTime => PreferenceWriter.GatherTime;

    /// <summary>Raised after each commit, on the thread that made it: the main thread when a frame clock was given.</summary>
    public event Action? Written
    {
        add => writer.Written += value;
        remove => writer.Written -= value;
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

    /// <summary>Hands the changes made since the last call to the writer, as one unit.</summary>
    public void EndFrame()
    {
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

    /// <summary>
    /// Closes the file as a crash would: the changes that were not committed yet are lost, and later ones stay in
    /// memory.
    /// </summary>
    public void Abandon()
    {
        frameChanges.Clear();
        writer.Abandon();
    }

    void Set(string key, PreferenceValue value)
    {
        if (values.GetValueOrDefault(key) != value)
            values[key] = frameChanges[key] = value;
    }
}
