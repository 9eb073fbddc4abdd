/*
 * Loads packaged resources for callers that name the kind by an integer, or not at all.
 * LoadPrefab, LoadSprite and LoadAudioClip go through LoadResource and cast its result, so a path
 * cached as one kind comes back as null when asked for as another. LoadSprite answers a missing
 * resource with the default sprite, while the other two let the exception through.
 */
namespace Fusora.Core.Loading;

/// <summary>
/// The untyped loader. Its one cache serves every kind of resource, and
/// <see cref="ResourceManager.Clear"/> leaves it alone.
/// </summary>
public static class ResourceHelper
{
    public const int TYPE_SPRITE = 1;
    public const int TYPE_AUDIOCLIP = 4;

    const string AudioFolder = "Audios/";

    static readonly Dictionary<string, object> sLoadedResources = [];

    /// <summary>What an earlier call cached is returned whatever the other arguments say.</summary>
    /// <exception cref="FileNotFoundException">There is no such resource.</exception>
    public static object LoadResource(string path, bool caching, int type = 0)
    {
        if (sLoadedResources.TryGetValue(path, out object? cached))
            return cached;

        // Load<object> tries the kinds in the order of the PackagedResources table, so where a
        // template and a text share a path, the template wins.
        object resource = type switch
        {
            TYPE_SPRITE => PackagedResources.Load<Sprite>(path),
            TYPE_AUDIOCLIP => PackagedResources.Load<AudioClip>(path),
            _ => PackagedResources.Load<object>(path),
        } ?? throw new FileNotFoundException(path, path);

        if (caching)
            sLoadedResources[path] = resource;
        return resource;
    }

    public static Template? LoadPrefab(string path, bool caching) => LoadResource(path, caching) as Template;

    public static Sprite? LoadSprite(string path, bool caching)
    {
        try
        {
            return LoadResource(path, caching, TYPE_SPRITE) as Sprite;
        }
        catch (FileNotFoundException error)
        {
            WarnMissing(error, path, "sprite");
            // The default is cached under its own path, not the missing one, so the next call
            // looks and warns again. If the default is missing too, the exception leaves this
            // method.
            return LoadResource(PackagedResources.DEFAULT_SPRITE, caching: true, TYPE_SPRITE) as Sprite;
        }
    }

    public static AudioClip? LoadAudioClip(string name, bool caching)
    {
        string path = AudioFolder + name;
        try
        {
            return LoadResource(path, caching, TYPE_AUDIOCLIP) as AudioClip;
        }
        catch (FileNotFoundException error)
        {
            WarnMissing(error, path, nameof(AudioClip));
            throw;
        }
    }

    static void WarnMissing(FileNotFoundException error, string path, string kind)
    {
        Debug.LogWarning($"{nameof(FileNotFoundException)}: {error.Message}");
        // A second, untyped lookup tells a path of the wrong kind from one with nothing behind it.
        if (PackagedResources.Load<object>(path) is not null)
            Debug.LogWarning($"Not a {kind}: {path}");
    }
}
