namespace Fusora.Engine.Widgets;

/// <summary>A widget whose rectangle follows its content along each axis that its template left unsized.</summary>
public abstract class SelfSizingWidget : Widget
{
    (bool Width, bool Height)? fits;

    protected bool FitsWidth => Fits.Width;

    protected bool FitsHeight => Fits.Height;

    // Decided on first use, when the template has had its say.
    (bool Width, bool Height) Fits => fits ??= (
        Rect.SizeDelta.X == 0 && Rect.AnchorMin.X == Rect.AnchorMax.X,
        Rect.SizeDelta.Y == 0 && Rect.AnchorMin.Y == Rect.AnchorMax.Y);

    /// <summary>The size that the content asks for along an axis.</summary>
    public virtual float PreferredSize(Axis axis) => 0;

    public bool FollowsContent(Axis axis) => axis == Axis.Horizontal ? FitsWidth : FitsHeight;

    /// <summary>From now on the size along this axis is set from outside, and no longer follows the content.</summary>
    public void StopFitting(Axis axis) => fits = axis == Axis.Horizontal ? (false, FitsHeight) : (FitsWidth, false);

    /// <summary>Runs at the end of every frame, after the children's.</summary>
    protected internal abstract void Arrange();

    protected void FitTo(Vector2 content)
    {
        if (FitsWidth)
            Rect.Width = content.X;
        if (FitsHeight)
            Rect.Height = content.Y;
    }
}
