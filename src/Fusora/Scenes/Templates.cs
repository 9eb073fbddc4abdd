using Fusora.Core.Loading;

namespace Fusora.Scenes;

/// <summary>The templates that are loaded by resource path, such as dialogs and layers.</summary>
static class Templates
{
    static readonly (string Path, Template Build)[] All =
    [
    ];

    public static void RegisterAll()
    {
        foreach (var (path, build) in All)
            PackagedResources.Register(path, build);
    }
}
