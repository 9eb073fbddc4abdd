/*
 * Drives the main scene from start to end on top of the layer stack. OnCreate sets up the clock,
 * layers, scheduler and sound, then OnFirstFrame hides the splash screen, starts the music and
 * pushes the entrance layer. Tick hands the back key to the current layer, and OnPauseChanged
 * measures each pause and announces it on the event bus. OnDestroyed shuts down the scheduler and
 * clears the shared managers.
 */
using System.Runtime.InteropServices;
using Fusora.Core.Events;
using Fusora.Core.Loading;
using Fusora.Core.Logging;
using Fusora.Core.Tasks;
using Fusora.Game.Config;
using Fusora.Screens.Sound;
using Fusora.Sdk.Clock;
using Fusora.Sdk.Host;
using Fusora.UI.Layers;
using Fusora.UI.Views;

namespace Fusora.Game.Root;

/// <summary>
/// The root of the main scene: a layer stack that also starts the scene's services, passes on the back key, and
/// announces pause and resume.
/// </summary>
public abstract class GameMainBase : LayerManager
{
    /// <summary>
    /// In screen pixels; the test layout passes it to OnBannerShow as the height.
    /// </summary>
    public const int DEFAULT_BANNER_HEIGHT = 156;

    const int FrameRate = 60;
    const float HideSplashDelay = 0.25f;
    const string TestBannerName = "banner_ad_for_test";

    /// <summary>
    /// Time.RealElapsed at the latest pause, or 0 before the first one.
    /// </summary>
    double mPauseTime;

    /// <summary>
    /// Null when the current layer manager is not a GameMainBase.
    /// </summary>
    public static new GameMainBase? Instance => LayerManager.Instance as GameMainBase;

    /// <summary>The layer that is pushed in the first frame.</summary>
    public LayerMain? m_EntranceLayer { get; set; }

    public AudioClip? m_BGM { get; init; }

    /// <summary>Lays the screen out as if a banner were shown.</summary>
    public bool m_TestBannerLayout { get; init; }

    /// <summary>
    /// Converts two screen points and takes their distance, so the container's own offset cancels
    /// out and only its scale counts.
    /// </summary>
    public void OnBannerShow(int heightInScreenPixel)
    {
        var top = SceneUtil.ScreenToLocal(container, new Vector2(0, heightInScreenPixel));
        var bottom = SceneUtil.ScreenToLocal(container, Vector2.Zero);

        // The way through world units may leave a whole height a hair short.
        SetBannerHeightInLocal((int)MathF.Round(Math.Abs(top.Y - bottom.Y), 2));
    }

    public void OnBannerHide() => SetBannerHeightInLocal(0);

    public void HideSplashImage() => AppUtils.HideSplashScreen();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Set before LogEnvironment, which prints it.
        App.TargetFrameRate = FrameRate;
        LogEnvironment();

        // Asking once starts the network clock.
        DateTimeManager.Instance.GetUtcSeconds();
        InitLayers();
        AsyncTaskScheduler.NotifyApplicationIsLaunching();
        AudioManager.Instance.SetBackgroundMusicMute(gd.GetBool(KeyDef.GD_SETTINGS_BGM_MUTE));
        AudioManager.Instance.SetSoundMute(gd.GetBool(KeyDef.GD_SETTINGS_SOUND_MUTE));
        // Comes last, so an override finds the layers and the mute settings in place.
        PreloadResources();
    }

    protected override void OnFirstFrame()
    {
        if (AppUtils.HasHost())
        {
            AppUtils.ReadyToHideSplashScreen(HideSplashDelay);
            // Uses the same delay that the host was just told.
            Tween.After(HideSplashDelay, HideSplashImage, this);
        }
        if (m_TestBannerLayout)
        {
            OnBannerShow(DEFAULT_BANNER_HEIGHT);
            // A scene without the test banner is simply skipped.
            SceneUtil.FindChild(canvas, TestBannerName)?.Active = true;
        }
        if (m_BGM != null)
            AudioManager.Instance.PlayBackgroundMusic(m_BGM, loop: true);
        if (m_EntranceLayer != null)
            PushLayer(m_EntranceLayer.Object.Name, animate: false);
    }

    protected override void OnDestroyed()
    {
        AsyncTaskScheduler.NotifyApplicationIsQuitting();
        AudioManager.Clear();
        ResourceManager.Clear();
        EventDispatcher.Clear();
    }

    protected virtual void PreloadResources() { }

    protected override void Tick()
    {
        // With no current layer, the pattern fails and the key is ignored.
        if (Keyboard.BackPressed && GetCurrentLayer() is { canEscape: true } layer && CanClick(layer))
            layer.OnBackPressed();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            // Taken before the handlers run, so the time they need counts as part of the pause.
            mPauseTime = Time.RealElapsed;
            OnAppPause();
            EventDispatcher.Trigger(EventDef.APP_PAUSE);
            return;
        }

        // A resume with no earlier pause reports 0. Pausing at 120.5 and resuming at 150.5 reports
        // 30 seconds, first to OnAppResume and then to the event's listeners.
        float seconds = mPauseTime > 0 ? (float)Math.Max(0, Time.RealElapsed - mPauseTime) : 0;
        OnAppResume(seconds);
        EventDispatcher<float>.Trigger(EventDef.APP_RESUME, seconds);
    }

    void LogEnvironment() => Log.I($"""
        {nameof(GameMainBase)}
        programFolder={AppContext.BaseDirectory}
        resourceFolder={Assets.Folder}
        dataFolder={App.DataFolder}
        temporaryFolder={Path.GetTempPath()}
        productName={typeof(GameMainBase).Assembly.GetName().Name}
        platform={RuntimeInformation.RuntimeIdentifier}
        frameRate={App.TargetFrameRate}

        """);
}
