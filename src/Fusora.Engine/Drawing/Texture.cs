using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>
/// A picture made of pixels, in rows from the top. Changes to its raw data show after <see cref="Apply"/>; a new one
/// draws nothing until then.
/// </summary>
public sealed class Texture : IDisposable
{
    byte[]? raw;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba32) => Resize(width, height, format);

    public string Name { get; set; } = "";
    public int Width { get; private set; }
    public int Height { get; private set; }
    public TextureFormat Format { get; private set; }
    public Vector2 Size => new(Width, Height);

    /// <summary>False enlarges it to sharp squares.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>A shader that reads beyond an edge finds the opposite side, and not the edge again.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether it still has its raw data, besides what is drawn.</summary>
    public bool IsReadable => raw != null;

    /// <summary>False once it has been disposed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The pixels in the texture's <see cref="Format"/>, to read or to change.</summary>
    public Span<byte> RawData => raw ?? throw new InvalidOperationException($"The texture \"{Name}\" is not readable.");

    internal SKImage? Image { get; private set; }

    internal SKSamplingOptions Sampling => new(Smooth ? SKFilterMode.Linear : SKFilterMode.Nearest);

    SKImageInfo RgbaInfo => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Reads a PNG, JPEG or other common picture file; null when it is none. An opaque one gives 24 bits.
    /// </summary>
    public static Texture? Decode(byte[] file, bool readable = true)
    {
        // Far beyond any photo, and short of what a forged header could make us allocate.
        const long MostPixels = 1 << 27;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        var format = codec.Info.IsOpaque ? TextureFormat.Rgb24 : TextureFormat.Rgba32;
        var texture = new Texture(codec.Info.Width, codec.Info.Height, format);
        return codec.GetPixels(texture.RgbaInfo, out byte[] rgba) == SKCodecResult.Success
            ? texture.Fill(PixelCodec.FromRgba(rgba, format), readable)
            : null;
    }

    /// <summary>Vector art as pixels, at its natural size.</summary>
    public static Texture FromSprite(Sprite sprite, bool readable = true)
    {
        var texture = new Texture((int)sprite.Size.X, (int)sprite.Size.Y) { Name = sprite.Name };
        return texture.Fill(sprite.ToRgbaPixels(texture.Width, texture.Height), readable);
    }

    /// <summary>Gives it new raw data, all zero.</summary>
    public void Resize(int width, int height, TextureFormat format)
    {
        raw = new byte[checked(width * height * PixelCodec.SizeOf(format))];
        (Width, Height, Format) = (width, height, format);
    }

    /// <summary>Replaces the raw data and applies it.</summary>
    public Texture Fill(ReadOnlySpan<byte> data, bool readable = true)
    {
        data[..RawData.Length].CopyTo(RawData);
        Apply(readable);
        return this;
    }

    /// <summary>Makes the raw data what is drawn, and lets go of it unless the texture is to stay readable.</summary>
    public void Apply(bool readable = true)
    {
        var pixels = Format == TextureFormat.Rgba32 ? RawData : PixelCodec.ToRgba(RawData, Format);
        var previous = Image;
        Image = pixels.IsEmpty ? null : SKImage.FromPixelCopy(RgbaInfo, pixels);
        previous?.Dispose();
        if (!readable)
            raw = null;
    }

    public Color[] GetPixels()
    {
        byte[] rgba = PixelCodec.ToRgba(RawData, Format);
        var colors = new Color[Width * Height];
        for (int i = 0, at = 0; i < colors.Length; i++, at += PixelCodec.RgbaSize)
            colors[i] = new Color(rgba[at] / 255f, rgba[at + 1] / 255f, rgba[at + 2] / 255f, rgba[at + 3] / 255f);
        return colors;
    }

    /// <summary>What is drawn, as raw data in any format. It also works on a texture that is not readable.</summary>
    public byte[] ReadBack(TextureFormat format)
    {
        using var bitmap = new SKBitmap(RgbaInfo);
        RequireImage().ReadPixels(bitmap.Info, bitmap.GetPixels());
        return PixelCodec.FromRgba(bitmap.GetPixelSpan(), format);
    }

    /// <param name="quality">From 0 to 100.</param>
    public byte[] EncodeJpeg(int quality)
    {
        using var file = RequireImage().Encode(SKEncodedImageFormat.Jpeg, quality);
        return file.ToArray();
    }

    /// <summary>A sprite of what is drawn now. It stays as it is when the texture changes or goes.</summary>
    public Sprite ToSprite()
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Width, Height)).DrawImage(RequireImage(), 0, 0, Sampling);
        var picture = recorder.EndRecording();
        return new Sprite(Name, Size, default, () => picture);
    }

    public void Dispose()
    {
        Image?.Dispose();
        (Image, raw, IsAlive) = (null, null, false);
    }

    SKImage RequireImage() => Image ?? throw new InvalidOperationException($"The texture \"{Name}\" shows nothing.");
}
