/*
 * Checks how bundles are downloaded, shared, opened and closed, and how their manifests are read.
 * Publish puts bytes on the test server and returns the description that a load needs, with an md5
 * that matches them. Stored is where a downloaded bundle is expected on disk, so tests can plant a
 * file there or look for one.
 */
using System.Security.Cryptography;
using Fusora.Core.Bundles;
using Fusora.Core.Loading;

namespace Fusora.Tests.Core.Bundles;

public class BundleManagerTests : FileServerTest
{
    static byte[] Content => AssetBundle.Pack("level1", ("maps/a.json", [1, 2, 3]));

    string Stored => Path.Combine(game.Host.DataFolder, "Bundles_Android", "level1.bundleaz");

    [Fact]
    public void A_stale_file_is_fetched_anew_and_each_caller_holds_its_own_reference() => Run(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Stored)!);
        File.WriteAllText(Stored, "stale");
        var res = Publish(Content);
        List<AssetBundle?> got = [];

        // The first caller gives its reference back inside its callback, and the second must still
        // receive an open bundle.
        BundleManager.LoadBundleAsync("level1", res, bundle => BundleManager.UnloadBundle("level1", true));
        BundleManager.LoadBundleAsync("level1", res, got.Add);
        game.Step(6);
        var bundle = Assert.Single(got)!;

        // This load takes a second reference beside the one in got, so the first unload below
        // leaves the bundle readable and the next one closes it.
        Assert.Same(bundle, BundleManager.LoadBundle("level1", res, null));
        BundleManager.UnloadBundle("level1", true);
        Assert.Equal([1, 2, 3], bundle.LoadAsset("maps/a.json"));
        BundleManager.UnloadBundle("level1", true);
        Assert.False(bundle.IsOpen);
        // One request shows that both callers shared a download and that the later load needed
        // none.
        Assert.Single(server.Requests);
    });

    [Theory]
    [InlineData("wrong md5")]
    [InlineData("no archive")]
    [InlineData("no location")]
    [InlineData("no url")]
    [InlineData("no local file")]
    public void A_load_that_fails_calls_back_with_nothing(string fault) => Run(() =>
    {
        // Each case spoils one thing. For "no archive" the md5 matches the three bytes, so only
        // the opening can fail.
        var res = fault switch
        {
            "wrong md5" => Publish(Content) with { md5 = "00" },
            "no archive" => Publish([1, 2, 3]),
            "no location" => Publish(Content) with { location = 0 },
            "no url" => Publish(Content) with { url = "" },
            _ => null,
        };
        List<AssetBundle?> got = [];

        BundleManager.LoadBundle("level1", res, got.Add);
        game.Step(6);

        Assert.Null(Assert.Single(got));
        // Only a file that passed its md5 check is kept, even though it is no archive.
        Assert.Equal(fault == "no archive", File.Exists(Stored));
    });

    [Fact]
    public void A_shipped_bundle_opens_at_once() => Run(() =>
    {
        string path = BundleManager.GetLocalBundlePath("[test]LEVEL1");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Content);

        // The name has the extension here but not above, and both must lead to the same file. No
        // description is given, so nothing can be downloaded.
        var bundle = BundleManager.LoadBundle("[test]LEVEL1.bundleaz", null, null);
        // Deleted before the names are read, to show that the open bundle does not need its file
        // for them.
        File.Delete(path);

        Assert.Equal(["maps/a.json"], bundle?.AssetNames);
    });

    [Fact]
    public void A_manifest_lists_what_follows_its_assets_line_unless_its_md5_differs() => Run(() =>
    {
        // The first dash line comes too early to count, "other" has no dash and is skipped, and
        // the md5 has spaces to trim.
        const string Text = "- early\nAssets:\n- maps/a.json\nother\n- art/b.png\nMD5:  abc \n";
        string path = Path.Combine(game.Host.DataFolder, "manifest");
        File.WriteAllText(path, Text);

        // The 5 is no text and must be passed over.
        var items = BundleManifestLoader.LoadBundleManifests(new AssetArray(new NamedText("one.bundleaz", Text), 5));
        BundleManifestLoader.FilterFiles(items, ".*", "png$");

        Assert.Equal(("one", "a"), (Assert.Single(items).name, Assert.Single(items[0].filteredFileNames!)));
        Assert.Equal(
            ["maps/a.json", "art/b.png"], BundleManifestLoader.LoadBundleManifestFormFile("one", path, "abc")?.files);
        // Comes after the matching read because a differing md5 also deletes the file.
        Assert.Null(BundleManifestLoader.LoadBundleManifestFormFile("one", path, "def"));
        Assert.False(File.Exists(path));
    });

    BundleResourceBase Publish(byte[] file) => new(
        "level1", server.Put("/level1", file), Convert.ToHexStringLower(MD5.HashData(file)),
        BundleResourceLocation.Remote);
}
