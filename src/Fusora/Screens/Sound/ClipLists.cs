namespace Fusora.Screens.Sound;

/// <summary>The clips registered under each id.</summary>
internal sealed class ClipLists<TId> where TId : struct, Enum
{
    readonly Dictionary<TId, List<AudioClip>> lists = [];

    public void Add(TId id, AudioClip clip)
    {
        if (!lists.TryGetValue(id, out var clips))
            lists[id] = clips = [];
        clips.Add(clip);
    }

    public void Remove(TId id, AudioClip clip)
    {
        if (lists.TryGetValue(id, out var clips) && clips.Remove(clip) && clips.Count == 0)
            lists.Remove(id);
    }

    /// <summary>One of the id's clips at random, or null when it has none.</summary>
    public AudioClip? Pick(TId id) => lists.TryGetValue(id, out var clips) ? clips[Rng.Range(0, clips.Count)] : null;
}
