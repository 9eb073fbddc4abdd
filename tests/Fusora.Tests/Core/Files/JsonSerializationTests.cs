/*
 * Checks the JSON shape of the wrappers that store a list or a dictionary, by writing each one to
 * exact text and reading it back.
 */
using Fusora.Core.Files;

namespace Fusora.Tests.Core.Files;

public class JsonSerializationTests
{
    [Fact]
    public void A_list_is_stored_under_excel_with_enumerations_as_numbers()
    {
        List<DayOfWeek> days = [DayOfWeek.Monday, DayOfWeek.Tuesday];

        string json = PlainJson.ToJson(new JsonSerialization<DayOfWeek>(days));

        // Monday is 1 and Tuesday is 2 in DayOfWeek.
        Assert.Equal("""{"excel":[1,2]}""", json);
        Assert.Equal(days, PlainJson.FromJson<JsonSerialization<DayOfWeek>>(json).ToList());
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"excel":null}""")]
    public void A_missing_list_reads_as_empty(string json) =>
        Assert.Empty(PlainJson.FromJson<JsonSerialization<int>>(json).ToList());

    [Fact]
    public void A_dictionary_is_stored_as_two_lists()
    {
        var prices = new Dictionary<string, int> { ["van"] = 3, ["bus"] = 8 };

        string json = PlainJson.ToJson(new JsonSerialization<string, int>(prices));

        // A key and its value share an index, so both lists must keep the same order.
        Assert.Equal("""{"keys":["van","bus"],"values":[3,8]}""", json);
        Assert.Equal(prices, PlainJson.FromJson<JsonSerialization<string, int>>(json).ToDictionary());
    }
}
