namespace Fusora.Engine.Drawing;

/// <summary>How a texture's pixels lie in its raw data. Alpha is straight.</summary>
public enum TextureFormat
{
    /// <summary>One byte a pixel: the alpha of white.</summary>
    Alpha8,

    /// <summary>Two bytes a pixel: red and green, then blue and alpha, each with the high half first.</summary>
    Rgba4444,

    Rgb24,
    Rgba32,
    Argb32,
}
