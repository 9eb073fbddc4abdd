namespace Fusora.Core.Loading;

/// <summary>
/// Finds a resource by its path without extension: a file that comes with the game, or a registered template.
/// A text resource is a <see cref="string"/>.
/// </summary>
public static class PackagedResources
{
    public const string DEFAULT_SPRITE = "UIRes/default";

    static readonly Dictionary<string, Template> sTemplates = [];
    static readonly Dictionary<string, string> sAliases = [];

    static readonly (Type Kind, Func<string, object?> Find)[] sLoaders =
    [
        (typeof(Template), sTemplates.GetValueOrDefault),
        (typeof(string), Assets.ReadText),
        (typeof(Sprite), Sprite.Find),
        (typeof(AudioClip), AudioClip.Load),
        (typeof(Font), path => Assets.Locate(path, ".ttf") is null ? null : new Font(path)),
    ];

    public static void Register(string path, Template template) => sTemplates.Add(path, template);

    /// <summary>Lets one file answer to a second path.</summary>
    public static void RegisterAlias(string path, string target) => sAliases.Add(path, target);

    /// <summary>The resource of that kind, or null. With <see cref="object"/>, any kind will do.</summary>
    public static T? Load<T>(string path) where T : class
    {
        path = sAliases.GetValueOrDefault(path, path);
        foreach (var (kind, find) in sLoaders)
        {
            if (kind.IsAssignableTo(typeof(T)) && find(path) is T resource)
                return resource;
        }
        return null;
    }
}
