using Fusora.UI.Loading;

namespace Fusora.Game.Startup;

/// <summary>The loading scene's show: a car laps a closed path once, and the next scene loads.</summary>
/// <param name="delayTime">The length of the show in seconds; 0 skips it.</param>
public sealed class GameInstance(SceneEnums.SceneID sceneID, int delayTime) : Component
{
    /// <summary>The car. Its parent stays hidden until the show starts.</summary>
    public required SceneObject carObj { get; init; }

    /// <summary>The waypoints, in the space of the car's parent.</summary>
    public required Vector2[] _PositionPath { get; init; }

    protected override void OnFirstFrame()
    {
        if (delayTime == 0)
            this.ExecuteLoading(sceneID);
        else
            StartRoutine(Show());
    }

    IEnumerator Show()
    {
        carObj.Parent?.Active = true;
        carObj.TweenPath(new CurvedPath(_PositionPath, closed: true), delayTime, orient: true)
            .JumpToWaypoint(0)
            .SetLoops(Tween.Forever);
        yield return Wait.Seconds(delayTime);
        this.ExecuteLoading(sceneID);
    }
}
