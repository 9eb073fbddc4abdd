/*
 * Turns a scene ID into its name by using the enum value as an array index, so both lists must
 * keep the same order.
 */
namespace Fusora.UI.Loading;

/// <summary>The game's scenes and their names.</summary>
public static class SceneEnums
{
    public enum SceneID { SceneEmpty, SceneDev, SceneInit, SceneLoading }

    static readonly string[] SceneString = ["Scene-Empty", "Scene-Dev", "Scene-Init", "Scene-Loading"];

    public static string GetSceneString(SceneID id) => SceneString[(int)id];
}
