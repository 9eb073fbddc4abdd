/*
 * Checks how AppUtils talks to the phone, with FakePhone logging the calls. One test covers the
 * cached answers and the fallback without a host, the other the order of arguments and the objects
 * that calls are chained on.
 */
using Fusora.Lab.Driver;
using Fusora.Sdk.Host;

namespace Fusora.Tests.Sdk.Host;

public sealed class AppUtilsTests
{
    [Theory]
    [InlineData(true, 3, "isHost getScreenDensity")]
    [InlineData(false, 2, "isHost")]
    public void The_host_is_tested_and_asked_for_its_density_once(bool answers, float density, string methods)
    {
        using var game = TestGame.Bare();
        List<string> calls = [];
        // Throwing for every method plays an activity that lacks them: HasHost then gives false
        // and the density falls back to 2.
        game.Run(() => FakePhone.Install(calls, _ => answers ? 3f : throw new MissingMethodException()));

        Assert.Equal(answers, game.Run(AppUtils.HasHost));
        Assert.Equal((density, density), game.Run(() => (AppUtils.GetScreenDensity(), AppUtils.GetScreenDensity())));
        // The density was read twice but the phone was asked once, and not at all after isHost had
        // failed.
        Assert.Equal(methods.Split(' ').Select(method => $"activity.{method}()"), calls);
    }

    [Fact]
    public void Calls_reach_the_objects_that_the_host_hands_out()
    {
        using var game = TestGame.Bare();
        List<string> calls = [];
        game.Run(() =>
        {
            // Each answer carries the name of its method, so the log shows which returned object
            // the next call was made on. The toast length shows up only as an argument, since
            // field reads are not logged.
            FakePhone.Install(calls, method => $"<{method}>");
            AppUtils.Upload103("op", "object", "entrance", 7);
            AppUtils.ShowToast("hi");
        });

        Assert.Equal(
            [
                "com.base.statistics.StatisticsUploader.getInstance(activity)",
                "<getInstance>.upload103Statistics(op, object, 7, entrance)",
                "android.widget.Toast.makeText(activity, hi, <LENGTH_SHORT>)",
                "<makeText>.show()",
            ],
            calls);
    }
}
