/*
 * Checks the telemetry queue on disk and its delivery. A record becomes a line of number, '>' and
 * payload, is posted in order, and is left behind once the saved posted count reaches its number.
 * The tests plant damaged files, block paths with directories or change the FakeServer's answers,
 * then play frames and read the files, the save and the requests. The later ones follow refused
 * records into a file of their own, with StartRefused and AwaitAnswered bringing the queue to a
 * known state.
 */
using System.Net;
using System.Text.RegularExpressions;
using Fusora.Lab.Driver;
using Fusora.Sdk;
using Fusora.Sdk.Telemetry;
using Fusora.Tests.Core.Files;

namespace Fusora.Tests.Sdk.Telemetry;

public sealed class PostSchedulerTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so no requests or answers carry over.
    /// </summary>
    readonly FakeServer server = new();

    [Fact]
    public void A_restart_keeps_the_whole_unacknowledged_lines_and_numbers_on_from_the_file()
    {
        using var game = server.Game(save => save.Set("game_sdk_posted_count", 3).Set("game_sdk_scheduled_count", 4));
        File.WriteAllText(FileOf(game), "2>[2]\nnoise\n4>[4]\n5>[{\"a\":\"]\n7>[7]\n8>[{\"pn");
        server.Answer = null;
        game.Run(() => GameSdkManager.Instance.mScheduler.Flush());
        // The start's own record becomes 9. The save says 4, but the file reaches 8, and even a
        // dropped line's number is not used again.
        Assert.Equal(["4", "7", "9"], Numbers(game));

        server.Answer = FakeServer.Success;
        game.Step(2);
        Assert.Equal(4, game.Saved.GetInt("game_sdk_posted_count"));
        game.Step();
        // The posted count takes the number of the line, so it jumps from 4 to 7 over the gap.
        Assert.Equal(7, game.Saved.GetInt("game_sdk_posted_count"));
        Assert.Equal(["[4]", "[7]"], server.Requests.Take(2).Select(request => request.Body));
    }

    [Fact]
    public void Of_encrypted_lines_only_a_torn_one_is_dropped()
    {
        server.Answer = null;
        using var game = server.Game(settings: """{ "server": "/e", "key": "k3yK3yQz" }""");
        game.Run(() => GameSdkHelper.StatisticsFor103("whole"));
        game.Run(() => GameSdkHelper.StatisticsFor103("torn"));
        game.Close();

        // Cut at a whole number of cipher blocks, where it is still good Base64.
        string text = File.ReadAllText(FileOf(game));
        // Base64 has no '>', so the last one ends the number of the last line. The 64 characters
        // kept hold 48 bytes and need no padding, so the damage shows only after decoding.
        File.WriteAllText(FileOf(game), text[..(text.LastIndexOf('>') + 1 + 64)]);
        game.Open();
        FakeServer.Configure(game);

        // The records without an operation are the openings of the two starts. The second was
        // queued behind the line that was kept.
        Assert.Equal(["", "whole", ""], game.Records().Select(record => record.Text("op")));
    }

    [Fact]
    public void A_rewrite_that_keeps_nothing_is_done_before_the_first_new_line_is_written()
    {
        using var game = server.Game(save => save.Set("game_sdk_posted_count", 2).Set("game_sdk_scheduled_count", 2));
        // Both lines are acknowledged, so the rewrite leaves an empty file. Done later, it would
        // wipe out the first new line too.
        File.WriteAllText(FileOf(game), "1>[1]\n2>[2]\n");
        server.Answer = null;
        game.Run(() => GameSdkHelper.StatisticsFor103("new"));
        game.Step();
        game.Run(() => GameSdkManager.Instance.mScheduler.Flush());

        var numbers = Numbers(game).Select(int.Parse).ToArray();
        // Numbers have to run on from 3 without a gap, which shows that no new line was lost.
        Assert.Equal(Enumerable.Range(3, numbers.Length), numbers);
        Assert.Contains("\"op\":\"new\"", File.ReadAllText(FileOf(game)));
    }

    [Fact]
    public void A_rewrite_that_fails_loses_no_line()
    {
        using var game = server.Game();
        File.WriteAllText(FileOf(game), "1>[1]\n2>[{\"pn");
        // A directory in the place of the draft makes the rewrite fail while the queue file itself
        // stays writable.
        Directory.CreateDirectory(FileOf(game) + ".tmp");
        game.Run(() => GameSdkManager.Instance.mScheduler.Flush());

        Assert.Equal(["1", "2", "3"], Numbers(game));
    }

    [Fact]
    public void Lines_that_could_not_be_written_go_out_with_the_next()
    {
        using var game = server.Game();
        // A directory at the queue's own path makes every write fail until it is deleted.
        Directory.CreateDirectory(FileOf(game));
        game.Run(() => GameSdkManager.Instance.mScheduler.Flush());
        Directory.Delete(FileOf(game));
        game.Run(() => GameSdkHelper.StatisticsFor103("later"));
        game.Close();

        // The start's record, which failed to be written, comes first and keeps its number.
        Assert.Equal(["1", "2"], Numbers(game));
    }

    /// <summary>
    /// A 200 alone is not enough: the answer must parse and report success. The last row is a
    /// server error.
    /// </summary>
    [Theory]
    [InlineData("""{"sc":"BUSY"}""")]
    [InlineData("SUCCESS")]
    [InlineData(null)]
    public void A_refused_record_blocks_the_queue_and_is_retried_after_ten_seconds(string? answer)
    {
        server.Answer = answer;
        using var game = server.Game();
        game.Run(() => GameSdkHelper.StatisticsFor103("behind"));
        game.Run(() => GameSdkManager.Instance.mScheduler.Flush());

        game.Wait(9.9);
        Assert.Single(server.Requests);
        game.Wait(0.2);
        // After 10.1 seconds the first record has been sent twice, and the one behind it not at
        // all.
        Assert.Equal([server.Requests[0].Body, server.Requests[0].Body], server.Requests.Select(sent => sent.Body));
    }

    /// <summary>
    /// A 400 or 422 condemns the record itself, so it is set aside. A 401 or 429 says nothing about
    /// the record, so it is kept and tried again.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.BadRequest, true)]
    [InlineData(HttpStatusCode.UnprocessableEntity, true)]
    [InlineData(HttpStatusCode.Unauthorized, false)]
    [InlineData(HttpStatusCode.TooManyRequests, false)]
    public void A_record_that_the_collector_refuses_is_set_aside_and_the_queue_goes_on(
        HttpStatusCode status, bool setAside)
    {
        using var game = server.Game();
        // The start's own records go out while the server still accepts them, so that only the
        // test's record meets the refusal.
        game.Run(() => GameSdkManager.Instance.mScheduler.Flush());
        game.Step(10);
        game.Run(() => GameSdkHelper.StatisticsFor103("refused"));
        game.Run(() => GameSdkManager.Instance.mScheduler.Flush());
        (server.Status, server.Answer) = (status, "{}");
        game.Step(3);
        server.Status = HttpStatusCode.OK;
        server.Answer = FakeServer.Success;
        game.Run(() => GameSdkHelper.StatisticsFor103("next"));
        // Longer than the ten seconds before a retry, so a record that was kept is sent a second
        // time.
        game.Wait(10.1);
        // If moving past the record had not been saved, it would be sent again after this restart.
        game.Restart();
        FakeServer.Configure(game);
        game.Run(() => GameSdkManager.Instance.mScheduler.Flush());
        game.Wait(1);

        string refused = Path.Combine(game.Host.DataFolder, PostScheduler.RefusedFileName);
        var sent = server.Requests.Select(request => request.Body).ToList();
        // Set aside, it was sent once; kept, it was sent once in vain and once with success.
        Assert.Equal(setAside ? 1 : 2, sent.Count(body => body.Contains("\"op\":\"refused\"")));
        Assert.Equal(1, sent.Count(body => body.Contains("\"op\":\"next\"")));
        Assert.Equal(setAside, File.Exists(refused) && File.ReadAllText(refused).Contains("\"op\":\"refused\""));
        Assert.Equal(setAside, game.Host.LogLines.Any(line => line.Message.Contains(PostScheduler.RefusedFileName)));
    }

    [Theory]
    [InlineData(HttpStatusCode.BadRequest)]
    [InlineData(HttpStatusCode.Gone)]
    public void A_collector_that_refuses_everything_leaves_the_newest_thousand_records_set_aside(HttpStatusCode status)
    {
        const int Earlier = 500, Fed = 1030;
        (server.Status, server.Answer) = (status, "{}");
        using var game = server.Game();
        using var check = new SetAsideCheck(game, PostScheduler.RefusedFileName);
        var earlier = Enumerable.Range(1, Earlier).Select(n => $$"""[{"op":"earlier{{n}}"}]""").ToList();
        // The file starts with 500 records numbered from 1. With the 1030 fed below it passes the
        // thousand, so the oldest have to go.
        File.WriteAllLines(check.Path, earlier.Select((payload, n) => $"{n + 1}>{payload}"));

        for (int n = 0; n < Fed; n++)
        {
            int number = n;
            game.Run(() => GameSdkHelper.StatisticsFor103($"fed{number}"));
        }
        // The queue's writer runs beside the frames; waiting for it keeps this from racing the game's clock.
        game.WaitUntil(() => game.Run(() =>
        {
            GameSdkManager.Instance.mScheduler.Flush();
            return !GameSdkManager.Instance.mScheduler.Pending.Any();
        }), 300);

        // Records are posted as JSON arrays; other requests to the same server are left out.
        var refused = server.Requests.Select(request => request.Body).Where(body => body.StartsWith('[')).ToList();
        // Exactly as many as were fed, so no refused record was sent again.
        Assert.Equal(Fed, refused.Count(body => body.Contains("\"op\":\"fed")));
        check.AssertNewestKept([.. earlier, .. refused]);
    }

    /// <summary>
    /// A worker writes the refused record while the frames go on, and the queue waits for it: a kill before it is
    /// written leaves the record in the queue, to be set aside again, and a close writes it and moves past it. A kill
    /// after it is written, before the save is, sets it aside twice, which is harmless.
    /// </summary>
    [Theory]
    [InlineData(StallEnd.Answered)]
    [InlineData(StallEnd.Killed)]
    [InlineData(StallEnd.KilledOnceWritten)]
    [InlineData(StallEnd.Closed)]
    public void A_refused_record_is_set_aside_beside_the_frames_and_the_queue_moves_past_it_once_written(StallEnd end)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var game = StartRefused(HttpStatusCode.Gone);
        using var disk = new StalledFile(RefusedFileOf(game), """1>[{"op":"earlier"}]""");
        game.Run(() => GameSdkHelper.StatisticsFor103("refused"));
        game.Run(() => GameSdkHelper.StatisticsFor103("next"));
        game.Run(() => GameSdkManager.Instance.mScheduler.Flush());
        // Taken before the disk stalls the worker, to show below that the count does not move.
        int posted = game.Saved.GetInt("game_sdk_posted_count");

        // Long enough for the save to be written a few times over.
        disk.Play(game, 1);
        Assert.False(disk.HeldAFrame, "A frame waited for the disk.");
        // The next record must wait: both are still pending, and the posted count has not changed.
        Assert.Single(server.Requests);
        Assert.Equal(2, game.Run(() => GameSdkManager.Instance.mScheduler.Pending.Count()));
        Assert.Equal(posted, game.Saved.GetInt("game_sdk_posted_count"));

        disk.End(game, end);
        if (end != StallEnd.Answered)
        {
            // The other endings close the game. Reopening it reads the queue from disk, and the
            // server address has to be loaded again.
            game.Open();
            FakeServer.Configure(game);
        }
        AwaitAnswered(game);

        // A kill before the save has written that the queue moved past the record sends it again; the next record
        // was on its way then, and its answer never came.
        string[] sent = end switch
        {
            StallEnd.Killed => ["refused", "refused", "next"],
            StallEnd.KilledOnceWritten => ["refused", "next", "refused", "next"],
            _ => ["refused", "next"],
        };
        // The requests of both runs are in this list, since the server outlives the game.
        Assert.Equal(sent, Ops(server.Requests.Select(request => request.Body)));
        string[] twice = ["earlier", "refused", "refused", "next"];
        string[] kept = end == StallEnd.KilledOnceWritten ? twice : ["earlier", "refused", "next"];
        Assert.Equal(kept, Ops(File.ReadLines(RefusedFileOf(game))));
    }

    [Fact]
    public void A_refused_record_that_cannot_be_written_goes_in_with_the_next()
    {
        using var game = StartRefused(HttpStatusCode.BadRequest);
        string draft = RefusedFileOf(game) + ".tmp";
        // A directory in the draft's place makes writing the set-aside file fail.
        Directory.CreateDirectory(draft);
        game.Run(() => GameSdkHelper.StatisticsFor103("first"));
        // This ends only when nothing is pending, so the queue moves on although the record is not
        // on disk yet.
        AwaitAnswered(game);
        Assert.False(File.Exists(RefusedFileOf(game)));

        Directory.Delete(draft);
        game.Run(() => GameSdkHelper.StatisticsFor103("second"));
        AwaitAnswered(game);

        // The first record was held in memory and is written ahead of the second.
        Assert.Equal(["first", "second"], Ops(File.ReadLines(RefusedFileOf(game))));
    }

    /// <summary>A bare game whose first records the collector has taken, and which it refuses from then on.</summary>
    TestGame StartRefused(HttpStatusCode status)
    {
        var game = server.Game();
        AwaitAnswered(game);
        // Frames for records that the start makes a little later, which are then awaited as well.
        game.Step(10);
        AwaitAnswered(game);
        (server.Status, server.Answer) = (status, "{}");
        // Forgets the accepted requests, so that tests can count their own from zero.
        server.Requests.Clear();
        return game;
    }

    /// <summary>Plays until the collector has answered for every record, waiting for the workers as it goes.</summary>
    static void AwaitAnswered(TestGame game) => game.WaitUntil(() => game.Run(() =>
    {
        // Flushed at each try, so that records still in memory are counted as pending too.
        GameSdkManager.Instance.mScheduler.Flush();
        return !GameSdkManager.Instance.mScheduler.Pending.Any();
    }), 60);

    /// <summary>What the test's records are about. Those that a start makes by itself carry no operation.</summary>
    static IEnumerable<string> Ops(IEnumerable<string> records) => records
        .Select(record => Regex.Match(record, "\"op\":\"(\\w+)\"").Groups[1].Value).Where(op => op != "");

    static string RefusedFileOf(TestGame game) => Path.Combine(game.Host.DataFolder, PostScheduler.RefusedFileName);

    static string FileOf(TestGame game) => Path.Combine(game.Host.DataFolder, PostScheduler.DataFileName);

    /// <summary>
    /// Takes the text before the first '&gt;' of each line. A line glued to a torn one would not
    /// show its number.
    /// </summary>
    static IEnumerable<string> Numbers(TestGame game) =>
        File.ReadLines(FileOf(game)).Select(line => line.Split('>')[0]);
}
