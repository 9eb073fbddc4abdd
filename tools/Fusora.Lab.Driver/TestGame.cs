using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Fusora.Lab.Driver;

/// <summary>
/// The real game on a fake host, as fast as the CPU allows. Each start runs a fresh copy of the game's code, so only
/// files carry over a restart, and the game's own classes can only be reached inside <see cref="Run(Action)"/>.
/// Members of this class must not name the game's types in their signatures, or they could not be called from there.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    const string MainScene = "Scene-Dev";
    const int TutorialOver = 13;
    // Long enough for a machine that is busy with much else, and only ever waited out by an answer that never comes.
    static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(20);

    readonly TestSetup setup;
    readonly bool isBare;
    GameContext? context;
    GameRuntime? runtime;
    Renderer? renderer;

    TestGame(Action<TestSave>? save, TestSetup? setup, bool isBare)
    {
        this.setup = setup ?? new TestSetup();
        this.isBare = isBare;
        Host = new FakeHost(this.setup, Directory.CreateTempSubdirectory("fusora-").FullName);
        if (save != null)
            EditSave(save);
        PrepareServices();
        Open();
    }

    public event Action? FrameStarting;

    public event Action? FrameEnded;

    /// <summary>
    /// Raised right after each commit of the save, on the main thread and mostly inside a frame: the file then holds
    /// what the game's store held. Only a commit can make a change outlive a kill. The only game of a process writes
    /// as the program does, on a thread of its own, and raises it there.
    /// </summary>
    public event Action? SaveWritten;

    /// <summary>Raised as a game has loaded its save, before its first frame.</summary>
    public event Action? Opened;

    public FakeHost Host { get; }

    public GameRuntime Runtime => runtime ?? throw new InvalidOperationException("The game is closed.");

    /// <summary>The length of a frame. Long runs raise it to go faster.</summary>
    public double FrameSeconds { get; set; } = 1 / 60.0;

    /// <summary>Whether each frame first waits for the answers to requests in flight, so that they seem instant.</summary>
    public bool AwaitsNetwork { get; set; } = true;

    /// <summary>A new game, played up to the main scene.</summary>
    public static TestGame Start(TestSetup? setup = null) => Launch(null, setup).ReachMainScene();

    /// <summary>A saved game, past the tutorial unless the save says otherwise, played up to the main scene.</summary>
    public static TestGame Start(Action<TestSave> save, TestSetup? setup = null) =>
        Launch(builder => save(builder.TutorialStep(TutorialOver).CoinCarTip(due: false)), setup).ReachMainScene();

    /// <summary>The game in its first scene, before any frame.</summary>
    public static TestGame Launch(Action<TestSave>? save = null, TestSetup? setup = null) => new(save, setup, isBare: false);

    /// <summary>The engine with an empty scene, for trying one piece by itself.</summary>
    public static TestGame Bare(Action<TestSave>? save = null, TestSetup? setup = null) => new(save, setup, isBare: true);

    /// <summary>
    /// Runs code against this start's copy of the game. Captured variables are copied in and back out, so a callback
    /// that fires after the call has returned must write to a shared object such as a list.
    /// </summary>
    public void Run(Action code) => Invoke(code);

    public T Run<T>(Func<T> code) => (T)Invoke(code)!;

    public void Step(int frames = 1)
    {
        Runtime.MakeCurrent();
        for (int i = 0; i < frames; i++)
        {
            if (AwaitsNetwork)
                Runtime.Network.Settle(NetworkPatience);
            Host.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            FrameStarting?.Invoke();
            Runtime.Step(FrameSeconds);
            FrameEnded?.Invoke();
            ThrowReported();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>
    /// Plays on for one gather of the save, after which a kill keeps what came before, even the progress that was not
    /// written at once. A change made between frames joins the gather only as the next frame ends.
    /// </summary>
    public void WaitForSave() => Wait(PreferenceStore.GatherTime.TotalSeconds + 2 * FrameSeconds);

    /// <exception cref="TimeoutException">The condition did not hold within that much game time.</exception>
    public void WaitUntil(Func<bool> condition, double seconds = 30)
    {
        Runtime.MakeCurrent();
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Still waiting after {seconds} s. On screen: {string.Join(" | ", Texts)}");
            Step();
        }
    }

    /// <summary>Minimises the window, lets time pass, and restores it.</summary>
    public void LeaveFor(TimeSpan away)
    {
        Runtime.MakeCurrent();
        Runtime.SetPaused(true);
        Host.Clock.Advance(away);
        Runtime.Step(away.TotalSeconds);
        Runtime.SetPaused(false);
        Step();
    }

    /// <summary>Closes the game as its window would, or kills it between two frames, and starts it again.</summary>
    public void Restart(TimeSpan away = default, bool kill = false)
    {
        Close(kill);
        Host.Clock.Advance(away);
        Open();
        if (!isBare)
            ReachMainScene();
    }

    public void Close(bool kill = false)
    {
        if (runtime == null)
            return;
        runtime.MakeCurrent();
        if (kill)
            Die(runtime);
        else
            runtime.Quit();
        Drop();
    }

    /// <summary>
    /// Kills the game between two frames, and then runs code in the dead game before it is dropped. The save is what
    /// the kill left by then: whatever the code changes stays in memory.
    /// </summary>
    public T Kill<T>(Func<T> lastLook)
    {
        Die(Runtime);
        try
        {
            return Run(lastLook);
        }
        finally
        {
            Drop();
        }
    }

    /// <summary>Changes the save of a closed game.</summary>
    public void EditSave(Action<TestSave> edit)
    {
        using var store = new PreferenceStore(Host.DataFolder);
        edit(new TestSave(store));
        store.Flush();
    }

    /// <summary>Starts a closed game again, up to its first scene.</summary>
    public void Open()
    {
        CultureInfo.CurrentCulture = setup.Culture;
        context = new GameContext(copies: !setup.IsOnlyGame);
        runtime = new GameRuntime(Host);
        runtime.Preferences.Written += () => SaveWritten?.Invoke();
        // The next start must not replay this one's draws.
        Host.Seed++;
        runtime.Audio.Played += (_, clip) => Sounds.Add(clip.Name);
        if (isBare)
            return;
        runtime.Start(context.CreateGame(setup.Options with { LocalAddress = Services?.BaseAddress }));
        ThrowReported();
        Opened?.Invoke();
    }

    /// <summary>Plays on until the main scene takes input.</summary>
    public TestGame ReachMainScene()
    {
        const double OverlayFade = 0.4;

        WaitUntil(() => Stage.SceneName == MainScene);
        Wait(OverlayFade);
        return this;
    }

    public void Dispose()
    {
        try
        {
            Close();
        }
        finally
        {
            StopServices();
            Directory.Delete(Host.DataFolder, recursive: true);
        }
    }

    /// <summary>
    /// What ran since the last frame ends as a frame would, and then the save loses what it has not committed: the
    /// changes of the last gather that no frame asked to write at once.
    /// </summary>
    static void Die(GameRuntime dying)
    {
        dying.MakeCurrent();
        dying.Preferences.EndFrame();
        dying.Network.Dispose();
        dying.Preferences.Abandon();
    }

    void Drop()
    {
        renderer?.Dispose();
        (runtime, renderer, context) = (null, null, null);
        ThrowReported();
    }

    object? Invoke(Delegate code)
    {
        Runtime.MakeCurrent();
        object? result = context!.Invoke(code);
        ThrowReported();
        return result;
    }

    void ThrowReported()
    {
        if (Host.Exceptions.TryDequeue(out var first))
        {
            Host.Exceptions.Clear();
            ExceptionDispatchInfo.Throw(first);
        }
    }
}
