/*
 * Checks how conversion data from an attribution service becomes a utm_source string and a verdict
 * of organic or paid. The first test feeds JSON straight to the static helpers; the second
 * delivers it to a running game several times and checks which delivery counts.
 */
using Fusora.Sdk;
using Fusora.Sdk.Attribution;

namespace Fusora.Tests.Sdk.Attribution;

public sealed class AttributionTests
{
    /// <summary>
    /// When both are given, pid wins over media_source, so "p" is the source and not "net". A null
    /// source or unreadable text gives an empty source and counts as organic.
    /// </summary>
    [Theory]
    [InlineData("""{"is_fb":true,"campaign":"c","adset_name":"s","adgroup":"g"}""",
        "fb&utm_medium=banner&utm_campaign=c&ckey_channel=s&tkey_click_id=g", false)]
    [InlineData("""{"agency":"a","campaign":"c"}""",
        "adwords&utm_medium=banner&utm_campaign=c&ckey_channel=&tkey_click_id=", false)]
    [InlineData("""{"media_source":"net","pid":"p","transaction_id":"t","channel":"h"}""",
        "p&utm_medium=banner&utm_campaign=&tkey_click_id=t&ckey_channel=h", false)]
    [InlineData("""{"media_source":"google-play"}""",
        "google-play&utm_medium=banner&utm_campaign=&tkey_click_id=&ckey_channel=", true)]
    [InlineData("""{"pid":"p"}""", "p", false)]
    [InlineData("""{"media_source":null}""", "", true)]
    [InlineData("broken", "", true)]
    public void Conversion_data_names_its_source(string data, string source, bool isOrganic)
    {
        Assert.Equal("utm_source=" + source, GameSdkManager.getUtmSource(JsonText.Parse(data)));
        Assert.Equal(isOrganic, GameSdkManager.IsOrganicUser(data));
    }

    /// <summary>
    /// The empty delivery leaves the install organic, ADWORDS then replaces it, and neither the
    /// other source nor a later empty delivery changes that.
    /// </summary>
    [Fact]
    public void A_campaign_replaces_an_organic_install_and_nothing_replaces_the_campaign()
    {
        using var game = new FakeServer { Answer = null }.Game();
        void Deliver(string data) => game.Run(() => Stage.Find<AttributionCallbacks>()!.didReceiveConversionData(data));

        Assert.False(game.Run(GameSdkHelper.IsCostUser));
        game.Step();
        Assert.False(game.Run(GameSdkHelper.IsCostUser));
        Deliver("{}");
        Deliver("""{"media_source":"ADWORDS"}""");
        Deliver("""{"media_source":"other"}""");
        Deliver("{}");

        Assert.True(game.Run(GameSdkHelper.IsCostUser));
        Assert.Equal("ADWORDS", game.Run(() => GameSdkManager.Instance.getUtmSource()));
        Assert.Equal(["", "null"], game.Records().Where(sent => sent.Int("pn") == 2).Select(sent => sent.Text("aa")));
    }
}
