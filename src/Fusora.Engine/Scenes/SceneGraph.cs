namespace Fusora.Engine.Scenes;

/// <summary>The state behind <see cref="Stage"/>: the roots, and the running components in activation order.</summary>
internal sealed class SceneGraph
{
    // A stopped component leaves a gap until the frame ends, so callbacks may stop others mid-broadcast.
    readonly List<Component?> running = [];
    readonly Queue<Component> awaitingFirstFrame = [];
    readonly Queue<SceneObject> doomed = [];
    SceneLoad? pendingLoad;
    bool hasGaps;

    public IGame? Game { get; set; }
    public List<SceneObject> Roots { get; } = [];

    /// <summary>The hidden subtrees whose art is made ready, oldest first; see <see cref="Stage.Rehearse"/>.</summary>
    public List<SceneObject> Rehearsals { get; } = [];
    public string SceneName { get; private set; } = "";

    public void Register(Component component, bool needsFirstFrame)
    {
        component.Slot = running.Count;
        running.Add(component);
        if (needsFirstFrame)
            awaitingFirstFrame.Enqueue(component);
    }

    public void Unregister(Component component)
    {
        running[component.Slot] = null;
        component.Slot = -1;
        hasGaps = true;
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    /// <summary>Calls the components that are running now; those started meanwhile wait for the next broadcast.</summary>
    public void Broadcast(Action<Component> callback)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i]?.Guard(callback);
    }

    public void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    public void EndFrame()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
        AdvanceLoad();
        if (hasGaps)
            CloseGaps();
    }

    public void Load(string name) => Enter(name, Build(name));

    /// <summary>A newer load replaces one still under way.</summary>
    public SceneLoad LoadInBackground(string name) => pendingLoad = new SceneLoad(name);

    public void DestroyAll()
    {
        foreach (var root in Roots.ToArray())
            root.DestroyNow();
    }

    SceneObject[] Build(string name) => [.. Game!.BuildScene(name).Select(node => node.Object)];

    void AdvanceLoad()
    {
        if (pendingLoad is not { } load)
            return;
        if (load.Built == null)
        {
            load.Built = Build(load.SceneName);
        }
        else if (load.AllowActivation)
        {
            Enter(load.SceneName, load.Built);
            load.IsDone = true;
        }
    }

    void Enter(string name, SceneObject[] roots)
    {
        pendingLoad = null;
        foreach (var root in Roots.FindAll(root => !root.OutlivesScene))
            root.DestroyNow();
        Rehearsals.Clear();
        SceneName = name;
        foreach (var root in roots)
        {
            root.BecomeRoot();
            root.InheritActive();
        }
        foreach (var root in roots)
            root.RefreshComponents();
    }

    void CloseGaps()
    {
        hasGaps = false;
        running.RemoveAll(static component => component == null);
        for (int i = 0; i < running.Count; i++)
            running[i]!.Slot = i;
    }
}
