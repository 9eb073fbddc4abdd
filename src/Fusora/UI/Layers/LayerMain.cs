using Fusora.Game.Store;
using Fusora.Sdk.Host;
using Fusora.UI.Animation;
using Fusora.UI.Views;

namespace Fusora.UI.Layers;

/// <summary>
/// Base of a screen or dialog on the layer stack. Its object's name is the name that it is pushed by.
/// </summary>
public class LayerMain : Component
{
    /// <summary>Unset, the manager's default plays. It needs an end time, or the stack waits for ever.</summary>
    public AnimationAsset? m_EnterAnimation { get; init; }

    /// <inheritdoc cref="m_EnterAnimation"/>
    public AnimationAsset? m_ExitAnimation { get; init; }

    /// <summary>Plays once the enter animation has ended.</summary>
    public AnimationAsset? m_NormalAnimation { get; init; }

    public bool m_DestroyOnClose { get; set; }

    /// <summary>The layer makes room for a banner at the bottom of the screen.</summary>
    public bool m_BannerLayoutEnable { get; init; }

    /// <summary>When not 0, the layer makes that room by moving to this height, and keeps its size.</summary>
    public int m_OffsetYOnBanner { get; init; }

    public LayerManager layerManager { get; set; } = null!;

    /// <summary>The layer is registered, but joins the scene only when it is first pushed.</summary>
    public bool isPrefab { get; set; }

    /// <summary>For subclasses: what they show has changed while they were covered.</summary>
    public bool sourceDataChanged { get; set; }

    /// <summary>The back key reaches this layer.</summary>
    public bool canEscape { get; set; }

    public int sortingOrder { get; set; }

    public GameData gd => GameData.Instance;

    /// <summary>It became the current layer: it was pushed, or an opaque layer above it was popped.</summary>
    public virtual void OnShow() { }

    /// <summary>It became the current layer again, because a see-through layer above it was popped.</summary>
    public virtual void OnTranslucentShow() { }

    public virtual void OnEnterAnimationEnd() { }

    public virtual void OnExitAnimationStart() { }

    /// <summary>It was popped, or an opaque layer has entered above it.</summary>
    public virtual void OnHide() { }

    /// <summary>A see-through layer has entered directly above it.</summary>
    public virtual void OnTranslucentHide() { }

    public virtual void OnAppResume(float pauseDuration) { }

    public virtual void OnAppPause() { }

    public virtual bool CanClick() => layerManager.CanClick(this);

    /// <summary>One of its tagged buttons was clicked while it could be.</summary>
    public virtual void OnClick(SceneObject button) { }

    public virtual bool HandleMessage(Message msg) => false;

    public virtual bool IsOpaque() => true;

    public virtual bool IsDialog() => false;

    public virtual void OnBackPressed()
    {
        if (layerManager.GetVisibleLayersCount() > 1)
            PopLayer();
        else if (AppUtils.HasHost())
            AppUtils.MoveTaskToBack();
        else
            App.Quit();
    }

    /// <summary>True when the layer has made room for the banner by itself.</summary>
    public virtual bool OnBannerChange(int bannerHeight)
    {
        if (m_OffsetYOnBanner == 0)
            return false;
        Object.LocalPosition = Object.LocalPosition with { Y = bannerHeight > 0 ? m_OffsetYOnBanner : 0 };
        return true;
    }

    public void PushLayer(string layer, bool animate = true, Message? msg = null) =>
        layerManager.PushLayer(layer, animate, msg);

    public void PushLayer(string layer, Message? msg) => layerManager.PushLayer(layer, msg);

    public void PopLayer() => layerManager.PopLayer();

    public void PopToLayer(string layer) => layerManager.PopToLayer(layer);

    public void OnClickChecked(SceneObject button)
    {
        if (CanClick())
            OnClick(button);
    }

    public bool IsVisible() => Object.Active;

    public bool IsAppPausing() => layerManager.IsAppPausing();

    protected override void OnAttached() => Object.EnsureRect();

    /// <summary>Wires the tagged buttons. Overrides call it first.</summary>
    protected override void OnCreate()
    {
        SceneUtil.RemoveEditorOnlyObjects(Object);
        SceneUtil.AttachButtonsInViewTree(Object, OnClickChecked);
        canEscape = false;
    }
}
