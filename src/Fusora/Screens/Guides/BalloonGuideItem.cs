using Fusora.Features.Bonuses.Balloon;

namespace Fusora.Screens.Guides;

/// <summary>Follows the bonus balloon as it floats by.</summary>
public sealed class BalloonGuideItem : PointGuideItem
{
    protected override Rect? Target => Rect.Around(BalloonManager.Instance._Balloon.Position, Vector2.One);

    public override bool CanShowGuide(int index) => ShowIf(BalloonManager.Instance.CanShowGuide(), index);
}
