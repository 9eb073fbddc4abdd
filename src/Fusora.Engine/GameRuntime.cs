using Fusora.Engine.Routines;
using Fusora.Engine.Scenes;
using Fusora.Engine.Tweens;

namespace Fusora.Engine;

/// <summary>One running game, stepped by its host. The engine's static facades all lead here.</summary>
public sealed class GameRuntime
{
    // Ambient and not global, so that tests run games side by side and worker threads find their own.
    static readonly AsyncLocal<GameRuntime?> Ambient = new();

    bool hasQuit;

    public GameRuntime(IHost host)
    {
        Host = host;
        Random = new RandomSource(host.Seed);
        EffectRandom = new RandomSource(~host.Seed);
        Scene = new SceneGraph();
        Routines = new RoutineRunner(Clock);
        Tweens = new TweenRunner(Clock);
        MakeCurrent();
    }

    public static GameRuntime Current => Running ?? throw new InvalidOperationException("No game is running.");

    public IHost Host { get; }
    public int TargetFrameRate { get; internal set; } = 60;
    public bool KeepScreenOn { get; internal set; }
    public bool QuitRequested { get; internal set; }
    public bool IsPaused { get; private set; }

    internal static GameRuntime? Running => Ambient.Value;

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
        Clock.Advance(realSeconds);
        Scene.RunFirstFrames();
        Scene.Broadcast(static component => component.RunTick());
        Routines.Step();
        Tweens.Step();
        Scene.RunFirstFrames();
        Scene.Broadcast(static component => component.RunLateTick());
        Scene.EndFrame();
    }

    /// <summary>Pause and resume strictly alternate: a second pause would wipe the time away.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Scene.Broadcast(component => component.RunPauseChanged(paused));
    }

    /// <summary>Pauses, tells every component, and destroys the scene.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        SetPaused(true);
        Scene.Broadcast(static component => component.RunQuit());
        Scene.DestroyAll();
    }
}
