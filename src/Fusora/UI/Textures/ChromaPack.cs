using Fusora.Core.Tasks;

namespace Fusora.UI.Textures;

/// <summary>
/// Packs an opaque picture, on a thread of its own, into a luma plane and a half-size chroma plane: a byte and a half
/// for each pixel. The picture is softened first and gets a white frame.
/// </summary>
public sealed class ChromaPack : IWait
{
    public const string SECOND_TEXTURE = "_SecondTex";

    const float ChromaOffset = 0.5f;

    readonly int tw;
    readonly int th;
    readonly int twEven;

    // The worker owns these until it sets the flag, which is the last thing it does.
    Vector3[] source;
    byte[] pixels;
    byte[] pixels2;
    volatile bool compressed;

    public ChromaPack(Texture texture, bool forceOpaque)
    {
        if (!forceOpaque && texture.Format is TextureFormat.Rgba32 or TextureFormat.Argb32)
            throw new NotSupportedException("ChromaPack does not support transparent texture.");
        (tw, th, twEven) = (texture.Width, texture.Height & ~1, texture.Width & ~1);
        source = Array.ConvertAll(texture.GetPixels(), color => new Vector3(color.R, color.G, color.B));
        compressedTexture = new Texture(twEven, th, TextureFormat.Alpha8);
        secondTexture = new Texture(twEven / 2, th / 2, TextureFormat.Rgba4444);
        pixels = new byte[compressedTexture.RawData.Length];
        pixels2 = new byte[secondTexture.RawData.Length];
        new Thread(DoCompress) { Name = nameof(ChromaPack), IsBackground = true }.Start();
    }

    /// <summary>The luma plane.</summary>
    public Texture compressedTexture { get; }

    /// <summary>The chroma plane: for each block of four pixels its red difference, then its blue one.</summary>
    public Texture secondTexture { get; }

    public bool keepWaiting => !compressed;

    bool IWait.IsDone => compressed;

    /// <summary>
    /// In a later frame the callback gets the luma and the chroma texture, and owns them from then on.
    /// </summary>
    public static void Compress(Texture texture, bool forceOpaque, Action<Texture, Texture>? callback)
    {
        AsyncTaskScheduler.StartCoroutineStatic(Pack());

        IEnumerator Pack()
        {
            var pack = new ChromaPack(texture, forceOpaque);
            yield return pack;
            pack.OnCompressed();
            callback?.Invoke(pack.compressedTexture, pack.secondTexture);
        }
    }

    public static void SetGreyscale(Material material, bool on) => material.SetKeyword("GREYSCALE", on);

    public static float RGB_Y(Vector3 rgb) => 0.299f * rgb.X + 0.587f * rgb.Y + 0.114f * rgb.Z;

    public static float RGB_Cb(Vector3 rgb) => -0.168736f * rgb.X - 0.331264f * rgb.Y + 0.5f * rgb.Z;

    public static float RGB_Cr(Vector3 rgb) => 0.5f * rgb.X - 0.418688f * rgb.Y - 0.081312f * rgb.Z;

    /// <summary>Moves the planes into the textures; on the main thread, once the worker is done.</summary>
    public void OnCompressed()
    {
        compressedTexture.Fill(pixels, readable: false);
        secondTexture.Fill(pixels2, readable: false);
        (source, pixels, pixels2) = ([], [], []);
    }

    /// <summary>Blurs along the rows and writes them as columns, so that two passes blur both ways.</summary>
    static void Smooth1(Vector3[] src, Vector3[] dst, int w, int h)
    {
        for (int y = 0; y < h; y++)
        {
            var row = src.AsSpan(y * w, w);
            row[0] = row[^1] = dst[y] = dst[(w - 1) * h + y] = Vector3.One;
            for (int x = 1; x < w - 1; x++)
                dst[x * h + y] = (row[x - 1] + 2 * row[x] + row[x + 1]) / 4;
        }
    }

    static byte ToByte(float level) => (byte)(byte.MaxValue * Mathf.Clamp01(level));

    void DoCompress()
    {
        if (pixels.Length > 0)
        {
            var transposed = new Vector3[tw * th];
            Smooth1(source, transposed, tw, th);
            Smooth1(transposed, source, th, tw);
            PackLuma();
            PackChroma();
        }
        compressed = true;
    }

    void PackLuma()
    {
        for (int y = 0; y < th; y++)
        {
            for (int x = 0; x < twEven; x++)
                pixels[y * twEven + x] = ToByte(RGB_Y(source[y * tw + x]));
        }
    }

    void PackChroma()
    {
        int next = 0;
        for (int y = 0; y < th; y += 2)
        {
            for (int x = 0; x < twEven; x += 2)
            {
                int corner = y * tw + x;
                var mean = (source[corner] + source[corner + 1] + source[corner + tw] + source[corner + tw + 1]) / 4;
                pixels2[next++] = ToByte(RGB_Cr(mean) + ChromaOffset);
                pixels2[next++] = ToByte(RGB_Cb(mean) + ChromaOffset);
            }
        }
    }
}
