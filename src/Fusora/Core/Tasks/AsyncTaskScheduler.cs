namespace Fusora.Core.Tasks;

/// <summary>
/// Defers work on the main thread: delayed actions, routines that outlive scenes, and a queue of tasks keyed by
/// url. It appears on first use; once the application is quitting, every request is dropped.
/// </summary>
public sealed partial class AsyncTaskScheduler : Component
{
    static AsyncTaskScheduler? _instance;
    static bool sApplicationIsQuitting;

    static AsyncTaskScheduler? Available
    {
        get
        {
            NotifyApplicationIsLaunching();
            return _instance;
        }
    }

    public static void NotifyApplicationIsLaunching()
    {
        if (sApplicationIsQuitting || _instance.Exists())
            return;

        const string name = nameof(AsyncTaskScheduler);
        _instance = (Stage.Find(name) ?? Stage.Add(new SceneObject(name))).GetOrAdd<AsyncTaskScheduler>();
    }

    public static void NotifyApplicationIsQuitting()
    {
        sApplicationIsQuitting = true;
        _instance = null;
    }

    /// <summary>Runs the action in the next frame.</summary>
    public static void Post(Action? action) => PostDelayed(action, 0);

    /// <summary>Runs the action after that much scaled time: 0 is the next frame, a negative delay is now.</summary>
    public static void PostDelayed(Action? action, float delaySeconds)
    {
        if (action is not null)
            Available?.StartRoutine(RunDelayed(action, delaySeconds));
    }

    /// <summary>Starts the routine, and runs the action right after it has ended.</summary>
    public static void StartCoroutineStatic(IEnumerator corutine, Action? action = null) =>
        Available?.StartRoutine(action is null ? corutine : RunThen(corutine, action));

    public Routine StartTaskCoroutine(IEnumerator routine) => StartRoutine(routine);

    protected override void OnCreate()
    {
        _instance = this;
        Object.OutlivesScene = true;
    }

    protected override void OnDestroyed() => NotifyApplicationIsQuitting();

    static IEnumerator RunDelayed(Action action, float delaySeconds)
    {
        if (delaySeconds >= 0)
            yield return delaySeconds > 0 ? Wait.Seconds(delaySeconds) : Wait.Frame;
        action();
    }

    static IEnumerator RunThen(IEnumerator routine, Action action)
    {
        yield return routine;
        action();
    }
}
