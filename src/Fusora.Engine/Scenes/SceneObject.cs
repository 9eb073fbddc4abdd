namespace Fusora.Engine.Scenes;

/// <summary>
/// A node of the scene tree: a transform, components and ordered children. A new one is a dormant template until it
/// joins the scene, through <see cref="Stage.Add"/> or by getting a parent that is in it.
/// </summary>
public sealed partial class SceneObject : ISceneNode
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }

    /// <summary>Index it in per-frame code: enumerating allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>On a root object: it is kept when another scene loads.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>False for a template that has not joined the scene.</summary>
    public bool IsInScene => Parent?.IsInScene ?? isRoot;

    /// <summary>The object's own switch; see <see cref="ActiveInHierarchy"/> for the inherited state.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActive();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Mathf.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down, such as "/Main/Panel/Title".</summary>
    public string Path => $"{Parent?.Path}/{Name}";

    SceneObject ISceneNode.Object => this;

    /// <summary>Counts deactivations, so that a bound routine notices one even if the object is active again.</summary>
    internal int Deactivations { get; private set; }

    public override string ToString() => Path;

    /// <summary>On an active object the component's <c>OnCreate</c> runs inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Makes the node the last child, keeping its local placement.</summary>
    public T AddChild<T>(T child) where T : ISceneNode
    {
        child.Object.SetParent(this);
        return child;
    }

    /// <summary>With no parent, an object of the scene becomes one of its roots.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var position = Position;
        bool wasInScene = IsInScene;
        LeaveParent();
        Parent = parent;
        parent?.children.Add(this);
        if (parent == null && wasInScene)
            BecomeRoot();
        if (keepWorldPosition)
            Position = position;
        RefreshActive();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and its descendants at the end of this frame.</summary>
    public void Destroy() => GameRuntime.Current.Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        RefreshActive();
        foreach (var component in components.ToArray())
            component.RunDestroyed();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        LeaveParent();
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void BecomeRoot()
    {
        LeaveParent();
        isRoot = true;
        GameRuntime.Current.Scene.Roots.Add(this);
    }

    /// <summary>Brings the subtree's inherited state up to date without running callbacks; true if it changed.</summary>
    internal bool InheritActive()
    {
        bool active = Active && IsAlive && (Parent?.ActiveInHierarchy ?? isRoot);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        if (!active)
            Deactivations++;
        foreach (var child in children)
            child.InheritActive();
        return true;
    }

    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            // A callback moved or destroyed a sibling. Refreshing twice is harmless, skipping one is not.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    // The whole subtree changes state first, so a component can be found before its own OnCreate.
    internal void RefreshActive()
    {
        if (InheritActive())
            RefreshComponents();
    }

    void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (isRoot)
            GameRuntime.Current.Scene.Roots.Remove(this);
        isRoot = false;
    }
}
