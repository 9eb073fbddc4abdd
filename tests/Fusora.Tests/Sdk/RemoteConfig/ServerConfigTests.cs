/*
 * Checks how ServerConfigManager fetches, caches and falls back, and which names it accepts. The
 * cache test changes the FakeServer's answer and moves the host clock between calls, so each
 * result shows whether it came from the server or the cache. Fetch wraps one request and its
 * callback for the tests that need a game.
 */
using Fusora.Lab.Driver;
using Fusora.Sdk.RemoteConfig;

namespace Fusora.Tests.Sdk.RemoteConfig;

public sealed class ServerConfigTests
{
    [Fact]
    public void A_configuration_is_cached_for_a_day_and_then_serves_as_the_fallback()
    {
        var server = new FakeServer { Answer = """{"other":1}""" };
        using var game = server.Game();
        // An answer without a value gives null and is not cached, so the next call asks the server
        // again.
        Assert.Null(Fetch(game));
        server.Answer = """{"value":"first"}""";
        Assert.Equal("first", Fetch(game));

        server.Answer = """{"value":"second"}""";
        game.Host.Clock.Advance(TimeSpan.FromHours(23));
        // After 23 hours the cached value is used without a request. Two more hours make 25, past
        // the day.
        Assert.Equal("first", Fetch(game));
        game.Host.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal("second", Fetch(game));

        server.Answer = null;
        // A forced fetch that fails gives null although a cached value exists; the unforced one
        // below falls back to it.
        Assert.Null(Fetch(game, force: true));
        game.Host.Clock.Advance(TimeSpan.FromHours(25));
        Assert.Equal("second", Fetch(game));
        // The calls that reached the server are the two at the start, the one after 25 hours, the
        // forced one and the last. Only the one at 23 hours did not.
        Assert.Equal(5, server.Requests.Count);
    }

    [Fact]
    public void The_local_server_understands_the_request()
    {
        using var game = TestGame.Launch(setup: new TestSetup { Configurations = { ["cars"] = "42" } }.WithServices());

        Assert.Equal("42", Fetch(game));
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../prefs.db")]
    [InlineData("a&b=c")]
    public void A_name_must_be_one_plain_file_name(string name)
    {
        // There is no game and no callback here, so the name must be checked before either is
        // needed.
        Assert.Throws<ArgumentException>(() => new ServerConfigManager().FetchConfig(name, null));
        Assert.Throws<ArgumentException>(() => new ServerConfigManager().FetchCachedConfig(name, null));
    }

    static string? Fetch(TestGame game, bool force = false)
    {
        List<string?> values = [];
        game.Run(() => ServerConfigManager.Instance.FetchConfig(
            "cars", (_, _, value) => values.Add(value?.ToString()), force));
        game.Step(3);
        // The callback must have come exactly once within three frames; a null value counts as a
        // call.
        return Assert.Single(values);
    }
}
