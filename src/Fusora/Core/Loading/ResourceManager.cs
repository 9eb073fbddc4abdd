/*
 * Loads resources by type, so that a wrong path fails at once unless the caller allows null or a
 * default sprite can take its place. The named loaders end in LoadResource, mostly by way of
 * Require, and it asks the cache of that type before PackagedResources. Each cache enters its own
 * clearing action in sCleaner when first used, and Clear runs those actions.
 */
using System.Text.Json.Nodes;
using Fusora.Game.Config;

namespace Fusora.Core.Loading;

/// <summary>Loads packaged resources by path, with one cache for each kind of resource.</summary>
public static class ResourceManager
{
    static readonly List<Action> sCleaner = [];

    /// <summary>A missing resource throws with <paramref name="checkIfNull"/>, and is null without it.</summary>
    public static T? LoadResource<T>(string path, bool caching = true, bool checkIfNull = true) where T : class
    {
        var cache = ResourceLoaderHelper<T>.sLoadedResources;
        // Without caching the lookup is skipped too, so PackagedResources is asked again and an
        // entry already in the cache stays as it is.
        if (caching && cache.TryGetValue(path, out var cached))
            return cached;

        var resource = PackagedResources.Load<T>(path);
        if (resource is null)
            return checkIfNull ? throw NotFound<T>(path) : null;

        // A miss is not stored, so the next call looks again. The key is the path as given, so an
        // alias and its target have separate entries.
        if (caching)
            cache[path] = resource;
        return resource;
    }

    public static Template LoadPrefab(string path, bool caching = true) => Require<Template>(path, caching);

    public static Font LoadFont(string name) => Require<Font>(ResourceDef.FONT_DIR + name);

    /// <summary>A picture that has to exist, where <see cref="LoadSprite"/> would stand in for it.</summary>
    public static Sprite LoadTexture(string path, bool caching = true) => Require<Sprite>(path, caching);

    public static Sprite LoadSprite(string path, bool caching = true)
    {
        if (LoadResource<Sprite>(path, caching, checkIfNull: false) is { } sprite)
            return sprite;

        Debug.LogWarning($"Cannot load sprite in \"{path}\", use default sprite instead.");
        return Require<Sprite>(PackagedResources.DEFAULT_SPRITE);
    }

    /// <summary>The rows of a data table.</summary>
    public static JsonArray LoadSheet(string name) =>
        LoadJson(ResourceDef.SHEET_DIR + name)[ResourceDef.EXCEL_KEY] as JsonArray ?? [];

    public static JsonNode LoadAnim(string name) => LoadJson(ResourceDef.ANIM_DIR + name);

    public static AudioClip? LoadAudioClip(string name, bool checkIfNull = true) =>
        LoadResource<AudioClip>(ResourceDef.AUDIO_DIR + name, caching: true, checkIfNull);

    public static void Clear()
    {
        foreach (var clean in sCleaner)
            clean();
    }

    static T Require<T>(string path, bool caching = true) where T : class => LoadResource<T>(path, caching)!;

    /// <summary>
    /// Only the text is cached. Each call parses it anew, so a caller may change its tree without
    /// affecting another's. Parse returns null for the JSON literal null.
    /// </summary>
    static JsonNode LoadJson(string path) =>
        JsonNode.Parse(Require<string>(path)) ?? throw new InvalidDataException($"path={path} holds only null.");

    /// <summary>
    /// A dot fourth from the end, as in "ui/coin.png", counts as an extension, while "ui/data.json"
    /// gets the general message. There, res names the kind that does exist at the path and stays
    /// empty if none does.
    /// </summary>
    static Exception NotFound<T>(string path) => path is [.., '.', _, _, _]
        ? new ArgumentException($"path=\"{path}\" contains file extension.")
        : new FileNotFoundException(
            $"path={path} expectedType={typeof(T).Name} res={PackagedResources.Load<object>(path)?.GetType().Name}");

    static class ResourceLoaderHelper<T>
    {
        public static readonly Dictionary<string, T> sLoadedResources = [];

        /// <summary>
        /// A generic class has separate static fields for each T, and this constructor runs before
        /// the first access to them. Clear therefore reaches the caches used so far.
        /// </summary>
        static ResourceLoaderHelper() => sCleaner.Add(sLoadedResources.Clear);
    }
}
