using Fusora.Engine.Audio;
using Fusora.Engine.Drawing;
using Fusora.Engine.Input;
using Fusora.Engine.Net;
using Fusora.Engine.Routines;
using Fusora.Engine.Scenes;
using Fusora.Engine.Storage;
using Fusora.Engine.Tweens;
using Fusora.Engine.Widgets;

namespace Fusora.Engine;

/// <summary>One running game, stepped by its host. The engine's static facades all lead here.</summary>
public sealed class GameRuntime
{
    // Ambient and not global, so that tests run games side by side and worker threads find their own.
    static readonly AsyncLocal<GameRuntime?> Ambient = new();

    bool hasQuit;
    bool isStepping;
    bool isAway;

    public GameRuntime(IHost host)
    {
        Host = host;
        Preferences = new PreferenceStore(host.DataFolder, host.CommitsSaveInFrame ? host.Clock : null);
        Network = new Network(host);
        Random = new RandomSource(host.Seed);
        EffectRandom = new RandomSource(~host.Seed);
        Scene = new SceneGraph();
        Input = new InputState(Scene);
        Routines = new RoutineRunner(Clock);
        Tweens = new TweenRunner(Clock);
        MakeCurrent();
    }

    public static GameRuntime Current => Running ?? throw new InvalidOperationException("No game is running.");

    public IHost Host { get; }
    public PreferenceStore Preferences { get; }
    public Network Network { get; }
    public AudioMixer Audio { get; } = new();
    public InputState Input { get; }
    public int TargetFrameRate { get; internal set; } = 60;
    public bool KeepScreenOn { get; internal set; }
    public bool QuitRequested { get; internal set; }
    public bool IsPaused { get; private set; }

    internal static GameRuntime? Running => Ambient.Value;

    internal bool IsCovered { get; private set; }
    internal Color BackgroundColor { get; set; } = Color.Black;
    internal FrameClock Clock { get; } = new();
    internal RandomSource Random { get; }

    /// <summary>Decoration draws from its own source, so that changing an effect never changes how a seed plays.</summary>
    internal RandomSource EffectRandom { get; }

    internal SceneGraph Scene { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }

    public void MakeCurrent() => Ambient.Value = this;

    public void Start(IGame game)
    {
        Scene.Game = game;
        game.Start();
    }

    /// <summary>Runs one frame's logic, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(double realSeconds)
    {
        isStepping = true;
        Clock.Advance(realSeconds);
        Network.BeginFrame();
        Scene.RunFirstFrames();
        Input.BeginFrame();
        Scene.RunFirstFrames();
        Scene.Broadcast(static component => component.RunTick());
        Routines.Step();
        Tweens.Step();
        Scene.RunFirstFrames();
        Scene.Broadcast(static component => component.RunLateTick());
        Scene.EndFrame();
        // By index: a widget may add a root while it is being arranged.
        for (int i = 0; i < Scene.Roots.Count; i++)
        {
            if (Scene.Roots[i].Active)
                Layout.Rebuild(Scene.Roots[i]);
        }
        Preferences.EndFrame();
        isStepping = false;
    }

    /// <summary>The player has left the game, or is back.</summary>
    public void SetPaused(bool paused)
    {
        isAway = paused;
        RaisePause(isAway || IsCovered);
    }

    internal void SetCovered(bool covered)
    {
        if (covered == IsCovered)
            return;
        IsCovered = covered;
        RaisePause(covered);

        // A player who left under the cover gets a pause of their own, so that the time away counts.
        RaisePause(covered || isAway);
    }

    /// <summary>Pause and resume strictly alternate: a second pause would wipe the time away.</summary>
    void RaisePause(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Scene.Broadcast(component => component.RunPauseChanged(paused));

        // A pause raised inside a frame must not save half of it.
        if (paused && isStepping)
            Preferences.WriteSoon();
        else if (paused)
            Preferences.Flush();
    }

    /// <summary>Pauses, tells every component, destroys the scene and closes the save.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        SetCovered(false);
        SetPaused(true);
        Scene.Broadcast(static component => component.RunQuit());
        Scene.DestroyAll();
        Network.Dispose();
        Preferences.Dispose();
    }
}
