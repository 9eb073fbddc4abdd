namespace Fusora.UI.Animation;

/// <summary>
/// Plays one node of an animation file on an object, and its child nodes on named descendants. Its tracks give
/// offsets, factors and added angles from the object's rest pose.
/// </summary>
public sealed partial class KeyFrameAnimation : UIAnimation
{
    int endTime;
    bool ended;
    IFadable? fadable;
    UIAnimationInitState? initState;

    /// <summary>Started on the same target when this one ends.</summary>
    public AnimationAsset? nextAnimation { get; set; }

    public string? animationName { get; set; }

    /// <summary>The time in frames; negative during the start delay.</summary>
    public float frameTime { get; set; }

    public override void Reset()
    {
        frameTime = -startDelay;
        ended = false;
        foreach (var child in children)
            child.Reset();
    }

    public override bool Animate(float dt)
    {
        if (initState == null)
            return false;
        if (!go.Exists())
            return true;

        initState.Refresh(rotateAbout, scaleAbout);
        initState.isClickAnimation = isClickAnimation;
        frameTime += fps * dt;
        Pose(go, initState);
        foreach (var child in children)
        {
            if (!child.ended)
                child.Animate(dt);
        }
        NotifyStep();

        if (endTime < 1 || frameTime <= endTime)
            return false;
        End(go, initState);
        return true;
    }

    /// <summary>Puts everything that this animation has moved back in its rest pose.</summary>
    public void RestorePose()
    {
        if (go.Exists() && initState is { } rest)
        {
            (go.LocalScale, go.LocalRotation) = (rest.scale, rest.r0);
            rest.ShiftFromRest(Vector2.Zero);
            ApplyAlphaToComponent(fadable, rest.a0);
        }
        foreach (var child in children)
            child.RestorePose();
    }

    void Init(float parentFps, SceneObject? parent, int timeLimit)
    {
        if (fps <= 0)
            fps = parentFps;
        endTime = timeLimit;
        go = string.IsNullOrEmpty(name) ? parent : parent?.Find(name);
        if (go != null)
            Bind(go);
        foreach (var child in children)
            child.Init(fps, go, timeLimit);
    }

    void Bind(SceneObject target)
    {
        initState = target.Get<UIAnimationInitState>();
        if (initState == null)
        {
            initState = target.Add<UIAnimationInitState>();
            initState.Init(rotateAbout, scaleAbout, positionOnly: false);
        }
        if (alphaTrack != null)
            fadable = GetAlphaComponent(target);
        initState.animating = true;
        AttachListener();
        startListener?.Invoke(this);
        target.Active = true;
    }

    void Pose(SceneObject target, UIAnimationInitState rest)
    {
        var shift = translateTrack?.Interpolate(frameTime) ?? Vector2.Zero;
        float angle = rest.r0;
        if (rotateTrack != null)
        {
            float turn = rotateTrack.Interpolate(frameTime).X;
            target.LocalRotation = angle += turn;
            shift += Rotate(rest.r0, Rotate(turn, rest.rotateCenter, center: true) * rest.scale, center: false);
        }
        shift += PoseScale(scaleTrack, target, rest, angle) + PoseScale(scaleXYTrack, target, rest, angle);
        rest.ShiftFromRest(shift);

        if (alphaTrack != null)
            ApplyAlphaToComponent(fadable, rest.a0 * alphaTrack.Interpolate(frameTime).X);
    }

    /// <summary>Scales the target, and returns the shift that keeps the centre of scaling in place.</summary>
    Vector2 PoseScale(UIAnimationFrame? track, SceneObject target, UIAnimationInitState rest, float angle)
    {
        if (track == null)
            return Vector2.Zero;
        var factor = track.Interpolate(frameTime);
        target.LocalScale = rest.scale * factor;
        return Rotate(angle, Scale(factor, rest.scaleCenter, center: true) * rest.scale, center: false);
    }

    void End(SceneObject target, UIAnimationInitState rest)
    {
        ended = true;
        rest.animating = false;
        rest.dirty = !restore_on_end;
        NotifyEnd();
        if (nextAnimation != null)
            StartNext(nextAnimation, target);
    }

    // Binding activates the target, which would bring back a layer that the end listener has just closed.
    static void StartNext(AnimationAsset next, SceneObject target)
    {
        if (target is { IsAlive: true, Active: true })
            UIAnimationManager.StartAnimation(next, target);
    }
}
