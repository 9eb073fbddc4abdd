namespace Fusora.UI.Layers;

/// <summary>Keeps a part of a layer at a fixed distance from the layer's own place in the drawing order.</summary>
public sealed class UIDepth : Component
{
    int rootOrder = -1;

    /// <summary>How far above its layer a nested canvas is drawn.</summary>
    public int order { get; init; }

    /// <summary>True sorts the object as a nested canvas; false shifts the orders of the sprites below it.</summary>
    public bool isUI { get; init; } = true;

    public static void ApplySortingOrderInViewTree(SceneObject t, int rootOrder)
    {
        foreach (var depth in t.GetAllInChildren<UIDepth>(includeInactive: true).ToArray())
            depth.SetOrder(rootOrder);
    }

    /// <summary>A sprite without an order of its own follows its canvas already, and is left alone.</summary>
    public static void SetRenderOrder(SceneObject t, int rootOrderDelta)
    {
        foreach (var renderer in t.GetAllInChildren<WorldDrawable>(includeInactive: true))
            renderer.SortingOrder += rootOrderDelta;
    }

    public void SetOrder(int rootOrder)
    {
        if (isUI)
            (Object.Get<Canvas>() ?? Object.Add(new Canvas())).SortingOrder = rootOrder + order;
        else
            SetRenderOrder(Object, rootOrder - this.rootOrder);
        this.rootOrder = rootOrder;
    }

    protected override void OnFirstFrame()
    {
        if (rootOrder >= 0)
            return;
        rootOrder = 0;
        SetOrder(0);
    }
}
