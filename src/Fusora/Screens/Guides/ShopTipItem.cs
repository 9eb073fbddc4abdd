namespace Fusora.Screens.Guides;

/// <summary>The shop guide as one of the rotating tips.</summary>
public sealed class ShopTipItem : ShopGuideItem
{
    public override void ShowGuide(int index) => ShowTip(index);
}
