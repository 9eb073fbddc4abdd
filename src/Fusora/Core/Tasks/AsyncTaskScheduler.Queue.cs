namespace Fusora.Core.Tasks;

public sealed partial class AsyncTaskScheduler
{
    const int TASK_POOL_MAX_SIZE = 256;

    readonly Dictionary<string, TaskItem> mTaskDic = [];
    readonly Dictionary<string, TagGroup> mTagGroups = [];
    readonly List<TaskItem> mRunningTasks = [];
    readonly Stack<TaskItem> mTaskPool = [];

    /// <summary>
    /// Queues a task. When its url is queued already it joins that task as a duplicate, or with
    /// <paramref name="unique"/> is dropped without any callback.
    /// </summary>
    public static void AddTask(AsyncTask task, bool unique = false) => Available?.Add(task, unique);

    public static void CancelTask(string url)
    {
        if (Available is { } scheduler && scheduler.mTaskDic.TryGetValue(url, out var item))
            scheduler.RemoveTask(item, callFromCancel: true);
    }

    protected override void Tick()
    {
        for (int i = 0; i < mRunningTasks.Count; i++)
        {
            var item = mRunningTasks[i];
            if (item.HasFailed)
            {
                RemoveTask(item, callFromCancel: false);
                i--;
            }
            else if (item.listenUpdate)
            {
                Notify(item.task, static (task, isDuplicate) => task.OnTaskUpdate(isDuplicate));
            }
        }
    }

    static void Join(AsyncTask head, AsyncTask duplicate)
    {
        // Joining a chain twice would close it into a loop.
        bool hasTwoTails = head.duplicatedTask is not null && duplicate.duplicatedTask is not null;
        for (var task = head; task is not null; task = task.duplicatedTask)
        {
            if (hasTwoTails || task == duplicate)
                throw new InvalidOperationException("This is not a new task.");
        }

        duplicate.duplicatedTask ??= head.duplicatedTask;
        head.duplicatedTask = duplicate;
    }

    /// <summary>Calls back along a chain. One task's fault must not keep the others, or the queue, waiting.</summary>
    static void Notify(AsyncTask? head, Action<AsyncTask, bool> callback)
    {
        for (var task = head; task is not null;)
        {
            var next = task.duplicatedTask;
            try
            {
                callback(task, task != head);
            }
            catch (Exception error)
            {
                Debug.LogException(error);
            }
            task = next;
        }
    }

    void Add(AsyncTask task, bool unique)
    {
        if (string.IsNullOrEmpty(task.url))
        {
            throw new ArgumentException(
                $"url is empty in {task.GetType().FullName} tag={task.taskTag} name={task.taskName}");
        }

        if (mTaskDic.GetValueOrDefault(task.url) is { HasFailed: true } failed)
            RemoveTask(failed, callFromCancel: false);

        if (!mTaskDic.TryGetValue(task.url, out var queued))
            Register(task);
        else if (!unique)
            Join(queued.task!, task);
    }

    void Register(AsyncTask task)
    {
        var item = mTaskPool.TryPop(out var spare) ? spare : new TaskItem();
        item.task = task;
        item.url = task.url;
        item.listenUpdate = task.listenUpdate;
        item.group = GroupOf(task.taskTag);
        mTaskDic[task.url] = item;

        if (item.group is { } group && !group.HasRoomFor(task))
            group.Pending.Add(item);
        else
            StartTaskCoroutine(item);
    }

    TagGroup? GroupOf(string? tag)
    {
        if (string.IsNullOrEmpty(tag))
            return null;
        if (!mTagGroups.TryGetValue(tag, out var group))
            mTagGroups[tag] = group = new TagGroup();
        return group;
    }

    void StartTaskCoroutine(TaskItem item)
    {
        item.group?.RunningCount += 1;
        mRunningTasks.Add(item);

        // The first step runs inside StartRoutine, and may already finish or cancel the task.
        int use = item.use;
        var routine = StartRoutine(RunTask(item, use));
        if (item.use == use)
            item.routine = routine;
        else
            routine.Stop();
    }

    IEnumerator RunTask(TaskItem item, int use)
    {
        yield return item.task!.DoTask();
        if (item.use == use)
            RemoveTask(item, callFromCancel: false);
    }

    void RemoveTask(TaskItem item, bool callFromCancel)
    {
        var head = item.task!;
        var group = item.group;
        float idleTime = head.taskIdleTime;

        mTaskDic.Remove(item.url);
        bool wasRunning = mRunningTasks.Remove(item);
        if (wasRunning)
            group?.RunningCount -= 1;
        else
            group?.Pending.Remove(item);

        item.Retire();
        if (mTaskPool.Count < TASK_POOL_MAX_SIZE)
            mTaskPool.Push(item);

        Notify(head, callFromCancel ? Cancel : static (task, isDuplicate) => task.OnClear(isDuplicate));
        if (wasRunning && group is not null)
            StartRoutine(StartNextPending(group, idleTime));

        static void Cancel(AsyncTask task, bool isDuplicate)
        {
            task.OnCancel(isDuplicate);
            task.OnClear(isDuplicate);
        }
    }

    IEnumerator StartNextPending(TagGroup group, float idleTime) => RunDelayed(() =>
    {
        // A task added during the wait may have taken the slot; the pending one then follows that task.
        if (group.Pending is [var next, ..] && group.HasRoomFor(next.task!))
        {
            group.Pending.RemoveAt(0);
            StartTaskCoroutine(next);
        }
    }, idleTime);

    /// <summary>The queue's record of one url. Records are reused.</summary>
    sealed class TaskItem
    {
        public AsyncTask? task;
        public string url = "";
        public TagGroup? group;
        public bool listenUpdate;
        public Routine? routine;

        /// <summary>Counts retirements, so that a routine can tell that the record is no longer its own.</summary>
        public int use;

        /// <summary>A routine that ends well retires its record, so a finished one still here has thrown.</summary>
        public bool HasFailed => routine is { IsDone: true };

        public void Retire()
        {
            routine?.Stop();
            routine = null;
            task = null;
            use++;
        }
    }

    /// <summary>The tasks that share a tag.</summary>
    sealed class TagGroup
    {
        public List<TaskItem> Pending { get; } = [];

        public int RunningCount { get; set; }

        public bool HasRoomFor(AsyncTask task) => task.taskCountLimit <= 0 || RunningCount < task.taskCountLimit;
    }
}
