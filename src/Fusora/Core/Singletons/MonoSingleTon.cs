namespace Fusora.Core.Singletons;

/// <summary>Base of a component that is made on first use, on an object of its own that outlives scenes.</summary>
public abstract class MonoSingleTon<T> : Component where T : MonoSingleTon<T>, new()
{
    static readonly Lock _lock = new();
    static volatile T? instance;

    public static T Instance => instance.Exists() ? instance : Create();

    /// <summary>Runs before the instance is stored, so it must not use <see cref="Instance"/>.</summary>
    public virtual void Init()
    {
    }

    protected sealed override void OnCreate()
    {
        Object.OutlivesScene = true;
        Init();
    }

    static T Create()
    {
        lock (_lock)
        {
            if (!instance.Exists())
                instance = Stage.Add(new T().Named(typeof(T).FullName!));
            return instance;
        }
    }
}
