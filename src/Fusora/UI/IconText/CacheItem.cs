namespace Fusora.UI.IconText;

/// <summary>The pooled object of a tag. While no text uses it, it waits under a hidden holder of the scene.</summary>
abstract class CacheItem
{
    static readonly Vector2 HIDE_POSITION = Vector2.Zero;

    SceneObject? _poolTransform;

    public SceneObject Go { get; private set; } = null!;

    public LayoutRect RectTrans => Go.Rect;

    SceneObject poolTransform => _poolTransform = _poolTransform.Exists()
        ? _poolTransform
        : Stage.Find(GetPoolPath()) ?? throw new InvalidOperationException($"The scene has no {GetPoolPath()}.");

    public void Init(SceneObject go, SceneObject parent)
    {
        Go = go;
        InitFromPool(parent);
    }

    public void InitFromPool(SceneObject parent)
    {
        Go.Docked(Anchor.BottomLeft).Scaled(1).Rotated(0).SetParent(parent);
        SetActive(true);
    }

    public virtual void SetActive(bool active)
    {
        if (active)
            return;
        Go.SetParent(poolTransform);
        RectTrans.AnchoredPosition = HIDE_POSITION;
    }

    protected abstract string GetPoolPath();
}
