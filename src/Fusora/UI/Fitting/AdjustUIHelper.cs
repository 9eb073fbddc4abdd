using Fusora.Core.Utilities;

namespace Fusora.UI.Fitting;

/// <summary>Lowers a widget on devices with a notch.</summary>
public sealed class AdjustUIHelper : Component
{
    const float offset = 110;

    protected override void OnCreate()
    {
        if (MathHelper.NeedAdjustForIPX())
            Object.Rect.AnchoredPosition -= new Vector2(0, offset);
    }
}
