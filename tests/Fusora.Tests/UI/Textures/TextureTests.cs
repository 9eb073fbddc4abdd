/*
 * Checks colour text, chroma packing, drawing through a palette, and copying and saving textures.
 * Solid makes a picture of one colour, and AssertShows compares an expected colour with what the
 * game really draws, so shaders are judged by their result. Packing and JPG saving are polled for
 * at most ten seconds, after which the test fails.
 */
using Fusora.Core.Tasks;
using Fusora.Tests.Core;
using Fusora.UI.Textures;

namespace Fusora.Tests.UI.Textures;

public sealed class TextureTests : EmptySceneTest
{
    const uint Orange = 0xFFE07820;

    /// <summary>
    /// Eight digits carry alpha first and six mean opaque. Colour channels survive an alpha of 0,
    /// and unreadable text becomes opaque black.
    /// </summary>
    [Theory]
    [InlineData("#80FF0000", "80ff0000")]
    [InlineData("0xFF0000", "ffff0000")]
    [InlineData("#0000FF00", "0000ff00")]
    [InlineData("oops", "ff000000")]
    public void Hex_text_survives_the_way_through_a_colour(string text, string expected)
    {
        Assert.Equal(expected, ColorUtil.ColorToHex(ColorUtil.HexToColor(text), alpha: true));
        Assert.Equal(expected[2..], ColorUtil.ColorToHex(ColorUtil.HexToColor(text), alpha: false));
    }

    [Fact]
    public void A_white_picture_of_odd_size_packs_to_even_planes_of_white()
    {
        var pack = new ChromaPack(Solid(0xFFFFFFFF, 5, 3), forceOpaque: false);
        Assert.True(SpinWait.SpinUntil(() => !pack.keepWaiting, TimeSpan.FromSeconds(10)));
        pack.OnCompressed();

        // The 5 x 3 picture is cut to 4 x 2 with one byte a pixel. The second texture is half of
        // that each way, so two pixels of two bytes.
        Assert.Equal(Enumerable.Repeat((byte)255, 4 * 2), pack.compressedTexture.ReadBack(TextureFormat.Alpha8));
        Assert.Equal([127, 127, 127, 127], pack.secondTexture.ReadBack(TextureFormat.Rgba4444));
        Assert.Throws<NotSupportedException>(() => new ChromaPack(new Texture(2, 2), forceOpaque: false));
    }

    [Fact]
    public void A_packed_picture_is_drawn_in_its_colour_or_in_grey() => Run(() =>
    {
        var material = new Material(Shader.PackedChroma);
        var image = Stage.Add(new RawImage { Material = material }.Sized(800));
        AsyncTaskScheduler.NotifyApplicationIsLaunching();
        ChromaPack.Compress(Solid(Orange, 17, 16), forceOpaque: false, (luma, chroma) =>
        {
            image.Texture = luma;
            material.SetTexture(ChromaPack.SECOND_TEXTURE, chroma);
        });
        // Each try steps a frame, and the texture set by the callback is the sign that packing is
        // done.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Step();
            return image.Texture != null;
        }, TimeSpan.FromSeconds(10)));

        AssertShows(Orange, Vector2.Zero);
        ChromaPack.SetGreyscale(material, true);
        // Grey is the luma of the orange: 0.299 * 224 + 0.587 * 120 + 0.114 * 32 is about 141, or
        // 0x8D.
        AssertShows(0xFF8D8D8D, Vector2.Zero);
    });

    [Theory]
    [InlineData(4, 1)]
    [InlineData(2, 2)]
    public void Data_is_drawn_through_a_palette_with_its_first_row_on_top(int width, int height)
    {
        var palette = new Texture(width, height, TextureFormat.Rgb24)
            .Fill([255, 0, 0, 0, 255, 0, 0, 0, 255, 224, 120, 32]);
        var visualizer = new DataToColorVisualizer(palette);
        // Values past the four colours wrap around: 7 gives entry 3, orange, and 4 gives entry 0,
        // red. Entries count on from row to row, so both palette shapes draw alike.
        var picture = visualizer.ConvertDataToImage([2, 1, 7, 4], 2, 2);
        Stage.Add(new RawImage { Material = visualizer.GetMaterial(picture) }.Sized(400));

        AssertShows(0xFF0000FF, new Vector2(-1, 1));
        AssertShows(0xFF00FF00, new Vector2(1, 1));
        AssertShows(Orange, new Vector2(-1, -1));
        AssertShows(0xFFFF0000, new Vector2(1, -1));
    }

    [Fact]
    public void A_picture_survives_copying_saving_and_loading_as_a_sprite()
    {
        string path = Path.Combine(game.Host.DataFolder, "photos", "orange.jpg");
        var unreadable = MaterialUtil.CopyTexture(Solid(Orange, 32, 16), dstReadable: false);
        Assert.Throws<InvalidOperationException>(unreadable.GetPixels);
        var copy = MaterialUtil.CopyNonReadableTexture(unreadable, hasAlpha: true, dstReadable: true);
        var saving = MaterialUtil.SaveTextureToJPG(copy, path, 95);
        // One MoveNext starts the save and yields the wait that tells when the file is written.
        saving.MoveNext();
        Assert.True(SpinWait.SpinUntil(() => ((IWait)saving.Current!).IsDone, TimeSpan.FromSeconds(10)));

        var loaded = Texture.Decode(File.ReadAllBytes(path))!;
        Assert.Equal((32, 16, TextureFormat.Rgb24), (loaded.Width, loaded.Height, loaded.Format));
        Stage.Add(new Image(loaded.ToSprite()).Sized(400));
        MaterialUtil.DestroyTexture(loaded, readable: true);
        // The sprite must still draw after DestroyTexture was called on the texture it was made
        // from.
        AssertShows(Orange, Vector2.Zero);
        Assert.Null(Texture.Decode([1, 2, 3]));
    }

    /// <summary>
    /// Byte i picks its channel by i % 3, with shifts of 16, 8 and 0 for red, green and blue; alpha
    /// is dropped. For Orange, byte 4 shifts by 8 and gives 0x78.
    /// </summary>
    static Texture Solid(uint argb, int width, int height) => new Texture(width, height, TextureFormat.Rgb24).Fill(
        [.. Enumerable.Range(0, 3 * width * height).Select(i => (byte)(argb >> (16 - i % 3 * 8)))]);

    /// <summary>
    /// Allows a distance of 0.02 over the three channels, about 5 steps of 255, to absorb the
    /// losses of packing and JPG. Alpha is not compared.
    /// </summary>
    void AssertShows(uint argb, Vector2 point)
    {
        var (expected, seen) = (ColorUtil.IntToColor(argb), game.ColorAt(point));
        game.Step();
        var error = new Vector3(expected.R - seen.R, expected.G - seen.G, expected.B - seen.B);
        Assert.True(error.Length() < 0.02f, $"Expected {expected}, but saw {seen}.");
    }
}
