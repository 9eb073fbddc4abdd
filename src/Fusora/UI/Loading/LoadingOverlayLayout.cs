using Fusora.Scenes;

namespace Fusora.UI.Loading;

/// <summary>The sky with the logo that covers a change of scene. It is made once and outlives the scenes.</summary>
static class LoadingOverlayLayout
{
    public static SceneObject Build()
    {
        var fade = new CanvasGroup { Alpha = 0 };
        var information = Kit.Outlined().Within(Kit.ContentWidth).At(0, -320);
        return Kit.Layer("LoadingOverlay", DrawOrder.Loading,
                new Box(Theme.Sky) { BottomColor = Theme.PaleSky, BlocksPointer = true }.Named("Sky").Stretched(),
                new Image("art/ui/logo").Named("Logo").At(0, 120),
                information)
            .And(fade)
            .And(new LoadingManager { _IsPersistent = true, _CanvasGroup = fade, UILoadingInformation = information });
    }
}
