namespace Fusora.UI.Fitting;

/// <summary>Lowers a widget below the band at the top of the screen that may be covered.</summary>
public sealed class TopSafeArea(SceneObject area) : Component
{
    Vector2? _FirstPosition;

    public SceneObject _TransformArea { get; } = area;

    public void Shift(Rect safeArea, float screenHeight)
    {
        float inset = Math.Abs(screenHeight - safeArea.Height - safeArea.Y);
        _FirstPosition ??= _TransformArea.LocalPosition;
        _TransformArea.LocalPosition = _FirstPosition.Value - new Vector2(0, inset);
    }

    protected override void OnActivated() => Shift(Screen.SafeArea, Screen.Height);
}
