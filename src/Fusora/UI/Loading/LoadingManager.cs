/*
 * Runs a scene change as a routine: RegisterEvent sets the callbacks, then Execute stops any
 * routine under way and starts LoadingTime. With the splash screen, that routine covers the old
 * scene, loads the new one in the background and fades out; without it, the scene is loaded
 * directly. _LoadCount numbers the loads, so that a superseded routine leaves the overlay to its
 * successor.
 */
using Fusora.Core.Singletons;

namespace Fusora.UI.Loading;

/// <summary>The overlay that covers a change of scene. It is inactive between loads.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    const float FadePerSecond = 5;
    const float ShortestLoadSeconds = 1;

    int _LoadCount;

    public event Action? _OnBeginLoading;

    public event Action? _OnEndLoading;

    public CanvasGroup _CanvasGroup { get; init; } = null!;

    public Label? UILoadingInformation { get; init; }

    /// <summary>Replaces both callbacks.</summary>
    public LoadingManager RegisterEvent(Action? onBegin, Action? onEnd)
    {
        _OnBeginLoading = onBegin;
        _OnEndLoading = onEnd;
        return this;
    }

    /// <summary>Starts a load. It takes over from one still under way, whose fade would work against its own.</summary>
    public LoadingManager Execute(string sceneLoad, bool isFade, bool isUseSplashScreen, string message)
    {
        _LoadCount++;
        StopAllRoutines();
        Object.Active = true;
        UILoadingInformation?.Text = message;
        _CanvasGroup.Alpha = 0;
        StartRoutine(LoadingTime(sceneLoad, isFade, isUseSplashScreen));
        return this;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A load begun before creation has already raised the count, and its overlay must stay
        // active.
        if (_LoadCount == 0)
            Object.Active = false;
    }

    IEnumerator LoadingTime(string sceneLoad, bool isFade, bool isUseSplashScreen)
    {
        // Execute raises the count, so a mismatch with this copy later means that a newer load
        // owns the overlay.
        int thisLoad = _LoadCount;
        if (isUseSplashScreen)
            yield return isFade ? FadeIn() : null;

        _OnBeginLoading?.Invoke();
        _OnBeginLoading = null;

        if (isUseSplashScreen)
        {
            yield return LoadBehindOverlay(sceneLoad, isFade ? ShortestLoadSeconds : 0);
            yield return FadeOut();
        }
        else
        {
            Stage.Load(sceneLoad);
        }

        // The new scene or the callback may start the next load, which needs the overlay.
        if (thisLoad == _LoadCount)
            _OnEndLoading?.Invoke();
        if (thisLoad == _LoadCount)
            Object.Active = false;
    }

    IEnumerator LoadBehindOverlay(string scene, float shortestSeconds)
    {
        var load = Stage.LoadInBackground(scene);
        // Holds the new scene back until the overlay is opaque and the shortest time has passed.
        load.AllowActivation = false;
        double started = Time.Elapsed;
        while (load.Progress < SceneLoad.Ready)
            yield return null;

        // Without a fade the alpha is still 0 from Execute, so this is what covers the old scene.
        _CanvasGroup.Alpha = 1;
        // A load that took 0.3 seconds waits 0.7 more; one that took 1.4 waits 0.
        if (shortestSeconds > 0)
            yield return Wait.Seconds(Math.Max(0, shortestSeconds - (float)(Time.Elapsed - started)));
        load.AllowActivation = true;
        yield return null;
    }

    IEnumerator FadeIn()
    {
        while (_CanvasGroup.Alpha < 1)
        {
            _CanvasGroup.Alpha = Mathf.Clamp01(_CanvasGroup.Alpha + Time.SmoothDeltaTime * FadePerSecond);
            yield return null;
        }
    }

    IEnumerator FadeOut()
    {
        while (_CanvasGroup.Alpha > 0)
        {
            _CanvasGroup.Alpha = Mathf.Clamp01(_CanvasGroup.Alpha - Time.DeltaTime * FadePerSecond);
            yield return null;
        }
    }
}
