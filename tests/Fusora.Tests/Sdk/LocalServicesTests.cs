/*
 * Plays the whole game against the local services and reads back what they received. One test
 * checks the contents of a first launch, one the order of records over an outage and a restart,
 * and one the campaign report. The first two run with plain and with encrypted telemetry, which
 * the server setting selects.
 */
using System.Text.Json.Nodes;
using Fusora.Lab.Driver;
using Fusora.Sdk;
using Fusora.Services;

namespace Fusora.Tests.Sdk;

/// <summary>The whole game against the real back end.</summary>
public sealed class LocalServicesTests
{
    /// <summary>
    /// A path alone is appended to the local server's address, so the same services are reached by
    /// their encrypted route.
    /// </summary>
    const string Encrypted = """{ "server": "/e" }""";

    [Theory]
    [InlineData(null)]
    [InlineData(Encrypted)]
    public void A_launch_reports_the_opening_joins_a_test_group_and_sends_statistics(string? settings)
    {
        using var game = TestGame.Start(new TestSetup { Settings = settings }.WithServices());
        game.Run(() => GameSdkHelper.StatisticsFor103("fusora_car_sell", "3", "7", "2"));
        var records = game.Records();

        // The names are compared as one text, so their order counts as well as their presence. The
        // opening has to be the first record of all.
        Assert.Equal("pn at uo ch pi ui ai os rm md mp sm la vc vn ct", Members(records[0]));
        Assert.Equal((1, 1, "1"), (records[0].Int("pn"), records[0].Int("uo"), records[0].Text("at")));
        Assert.Equal("2026-03-10 18:00:00", records[0].Text("ct"));

        var query = Assert.Single(game.Services!.ReadRecords(RecordKind.AbTest));
        Assert.Equal(("CN", "-1", "1"), (query.Text("local"), query.Text("user_from"), query.Text("cdays")));
        var reports = records.Where(record => record.Int("pn") == 6).ToArray();
        // The request for a group is reported before the retention, and the first carries the
        // status of the answer.
        Assert.Equal(["ab_request", "ab_retention"], reports.Select(record => record.Text("op")));
        Assert.Equal("200", reports[0].Text("ob"));

        var sale = Assert.Single(records, record => record.Text("op") == "fusora_car_sell");
        Assert.Equal("pn ct pi ui ai at sm vc vn ch op oj ac et sr tb mk ob", Members(sale));
        Assert.Matches("^10[12]$", sale.Text("at"));
        Assert.Equal([("3", "7", "2")], game.Statistics("fusora_car_sell"));
        Assert.Equal("16079", Assert.Single(game.Events("fusora_enters")).Text("key_value"));

        string token = SettingsFile.LoadKeys(game.Host.DataFolder).Token;
        // The token is read from the keys in the data folder, since it is not a constant that the
        // test could name.
        Assert.DoesNotContain(game.Host.LogLines, line => line.Message.Contains(token));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Encrypted)]
    public void With_the_collector_down_and_across_a_restart_no_record_is_lost_or_overtaken(string? settings)
    {
        using var game = TestGame.Start(new TestSetup { Settings = settings }.WithServices());
        void Send(int from, int count) => game.Run(() =>
        {
            for (int i = from; i < from + count; i++)
                GameSdkHelper.StatisticsFor103("count", $"{i}");
        });

        // The batches join without gaps: 0 and 1 with the collector up, 2 to 26 and 27 to 51 while
        // it is down, 52 to 54 after the restart but before it is back.
        Send(0, 2);
        game.Records();
        game.StopServices();
        Send(2, 25);
        game.Wait(1);
        Send(27, 25);
        game.Restart();
        Send(52, 3);
        game.StartServices();

        // Comparing the whole sequence finds lost, doubled and overtaken records alike.
        Assert.Equal(Enumerable.Range(0, 55), game.Statistics("count").Select(sent => int.Parse(sent.Object)));
        // One restart means one quit, and the second launch must not count as another
        // installation.
        Assert.Single(game.Events("fusora_quit"));
        Assert.Single(game.Analytics(), sent => sent.Text("type") == "track_installation");
    }

    [Fact]
    public void A_campaign_launch_opens_the_gate_for_good_and_is_reported_once()
    {
        var setup = new TestSetup { Options = new LaunchOptions { Campaign = true } };
        using var game = TestGame.Start(setup);
        Assert.True(game.Run(GameSdkHelper.IsCostUser));
        game.Records();
        game.Restart();

        // The records of both launches are searched, so a second report after the restart would
        // fail here.
        var report = Assert.Single(game.Records(), record => record.Int("pn") == 2);
        Assert.Equal("pn ch pi ui ai sm vc vn ct ga aa re af", Members(report));
        Assert.StartsWith("utm_source=fusora_ads&", report.Text("ga"));
        // The indexer gives null for a missing member too; the list of names above shows that this
        // one is present with a null value.
        Assert.Null(report["re"]);
    }

    static string Members(JsonObject record) => string.Join(' ', record.Select(member => member.Key));
}
