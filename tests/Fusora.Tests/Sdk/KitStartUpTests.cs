/*
 * Checks what the game kit does at start: version codes, install days, the wait for the
 * advertising id, the open report, joining a test group and reading the settings. Most tests build
 * a FakeServer, prepare a save or settings, start one part through game.Run and let frames pass.
 * They then compare the saved values, the telemetry records, the requests or the log.
 */
using System.Text.Json.Nodes;
using Fusora.Core.Crypto;
using Fusora.Lab.Driver;
using Fusora.Sdk;
using Fusora.Sdk.AbTesting;

namespace Fusora.Tests.Sdk;

public sealed class KitStartUpTests
{
    /// <summary>
    /// Each part multiplies the code so far by 1000 and adds itself: 1.5.6 gives (1 * 1000 + 5) *
    /// 1000 + 6 = 1005006. A part that is no number adds 0, so 1.a gives 1000.
    /// </summary>
    [Theory]
    [InlineData("1.5.6", 1005006)]
    [InlineData("2.0.10", 2000010)]
    [InlineData("1.a", 1000)]
    public void A_version_name_becomes_a_code(string name, int code) =>
        Assert.Equal(code, GameSdkManagerBase.GetAppVersionCode(name));

    /// <summary>
    /// The test game's day is March 10, 2026, and the install day counts as day 1, so March 1 gives
    /// 10. A date in the future or in another format leaves the stored 4 alone.
    /// </summary>
    [Theory]
    [InlineData("", 0, 1)]
    [InlineData("03/01/2026", 4, 10)]
    [InlineData("03/20/2026", 4, 4)]
    [InlineData("1.3.2026", 4, 4)]
    public void Install_days_count_from_the_first_day_and_never_fall(string installed, int stored, int days)
    {
        using var game = new FakeServer().Game(save => save
            .Set("install_date", installed).Set("install_days", stored)
            .Set("first_app_version_code", 8).Set("current_app_version_code", 9));
        game.Run(() => GameSdkManager.Instance.Init());

        Assert.Equal(days, game.Saved.GetInt("install_days"));
        // The version that the save called current becomes the last one, and the first stays as it
        // was.
        Assert.Equal((8, 9), (game.Saved.GetInt("first_app_version_code"), game.Saved.GetInt("last_app_version_code")));
    }

    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("", "unavailable")]
    [InlineData(null, "unavailable")]
    public void On_a_phone_start_up_waits_for_the_advertising_id_or_its_timeout(string? answer, string reported)
    {
        using var game = new FakeServer { Answer = null }.Game(settings: """{ "androidSdkPackageName": "other" }""");
        List<string> calls = [], heard = [];
        game.Run(() =>
        {
            FakePhone.Install(calls, _ => """{ "userId": "u1", "osVersion": 13, "packageName": "own" }""");
            GameSdkManager.Instance.AddInitFinishedListener(() => heard.Add("early"));
        });
        // The timeout lies between 4 and 5.1 seconds: nothing is heard here, and the row without
        // an answer finishes 1.1 seconds later.
        game.Wait(4);
        Assert.Empty(heard);
        Assert.EndsWith(".phoneinfo.PhoneInfo.requestAdId(activity, GameSdkManager, OnGoogleAdId)", calls[1]);

        if (answer is null)
            game.Wait(1.1);
        else
            game.Run(() => GameSdkManager.Instance.OnGoogleAdId(answer));
        // Start-up is over by now, so a listener added this late has to be called at once.
        game.Run(() => GameSdkManager.Instance.AddInitFinishedListener(() => heard.Add("late")));

        Assert.Equal(["early", "late"], heard);
        var open = Assert.Single(game.Records(), record => record.Int("pn") == 1);
        // An empty id is reported like a missing one, and the package name in the settings
        // outranks the phone's own.
        Assert.Equal((reported, "android-13", "other"), (open.Text("ai"), open.Text("os"), open.Text("pi")));
    }

    [Fact]
    public void The_open_report_repeats_after_eight_hours_with_the_same_count()
    {
        using var game = new FakeServer { Answer = null }
            .Game(save => save.Set("user_open_count_since_last_upload", 2));
        game.Run(() => GameSdkManager.Instance.Init());
        game.FrameSeconds = 0.25;
        IEnumerable<int> Counts() => game.Records().Where(sent => sent.Int("pn") == 1).Select(sent => sent.Int("uo"));

        game.Host.Clock.Advance(TimeSpan.FromHours(8) - TimeSpan.FromSeconds(60));
        // The jump and this wait make eight hours and one second, yet only the first report is
        // there. The next sixty seconds bring the second.
        game.Wait(61);
        Assert.Equal([3], Counts());
        game.Wait(60);
        // The stored 2 became 3 at the start. The repeat is no new opening, so it carries 3 again.
        Assert.Equal([3, 3], Counts());
    }

    /// <summary>
    /// The rows fail at decoding, at the success flag and at an empty list of configurations. Only
    /// the last is a successful answer, so only it is reported.
    /// </summary>
    [Theory]
    [InlineData("not Base64!", false, "")]
    [InlineData("""{"success":false}""", true, "")]
    [InlineData("""{"success":true,"status":200,"datas":{"infos":{"filter_id":"1","cfgs":[]}}}""", true, "ab_request")]
    public void An_unusable_test_answer_joins_no_group_and_the_outcome_still_applies(
        string answer, bool encrypt, string reports)
    {
        const string DesKey = "k3yK3yQz";
        var server = new FakeServer
        {
            Answer = encrypt ? Cipher.BytesToBase64String(Cipher.EncryptDES(answer, DesKey), urlSafe: true) : answer,
        };
        // The game gets the key that the answer was encrypted with, so the later rows fail for
        // their content and not at decryption.
        using var game = server.Game(settings: $$"""{ "abtestDesKey": "{{DesKey}}" }""");
        game.Run(ABTestRemoteConfig.InitABTest);
        game.Step(2);

        Assert.Equal(reports, string.Concat(game.Records().Select(record => record.Text("op"))));
        Assert.Equal("", game.Saved.GetString("protocol104_filterId"));
        Assert.Contains(game.Host.LogLines, line => line.Message == "GetABTest id failed");
    }

    /// <summary>
    /// Two unlocked levels mean an upgrade user, sent as 1 with nothing stored. With one level the
    /// first version decides and the result is stored: 1005 is the code of 1.5 itself, not before
    /// it, so 0 is stored and 2 sent. A stored 0 outranks the levels.
    /// </summary>
    [Theory]
    [InlineData(2, null, null, "1", null)]
    [InlineData(1, null, null, "1", 1)]
    [InlineData(1, 1005, null, "2", 0)]
    [InlineData(2, null, 0, "2", 0)]
    public void The_test_asks_as_an_upgrade_user_who_played_before_the_base_version(
        int levelsUnlocked, int? firstVersion, int? storedAnswer, string sent, int? stored)
    {
        var server = new FakeServer();
        using var game = server.Game(save =>
        {
            save.Set("PlayerLevelUnlocked", levelsUnlocked);
            if (firstVersion is { } code)
                save.Set("first_app_version_code", code);
            if (storedAnswer is { } answer)
                save.Set("upgrade_001_1.5", answer);
        });
        game.Run(ABTestRemoteConfig.InitABTest);
        game.Step(2);

        var request = Assert.Single(server.Requests, request => request.Url.Contains("/cfg?"));
        Assert.Contains($"&isupgrade={sent}&", request.Url);
        // HasKey tells a missing answer from a stored 0.
        Assert.Equal(stored, game.Saved.HasKey("upgrade_001_1.5") ? game.Saved.GetInt("upgrade_001_1.5") : null);
    }

    [Fact]
    public void The_logged_command_hides_the_token_and_quotes_the_payload()
    {
        using var game = new FakeServer().Game(settings: """{ "token": "s3cret" }""");
        game.Run(() => GameSdkManager.Instance.LogCurlCommand(new JsonObject { ["a"] = "'; rm x" }));

        string command = game.Host.LogLines.Last().Message;
        Assert.StartsWith("curl command:\ncurl 'http://server/fusora/***/", command);
        // A single quote cannot be escaped inside a single-quoted shell word, so the word is
        // closed, an escaped quote added and the word opened again.
        Assert.EndsWith("""-d '[{"a":"'\''; rm x"}]' -v""", command);
    }

    /// <summary>
    /// With "local" the setting still counts: a path is appended to the local address and a full
    /// address replaces it, without its closing slash. An explicit address or "off" on the command
    /// line wins over both.
    /// </summary>
    [Theory]
    [InlineData("local", "", "http://local")]
    [InlineData("local", "/e", "http://local/e")]
    [InlineData("local", "https://mine/", "https://mine")]
    [InlineData("http://far/", "https://mine", "http://far")]
    [InlineData("off", "https://mine", "")]
    public void The_command_line_outranks_an_address_in_the_settings(string services, string setting, string address)
    {
        using var game = TestGame.Bare(setup: new TestSetup { Settings = $$"""{ "server": "{{setting}}" }""" });
        game.Run(() => BuildSettings.Load(new LaunchOptions { Services = services, LocalAddress = "http://local" }));

        Assert.Equal(address, game.Run(() => BuildSettings.Text("server")));
    }

    [Fact]
    public void Malformed_settings_stop_the_start_and_are_named()
    {
        using var game = TestGame.Bare(setup: new TestSetup { Settings = """{ "token": """ });

        // The game itself starts with the broken file; the exception comes from loading the
        // settings, and game.Run passes it on unwrapped.
        Assert.Contains("settings.json", Assert.Throws<StartupException>(() => FakeServer.Configure(game)).Message);
    }
}
