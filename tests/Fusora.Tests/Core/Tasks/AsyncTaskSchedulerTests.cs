/*
 * Checks AsyncTaskScheduler, which runs delayed actions and tasks over game frames. Tasks with the
 * same url share the work of the first, and tasks with the same tag wait for one another once the
 * tag's limit is reached. Each test starts Probe tasks, which write their callbacks to the shared
 * calls list, then steps the game. Expect compares the list in order and empties it, so each check
 * covers only what happened since the last one.
 */
using Fusora.Core.Tasks;

namespace Fusora.Tests.Core.Tasks;

public class AsyncTaskSchedulerTests : EmptySceneTest
{
    readonly List<string> calls = [];

    [Fact]
    public void Delays_count_game_time_and_outlive_the_scene() => Run(() =>
    {
        AsyncTaskScheduler.PostDelayed(() => calls.Add("later"), 0.5f);
        AsyncTaskScheduler.Post(() => calls.Add("next frame"));
        // A negative delay runs the action inside the call, before a frame passes.
        AsyncTaskScheduler.PostDelayed(() => calls.Add("now"), -1);
        Expect("now");

        ChangeScene();
        // With time stopped, frames still pass, so the posted action runs while the half second
        // does not move. It is then used up by 0.4 and 0.1.
        Time.Scale = 0;
        game.Wait(1);
        Expect("next frame");

        Time.Scale = 1;
        game.Wait(0.4);
        Expect();
        game.Wait(0.1);
        Expect("later");
    });

    [Fact]
    public void Requests_are_dropped_once_the_application_quits() => Run(() =>
    {
        AsyncTaskScheduler.NotifyApplicationIsQuitting();

        // A negative delay would otherwise run at once, so an empty list shows that the request
        // was dropped, not merely put off.
        AsyncTaskScheduler.PostDelayed(() => calls.Add("posted"), -1);
        Start("A");
        game.Step();

        Expect();
    });

    [Fact]
    public void Tasks_of_one_url_share_the_first_ones_work() => Run(() =>
    {
        var head = Start("A", url: "same", listen: true);
        Start("B", url: "same");
        Start("C", url: "same");
        // With unique set, a task whose url is already in use is discarded instead of joining as a
        // duplicate.
        new Probe("dropped", "same", calls).StartTask(unique: true);
        Assert.Throws<InvalidOperationException>(() => head.StartTask());
        Expect("A starts");

        head.Finish();
        game.Step(2);

        // Only A asked for updates, yet its duplicates get them too. After the first task the
        // latest duplicate comes first, and all updates precede the clears.
        Expect("A updates", "C updates as duplicate", "B updates as duplicate",
            "A clears", "C clears as duplicate", "B clears as duplicate");
    });

    /// <summary>
    /// A negative idle time starts Y in the frame that clears X, and zero still costs one frame
    /// more. Two seconds take 120 frames, at 60 a second.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(2, 120)]
    public void A_tag_at_its_limit_starts_the_next_task_after_the_idle_time(float idleTime, int idleFrames) => Run(() =>
    {
        var first = Start("X", tag: "one", idleTime: idleTime);
        Start("Y", tag: "one");
        Expect("X starts");

        first.Finish();
        game.Step(idleFrames);
        Assert.DoesNotContain("Y starts", calls);
        game.Step();

        Expect("X clears", "Y starts");
    });

    [Fact]
    public void A_task_added_during_the_idle_wait_keeps_the_tag_within_its_limit() => Run(() =>
    {
        Start("X", tag: "one", idleTime: 1).Finish();
        Start("Y", tag: "one");
        game.Wait(0.5);

        // X has finished and Y is still waiting out the idle second, so Z takes the free slot at
        // once. When the wait ends, Y must find the slot taken and stay queued until Z is done.
        var latecomer = Start("Z", tag: "one");
        game.Wait(2);
        Expect("X starts", "X clears", "Z starts");

        latecomer.Finish();
        game.Step(2);
        Expect("Z clears", "Y starts");
    });

    [Fact]
    public void A_cancelled_task_is_stopped_and_removed_once() => Run(() =>
    {
        var running = Start("X", tag: "one");
        Start("Y", tag: "one");
        Start("Z", tag: "one");

        // Y has not started, but it still gets both its cancel and its clear callback.
        AsyncTaskScheduler.CancelTask("Y");
        game.Step(2);
        Expect("X starts", "Y cancels", "Y clears");

        AsyncTaskScheduler.CancelTask("X");
        // The condition is now met, but the cancelled routine must not be resumed to act on it.
        running.Finish(then: () => calls.Add("X goes on"));
        game.Step(3);
        Expect("X cancels", "X clears", "Z starts");
    });

    [Fact]
    public void A_task_that_throws_is_logged_and_frees_its_url_and_its_slot() => Run(() =>
    {
        Start("X", tag: "one").Finish(then: () => throw new IOException("disk full"));
        Start("Y", tag: "one");

        // The exception comes out of the frame in which the task threw. The following steps still
        // have to clear X and start Y.
        Assert.Throws<IOException>(() => game.Step());
        game.Step(2);
        // If the failed task still held the url, this one would join it as a duplicate and never
        // start.
        Start("X again", url: "X");

        Expect("X starts", "X clears", "Y starts", "X again starts");
    });

    [Fact]
    public void A_task_that_ends_in_its_first_step_does_not_disturb_the_next_user_of_its_record() => Run(() =>
    {
        // An empty enumerator ends on its first move, so the action is called before A starts. A
        // must then record its start alone, with no callback left over from the finished task.
        new CoroutineTask("instant", Array.Empty<object>().GetEnumerator(), _ => calls.Add("instant")).StartCoroutine();
        Start("A");
        game.Step(2);

        Expect("instant", "A starts");
    });

    [Fact]
    public void Routine_tasks_of_one_url_run_one_routine_and_all_actions() => Run(() =>
    {
        foreach (string name in new[] { "A", "B" })
            new CoroutineTask("same", Work(name), duplicate => calls.Add($"{name} {duplicate}")).StartCoroutine();

        game.Step();

        // B's routine never runs, because the url already has one, but its action is called with
        // true for a duplicate.
        Expect("A works", "A False", "B True");

        IEnumerator Work(string name)
        {
            yield return null;
            calls.Add($"{name} works");
        }
    });

    /// <summary>
    /// The url defaults to the name, so tasks stay separate unless a test asks for sharing. The
    /// limit of 1 matters only for tasks with a tag.
    /// </summary>
    Probe Start(string name, string? url = null, string? tag = null, float idleTime = 0, bool listen = false)
    {
        var task = new Probe(name, url ?? name, calls)
        {
            taskTag = tag,
            taskCountLimit = 1,
            taskIdleTime = idleTime,
            listenUpdate = listen,
        };
        task.StartTask();
        return task;
    }

    /// <summary>Checks the calls made since the last check.</summary>
    void Expect(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    /// <summary>Records its callbacks, and runs until it is told to finish.</summary>
    sealed class Probe(string name, string url, List<string> calls) : AsyncTaskAdapter(url)
    {
        bool finished;
        Action? lastStep;

        /// <summary>
        /// Only sets the flag. The task sees it when its wait is next checked, so a test has to
        /// step the game before it expects a result.
        /// </summary>
        public void Finish(Action? then = null) => (finished, lastStep) = (true, then);

        public override IEnumerator DoTask()
        {
            Record("starts", false);
            yield return Wait.Until(() => finished);
            // Runs inside the routine, so an exception thrown here counts as the task's own
            // failure.
            lastStep?.Invoke();
        }

        public override void OnTaskUpdate(bool isDuplicatedTask) => Record("updates", isDuplicatedTask);

        public override void OnCancel(bool isDuplicatedTask) => Record("cancels", isDuplicatedTask);

        public override void OnClear(bool isDuplicatedTask) => Record("clears", isDuplicatedTask);

        void Record(string what, bool duplicate) => calls.Add($"{name} {what}{(duplicate ? " as duplicate" : "")}");
    }
}
