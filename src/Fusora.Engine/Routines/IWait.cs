namespace Fusora.Engine.Routines;

/// <summary>Something a routine can yield to wait for. It is asked once a frame.</summary>
public interface IWait
{
    bool IsDone { get; }
}
