namespace Fusora.Screens.Guides;

/// <summary>The speed-up guide as one of the rotating tips.</summary>
public sealed class SpeedUpTipItem : SpeedUpGuideItem
{
    public override void ShowGuide(int index) => ShowTip(index);
}
