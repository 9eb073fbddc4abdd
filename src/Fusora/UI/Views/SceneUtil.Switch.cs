/*
 * Carries a scene switch from GotoScene, which stores the arguments, covers the screen and starts
 * the load, to HandleSceneEntered, which the new scene calls to uncover it. The arguments lie in
 * static properties, where the new scene can read them. sSceneMaskOn links the two halves: it is
 * true from a covered start until the scene reports in. Both halves get the same switcher object
 * through ShowSwitcher.
 */
using Fusora.Core.Loading;
using Fusora.Game.Config;
using Fusora.Scenes;
using Fusora.UI.Animation;

namespace Fusora.UI.Views;

public static partial class SceneUtil
{
    public const string SCENE_SWITCHER = "SceneSwitcher";
    public const string SCENE_SWITCHER_PATH = ResourceDef.COMMON_DIR + SCENE_SWITCHER;

    const string MaskName = "mask";

    /// <summary>
    /// Has to stand above sceneMaskColor, whose initialiser reads it, since static initialisers run
    /// in textual order.
    /// </summary>
    static readonly Color sDefaultMaskColor = Color.White;
    static bool sSceneMaskOn;
    static double sSceneLoadTime;

    /// <summary>Logs how long each covered switch took.</summary>
    public static bool DBG_SCENE_SWITCH_TIME { get; set; }

    public static string? sceneName { get; set; }
    public static string? fromSceneName { get; set; }
    public static int sceneArg { get; set; }
    public static object? sceneData { get; set; }

    /// <summary>The colour that covers the next switch only. A clear one switches without cover.</summary>
    public static Color sceneMaskColor { get; set; } = sDefaultMaskColor;

    /// <summary>Covers the screen and loads a scene, which is to call <see cref="HandleSceneEntered"/>.</summary>
    public static void GotoScene(string name, string? fromName = null, int arg = 0, object? data = null)
    {
        (sceneName, fromSceneName, sceneArg, sceneData) = (name, fromName, arg, data);
        sSceneMaskOn = sceneMaskColor.A > 0;
        if (sSceneMaskOn)
            UIAnimationManager.StartAnimation("scene_exit", ShowSwitcher());
        // The clock starts after the cover is set up, so the logged time leaves that work out.
        sSceneLoadTime = Time.RealElapsed;
        Stage.LoadInBackground(name);
    }

    /// <summary>Lifts the cover that <see cref="GotoScene"/> put on.</summary>
    public static void HandleSceneEntered()
    {
        if (sSceneMaskOn)
        {
            sSceneMaskOn = false;
            if (DBG_SCENE_SWITCH_TIME)
                Debug.Log($"Load Scene: {sceneName} time={(long)((Time.RealElapsed - sSceneLoadTime) * 1000)}");
            var switcher = ShowSwitcher();
            var uncovering = UIAnimationManager.StartAnimation("scene_enter", switcher);
            // If another covered switch has begun while this animation ran, the flag is true again
            // and the switcher stays visible for it.
            uncovering.endListener = _ => switcher.Active = sSceneMaskOn;
        }
        // Reset only after ShowSwitcher has used the colour, and also after an uncovered switch.
        sceneMaskColor = sDefaultMaskColor;
    }

    internal static SceneObject BuildSwitcher()
    {
        var switcher = Kit.Layer(SCENE_SWITCHER, DrawOrder.Loading, Kit.Backdrop().Named(MaskName));
        // The cover has to last from the old scene into the new one.
        switcher.OutlivesScene = true;
        return switcher;
    }

    static SceneObject ShowSwitcher()
    {
        var switcher = Stage.Find(SCENE_SWITCHER) ?? ResourceManager.LoadPrefab(SCENE_SWITCHER_PATH).Instantiate();
        switcher.Active = true;
        // The mask is found by name, so a switcher without a child of that name fails here.
        FindChildComponent<Widget>(switcher, MaskName)!.Color = sceneMaskColor;
        return switcher;
    }
}
