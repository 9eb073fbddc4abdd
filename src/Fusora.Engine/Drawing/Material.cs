using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>
/// A shader with the textures, numbers and keywords that it draws with. It ignores those it has no use for.
/// </summary>
public sealed class Material(Shader shader)
{
    public const string MainTexture = "_MainTex";

    const string SizeSuffix = "Size";

    readonly Dictionary<string, Texture?> textures = [];
    readonly Dictionary<string, float> numbers = [];
    readonly HashSet<string> keywords = [];

    /// <summary>What <see cref="program"/> was made from, to notice a texture that has changed since.</summary>
    readonly List<(Texture Texture, SKImage? Image)> inputs = [];

    SKShader? program;

    public string Name { get; set; } = shader.Name;

    public Shader Shader
    {
        get;
        set
        {
            field = value;
            inputs.Clear();
        }
    } = shader;

    /// <summary>-1 is the shader's own queue.</summary>
    public int RenderQueue { get; set; } = -1;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public float GetNumber(string name) => numbers.GetValueOrDefault(name);

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetTexture(string name, Texture? texture)
    {
        textures[name] = texture;
        inputs.Clear();
    }

    public void SetNumber(string name, float value)
    {
        numbers[name] = value;
        inputs.Clear();
    }

    public void SetKeyword(string keyword, bool enabled)
    {
        if (enabled ? keywords.Add(keyword) : keywords.Remove(keyword))
            inputs.Clear();
    }

    /// <summary>The shader at work on a picture, in that picture's pixels; null when it is drawn as it is.</summary>
    internal SKShader? ProgramFor(Texture main)
    {
        if (Shader.Effect is not { } effect)
            return null;
        lock (inputs)
            return IsMadeFrom(main) ? program : MakeProgram(effect, main);
    }

    // The program that this replaces is left to the collector: another band of the picture may still be using it.
    SKShader MakeProgram(SKRuntimeEffect effect, Texture main)
    {
        inputs.Clear();
        inputs.Add((main, main.Image));
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        using var children = new SKRuntimeEffectChildren(effect);
        foreach (string name in effect.Uniforms)
        {
            if (name.EndsWith(SizeSuffix, StringComparison.Ordinal))
                uniforms[name] = (SKPoint)(TextureOf(name[..^SizeSuffix.Length])?.Size ?? Vector2.Zero);
            else
                uniforms[name] = HasKeyword(name) ? 1 : GetNumber(name);
        }
        foreach (string name in effect.Children)
            children[name] = Sampler(TextureOf(name));
        return program = effect.ToShader(uniforms, children);

        Texture? TextureOf(string name) => name == MainTexture ? main : GetTexture(name);
    }

    // Raw, because a texture may hold data that must not be multiplied by its alpha.
    SKShader Sampler(Texture? texture)
    {
        if (texture != null)
            inputs.Add((texture, texture.Image));
        var edges = texture is { Repeats: true } ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        return texture?.Image?.ToRawShader(edges, edges, texture.Sampling) ?? SKShader.CreateEmpty();
    }

    bool IsMadeFrom(Texture main) =>
        inputs is [var first, ..] && first.Texture == main
        && inputs.TrueForAll(static input => input.Texture.Image == input.Image);
}
