using Fusora.Core.Singletons;

namespace Fusora.Core.Frames;

/// <summary>Calls the registered actions once a frame, in order. A change takes effect from the next frame.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    Action? HandleOnUpdateTime;

    public TimeManager RegisterTimeUpdate(Action action)
    {
        HandleOnUpdateTime += action;
        return this;
    }

    public TimeManager UnregisterTimeUpdate(Action action)
    {
        HandleOnUpdateTime -= action;
        return this;
    }

    protected override void Tick() => HandleOnUpdateTime?.Invoke();
}
