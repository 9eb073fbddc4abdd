namespace Fusora.Core.Singletons;

/// <summary>Base of a plain object that exists once, is made on first use and lives as long as the process.</summary>
public abstract class NormalSingleTon<T> where T : NormalSingleTon<T>, new()
{
    static readonly Lock _lock = new();
    static volatile T? instance;

    public static T Instance => instance ?? Create();

    /// <summary>Runs once. The instance is already stored, so this may use <see cref="Instance"/>.</summary>
    public virtual void Init()
    {
    }

    static T Create()
    {
        lock (_lock)
        {
            if (instance is null)
            {
                instance = new T();
                instance.Init();
            }
            return instance;
        }
    }
}
