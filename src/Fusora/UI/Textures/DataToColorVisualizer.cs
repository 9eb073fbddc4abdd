/*
 * Turns integers into pixels in one of two ways, depending on whether paletteData is set. With
 * grey levels, each value is replaced by its level while the picture is built. With a palette
 * texture, the picture holds the place of each value's entry, and GetMaterial gives the palette to
 * a shader that reads such places. A picture and its material belong together, so setting grey
 * levels between ConvertDataToImage and GetMaterial breaks the match.
 */
using Fusora.Core.Utilities;

namespace Fusora.UI.Textures;

/// <summary>Shows an array of integers as a picture, through a palette of grey levels or a palette texture.</summary>
public sealed class DataToColorVisualizer
{
    public const int PaletteSizeLimit = 256;
    public const int PaletteDataDefaultCapacity = 256;

    const int RgbSize = 3;

    readonly Texture? palette;
    readonly byte[] widthLut = [];
    readonly byte[] heightLut = [];
    byte[]? paletteData;
    bool isDefaultPaletteData;

    public DataToColorVisualizer() => SetPaletteData(null, copy: false);

    public DataToColorVisualizer(int capacity) => paletteData = Identity(capacity);

    public DataToColorVisualizer(byte[]? palette) => SetPaletteData(palette, copy: true);

    public DataToColorVisualizer(Texture palette)
    {
        var (width, height) = (palette.Width, palette.Height);
        // MapDataToPaletteUV splits a value into column and row with masks and a shift, which
        // works only for powers of 2.
        if (!BitwiseUtil.IsPowerOf2(width) || !BitwiseUtil.IsPowerOf2(height))
            throw new ArgumentException($"Not Power of 2: width={width} height={height}");
        if (width > PaletteSizeLimit || height > PaletteSizeLimit)
            throw new ArgumentException($"Palette is larger than {PaletteSizeLimit}:  width={width} height={height}");

        this.palette = palette;
        palette.Repeats = height == 1;
        if (height > 1)
            (widthLut, heightLut) = (TexelCenters(width), TexelCenters(height));
    }

    public int PaletteDataCapacity => paletteData?.Length ?? 0;

    /// <summary>
    /// The constructor fills the two tables only for a palette texture more than one texel high.
    /// </summary>
    bool isPalette2D => heightLut.Length > 0;

    byte[] Greys => paletteData ?? throw new InvalidOperationException("There is no palette of grey levels.");

    /// <summary>No palette brings back the default one, which shows the low byte of each value.</summary>
    public void SetPaletteData(byte[]? palette, bool copy)
    {
        isDefaultPaletteData = palette == null;
        // Without a copy the caller's array is shared, and later changes of single entries are
        // written into it.
        paletteData = palette == null ? Identity(PaletteDataDefaultCapacity) : copy ? [.. palette] : palette;
    }

    public void SetPaletteData(int x, int toGrey) => Greys[x] = (byte)toGrey;

    /// <summary>
    /// With the default palette a value is cut to its low byte first, so 300 reads entry 44 and -1
    /// reads 255. With another palette the value itself is the index, and one outside the array
    /// throws.
    /// </summary>
    public void MapDataWithPalette(int[] data, byte[] dst, int offset = 0, int stride = 1)
    {
        for (int i = 0; i < data.Length; i++)
            dst[offset + i * stride] = Greys[isDefaultPaletteData ? (byte)data[i] : data[i]];
    }

    /// <summary>Writes two bytes for each value: where its entry lies across and down the palette texture.</summary>
    public void MapDataToPaletteUV(int[] data, byte[] dst, int offset, int stride)
    {
        // In a palette 16 wide and 4 high, with a row shift of 4, value 37 lies in column 5 of row
        // 2 and gives the bytes 87 and 159. The masks make values past the last entry wrap round.
        int rowShift = BitwiseUtil.GetShift(widthLut.Length);
        foreach (int value in data)
        {
            dst[offset] = widthLut[value & (widthLut.Length - 1)];
            dst[offset + 1] = heightLut[(value >> rowShift) & (heightLut.Length - 1)];
            offset += stride;
        }
    }

    public Texture ConvertDataToImage(int[] data, int width, int height)
    {
        bool usesPlaces = paletteData == null && isPalette2D;
        // Places take three bytes a pixel, and the third stays 0.
        byte[] bytes = new byte[width * height * (usesPlaces ? RgbSize : 1)];
        if (paletteData != null)
            MapDataWithPalette(data, bytes);
        else if (usesPlaces)
            MapDataToPaletteUV(data, bytes, 0, RgbSize);
        else
            Array.ConvertAll(data, value => (byte)value).CopyTo(bytes, 0);
        return ConvertMappedBytesToImage(bytes, width, height, usesPlaces ? TextureFormat.Rgb24 : TextureFormat.Alpha8);
    }

    /// <summary>
    /// Smoothing is off because a blend of two neighbouring places would point at an unrelated
    /// entry.
    /// </summary>
    public Texture ConvertMappedBytesToImage(byte[] bytes, int width, int height, TextureFormat textureFormat) =>
        new Texture(width, height, textureFormat) { Smooth = false }.Fill(bytes, readable: false);

    public Material GetMaterial(Texture mainTex)
    {
        var material = new Material(Shader.Default);
        material.SetTexture(Material.MainTexture, mainTex);
        if (paletteData == null)
        {
            // The format tells which layout ConvertDataToImage wrote: one byte of value, or a
            // place in two channels.
            material.Shader = mainTex.Format == TextureFormat.Alpha8 ? Shader.PaletteByAlpha : Shader.PaletteByRedGreen;
            material.SetTexture("_PaletteTex", palette);
        }
        return material;
    }

    static byte[] Identity(int capacity) => [.. Enumerable.Range(0, capacity).Select(level => (byte)level)];

    /// <summary>The middles of the texels along one side, on a scale of 0 to 255.</summary>
    static byte[] TexelCenters(int count) =>
        [.. Enumerable.Range(0, count).Select(i => (byte)((PaletteSizeLimit * i + sbyte.MaxValue) / count))];
}
