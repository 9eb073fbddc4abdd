namespace Fusora.Engine.Drawing;

/// <summary>How the virtual screen is scaled and letterboxed into a surface of device pixels, y down.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Device pixels for each virtual pixel.</summary>
    public float Scale => Math.Min((float)Width / Screen.Width, (float)Height / Screen.Height);

    /// <summary>The top left corner of the picture, on a whole pixel so that art stays sharp.</summary>
    internal Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - Screen.Size * Scale) / 2);

    internal Matrix3x2 WorldToDevice =>
        Matrix3x2.CreateScale(new Vector2(1, -1) * Scale * Screen.PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Origin + Screen.Size * Scale / 2);

    public Vector2 ToWorld(Vector2 devicePoint)
    {
        var picturePoint = (devicePoint - Origin) / Scale;
        return Screen.PictureToWorld(picturePoint.X, picturePoint.Y);
    }

    public Vector2 FromWorld(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToDevice);
}
