using Fusora.Core.Singletons;
using Fusora.Features.Daily;
using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Sdk.Ads;

namespace Fusora.Features.Bonuses;

/// <summary>
/// A bonus that comes by a limited number of times a day: it waits for a rewarded video to be ready, travels along a
/// path to be tapped, and rests before it comes again.
/// </summary>
public abstract class VisitingBonus<T> : Singleton<T> where T : VisitingBonus<T>
{
    const float PollSeconds = 10;
    const float PopScale = 1.3f;
    const float PopSeconds = 0.25f;
    const float AccelerationSeconds = 0.25f;

    Routine? _waiting;

    /// <summary>The size of the tap area in world units.</summary>
    public required float width { get; init; }

    /// <inheritdoc cref="width"/>
    public required float height { get; init; }

    protected static DailyDataController Daily => DailyDataController.Instance;

    protected PathTween? _Tween { get; private set; }

    /// <summary>The object that travels; it is hidden between visits.</summary>
    protected abstract SceneObject Visitor { get; }

    protected abstract int VisitsLeft { get; }

    /// <summary>The seconds before the first look for a video.</summary>
    protected abstract float LeadTime { get; }

    protected bool IsWithinReach => Visitor.Active && !ApplicationManager.Instance.IsDialogEnable;

    /// <summary>Starts waiting for the next visit, if today has one left.</summary>
    public void StartMove()
    {
        if (VisitsLeft > 0 && !Visitor.Active)
            Await(CheckStart());
    }

    /// <summary>Ends the visit, and rests before waiting for the next.</summary>
    public virtual void StartMoveDelay(float seconds)
    {
        _Tween?.Kill();
        Visitor.Active = false;
        Await(MoveDelay(seconds));
    }

    protected abstract void StartMoveRightNow();

    protected override void OnFirstFrame()
    {
        if (PlayerData.Level >= GameConfig.UnlockBonusLevel)
            StartMove();
    }

    protected bool IsTapped(Vector2 position) => IsWithinReach && Visitor.IsHit(position, width, height);

    /// <summary>Pops the visitor up at a waypoint, where it stands until <see cref="StartTween"/>.</summary>
    protected PathTween Enter(CurvedPath path, int waypoint, float seconds, bool orient)
    {
        Visitor.Active = true;
        Visitor.Scaled(PopScale).TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
        _Tween = Visitor.TweenPath(path, seconds, orient).JumpToWaypoint(waypoint);
        _Tween.TimeScale = 0;
        return _Tween;
    }

    protected void StartTween() => _Tween?.TweenTimeScale(1, AccelerationSeconds).SetEase(Ease.Linear);

    // One wait at a time, or a second start would bring a second round of visits.
    void Await(IEnumerator steps)
    {
        _waiting?.Stop();
        _waiting = StartRoutine(steps);
    }

    IEnumerator CheckStart()
    {
        yield return Wait.Seconds(LeadTime);
        var poll = Wait.Seconds(PollSeconds);
        while (!GameAdsController.Instance.IsRewardedVideoValid())
            yield return poll;
        StartMoveRightNow();
    }

    IEnumerator MoveDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StartMove();
    }
}
