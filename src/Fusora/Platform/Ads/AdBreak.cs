using System.Globalization;
using Fusora.Screens.Sound;
using Fusora.Sdk.Ads;

namespace Fusora.Platform.Ads;

/// <summary>
/// The few seconds that stand in for a video. The game is paused under it, as it would be on a phone, and takes no
/// input until the ad's outcome has run.
/// </summary>
sealed class AdBreak : Component
{
    public const float Seconds = 3;

    const float FadeSeconds = 0.2f;

    Action<bool>? onEnded;
    double startTime;
    int shownCount;

    public CanvasGroup Film { get; set; } = null!;
    public Ring Gauge { get; set; } = null!;
    public Label Countdown { get; set; } = null!;
    public SceneObject RewardNote { get; set; } = null!;

    /// <summary>Poses the film at so many seconds from its start.</summary>
    public Action<float> Animate { get; set; } = null!;

    /// <param name="onEnded">Told whether the break was watched to its end.</param>
    public static void Play(bool isRewarded, Action<bool> onEnded)
    {
        var view = Stage.Add(AdBreakLayout.Build());
        view.onEnded = onEnded;
        view.startTime = Time.RealElapsed;
        view.RewardNote.Active = isRewarded;
        view.Film.Object.Active = true;
        view.Show(0);
        view.FadeTo(1);
        App.IsCovered = true;
    }

    /// <summary>For an ad that cannot be displayed: shows nothing, and only holds off the input.</summary>
    public static void HoldInput() => Stage.Add(AdBreakLayout.Build());

    public void Skip()
    {
        if (onEnded is null)
            return;

        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        End(watched: false);
    }

    protected override void OnCreate()
    {
        Object.OutlivesScene = true;
        Keyboard.IsBlocked = true;
    }

    protected override void Tick()
    {
        if (onEnded is null)
            return;

        float elapsed = (float)(Time.RealElapsed - startTime);
        if (elapsed < Seconds)
            Show(elapsed);
        else
            End(watched: true);
    }

    protected override void LateTick()
    {
        if (onEnded is not null || AdsManager.Instance.IsOutcomePending)
            return;

        Keyboard.IsBlocked = false;
        Object.Destroy();
    }

    void Show(float elapsed)
    {
        Animate(elapsed);
        Gauge.FillAmount = 1 - elapsed / Seconds;
        int count = (int)Math.Ceiling(Seconds - elapsed);
        if (count == shownCount)
            return;

        shownCount = count;
        Countdown.Text = count.ToString(CultureInfo.InvariantCulture);
        Countdown.PunchScale(0.3f, 0.3f, swings: 1).InRealTime();
    }

    void End(bool watched)
    {
        var report = onEnded;
        onEnded = null;
        Film.TakesPointer = false;
        FadeTo(0);
        App.IsCovered = false;
        report?.Invoke(watched);
    }

    void FadeTo(float alpha) => Film.TweenAlpha(alpha, FadeSeconds).InRealTime();
}
