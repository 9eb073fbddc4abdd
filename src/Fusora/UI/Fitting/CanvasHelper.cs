namespace Fusora.UI.Fitting;

/// <summary>Chooses the resolution that a canvas is laid out in, and scales the canvas to the screen's width.</summary>
public sealed class CanvasHelper : Component
{
    static readonly Vector2 Narrowest = new(1125, 2436);
    static readonly Vector2 Widest = new(1436, 1920);

    public static Vector2 ReferenceResolution(Vector2 screen) =>
        screen.X < Narrowest.X ? Narrowest : screen.X > Widest.X ? Widest : screen;

    protected override void OnCreate()
    {
        float scale = Screen.Width / ReferenceResolution(Screen.Size).X;
        Object.LocalScale = new Vector2(scale);
        Object.EnsureRect().Size = Screen.Size / scale;
    }
}
