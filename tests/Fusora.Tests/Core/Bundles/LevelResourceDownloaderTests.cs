/*
 * Tests how a downloader of bundles keeps its stored files in step with a configuration, across
 * several runs of the game. Bundle packs an asset and publishes it on the loopback server,
 * Configure publishes the list of entries, and Play restarts the game, lets it fetch and returns
 * what the downloader handed to its subclass. The data folder outlives a restart, so the order of
 * Configure and Play calls is the history under test. Results are read from three places: the
 * received items, the stored files and the server's list of requests.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Fusora.Core.Bundles;
using Fusora.Sdk;

namespace Fusora.Tests.Core.Bundles;

public class LevelResourceDownloaderTests : FileServerTest
{
    const string ConfigPath = "/api/v1/configurations";

    /// <summary>
    /// Covers the folders ending in _Android directly under the data folder. Ordinal order puts
    /// "[tmp]one" before "one", since '[' has a lower code than any small letter.
    /// </summary>
    IEnumerable<string> StoredFiles => Directory.GetDirectories(game.Host.DataFolder, "*_Android")
        .SelectMany(Directory.GetFiles).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal);

    [Fact]
    public void An_outdated_bundle_is_downloaded_beside_the_old_one_and_swapped_in_at_the_next_start()
    {
        Configure(Bundle("one", "a"));
        Assert.Equal(["one: a"], Play());

        var newer = Bundle("one", "b");
        Configure(newer);
        // This run still hands out the old content, because the newer file is only fetched while
        // it plays.
        Assert.Equal(["one: a"], Play());
        Assert.Equal(["[tmp]one.bundleaz", "[tmp]one.manifest", "one.bundleaz", "one.manifest"], StoredFiles);

        Assert.Equal(["one: b"], Play());
        Assert.Equal(["one.bundleaz", "one.manifest"], StoredFiles);
        // Three runs make two requests, one for each version: the swap at the third start uses the
        // file already stored.
        Assert.Equal(2, server.Requests.Count(path => path == "/one"));
        Assert.Equal(
            $"MD5: {newer.md5}\nAssets:\n- b\n",
            File.ReadAllText(Path.Combine(game.Host.DataFolder, "Manifests_Android", "one.manifest")));
    }

    [Fact]
    public void A_new_version_that_fails_its_check_is_not_swapped_in_but_fetched_again()
    {
        Configure(Bundle("one", "a"));
        Play();
        Configure(Bundle("one", "b"));
        Play();
        // Spoils the waiting file between two runs, so its MD5 no longer matches the
        // configuration.
        File.WriteAllText(Path.Combine(game.Host.DataFolder, "Bundles_Android", "[tmp]one.bundleaz"), "torn");

        Assert.Equal(["one: a"], Play());
        Assert.Equal(["one: b"], Play());
        // One request for version a, one for b, and one more for b after the torn copy was
        // refused. The run that refetches still plays a, and the next one swaps b in.
        Assert.Equal(3, server.Requests.Count(path => path == "/one"));
    }

    [Fact]
    public void A_new_version_is_used_at_once_when_the_old_content_can_be_dropped()
    {
        Configure(Bundle("one", "a"));
        Play();
        Configure(Bundle("one", "b"));

        // Both versions arrive in a single run, and the new one still bears its temporary name
        // because no restart has renamed it.
        Assert.Equal(["one: a", "[tmp]one: b"], Play(dropsOldLevels: true));
    }

    [Fact]
    public void A_failing_bundle_is_tried_four_times_and_does_not_hold_up_the_others()
    {
        // An MD5 has 32 hex digits, so "00" can match no file and each download of this bundle
        // fails its check.
        Configure(Bundle("bad", "a") with { md5 = "00" }, Bundle("good", "b"));

        Assert.Equal(["good: b"], Play(seconds: 60));
        // The order matters as much as the count: "/good" comes straight after the first failure,
        // and the three retries follow it.
        Assert.Equal([ConfigPath, "/bad", "/good", "/bad", "/bad", "/bad"], server.Requests);
    }

    [Fact]
    public void Entries_that_reach_outside_the_bundle_folder_or_the_web_are_skipped()
    {
        var good = Bundle("good", "a");
        Configure(
            good with { name = "../up" }, good with { name = @"..\up" }, good with { name = "" }, null,
            good with { name = "local", url = "file:///etc/hosts" }, good);

        Assert.Equal(["good: a"], Play());
        // The five are the two parent paths, the empty name, the null entry and the file url. The
        // good entry stands last, so it also shows that a bad one does not end the list.
        Assert.Equal(5, ConsoleLines.Count(line => line.Contains("Skipped a bad bundle entry")));
        Assert.Single(Directory.GetFiles(game.Host.DataFolder, "*.bundleaz", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_missing_configuration_is_asked_for_six_more_times_unless_one_is_cached()
    {
        // Nothing has been published yet, so the server answers 404 each time: one request and six
        // retries make seven.
        Assert.Empty(Play(seconds: 600));
        Assert.Equal(7, server.Requests.Count);

        Configure(Bundle("one", "a"));
        Play();
        // The next run finds a 404 again, but now has a stored configuration to fall back on and
        // asks just once.
        server.Files.TryRemove(ConfigPath, out _);
        int before = server.Requests.Count;

        Assert.Equal(["one: a"], Play(seconds: 600));
        Assert.Equal([ConfigPath], server.Requests.Skip(before));
    }

    Entry Bundle(string name, string asset)
    {
        byte[] file = AssetBundle.Pack(name, (asset, [1]));
        string md5 = Convert.ToHexStringLower(MD5.HashData(file));
        // The digest is taken from the very bytes that are served. The path depends on the name
        // alone, so a second bundle of the same name replaces the first on the server.
        return new Entry(name + ".bundleaz", md5, server.Put("/" + name, file));
    }

    void Configure(params Entry?[] bundles) =>
        server.Put(ConfigPath, JsonSerializer.SerializeToUtf8Bytes(new { value = new { bundles } }));

    /// <summary>
    /// One run of the game, after the cached configuration has expired. Gives what the subclass received.
    /// </summary>
    List<string> Play(double seconds = 3, bool dropsOldLevels = false)
    {
        List<string> received = [];
        game.Restart(away: TimeSpan.FromDays(2));
        game.FrameSeconds = 0.1;
        Run(() =>
        {
            // The server's port is known only at run time, so the address is set anew in each run,
            // before the fetch starts.
            BuildSettings.Config = new JsonObject { ["configServer"] = server.Address };
            Stage.Add(new Levels(received, dropsOldLevels)).FetchServerConfig("levels");
        });
        game.Wait(seconds);
        return received;
    }

    sealed record Entry(string name, string md5, string url);

    sealed class Levels(List<string> received, bool dropsOldLevels) : LevelResourceDownloader
    {
        /// <summary>
        /// Appends to the list that Play returns, in the order in which batches arrive.
        /// </summary>
        protected override void AddLevelItems(List<BundleManifestItem> items) =>
            received.AddRange(items.Select(item => $"{item.name}: {string.Join(' ', item.files!)}"));

        protected override bool RemoveLevels(string manifestName) => dropsOldLevels;
    }
}
