namespace Fusora.UI.Fitting;

/// <summary>Chooses how much of the world is in view, and zooms the world below its object to match.</summary>
public sealed class CameraHelper : Component
{
    const int NarrowestWidth = 1080;
    const int WidestWidth = 1436;
    const int NarrowViewHeight = 2436;
    const int WideViewHeight = 1920;

    /// <summary>Half the height of the view, in world units.</summary>
    public static float OrthographicSize(Vector2 screen) => HalfInUnits(screen.X switch
    {
        < NarrowestWidth => NarrowViewHeight,
        > WidestWidth => WideViewHeight,
        _ => screen.Y,
    });

    protected override void OnCreate() =>
        Object.LocalScale = new Vector2(HalfInUnits(Screen.Height) / OrthographicSize(Screen.Size));

    static float HalfInUnits(float pixels) => pixels / (2 * Screen.PixelsPerUnit);
}
