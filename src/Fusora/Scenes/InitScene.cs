using Fusora.Game.Startup;
using Fusora.Sdk.Ads;
using Fusora.UI.Loading;

namespace Fusora.Scenes;

/// <summary>The first scene: the services that live as long as the program, in creation order.</summary>
static class InitScene
{
    public static IEnumerable<ISceneNode> Build() =>
    [
        new GameAdsController(),
        new GameInit(SceneEnums.SceneID.SceneLoading),
    ];
}
