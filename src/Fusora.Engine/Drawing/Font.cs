using System.Collections.Concurrent;
using Fusora.Engine.Storage;
using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>A list of typefaces; each character comes from the first one that has it.</summary>
public sealed class Font
{
    const float MeasuringSize = 1000;

    static readonly ConcurrentDictionary<string, Lazy<SKFont>> Faces = new();

    readonly string[] paths;
    readonly ConcurrentDictionary<int, Glyph> glyphs = new();

    /// <param name="paths">Resource paths of TrueType files. A fallback is only read when a text needs it.</param>
    public Font(params string[] paths) => this.paths = paths;

    public bool Covers(int codePoint) => GlyphOf(codePoint).Id != 0;

    internal Glyph GlyphOf(int codePoint) => glyphs.GetOrAdd(codePoint, static (key, font) => font.Measure(key), this);

    static SKFont Face(string path) => Faces.GetOrAdd(path, static path => new Lazy<SKFont>(() =>
    {
        string file = Assets.Locate(path, ".ttf") ?? throw new FileNotFoundException($"There is no font \"{path}\".");
        return new SKFont(SKTypeface.FromFile(file), MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    })).Value;

    Glyph Measure(int codePoint)
    {
        var face = paths.Select(Face).FirstOrDefault(candidate => candidate.ContainsGlyph(codePoint)) ?? Face(paths[0]);
        ushort id = face.GetGlyph(codePoint);
        return new Glyph(face.Typeface, id, face.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The advance is a fraction of the font size.</summary>
    internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
}
