/*
 * Tests the cash-reward client against a running service, over HTTP whose calls a FlakyNetwork
 * counts, breaks or forges. A test sets up the network, starts the game on it, mostly waits with
 * AwaitCashClient, and then calls the client inside game.Run; callbacks report through game.Await
 * or a list. The checks compare results, saved values and balances with the number of calls made,
 * since a needless or missing call is as much a failure as a wrong answer. A forged reply can be
 * read only once SetDesKey has given the client ForgedKey, so those two steps go together.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Fusora.Lab.Driver;
using Fusora.Rewards.Client;
using Fusora.Services.Rewards;
using static Fusora.Tests.Rewards.CashGame;
using static Fusora.Tests.Rewards.FlakyNetwork;

namespace Fusora.Tests.Rewards.Client;

public sealed class WindfallManagerTests
{
    const string KeyPairFile = "windfall_dh_keypairs.json";
    /// <summary>
    /// Stays a constant because an attribute takes nothing else, which works as long as each part
    /// put in is a constant string too. With two dollar signs, single braces are plain JSON and
    /// double ones insert a value.
    /// </summary>
    const string OpenSslPairs =
        $$"""[{"publicKey":"{{OpenSslSample.ClientPublic}}","privateKey":"{{OpenSslSample.ClientPrivate}}"}]""";

    static WindfallManager Client => WindfallManager.Instance;

    [Fact]
    public void The_user_registers_once_and_keeps_the_balance_under_a_new_key_at_each_start()
    {
        var network = new FlakyNetwork();
        // German writes 0.15 with a comma, so an amount formatted or read by the machine's culture
        // would spoil the results below.
        var setup = TestGame.CashRewards with { Http = network, Culture = CultureInfo.GetCultureInfo("de-DE") };
        using var game = TestGame.Start(_ => { }, setup).AwaitCashClient();
        string did = game.Saved.GetString("windfall_full_did", "");
        string tag = game.Saved.GetString("windfall_private_hash", "");
        Assert.Matches(@"^\w+_\d{8}$", did);
        Assert.Equal("Success 1 0.15 0", game.Collect("lucky_cash"));

        Assert.Equal((0.15f, 0f), game.TrueBalances());
        Assert.Equal(did, game.Saved.GetString("windfall_full_did", ""));
        // The did must outlast what happens in between while the private hash must not: same user,
        // new key. A single sync together with a single GET user shows that the user was looked up
        // later and not registered again.
        Assert.NotEqual(tag, game.Saved.GetString("windfall_private_hash", ""));
        Assert.Equal((1, 1), (network.Count("POST user/sync"), network.Count("GET user")));
    }

    [Fact]
    public void Keys_stay_out_of_the_log_and_out_of_other_users_reach()
    {
        using var game = Start().AwaitCashClient();
        // Gives the log a body with an address in it, so that there is something to leak.
        game.Run(() => Client.LogCurlCommand(new("/api/v3/redeem", post: true, """{"email":"a@b.cd"}""")));

        string file = Path.Combine(game.Host.DataFolder, KeyPairFile);
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(game.Host.DataFolder, "settings.json")))!;
        string log = string.Join('\n', game.Host.LogLines.Select(line => line.Message));
        // Proves that the log did record the key agreement; without this, an empty log would pass
        // the checks that follow.
        Assert.Contains("/api/v3/secret status=200 code=10000", log);
        // A setting that was missing would turn into empty text, which every string contains, so
        // the check would fail and not pass unnoticed.
        Assert.All([$"{settings["windfallKey"]}", $"{settings["windfallSecret"]}", "secret_key", "a@b.cd"],
            secret => Assert.DoesNotContain(secret, log));
        // File modes of this kind cannot be read on Windows, where the call throws. Elsewhere the
        // match is exact: one more permission for group or others fails it.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Theory]
    [InlineData(OpenSslPairs, true)]
    [InlineData("""[{"publicKey":"torn""", false)]
    public void A_key_pair_from_another_library_is_used_and_a_torn_file_is_replaced(string pairs, bool isKept)
    {
        using var game = Start();
        string file = Path.Combine(game.Host.DataFolder, KeyPairFile);
        File.WriteAllText(file, pairs);
        Assert.Equal((0f, 0f), game.TrueBalances());
        // A pair that is used leaves the file as it was, character for character. The torn text
        // breaks off inside a JSON string, so it cannot be parsed, and the client must write
        // another file and still reach its balance.
        Assert.Equal(isKept, File.ReadAllText(file) == pairs);
    }

    [Fact]
    public void A_user_whom_the_service_has_forgotten_registers_again()
    {
        var network = new FlakyNetwork();
        using var game = Start(network).AwaitCashClient();
        game.EditService("DELETE FROM users");
        game.Restart();
        Assert.Equal("Success 2 100 0", game.AwaitCashClient().Collect("lucky_token"));
        // One sync from the first start and one after the restart, when the user's row was gone.
        Assert.Equal(2, network.Count("POST user/sync"));
    }

    [Theory]
    [InlineData(WindfallResponse.AssetNotEnough, 0)]
    [InlineData(WindfallResponse.UserExistAlready, 1)]
    public void Only_a_sync_that_leaves_a_user_counts_as_registered(WindfallResponse code, int registered)
    {
        var network = new FlakyNetwork();
        // Keeps the true service from registering the user first, which would hide what the forged
        // answer does.
        network.Set("POST user/sync", Fault.Down);
        using var game = Start(network);
        game.WaitUntil(() => network.Count("POST user/sync") > 0);

        // The D format writes the enum as its number, as the protocol has it. Of the three closing
        // braces, two end the inserted value and the last ends the JSON object.
        network.Forge("POST user/sync", $$"""{"code":{{code:D}}}""");
        game.Run(() => Client.SetDesKey(ForgedKey));
        // A later call of the start-up chain shows that the client has dealt with the forged sync,
        // so the saved flag can be read.
        game.WaitUntil(() => network.Count("GET currency") > 0);

        Assert.Equal(registered, game.Saved.GetInt("windfall_registered", 0));
    }

    [Fact]
    public void A_run_retries_nine_times_and_a_new_listener_starts_the_chain_again()
    {
        var network = new FlakyNetwork();
        network.Set("GET goods", Fault.Down);
        using var game = Start(network);
        // Long frames make the minute cheap: 60 / 0.25 = 240 frames.
        game.FrameSeconds = 0.25;
        game.Wait(60);
        // One first try and nine retries make ten. The single key agreement shows that a retry
        // repeats the failed call and not the whole chain.
        Assert.Equal((1, 10), (network.Count("POST secret"), network.Count("GET goods")));

        network.Set("GET goods", Fault.None);
        Assert.Equal("valid", game.Await(log => game.Run(() => Client.AddSdkValidListener(() => log.Add("valid")))));
        // The new listener does run the chain from its beginning, hence a second agreement.
        Assert.Equal(2, network.Count("POST secret"));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-7)]
    public void A_machine_clock_hours_off_signs_on_the_service_time(int hours)
    {
        var network = new FlakyNetwork();
        var setup = TestGame.CashRewards with { Http = network, ClockError = TimeSpan.FromHours(hours) };
        using var game = TestGame.Start(_ => { }, setup).AwaitCashClient();
        // A clock that is off costs one agreement more than a true one, which needs a single one
        // at the start.
        Assert.Equal(2, network.Count("POST secret"));
        Assert.Equal("Success 1 0.15 0", game.Collect("lucky_cash"));

        // With the screen open, the player sets the clock the other way, then sets it back with the services on it.
        game.OpenCashScreen();
        // Turns the error round, so that with 5 the clock jumps ten hours back and with -7
        // fourteen hours forward. Both queries must still be answered.
        game.SetClockError(TimeSpan.FromHours(-hours));
        Assert.Equal(2, QueryTwiceInOneFrame(game));
        game.Host.Clock.Now -= TimeSpan.FromHours(3);
        Assert.Equal(2, QueryTwiceInOneFrame(game));
        Assert.False(game.IsShowing("ErrorPanel"));
        Assert.Equal((0.15f, 0f), game.TrueBalances());
    }

    [Theory]
    [InlineData("401 once", "Success")]
    [InlineData("401 always", "Failed")]
    [InlineData("20000 once", "Success")]
    public void A_refused_key_is_agreed_anew_once_and_the_call_repeated(string refusal, string outcome)
    {
        var network = new FlakyNetwork();
        using var game = Start(network).AwaitCashClient();
        // Brings 100 tokens, from which the consume takes 60: 40 are left if it succeeds and 100
        // if it fails.
        game.Collect("lucky_token");
        switch (refusal)
        {
            case "401 once":
                network.Set("POST consume", Fault.KeyRefusedOnce);
                break;
            case "401 always":
                network.Set("POST consume", Fault.KeyRefused);
                break;
            default:
                // The protocol's own code for a key that is no longer valid, sent under the key that the client holds.
                network.ForgeOnce("POST consume", """{"code":20000}""");
                game.Run(() => Client.SetDesKey(ForgedKey));
                break;
        }

        Assert.Equal(outcome, game.Await(log => game.Run(() =>
            Client.Consume(isCash: false, 60, "hat", code => log.Add($"{code}")))));
        // The counts are the same in all three cases: one agreement at the start and one after the
        // refusal, one refused consume and one repeat. Under a lasting refusal this is what rules
        // out an endless loop.
        Assert.Equal((2, 2), (network.Count("POST secret"), network.Count("POST consume")));
        Assert.Equal(outcome == "Success" ? 40f : 100f, game.TrueBalances().Tokens);
    }

    [Fact]
    public void A_call_made_while_a_restarted_service_agrees_a_new_key_waits_for_it_and_goes_under_it()
    {
        var network = new FlakyNetwork();
        using var game = Start(network).AwaitCashClient();
        game.Collect("lucky_token");
        game.StartServices();
        network.Set("POST secret", Fault.Slow);

        // The first call finds no key and starts an agreement, which the service has made when the second is called.
        List<string> results = [];
        // Lets frames pass while an answer is held back; otherwise the game would wait for an
        // answer that only the gate below releases.
        game.AwaitsNetwork = false;
        game.Run(() => Client.Consume(isCash: false, 10, "hat", code => results.Add($"first {code}")));
        // SleepAFrame returns true, so its negation never ends the wait; it only adds a pause to
        // each poll until the answer is held.
        game.WaitUntil(() => network.AnswersHeld == 1 || !SleepAFrame(), seconds: 5);
        game.Run(() => Client.Consume(isCash: false, 20, "hat", code => results.Add($"second {code}")));
        game.Wait(1);
        network.Gate.SetResult();
        game.AwaitsNetwork = true;
        game.WaitUntil(() => results.Count == 2);

        // Sorted, because the order in which the two calls finish is not part of the rule.
        Assert.Equal(["first Success", "second Success"], results.Order());
        // The start made one agreement and both calls share the other. The tokens agree with that:
        // 100 - 10 - 20 = 70.
        Assert.Equal(2, network.Count("POST secret"));
        Assert.DoesNotContain(game.Host.LogLines, line => line.Message.Contains("HTTP 400"));
        Assert.Equal(70f, game.TrueBalances().Tokens);
    }

    /// <summary>Gives the services real time to act while the game, which does not wait for them, plays a frame.</summary>
    static bool SleepAFrame()
    {
        Thread.Sleep(10);
        return true;
    }

    [Fact]
    public void Plain_http_never_leaves_the_machine()
    {
        var network = new FlakyNetwork();
        string settings = """{"windfallServer":"http://cash.invalid"}""";
        var setup = TestGame.CashRewards with { Http = network, Settings = settings };
        using var game = TestGame.Start(_ => { }, setup);
        // The network counts a call before it sends it, so zero means that none was even tried.
        // The cash and country are what the client shows without a service.
        Assert.Equal(0, network.Count("POST secret"));
        Assert.Equal(("----", "CN"), game.Run(() => (Client.cash, Client.country)));
    }

    /// <summary>
    /// Fractions of a cent go up: 0.25 / 2 = 0.125 gives 0.13, while 150 / 20 = 7.5 stays. As a
    /// float 1.995 lies a trace above its written value, so dividing by 0.25 passes 7.98 and gives
    /// 7.99. A rate of 0 must end in the failure listener, which the null stands for.
    /// </summary>
    [Theory]
    [InlineData("0.25", 1.995f, 7.99f)]
    [InlineData("20", 150, 7.5f)]
    [InlineData("2", 0.25f, 0.13f)]
    [InlineData("0", 5, null)]
    public void Local_cash_converts_by_a_rate_that_must_be_above_zero(string rate, float local, float? dollars)
    {
        var network = new FlakyNetwork();
        using var game = Start(network).AwaitCashClient();
        network.Forge("GET currency", $$$"""{"code":10000,"data":{"dollar_currency_rate":{{{rate}}},"scale":1}}""");

        string outcome = game.Await(log => game.Run(() =>
        {
            Client.SetDesKey(ForgedKey);
            Client.onFailedListener = (_, _) => log.Add("failed");
            Client.GetCurrency(() => log.Add(Client.LocalToDollar(local).ToText()));
        }));
        Assert.Equal(dollars?.ToText() ?? "failed", outcome);
    }

    [Fact]
    public void A_play_counts_once_and_the_daily_limit_ends_the_claims()
    {
        var network = new FlakyNetwork();
        using var game = Start(network, Paying("slot", Prize.Tokens(5), dailyLimit: 2)).AwaitCashClient();
        // With the list out of reach, the used plays must come from the client's own count.
        network.Set("GET lottery", Fault.Down);

        // The first call plays and holds the win, the second finds it held, and the third claims
        // it. The fourth plays and claims at once, and the fifth is refused at the limit of 2.
        // That makes three plays asked for (first, fourth, fifth) and two claims.
        Assert.Equal(["LotteryWin 0", "Success 0", "Success 1", "Success 2", "LotteryLimitExceed 2"],
            ((bool[])[false, false, true, true, true]).Select(claim => Play(game, "slot", claim)));
        Assert.Equal((3, 2), (network.Count("POST lottery"), network.Count("POST claim")));
        Assert.Equal("Failed 0", Play(game, "unknown", claim: true));
    }

    [Fact]
    public void Consume_orders_are_numbered_and_debit_what_is_there()
    {
        using var game = Start().AwaitCashClient();
        game.Collect("lucky_token");
        // The fraction of 60.9 is dropped, so 100 - 60 = 40 tokens remain, too few for the second
        // order.
        Assert.Equal(("Success", "AssetNotEnough"), (Consume(game), Consume(game)));
        Assert.Equal((40f, 10_000_002), (game.Balances().Tokens, game.Saved.GetInt("windfall_consume_id", 0)));

        static string Consume(TestGame game) => game.Await(log => game.Run(() =>
            Client.Consume(isCash: false, 60.9f, "hat", code => log.Add($"{code}"))));
    }

    /// <summary>Sends two requests alike at once, and counts the answers.</summary>
    static int QueryTwiceInOneFrame(TestGame game)
    {
        List<string> answers = [];
        game.Run(() =>
        {
            // Both calls are made in one Run, so no frame passes between them and they differ in
            // nothing the test gives them.
            Client.QueryLottery(() => answers.Add("lottery"));
            Client.QueryLottery(() => answers.Add("lottery"));
        });
        game.Wait(1);
        return answers.Count;
    }

    /// <summary>The play's code, and the plays that the client then counts as used.</summary>
    static string Play(TestGame game, string activity, bool claim) => game.Await(log => game.Run(() =>
        Client.GetLottery(activity, claim, code =>
        {
            // Read inside the callback, when the client has already counted the play.
            Client.GetLotteryDailyLimit(activity, out _, out int used);
            log.Add($"{code} {used}");
        })));
}
