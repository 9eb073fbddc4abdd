namespace Fusora.UI.Fitting;

/// <summary>Carries points from the world to the interface.</summary>
public static class UIConvertHelper
{
    /// <summary>The point in the canvas's own pixels.</summary>
    public static Vector2 WorldPointToCanvasPoint(ISceneNode canvas, Vector2 worldPoint) =>
        canvas.Object.ToLocal(worldPoint);
}
