/*
 * Assembles the main scene's root in code: a stretched container inside a canvas, the cash screen,
 * and the default animations with which layers and dialogs enter and leave.
 */
using Fusora.Rewards.CashScreen;
using Fusora.Scenes;
using Fusora.UI.Animation;

namespace Fusora.Game.Root;

/// <summary>The "/Main" object, with the canvas that the layers are shown on.</summary>
static class RootLayout
{
    public static WindfallGameMain Build()
    {
        var container = new SceneObject("Container").Stretched();
        var canvas = new Canvas(DrawOrder.Layers).Stretched().With(container);
        // Held in a local because two owners need the same instance: the root lists it in
        // m_Layers, and WindfallUI receives it directly. A second Build call would give them
        // separate screens.
        var cashScreen = CashScreenLayout.Build();
        return new WindfallGameMain
        {
            m_Canvas = canvas,
            m_Container = container,
            m_Layers = [cashScreen],
            m_LayerDefaultEnterAnimation = AnimationAsset.Load("layer_enter"),
            m_LayerDefaultExitAnimation = AnimationAsset.Load("layer_exit"),
            m_DialogDefaultEnterAnimation = AnimationAsset.Load("dialog_enter"),
            m_DialogDefaultExitAnimation = AnimationAsset.Load("dialog_exit"),
        }.Named("Main").And(new WindfallUI(cashScreen)).With(canvas);
    }
}
