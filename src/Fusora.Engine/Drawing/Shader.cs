using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>
/// One of the engine's ways to draw a picture. Its program reads the picture as "_MainTex", and a material's textures,
/// numbers and keywords by their names; "…Size" is the size of the texture of that name.
/// </summary>
public sealed class Shader
{
    public static readonly Shader Default = new("UI/Default", null);

    public static readonly Shader GreyScale = new("UI/GreyScale", null);

    /// <summary>Recombines a luma plane with a half-size plane of red and blue differences, a byte each.</summary>
    public static readonly Shader PackedChroma = new("ChromaPack/Opaque", """
        uniform shader _MainTex;
        uniform shader _SecondTex;
        uniform float GREYSCALE;
        half4 main(float2 p) {
            float y = _MainTex.eval(p).a;
            float4 halves = _SecondTex.eval(p / 2);
            float2 c = ((halves.rb * 16 + halves.ga) / 17 - 0.5) * (1 - GREYSCALE);
            return half4(saturate(y + float3(1.402 * c.x, -0.714136 * c.x - 0.344136 * c.y, 1.772 * c.y)), 1);
        }
        """);

    /// <summary>Looks the picture's alpha up in a palette of one row.</summary>
    public static readonly Shader PaletteByAlpha =
        new("UI/Custom/DataVisualizer-a", PaletteProgram("float2(_MainTex.eval(p).a * 255 + 0.5, 0.5)"));

    /// <summary>Takes the picture's red and green as a place in a palette.</summary>
    public static readonly Shader PaletteByRedGreen =
        new("UI/Custom/DataVisualizer-rg", PaletteProgram("(_MainTex.eval(p).rg * 255 + 0.5) / 256 * _PaletteTexSize"));

    static readonly Shader[] All = [Default, GreyScale, PackedChroma, PaletteByAlpha, PaletteByRedGreen];

    readonly Lazy<SKRuntimeEffect?> effect;

    Shader(string name, string? program)
    {
        Name = name;
        effect = new(() => program == null
            ? null
            : SKRuntimeEffect.CreateShader(program, out string errors) ?? throw new InvalidOperationException(errors));
    }

    public string Name { get; }

    /// <summary>Null for a shader that the painter needs no program for.</summary>
    internal SKRuntimeEffect? Effect => effect.Value;

    public static Shader? Find(string name) => Array.Find(All, shader => shader.Name == name);

    static string PaletteProgram(string place) => $$"""
        uniform shader _MainTex;
        uniform shader _PaletteTex;
        uniform float2 _PaletteTexSize;
        half4 main(float2 p) {
            half4 entry = _PaletteTex.eval(floor({{place}}) + 0.5);
            return half4(entry.rgb * entry.a, entry.a);
        }
        """;
}
