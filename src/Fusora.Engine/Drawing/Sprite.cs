using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using Fusora.Engine.Storage;
using SkiaSharp;
using Svg.Skia;

namespace Fusora.Engine.Drawing;

/// <summary>An immutable picture with a natural size in virtual pixels. Its art is only read when first needed.</summary>
public sealed class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    readonly Lazy<SKPicture> picture;

    internal Sprite(string name, Vector2 size, Insets border, Func<SKPicture> read)
    {
        Name = name;
        Size = size;
        Border = border;
        picture = new Lazy<SKPicture>(read);
    }

    /// <summary>The resource path, for a packaged picture.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The nine-slice borders, from the SVG's data-slice="left top right bottom".</summary>
    public Insets Border { get; }

    public bool IsSliced => Border != default;

    internal SKPicture Picture => picture.Value;

    /// <summary>The packaged SVG at a path such as "art/icons/coin"; always the same instance.</summary>
    public static Sprite Load(string path) =>
        Find(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");

    public static Sprite? Find(string path)
    {
        if (Loaded.TryGetValue(path, out var sprite))
            return sprite;
        return Assets.Locate(path, ".svg") is { } file ? Loaded.GetOrAdd(path, Describe(path, File.ReadAllText(file))) : null;
    }

    /// <summary>Art made by the game. The warm-up cannot know of it, so it is read in the background from now.</summary>
    public static Sprite FromSvg(string name, string svg)
    {
        var sprite = Describe(name, svg);
        _ = Task.Run(() => sprite.Picture);
        return sprite;
    }

    /// <summary>The picture at a size as rows of red, green, blue and straight alpha, for use outside the scene.</summary>
    public byte[] ToRgbaPixels(int width, int height)
    {
        using var image = RasterCache.Rasterise(this, width, height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }

    public override string ToString() => Name;

    static Sprite Describe(string name, string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        var size = new Vector2(Number(root["width"]), Number(root["height"]));
        var border = root["data-slice"]?.Split(' ') is [var left, var top, var right, var bottom]
            ? new Insets(Number(left), Number(top), Number(right), Number(bottom))
            : default;
        return new Sprite(name, size, border,
            () => new SKSvg().FromSvg(svg) ?? throw new InvalidDataException($"The picture \"{name}\" is malformed."));

        float Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw new InvalidDataException($"The picture \"{name}\" needs a plain width and height.");
    }
}
