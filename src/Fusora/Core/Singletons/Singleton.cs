namespace Fusora.Core.Singletons;

/// <summary>
/// Base of a manager that a scene holds once. The first one created is the instance; a later one destroys its own
/// object. Overrides of the callbacks call the base first.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>
    /// Null before the manager is created and after its scene has gone. It is not declared nullable, because
    /// nearly all callers live in the same scene; those that can run outside it must test it.
    /// </summary>
    public static T Instance { get; private set; } = null!;

    /// <summary>On a root object: the manager stays, and stays the instance, when another scene loads.</summary>
    public bool _IsPersistent { get; init; }

    /// <summary><see cref="Instance"/>, also finding a manager whose turn to be created has not come yet.</summary>
    public static T InstanceAwake() => Instance ??= Stage.Find<T>()!;

    protected override void OnCreate()
    {
        Instance ??= (T)this;
        if (Instance != this)
            Object.Destroy();
        else if (_IsPersistent)
            Object.OutlivesScene = true;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this && !_IsPersistent)
            Instance = null!;
    }
}
