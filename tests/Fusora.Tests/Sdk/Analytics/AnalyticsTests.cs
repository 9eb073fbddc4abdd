/*
 * Checks analytics data at three points: as JSON text, as calls to a phone's SDK, and as events
 * received by a fake server. The phone test swaps in FakePhone, which lists the calls, while the
 * event test reads back what the game sent.
 */
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Sdk.Analytics.SensorDataHelper;

namespace Fusora.Tests.Sdk.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void Properties_travel_as_compact_ASCII_in_their_order()
    {
        // NaN has no form in JSON and becomes null, characters beyond ASCII are escaped, and "<"
        // stays as it is.
        var data = NewData(NewMap("z", 3), NewMap("half", 0.5f), NewMap("nan", double.NaN), NewMap("a", "加速\"\n<"));

        Assert.Equal("""{"z":3,"half":0.5,"nan":null,"a":"\u52a0\u901f\"\n<"}""", data.ToJson());
        // A repeated key is refused, not overwritten.
        Assert.Throws<ArgumentException>(() => NewData(NewMap("a", 1), NewMap("a", 2)));
    }

    /// <summary>
    /// The second value, "fr", is dropped because "country" was already set, so one profileSet is
    /// listed.
    /// </summary>
    [Fact]
    public void A_phone_gets_the_calls_by_name_and_a_once_only_property_once()
    {
        using var game = new FakeServer().Game();
        List<string> calls = [];
        game.Run(() =>
        {
            FakePhone.Install(calls, _ => null);
            GameSensorsHelper.Init();
            GameSensorsHelper.ProfileSetOnce("country", "sensor_set_country", "us");
            GameSensorsHelper.ProfileSetOnce("country", "sensor_set_country", "fr");
        });

        Assert.Equal(
            ["init(http://server/sa?project=fusora, False)", """profileSet({"country":"us"})"""],
            calls.Select(call => call.Replace("com.gamesdk.android.sensorsdata.GameSensorsData.", "")));
    }

    [Fact]
    public void An_event_carries_the_super_properties_of_its_time_and_its_own_win()
    {
        using var game = new FakeServer().Game();
        game.Run(() =>
        {
            GameSensorsHelper.Init();
            GameSensorsHelper.RegisterSuperProperties(NewData(NewMap("level", 1), NewMap("box_type", "super")));
            GameSensorsHelper.TrackBox("own", "natural");
            // Registered after the event, so the event must keep level 1. Its own box_type wins
            // over the registered one.
            GameSensorsHelper.RegisterSuperProperties(NewData("level", 2));
        });

        var sent = Assert.Single(game.Events("fusora_box_appear"));
        Assert.Equal((1, "own"), (sent.Int("level"), sent.Text("box_type")));
    }
}
