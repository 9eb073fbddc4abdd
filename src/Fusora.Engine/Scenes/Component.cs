using System.Collections;
using Fusora.Engine.Routines;

namespace Fusora.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. No callback runs until the object is active in the scene,
/// so a template can set every field first.
/// </summary>
public abstract class Component : ISceneNode
{
    SceneObject? owner;
    bool created;
    bool started;

    /// <summary>The object this component is on. One that was never added gets an object of its own.</summary>
    public SceneObject Object => owner ?? new SceneObject(GetType().Name, this);

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnActivated"/> and <see cref="OnDeactivated"/>.</summary>
    public bool IsRunning => Slot >= 0;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>The place in the scene's list of running components, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Starts a routine that stops when the object is deactivated. Its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator steps) => GameRuntime.Current.Routines.Start(steps, this);

    public void StopAllRoutines() => GameRuntime.Current.Routines.StopAll(this);

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        owner?.Detach(this);
        RunDestroyed();
    }

    /// <summary>The component was put on its object, which may still be a template.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, when the object is first active in the scene.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the first <see cref="Tick"/> and after every <see cref="OnCreate"/> of the scene.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void Tick() { }

    protected virtual void LateTick() { }

    protected virtual void OnActivated() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Only for a component whose <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject target)
    {
        if (owner != null)
            throw new InvalidOperationException($"{GetType().Name} is already on {owner.Path}.");
        owner = target;
        OnAttached();
    }

    /// <summary>Runs whichever callbacks the object's state now calls for. Each may change that state again.</summary>
    internal void Refresh()
    {
        if (!created && !IsDestroyed && owner is { ActiveInHierarchy: true })
        {
            created = true;
            Guard(static component => component.OnCreate());
        }

        bool shouldRun = created && Enabled && !IsDestroyed && owner!.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        if (shouldRun)
        {
            GameRuntime.Current.Scene.Register(this, needsFirstFrame: !started);
            Guard(static component => component.OnActivated());
        }
        else
        {
            GameRuntime.Current.Scene.Unregister(this);
            Guard(static component => component.OnDeactivated());
        }
    }

    internal void RunFirstFrame()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Guard(static component => component.OnFirstFrame());
    }

    internal void RunTick()
    {
        if (started)
            Tick();
    }

    internal void RunLateTick()
    {
        if (started)
            LateTick();
    }

    internal void RunPauseChanged(bool paused) => OnPauseChanged(paused);

    internal void RunQuit() => OnQuit();

    internal void RunDestroyed()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (created)
            Guard(static component => component.OnDestroyed());
    }

    /// <summary>One faulty callback must not take the frame down with it.</summary>
    internal void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Debug.LogException(exception);
        }
    }
}
