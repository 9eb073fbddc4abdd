/*
 * Plays four runs that alternate between plain and encrypted telemetry and leave a record queued
 * at each change. What one run wrote must be readable and deliverable by the next, in the other
 * mode. Each run sends one record with the collector up and one with it down, and the collector
 * returns only after the restart.
 */
using Fusora.Lab.Driver;
using Fusora.Sdk;
using Fusora.Sdk.Telemetry;

namespace Fusora.Tests.Sdk.Telemetry;

/// <summary>The telemetry's encryption switched between runs, against the real collector.</summary>
public sealed class EncryptionSwitchTests
{
    [Fact]
    public void Switching_encryption_on_and_off_across_four_runs_delivers_every_record_once()
    {
        using var game = TestGame.Start(new TestSetup().WithServices());
        string[] servers = ["", "/e", "", "/e"];
        for (int run = 0; run < servers.Length; run++)
        {
            // The loop variable is shared by all lambdas made in the loop, so each run takes its
            // own copy.
            int played = run;
            game.Run(() => GameSdkHelper.StatisticsFor103("run", $"{played}"));
            // The collector goes down mid-run, so that what follows is still queued at the close.
            game.StopServices();
            game.Run(() => GameSdkHelper.StatisticsFor103("run", $"{played}-late"));
            game.Wait(1);
            if (run + 1 < servers.Length)
            {
                // Changed before the restart, so that the next run finds the old queue under the
                // new setting. The last run has no successor and delivers its late record itself.
                game.ChangeSetting("server", servers[run + 1]);
                game.Restart();
            }
            game.StartServices();
        }

        var runs = game.Statistics("run").Select(sent => sent.Object);
        Assert.Equal(["0", "0-late", "1", "1-late", "2", "2-late", "3", "3-late"], runs);
        // Three restarts close the game three times; the fourth run is still open.
        Assert.Equal(3, game.Statistics("fusora_quit").Length);
        // A record sent in the wrong form could be refused and set aside, which would create this
        // file.
        Assert.False(File.Exists(Path.Combine(game.Host.DataFolder, PostScheduler.RefusedFileName)));
    }
}
