/*
 * Fixes the order in which the stage creates, activates, ticks and destroys objects, along with
 * scene loading, coordinates, random numbers and clamping. For the life cycle, Node builds objects
 * carrying a Probe, which writes each callback into the shared calls list. Taken reads and empties
 * that list, so an assertion sees only what happened since the previous one. OneScene feeds a
 * fixed list of nodes to the runtime where a real scene load is needed.
 */
using Fusora.Lab.Driver;

namespace Fusora.Tests.Engine.Scenes;

public class SceneTests
{
    readonly List<string> calls = [];

    [Fact]
    public void ASceneCreatesInListOrderAndFindsComponentsThatAreStillToBeCreated()
    {
        using var game = TestGame.Bare();
        Probe? foundEarly = null;
        game.Runtime.Start(new OneScene(() =>
        [
            new SceneObject("first", new Finder(found => foundEarly = found)),
            Node("a").With(Node("b"), Node("asleep").Hidden()),
            Node("c"),
        ]));
        game.Step();

        Assert.Equal("a", foundEarly?.Object.Name);
        // Creation goes depth first in list order, each component being switched on right after it
        // is created. First-frame calls for all of them follow, and then the ticks. Finder, listed
        // first, already gets a's Probe although "a create" has not been noted.
        Assert.Equal("a create, a on, b create, b on, c create, c on, a first, b first, c first, a tick, b tick, c tick", Taken());

        // Creation was put off while the object was hidden and now happens inside the setter, with
        // no step in between.
        Stage.Find("/a/asleep")!.Active = true;
        Assert.Equal("asleep create, asleep on", Taken());
    }

    [Fact]
    public void AComponentAddedToAnActiveObjectIsCreatedInsideTheCallAndOneOnAnInactiveObjectWaits()
    {
        using var game = TestGame.Bare();
        var awake = Stage.Add(new SceneObject("awake"));
        var parent = Stage.Add(new SceneObject("parent").Hidden());
        var asleep = parent.AddChild(new SceneObject("asleep"));
        game.Step();

        awake.Add(new Probe(calls));
        asleep.Add(new Probe(calls));
        Assert.Equal("awake create, awake on", Taken());
        // The child's own flag is on, but its hidden parent keeps it inactive in the hierarchy,
        // which is why its Probe has noted nothing.
        Assert.Equal((true, false), (asleep.Active, asleep.ActiveInHierarchy));

        game.Step();
        parent.Active = true;
        Assert.Equal("awake first, awake tick, asleep create, asleep on", Taken());
        game.Step();
        // The late component's first-frame call precedes the ticks of older components too, not
        // just its own.
        Assert.Equal("asleep first, awake tick, asleep tick", Taken());
    }

    [Fact]
    public void DestroyingAtOnceEndsTheObjectInsideTheCall()
    {
        using var game = TestGame.Bare();
        var parent = Stage.Add(Node("a").With(Node("b")));
        var child = parent.Children[0];
        Taken();

        child.DestroyNow();

        Assert.Equal((false, false, 0), (child.IsAlive, child.Exists(), parent.Children.Count));
        // No frame has run since b was created, so it is switched off and destroyed without a
        // first-frame call or a tick.
        Assert.Equal("b off, b destroyed", Taken());
        game.Step();
        Assert.Equal("a first, a tick", Taken());
    }

    [Fact]
    public void DestroyWaitsForTheFrameAndSkipsComponentsThatWereNeverCreated()
    {
        using var game = TestGame.Bare();
        var parent = Stage.Add(Node("a").With(Node("b"), Node("asleep").Hidden()));
        game.Step();
        Taken();

        parent.Destroy();
        Assert.True(parent.Exists());
        game.Step();

        Assert.False(parent.Exists());
        // The doomed objects still tick in this frame. Then the whole tree is switched off before
        // anything is destroyed, and "asleep", never created, notes nothing.
        Assert.Equal("a tick, b tick, a off, b off, a destroyed, b destroyed", Taken());
    }

    [Fact]
    public void AHeldLoadWaitsAndThenKeepsOnlyWhatOutlivesTheScene()
    {
        using var game = TestGame.Bare();
        game.Runtime.Start(new OneScene(() => [new SceneObject("scenery")]));
        // The scene is already built when Runtime.Start returns, so no step is needed. The
        // reference is kept because OneScene builds a new "scenery" for "next" as well, and a
        // later search by name would find that one.
        var old = Stage.Find("scenery");
        var kept = Stage.Add(new SceneObject("kept") { OutlivesScene = true });

        var load = Stage.LoadInBackground("next");
        // Without this the load could switch scenes during the five steps. Held back, it stays at
        // Ready and the old scene lives on.
        load.AllowActivation = false;
        game.Step(5);
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, old.Exists()));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal(("next", false, true), (Stage.SceneName, old.Exists(), kept.Exists()));
    }

    [Fact]
    public void AFaultyCallbackIsReportedAndTheFrameGoesOn()
    {
        using var game = TestGame.Bare();
        // Throws only once progress is above 0, so a call at progress 0 passes and the fault falls
        // in a frame.
        Stage.Add(Animator.Looping(1, progress => _ = progress > 0 ? throw new FormatException() : 0));
        Stage.Add(Node("a"));

        // Step rethrows the callback's exception, but only after the rest of the frame has run, as
        // a's tick shows.
        Assert.Throws<FormatException>(() => game.Step());
        Assert.Contains("a tick", calls);
    }

    [Fact]
    public void ClosingWhilePausedRaisesNoSecondPause()
    {
        using var game = TestGame.Bare();
        Stage.Add(Node("a"));
        Taken();

        game.Runtime.SetPaused(true);
        game.Close();

        // Closing goes straight to quit, off and destroyed, because the pause was already
        // announced.
        Assert.Equal("a paused True, a quit, a off, a destroyed", Taken());
    }

    [Fact]
    public void WidgetsAndWorldObjectsShareOneSpace()
    {
        using var game = TestGame.Bare();
        var corner = new SceneObject("corner").Sized(100).Docked(Anchor.TopRight, -26, -24);
        var carried = new SceneObject("carried").At(50, 0);
        Stage.Add(new SceneObject("screen").Stretched().With(corner));
        Stage.Add(new SceneObject("car").Placed(new Vector2(1, 2)).Rotated(90).With(carried));

        // The expected centre implies a screen reaching 576 by 1024 units from its middle, at 100
        // units to one world unit. Across: 576 - 26 - 50 (half the widget) = 500, so 5. Up: 1024 -
        // 24 - 50 = 950, so 9.5.
        Assert.InRange(Vector2.Distance(new Vector2(5, 9.5f), corner.Rect.WorldBounds.Center), 0, 1e-4);
        // A turn of 90 degrees carries the local offset (50, 0) to straight up, half a world unit:
        // (1, 2) becomes (1, 2.5).
        Assert.InRange(Vector2.Distance(new Vector2(1, 2.5f), carried.Position), 0, 1e-4);

        corner.Position = Vector2.Zero;
        // Moving the widget to the world's origin must be converted back into an offset from its
        // top right anchor.
        Assert.InRange(Vector2.Distance(new Vector2(-576, -1024), corner.Rect.AnchoredPosition), 0, 1e-2);
    }

    [Fact]
    public void TheRandomSourceRepeatsFromItsSavedState()
    {
        using var game = TestGame.Bare();
        string state = Rng.State;
        int[] Draw() => [.. Enumerable.Range(0, 200).Select(_ => Rng.Range(-2, 3))];
        int[] first = Draw();
        Rng.State = state;

        Assert.Equal(first, Draw());
        // The upper bound is exclusive, so Range(-2, 3) yields -2 to 2. An empty or inverted range
        // returns its lower argument.
        Assert.Equal([-2, -1, 0, 1, 2], first.Distinct().Order());
        Assert.Equal((7, 7), (Rng.Range(7, 7), Rng.Range(7, 3)));
    }

    /// <summary>
    /// Math.Clamp throws when min exceeds max. Here the range 8 to 2 gives 8, for the int and the
    /// float overload alike.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 5)]
    [InlineData(-1, 0, 10, 0)]
    [InlineData(11, 0, 10, 10)]
    [InlineData(5, 8, 2, 8)]
    [InlineData(1, 8, 2, 8)]
    public void ClampingNeverThrowsAndAnInvertedRangeGivesItsMinimum(int value, int min, int max, int expected)
    {
        Assert.Equal(expected, Mathf.Clamp(value, min, max));
        Assert.Equal(expected, Mathf.Clamp((float)value, min, max));
    }

    SceneObject Node(string name) => new(name, new Probe(calls));

    /// <summary>
    /// Emptying the list is part of the job: some tests call this only to discard the notes from
    /// setting up.
    /// </summary>
    string Taken()
    {
        string taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    sealed class OneScene(Func<ISceneNode[]> build) : IGame
    {
        public void Start() => Stage.Load("only");

        public IEnumerable<ISceneNode> BuildScene(string name) => build();
    }

    sealed class Finder(Action<Probe?> found) : Component
    {
        protected override void OnCreate() => found(Stage.Find<Probe>());
    }

    sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");
        protected override void OnFirstFrame() => Note("first");
        protected override void Tick() => Note("tick");
        protected override void OnActivated() => Note("on");
        protected override void OnDeactivated() => Note("off");
        protected override void OnDestroyed() => Note("destroyed");
        protected override void OnPauseChanged(bool paused) => Note($"paused {paused}");
        protected override void OnQuit() => Note("quit");

        void Note(string call) => calls.Add($"{Object.Name} {call}");
    }
}
