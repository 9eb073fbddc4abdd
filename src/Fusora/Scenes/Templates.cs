using Fusora.Core.Loading;
using Fusora.UI.Dialogs;
using Fusora.UI.IconText;
using Fusora.UI.Views;

namespace Fusora.Scenes;

/// <summary>The templates that are loaded by resource path, such as dialogs and layers.</summary>
static class Templates
{
    static readonly (string Path, Template Build)[] All =
    [
        (SceneUtil.SCENE_SWITCHER_PATH, SceneUtil.BuildSwitcher),
        (StockDialogs.GeneralPath, StockDialogs.General),
    ];

    public static void RegisterAll()
    {
        foreach (var (path, build) in All)
            PackagedResources.Register(path, build);
        EmojiTextLayout.Register();
    }
}
