/*
 * Checks how pictures are loaded and cached. TextureLoadTask turns a path into a URL, loads the
 * file and hands a TextureItem to its callback, while TextureManager keeps items by key and frees
 * them when they are released. Loading and freeing both take frames, so the tests step the game
 * between an action and its check.
 */
using Fusora.Core.Pictures;
using Item = Fusora.Core.Pictures.TextureManager.TextureItem;

namespace Fusora.Tests.Core.Pictures;

public class TextureTests : EmptySceneTest
{
    [Theory]
    [InlineData("/photos/a.png", "file:///photos/a.png")]
    [InlineData(@"C:\Photos\a.png", @"file://C:\Photos\a.png")]
    [InlineData("http://example.test/a.png", "http://example.test/a.png")]
    public void A_rooted_path_becomes_a_file_url(string path, string url) =>
        Assert.Equal(url, new TextureLoadTask("key", path, false, false, false, null).url);

    /// <summary>
    /// Only the 4 by 4 picture with compression asked for gets the ChromaPack shader; a 1 by 1
    /// picture falls back to the plain one.
    /// </summary>
    [Theory]
    [InlineData(4, false, "UI/GreyScale")]
    [InlineData(4, true, "ChromaPack/Opaque")]
    [InlineData(1, true, "UI/GreyScale")]
    public void Two_loads_of_one_file_share_one_item(int side, bool compress, string shader) => Run(() =>
    {
        // Space, # and % have a meaning in URLs, so this name fails to load if the path is altered
        // on its way through the URL.
        string path = Path.Combine(game.Host.DataFolder, "my photo #1 100%.jpg");
        File.WriteAllBytes(path, Picture(side).EncodeJpeg(90));
        List<(Item Item, bool Joined)> got = [];

        // Both loads start before a frame passes, so the second joins the first. Both callbacks
        // get the same item, which carries the first key, and only the second is told that it
        // joined.
        foreach (string key in (string[])["first", "second"])
            new TextureLoadTask(key, path, compress, false, false, (item, late) => got.Add((item, late))).StartLoad();
        game.WaitUntil(() => got.Count > 0, seconds: 1e5);
        var item = got[0].Item;
        Material? material = null;
        item.UpdateMaterial(ref material, greyscale: true);

        Assert.Equal([(item, false), (item, true)], got);
        Assert.Equal(("first", side, shader), (item.key, item.mainTexture!.Width, material!.Shader.Name));
        Assert.True(item.mainTexture is { IsAlive: true, IsReadable: var readable } && readable == (side == 1));
        Assert.Same(item.secondTexture, material.GetTexture("_SecondTex"));
    });

    [Fact]
    public void A_missing_or_unreadable_picture_never_calls_back() => Run(() =>
    {
        string path = Path.Combine(game.Host.DataFolder, "notes.png");
        File.WriteAllText(path, "not a picture");

        foreach (string file in (string[])[path, path + ".gone"])
            new TextureLoadTask("key", file, false, false, false, (_, _) => Assert.Fail(file)).StartLoad();
        game.Step(5);
    });

    [Fact]
    public void The_cache_keeps_one_item_a_key_and_frees_it_a_frame_after_its_last_release() => Run(() =>
    {
        var cache = new TextureManager("test");
        Item? kept = NewItem(), rival = NewItem();
        var (keptTexture, rivalTexture) = (kept.mainTexture!, rival.mainTexture!);

        // False means that the item was stored. For the rival the key is taken, so the call
        // returns true, points the reference at the kept item and destroys the rival's texture at
        // once.
        Assert.False(cache.SetTexture(ref kept, canReplace: false));
        Assert.True(cache.SetTexture(ref rival, canReplace: false));
        Assert.Same(kept, rival);
        Assert.False(rivalTexture.IsAlive);

        cache.ReleaseTexture("key");
        // Retaining before the next frame calls off the pending release, so the texture outlives
        // the step. The second release has no such rescue.
        kept.Retain();
        game.Step();
        cache.ReleaseTexture("key");
        Assert.True(keptTexture.IsAlive);

        game.Step();
        Assert.False(keptTexture.IsAlive);
        Assert.Null(cache.GetTexture("key"));
    });

    /// <summary>
    /// Rgb24 takes three bytes a pixel, which sets the size of the array.
    /// </summary>
    static Texture Picture(int side) => new Texture(side, side, TextureFormat.Rgb24).Fill(new byte[side * side * 3]);

    static Item NewItem() => new("key", Picture(2), compress: false, forceOpaque: false, fromResource: false);
}
