namespace Fusora.Core.Tasks;

/// <summary>Base of the scheduler's tasks: no tag, no limit, and callbacks that do nothing.</summary>
public abstract class AsyncTaskAdapter(string url) : AsyncTask
{
    public string url { get; } = url;
    public string? taskTag { get; set; }
    public int taskCountLimit { get; set; }
    public float taskIdleTime { get; set; }
    public string? taskName { get; set; }
    public AsyncTask? duplicatedTask { get; set; }
    public virtual bool listenUpdate { get; set; }

    /// <param name="unique">Drops this task, without any callback, when its url is already queued.</param>
    public void StartTask(bool unique = false) => AsyncTaskScheduler.AddTask(this, unique);

    public virtual void OnTaskUpdate(bool isDuplicatedTask)
    {
    }

    public abstract IEnumerator? DoTask();

    public virtual void OnCancel(bool isDuplicatedTask)
    {
    }

    public virtual void OnClear(bool isDuplicatedTask)
    {
    }
}
