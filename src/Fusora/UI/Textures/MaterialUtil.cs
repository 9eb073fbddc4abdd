/*
 * Keeps together the settings that make up a material's blending mode, and the steps for copying,
 * saving and freeing textures. The mode is spread over a queue, three numbers and three keywords,
 * which have to change together. The texture methods share no state, but they differ in what they
 * ask of the source: one copy takes its raw data, the other reads the pixels back in a chosen
 * format.
 */
using Fusora.Core.Files;

namespace Fusora.UI.Textures;

/// <summary>Sets materials' blending, and copies, saves and frees textures.</summary>
public static class MaterialUtil
{
    const int ShaderQueue = -1;
    const int CutoutQueue = 2450;
    const int TransparentQueue = 3000;

    enum BlendFactor { Zero = 0, One = 1, SourceAlpha = 5, OneMinusSourceAlpha = 10 }

    public static void SetMaterialRenderingMode(Material material, RenderingMode renderingMode)
    {
        // A value outside the enum leaves the material as it was.
        if (!Enum.IsDefined(renderingMode))
            return;
        bool blends = renderingMode is RenderingMode.Fade or RenderingMode.Transparent;
        bool cuts = renderingMode == RenderingMode.Cutout;
        // At an alpha of 0.25 both blending modes keep 0.75 of what lies behind. Fade adds 0.25 of
        // the colour, while Transparent adds all of it, and so expects colour already multiplied
        // by alpha.
        var source = renderingMode == RenderingMode.Fade ? BlendFactor.SourceAlpha : BlendFactor.One;
        material.RenderQueue = blends ? TransparentQueue : cuts ? CutoutQueue : ShaderQueue;
        material.SetNumber("_SrcBlend", (int)source);
        material.SetNumber("_DstBlend", (int)(blends ? BlendFactor.OneMinusSourceAlpha : BlendFactor.Zero));
        material.SetNumber("_ZWrite", blends ? 0 : 1);
        material.SetKeyword("_ALPHATEST_ON", cuts);
        material.SetKeyword("_ALPHABLEND_ON", renderingMode == RenderingMode.Fade);
        material.SetKeyword("_ALPHAPREMULTIPLY_ON", renderingMode == RenderingMode.Transparent);
    }

    /// <summary>Frees a readable texture's memory by shrinking it to one clear pixel.</summary>
    public static void DoReleaseTextureData(Texture? texture, bool readable)
    {
        // A texture that is already one pixel is left alone, so a second call does no work.
        if (!readable || texture is not { IsReadable: true } || texture is { Width: <= 1, Height: <= 1 })
            return;
        texture.Resize(1, 1, TextureFormat.Alpha8);
        texture.Apply(readable: false);
    }

    public static void DestroyTexture(Texture? texture, bool readable)
    {
        // The release resizes the texture, so it has to come before the disposal.
        DoReleaseTextureData(texture, readable);
        texture?.Dispose();
    }

    public static Texture CopyTexture(Texture texture, bool dstReadable) =>
        new Texture(texture.Width, texture.Height, texture.Format).Fill(texture.RawData, dstReadable);

    public static Texture CopyNonReadableTexture(Texture texture, bool hasAlpha, bool dstReadable)
    {
        // The new texture and the read-back must use the same format, or the bytes would not fit.
        var format = hasAlpha ? TextureFormat.Argb32 : TextureFormat.Rgb24;
        return new Texture(texture.Width, texture.Height, format).Fill(texture.ReadBack(format), dstReadable);
    }

    /// <summary>A routine that ends when the file is written.</summary>
    public static IEnumerator SaveTextureToJPG(Texture texture, string savePath, int quality)
    {
        // The encoding waits for the routine's first step, so the texture must live until then.
        yield return new AsyncFileSaver(savePath, texture.EncodeJpeg(quality));
    }
}
