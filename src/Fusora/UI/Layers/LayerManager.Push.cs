using Fusora.UI.Animation;

namespace Fusora.UI.Layers;

public partial class LayerManager
{
    readonly List<(string Name, bool Animate, Message? Message)> mDeferredPushes = [];

    /// <summary>The layers that leave the stack when the running push is complete.</summary>
    readonly List<LayerMain> mLayersToRemove = [];

    /// <summary>The layer that is being pushed or popped; null between transitions.</summary>
    LayerMain? mAnimatingLayer;

    /// <summary>The animation that the transition is waiting for.</summary>
    KeyFrameAnimation? mTransition;

    public LayerMain? PushLayer(string layer, Message? msg) => PushLayer(layer, true, msg);

    /// <summary>
    /// Brings a registered layer to the top. Null when the push has to wait for a running transition.
    /// </summary>
    public LayerMain? PushLayer(string layer, bool animate = true, Message? msg = null)
    {
        var pushed = RequireLayer(layer);
        if (pushed != mCurrentLayer)
        {
            if (mAnimatingLayer != null)
            {
                if (!mDeferredPushes.Exists(push => push.Name == layer))
                    mDeferredPushes.Add((layer, animate, msg));
                return null;
            }
            Enter(pushed, animate);
        }
        if (msg != null)
            DispatchMessage(layer, msg);
        return pushed;
    }

    /// <summary>Pushes a layer in place of those above it, or of the top one when it is not on the stack.</summary>
    public LayerMain? PopToLayer(string layer)
    {
        if (mAnimatingLayer != null)
            return null;
        var target = RequireLayer(layer);
        if (target == mCurrentLayer)
            return target;
        int index = mLayerStack.IndexOf(target);
        mLayersToRemove.AddRange(index >= 0 ? mLayerStack.Skip(index + 1) : mLayerStack.TakeLast(1));
        return PushLayer(layer);
    }

    LayerMain RequireLayer(string name) =>
        FindLayer(name) ?? throw new InvalidOperationException($"Can not find layer {name}");

    void Enter(LayerMain layer, bool animate)
    {
        mAnimatingLayer = layer;
        mLayerStack.Remove(layer);
        if (layer.isPrefab)
            Attach(layer);

        int order = (mCurrentLayer?.sortingOrder ?? 0) + SORTING_ORDER_DELTA;
        mCurrentLayer = layer;
        mLayerStack.Add(layer);
        BringForward(layer);
        SetLayerSortingOrder(layer, order);
        layer.OnShow();
        SetBannerHeightInLocal(mBannerHeight);

        var animation = layer.m_EnterAnimation
            ?? (layer.IsDialog() ? m_DialogDefaultEnterAnimation : m_LayerDefaultEnterAnimation);
        if (mAnimatingLayer != layer)
            return;
        if (!animate || animation == null || mLayerStack.Count == 1)
        {
            OnEnterAnimationEnd(layer);
            return;
        }
        var entering = StartTransition(animation, layer, _ => OnEnterAnimationEnd(layer));
        entering.nextAnimation = layer.m_NormalAnimation ?? entering.nextAnimation;
    }

    KeyFrameAnimation StartTransition(AnimationAsset animation, LayerMain layer, OnAnimationEndDelegate onEnd)
    {
        // The rest pose is captured now, so a layer that has just been built must be in shape.
        Layout.Rebuild(layer.Object);
        mTransition = UIAnimationManager.StartAnimation(animation, layer.Object);
        mTransition.endListener = onEnd;
        return mTransition;
    }

    void OnEnterAnimationEnd(LayerMain layer)
    {
        mTransition = null;
        if (layer.IsOpaque())
        {
            foreach (var covered in mLayerStack.FindAll(other => other != layer && other.IsVisible()))
                covered.OnHide();
            SetLayerSortingOrder(layer, m_BasicSortingOrder);
        }
        else if (mLayerStack is [.., var below, _])
        {
            below.OnTranslucentHide();
        }
        layer.OnEnterAnimationEnd();
        mLayerStack.RemoveAll(mLayersToRemove.Contains);
        EndTransition(layer);
    }

    void EndTransition(LayerMain layer)
    {
        // A hook may have closed the layer by force, which has ended its transition already.
        if (mAnimatingLayer != layer)
            return;
        mAnimatingLayer = null;
        mLayersToRemove.Clear();
        RunWaitingRequest();
    }

    /// <summary>Goes on with what was asked for during a transition: dismissals first, then queued pushes.</summary>
    void RunWaitingRequest()
    {
        if (mCurrentLayer != null && mDisappearingLayers.TryGetValue(mCurrentLayer, out bool animate))
            PopLayer(animate);
        else
            OnDeferredAddLayer();
    }

    void OnDeferredAddLayer()
    {
        if (mDeferredPushes is not [var next, ..])
            return;
        mDeferredPushes.RemoveAt(0);
        PushLayer(next.Name, next.Animate, next.Message);
    }

    static void BringForward(LayerMain layer)
    {
        layer.Object.MoveToFront();
        layer.Object.Active = true;
    }
}
