using Fusora.Engine.Scenes;

namespace Fusora.Engine.Tweens;

/// <summary>Moves an object's local position along a <see cref="CurvedPath"/>, at even speed unless eased.</summary>
public sealed class PathTween : Tween
{
    readonly CurvedPath path;
    readonly bool orient;
    Action<int>? waypointReached;
    int nextWaypoint = 1;

    internal PathTween(SceneObject target, CurvedPath path, float duration, bool orient) : base(target, duration, null)
    {
        this.path = path;
        this.orient = orient;
        SetEase(Ease.Linear);
    }

    /// <summary>Runs for every waypoint passed, in order. The end of a closed path is waypoint 0, after the loop callback.</summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        waypointReached = action;
        return this;
    }

    /// <summary>Continues from a waypoint. A jump fires no callback.</summary>
    public PathTween JumpToWaypoint(int waypoint)
    {
        waypoint = Mathf.Clamp(waypoint, 0, path.WaypointCount - 1);
        Elapsed = path.FractionOf(waypoint) * Duration;
        nextWaypoint = waypoint + 1;
        Place(path.FractionOf(waypoint));
        return this;
    }

    private protected override void Show()
    {
        float fraction = EasedProgress;
        Place(fraction);
        while (!IsDone && nextWaypoint < path.WaypointCount && fraction >= path.FractionOf(nextWaypoint))
        {
            int reached = nextWaypoint++;
            waypointReached?.Invoke(reached);
        }
    }

    private protected override void Rewind()
    {
        base.Rewind();
        nextWaypoint = 0;
    }

    void Place(float fraction)
    {
        var (point, direction) = path.At(fraction);
        Target!.LocalPosition = point;
        if (orient && direction != Vector2.Zero)
            Target.LocalRotation = MathF.Atan2(direction.Y, direction.X) * Mathf.RadiansToDegrees;
    }
}
