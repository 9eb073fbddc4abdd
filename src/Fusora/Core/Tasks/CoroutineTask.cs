namespace Fusora.Core.Tasks;

/// <summary>
/// A plain routine as a task. The action runs when the first routine of the url has ended, and is told whether
/// its own task was a duplicate.
/// </summary>
public sealed class CoroutineTask(string url, IEnumerator? routine, Action<bool>? action) : AsyncTaskAdapter(url)
{
    readonly Action<bool>? mAction = action;

    public void StartCoroutine()
    {
        if (routine is not null)
            StartTask();
    }

    public override IEnumerator DoTask()
    {
        yield return routine;
        for (var task = this; task is not null; task = task.duplicatedTask as CoroutineTask)
            task.mAction?.Invoke(task != this);
    }
}
