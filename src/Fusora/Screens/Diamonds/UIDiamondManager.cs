/*
 * Shows the rows of the diamond shop, its caption and the state of the free row. Init prepares the
 * rows and leaves them unlocked; after that UpdateState alone locks or unlocks the free one, as
 * DiamondManager tells it.
 */
using static Fusora.Screens.Language.ApplicationLanguage;

namespace Fusora.Screens.Diamonds;

/// <summary>The view of the diamond shop.</summary>
public sealed class UIDiamondManager : Component
{
    public SceneObject _TransformHud = null!;
    public DiamondItemView[] _ItemViews = [];
    public DiamondItemView _ItemViewFree = null!;
    public Label _TextNextTimeViewFree = null!;
    public Label _LabelDiamondShop = null!;

    public void Init()
    {
        // The free row is kept outside the array, so it has to be joined on here to be prepared
        // with the others. The array itself is not changed.
        foreach (var row in _ItemViews.Append(_ItemViewFree))
        {
            row.Init();
            row.SetStateUnLock(true);
        }
    }

    public void EnableHud()
    {
        _TransformHud.Active = true;
        RefreshLanguage();
        RefreshPriceText();
    }

    public void DisableHud() => _TransformHud.Active = false;

    public void UpdateTime(string time) => _TextNextTimeViewFree.Text = time;

    public void UpdateState(bool is_unlocked)
    {
        _ItemViewFree.SetStateUnLock(is_unlocked);
        // Writes over the countdown. While locked, the text from the last UpdateTime stays, so the
        // caller writes the time first.
        if (is_unlocked)
            UpdateTime(Text_label_watch_now);
    }

    public void RefreshLanguage() => _LabelDiamondShop.Text = Text_label_diamond_shop;

    public void RefreshPriceText() => Array.ForEach(_ItemViews, row => row.RefreshPrice());

    /// <summary>There is nothing to update: the shop does not sell the removal of ads.</summary>
    public void UpdateRemoveAds()
    {
    }
}
