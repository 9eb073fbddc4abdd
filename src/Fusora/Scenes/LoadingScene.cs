using Fusora.Game.Startup;
using Fusora.UI.Loading;

namespace Fusora.Scenes;

/// <summary>The show between the first scene and the game, in creation order.</summary>
static class LoadingScene
{
    public static IEnumerable<ISceneNode> Build() =>
    [
        TitleLayout.Build(),

        // Not in the first scene: there it would only keep the show waiting.
        LoadingOverlayLayout.Build(),
    ];
}
