namespace Fusora.Game.Track;

/// <summary>Something that drives laps of the track.</summary>
public interface IMoving
{
    /// <summary>Starts driving at a waypoint; a negative one means anywhere.</summary>
    void Register(int indexPoint);

    void Stop();
    void UnRegister();
    void EnableFx();
    void DisableFx();
    SceneObject GetTransform();
}
