/*
 * Every overload ends in the first one, which hands the change to the overlay and returns it, or
 * loads directly and returns null. The host is not read; it only lets components call these as
 * extensions.
 */
namespace Fusora.UI.Loading;

/// <summary>Changes the scene: behind the loading overlay when there is one, else at once.</summary>
public static class LoadingManagerExtension
{
    public static LoadingManager? ExecuteLoading(string scene, Action? onStart, Action? onEnd, string message)
    {
        if (LoadingManager.InstanceAwake() is { } overlay)
            return overlay.RegisterEvent(onStart, onEnd).Execute(scene, true, true, message);

        // With no overlay, both callbacks run before this method returns, on either side of the
        // load call.
        onStart?.Invoke();
        Stage.Load(scene);
        onEnd?.Invoke();
        return null;
    }

    public static LoadingManager? ExecuteLoading(this Component host, SceneEnums.SceneID id, Action? onEnd = null) =>
        ExecuteLoading(SceneEnums.GetSceneString(id), null, onEnd, "");

    public static LoadingManager? ExecuteLoading(this Component host, string scene, string message) =>
        ExecuteLoading(scene, null, null, message);

    public static LoadingManager? ExecuteLoading(
        this Component host, string scene, Action? onStart = null, Action? onEnd = null) =>
        ExecuteLoading(scene, onStart, onEnd, "");
}
