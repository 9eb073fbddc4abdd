/*
 * Checks the text helpers on input that is easy to get wrong: odd addresses, JSON metacharacters,
 * chained substitutions and a culture with other separators.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Fusora.Core.Utilities;

namespace Fusora.Tests.Core.Utilities;

public class StringUtilsTests
{
    [Theory]
    [InlineData(" first.last@mail.example.org ", true)]
    [InlineData("   ", false)]
    [InlineData("name@example.c", false)]
    [InlineData("name@example.abcdefghij", false)]
    [InlineData("name.@example.org", false)]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", false)] // Endless if it backtracks.
    public void Email_addresses_are_recognised(string text, bool expected) =>
        Assert.Equal(expected, StringUtils.IsEmail(text));

    [Fact]
    public void Text_in_a_json_member_cannot_break_out_of_it()
    {
        // Unescaped, this text would close its string and start a second member called admin; the
        // backslash and line break need escaping too.
        const string text = "a\",\"admin\":\"\\\n";

        var member = Assert.Single(JsonNode.Parse(StringUtils.ToJson("account", text))!.AsObject());

        Assert.Equal(text, (string?)member.Value);
        // The plus sign must come out literally, although the default System.Text.Json encoder
        // would write it as an escape.
        Assert.Equal("""{"to":"a+b@example.org"}""", StringUtils.ToJson("to", "a+b@example.org"));
        Assert.Equal("""{"id":-5}""", StringUtils.ToJson("id", -5));
    }

    [Fact]
    public void Pairs_are_substituted_and_joined_in_order()
    {
        // Pairs run one after another over the whole text: {a} becomes {b}, and then both {b}
        // become x.
        Assert.Equal("xx", StringUtils.ReplaceByDict("{a}{b}", "a", "{b}", "b", "x"));
        Assert.Equal("a=1&b=2", StringUtils.Combine(false, "=", "&", "a", "1", "b", "2"));
        // The last key has no value, so it is left out.
        Assert.Equal("\"a\":\"1\",\"b\":\"2\"", StringUtils.Combine(true, ":", ",", "a", "1", "b", "2", "extra"));
    }

    [Fact]
    public void Cash_reads_the_same_under_any_locale()
    {
        // The culture belongs to this test's execution context, so it does not reach the others.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        // German formatting would give 1.234,50 here.
        Assert.Equal("1,234.50", StringUtils.FormatMoney(1234.5f));
        Assert.Equal("1,234", StringUtils.FormatMoney(1234));
        Assert.Equal("1,234", StringUtils.FormatToken(1234.9f));
        // The value below 1000 keeps two decimals even when rounding carries it to 1000.00; from
        // 1000 up the fraction is cut.
        Assert.Equal("1000.00", MathHelper.GetMoneyString(999.999f));
        Assert.Equal("1000", MathHelper.GetMoneyString(1000.7f));
    }
}
