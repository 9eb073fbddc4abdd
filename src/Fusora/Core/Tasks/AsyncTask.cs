namespace Fusora.Core.Tasks;

/// <summary>
/// Work for the queue of <see cref="AsyncTaskScheduler"/>. Tasks with one url form a chain: only the first does
/// the work, and all hear the outcome, the later ones with <c>isDuplicatedTask</c> set.
/// </summary>
public interface AsyncTask
{
    /// <summary>The key of the task. Any text that names the work will do.</summary>
    string url { get; }

    /// <summary>The group that shares <see cref="taskCountLimit"/>, if any.</summary>
    string? taskTag { get; }

    /// <summary>How many tasks of the tag may run at once; 0 or less for any number.</summary>
    int taskCountLimit { get; }

    /// <summary>Seconds between this task and the tag's next: 0 is one frame, a negative value no wait.</summary>
    float taskIdleTime { get; }

    string? taskName { get; }

    /// <summary>The next task of the chain.</summary>
    AsyncTask? duplicatedTask { get; set; }

    /// <summary>Whether the chain gets <see cref="OnTaskUpdate"/> on each frame while this task runs.</summary>
    bool listenUpdate { get; set; }

    void OnTaskUpdate(bool isDuplicatedTask);

    IEnumerator? DoTask();

    void OnCancel(bool isDuplicatedTask);

    /// <summary>Called once when the task leaves the queue, whether it finished, failed or was cancelled.</summary>
    void OnClear(bool isDuplicatedTask);
}
