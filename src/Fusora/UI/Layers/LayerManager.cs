using Fusora.Core.Loading;
using Fusora.Game.Store;
using Fusora.UI.Animation;
using Fusora.UI.Views;

namespace Fusora.UI.Layers;

/// <summary>
/// Keeps the registry of layers and the stack of those that are shown. One push or pop runs at a time; while it does,
/// pushes queue up and pops and clicks are dropped.
/// </summary>
public partial class LayerManager : Component
{
    public const string MAIN = "/Main";
    public const int SORTING_ORDER_DELTA = 100;

    static LayerManager? sInstance;
    static SceneObject? sMainObject;

    readonly List<LayerMain> mLayerStack = [];
    LayerMain? mCurrentLayer;
    bool mIsAppPausing;
    bool mIsPrefabChecked;

    public static LayerManager Instance
    {
        get
        {
            if (sInstance.Exists())
                return sInstance;
            sMainObject = Stage.Find(MAIN)
                ?? throw new InvalidOperationException($"No \"{MAIN}\" object found in scene.");
            return sInstance = sMainObject.Get<LayerManager>()
                ?? throw new InvalidOperationException($"No \"{MAIN}\" object with LayerManager found in scene.");
        }
    }

    /// <summary>
    /// The manager's object. A scene without one gets an empty stand-in, to host the animation driver.
    /// </summary>
    public static SceneObject MainObject =>
        sMainObject.Exists() ? sMainObject : sMainObject = Stage.Find(MAIN) ?? Stage.Add(new SceneObject(MAIN));

    /// <summary>The root canvas. The layers' sorting orders count from its own.</summary>
    public Canvas m_Canvas { get; init; } = null!;

    /// <summary>The parent of every layer that is in the scene.</summary>
    public SceneObject m_Container { get; init; } = null!;

    public AnimationAsset? m_LayerDefaultEnterAnimation { get; init; }
    public AnimationAsset? m_LayerDefaultExitAnimation { get; init; }
    public AnimationAsset? m_DialogDefaultEnterAnimation { get; init; }
    public AnimationAsset? m_DialogDefaultExitAnimation { get; init; }

    /// <summary>The registry: children of the container, and layers that are built but not in the scene yet.</summary>
    public List<LayerMain> m_Layers { get; init; } = [];

    /// <summary>The order that an opaque layer settles to once it has entered.</summary>
    public int m_BasicSortingOrder { get; init; }

    public Canvas canvas => m_Canvas;
    public SceneObject container => m_Container;
    public GameData gd => GameData.Instance;

    public virtual void Destroy()
    {
        if (sInstance == this)
            (sInstance, sMainObject) = (null, null);
    }

    public void InitLayers()
    {
        CheckPrefabs();
        foreach (var layer in m_Layers)
        {
            layer.layerManager = this;
            layer.Object.Active = false;
        }
    }

    /// <summary>Marks the entries that are not in the scene, preferring a namesake under the container.</summary>
    public void CheckPrefabs()
    {
        if (mIsPrefabChecked)
            return;
        mIsPrefabChecked = true;
        for (int i = 0; i < m_Layers.Count; i++)
        {
            var layer = m_Layers[i] ?? throw new InvalidOperationException("Null LayerMains.");
            layer.isPrefab = SceneUtil.IsPrefab(layer.Object);
            if (layer.isPrefab && m_Container.Find(layer.Object.Name)?.Get<LayerMain>() is { } live)
                m_Layers[i] = live;
        }
    }

    /// <summary>Registers a new layer and pushes it. Null when its name is taken by one that is not closing.</summary>
    public LayerMain? AddLayer(Template template, bool anim)
    {
        var layer = template().Object.Require<LayerMain>();
        string name = layer.Object.Name;
        if (FindLayer(name) is { } namesake)
            FinishClosing(namesake);
        if (FindLayer(name) != null)
        {
            Debug.LogWarning($"This Layer {name} is already added!");
            return null;
        }

        Attach(layer);
        layer.Object.Active = false;
        m_Layers.Add(layer);
        PushLayer(name, anim);
        return layer;
    }

    public LayerMain? GetCurrentLayer() => mCurrentLayer;

    public bool IsCurrentLayer(string layer) => mCurrentLayer?.Object.Name == layer;

    public int GetVisibleLayersCount() => mLayerStack.Count;

    public bool IsAppPausing() => mIsAppPausing;

    /// <summary>True between transitions for the current layer, and for the one seen through it.</summary>
    public bool CanClick(LayerMain layerMain) => mAnimatingLayer == null && (layerMain == mCurrentLayer
        || (mLayerStack is [.., var below, var top] && below == layerMain && !top.IsOpaque()));

    /// <summary>Hands the message to the layer of that name, if it is in the scene, and recycles it.</summary>
    public void DispatchMessage(string layer, Message msg)
    {
        if (FindLayer(layer) is { isPrefab: false } receiver)
            receiver.HandleMessage(msg);
        msg.Recycle();
    }

    public void SetLayerSortingOrder(LayerMain layer, int order)
    {
        int drawOrder = (m_Canvas.SortingOrder ?? 0) + order;
        (layer.Object.Get<Canvas>() ?? layer.Object.Add(new Canvas())).SortingOrder = drawOrder;
        layer.sortingOrder = order;
        UIDepth.ApplySortingOrderInViewTree(layer.Object, drawOrder);
    }

    public void OnAppPause()
    {
        mIsAppPausing = true;
        foreach (var layer in LiveLayers())
            layer.OnAppPause();
    }

    public void OnAppResume(float pauseDuration)
    {
        mIsAppPausing = false;
        foreach (var layer in LiveLayers())
            layer.OnAppResume(pauseDuration);
    }

    public void LogStack(string info) =>
        Debug.Log($"{info} | layers={string.Concat(mLayerStack.Select(layer => $"{layer.Object.Name}, "))}");

    protected override void OnCreate() => (sInstance, sMainObject) = (this, Object);

    LayerMain? FindLayer(string name)
    {
        CheckPrefabs();
        return m_Layers.Find(layer => layer.Object.Name == name);
    }

    // A copy, since a layer may open or close a dialog when it is told.
    List<LayerMain> LiveLayers()
    {
        CheckPrefabs();
        return m_Layers.FindAll(layer => !layer.isPrefab);
    }

    void Attach(LayerMain layer)
    {
        layer.isPrefab = false;
        layer.layerManager = this;
        m_Container.AddChild(layer);
        SceneUtil.ResetTransformOnAttachToCanvas(layer.Object, fillParent: true);
    }

    void Discard(LayerMain layer)
    {
        m_Layers.Remove(layer);
        mDeferredPushes.RemoveAll(push => push.Name == layer.Object.Name);
        layer.Object.Destroy();
    }
}
