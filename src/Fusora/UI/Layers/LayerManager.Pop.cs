namespace Fusora.UI.Layers;

public partial class LayerManager
{
    /// <summary>
    /// The layers to pop as soon as they are current and nothing moves, and whether each is to animate.
    /// </summary>
    readonly Dictionary<LayerMain, bool> mDisappearingLayers = [];

    /// <summary>Closes the top layer and returns it. Null, with nothing done, during a transition.</summary>
    public LayerMain? PopLayer(bool animEnable = true)
    {
        if (mAnimatingLayer != null || mLayerStack is not [.., var leaving])
            return null;
        mAnimatingLayer = leaving;
        mCurrentLayer = mLayerStack.ElementAtOrDefault(mLayerStack.Count - 2);
        if (mCurrentLayer is { } uncovered)
        {
            if (leaving.IsOpaque())
                uncovered.OnShow();
            else
                uncovered.OnTranslucentShow();
            SetBannerHeightInLocal(mBannerHeight);
            BringForward(uncovered);
        }
        leaving.Object.MoveToFront();

        var animation = leaving.m_ExitAnimation
            ?? (leaving.IsDialog() ? m_DialogDefaultExitAnimation : m_LayerDefaultExitAnimation);
        bool animates = animEnable && animation != null;
        if (animates)
            StartTransition(animation!, leaving, _ => OnExitAnimationEnd(leaving));
        leaving.OnExitAnimationStart();
        if (!animates)
            OnExitAnimationEnd(leaving);
        return leaving;
    }

    /// <summary>Closes the dialogs on top of the stack, top first and without animation.</summary>
    public void DismissDialogs()
    {
        if (mLayerStack is not [.., var top] || !top.IsDialog())
            return;
        for (int i = mLayerStack.Count - 1; i >= 0 && mLayerStack[i].IsDialog(); i--)
            mDisappearingLayers.TryAdd(mLayerStack[i], false);
        PopLayer(false);
    }

    /// <summary>Destroys a layer at once, wherever it is on the stack.</summary>
    public void OnForceClose(LayerMain layerMain)
    {
        TakeOffStack(layerMain);
        Discard(layerMain);

        // Another layer that is on its way out is still on the stack, but must not become current again.
        var leaving = IsExiting(mAnimatingLayer) ? mAnimatingLayer : null;
        mCurrentLayer = mLayerStack.FindLast(layer => layer != leaving);
        if (mCurrentLayer != null)
        {
            SetBannerHeightInLocal(mBannerHeight);
            BringForward(mCurrentLayer);
        }
        if (layerMain == mAnimatingLayer)
        {
            StopTransition();
            EndTransition(layerMain);
        }
        else if (mAnimatingLayer == null)
        {
            RunWaitingRequest();
        }
    }

    /// <summary>Makes sure that a dialog which is dismissed during a transition does close.</summary>
    internal void DismissLater(LayerMain dialog, bool animate)
    {
        if (mDeferredPushes.Exists(push => FindLayer(push.Name) == dialog) && !mLayerStack.Contains(dialog))
            Discard(dialog);
        else if (mAnimatingLayer != null && mLayerStack.Contains(dialog) && !IsExiting(dialog))
            mDisappearingLayers.TryAdd(dialog, animate);
    }

    bool IsExiting(LayerMain? layer) => layer == mAnimatingLayer && layer != mCurrentLayer;

    /// <summary>Cuts short the stay of a layer that is closing or about to, which frees its name.</summary>
    void FinishClosing(LayerMain layer)
    {
        if (IsExiting(layer) && mTransition != null)
            OnExitAnimationEnd(layer);
        else if (mDisappearingLayers.ContainsKey(layer))
            OnForceClose(layer);
    }

    void StopTransition()
    {
        mTransition?.Stop();
        mTransition = null;
    }

    void OnExitAnimationEnd(LayerMain layer)
    {
        // Its next push may play no animation, and must not find it faded out.
        mTransition?.RestorePose();
        StopTransition();
        TakeOffStack(layer);
        if (layer.m_DestroyOnClose)
            Discard(layer);
        EndTransition(layer);
    }

    void TakeOffStack(LayerMain layer)
    {
        mDisappearingLayers.Remove(layer);
        layer.OnHide();
        layer.Object.Active = false;
        mLayerStack.Remove(layer);
    }
}
