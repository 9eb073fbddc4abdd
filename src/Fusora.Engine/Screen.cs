using Fusora.Engine.Drawing;

namespace Fusora.Engine;

/// <summary>The virtual screen. World space has its origin at the centre and y up; screen points start bottom left.</summary>
public static class Screen
{
    public const int Width = 1152;
    public const int Height = 2048;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Shows behind the scene and in the bars beside it.</summary>
    public static Color BackgroundColor
    {
        get => GameRuntime.Current.BackgroundColor;
        set => GameRuntime.Current.BackgroundColor = value;
    }

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Size / 2) / PixelsPerUnit;

    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint * PixelsPerUnit + Size / 2;

    /// <summary>The world point of a pixel of a full-screen picture, counted from its top left as drawing tools do.</summary>
    public static Vector2 PictureToWorld(float x, float y) => ToWorld(new(x, Height - y));
}
