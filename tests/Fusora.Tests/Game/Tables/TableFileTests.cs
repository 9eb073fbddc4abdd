/*
 * Feeds bad or repeated data to the table loaders and expects a StartupException that names the
 * table. Text goes straight to TableFile.Parse, while sheets are loaded through a CarData.
 */
using Fusora.Game.Economy;
using Fusora.Game.Tables;

namespace Fusora.Tests.Game.Tables;

public class TableFileTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""[{ "Id": 1, "Extension": "K" """)]
    [InlineData("""[{ "Id": 1 }]""")]
    [InlineData("""[{ "Id": 1, "Extension": null }]""")]
    [InlineData("""[{ "Id": "one", "Extension": "K" }]""")]
    public void A_missing_or_malformed_table_stops_the_start_and_is_named(string? json)
    {
        var error = Assert.Throws<StartupException>(() => TableFile.Parse<Unit.UnitProperty[]>("economy/units", json));
        Assert.Contains("economy/units.json", error.Message);
    }

    [Fact]
    public void A_missing_sheet_stops_the_start_and_is_named()
    {
        var table = new CarData();
        table.RebindExcel("Data_Nothing");
        Assert.Contains("Excel2Json/Data_Nothing.json", Assert.Throws<StartupException>(table.LoadData).Message);
    }

    [Fact]
    public void Loading_a_sheet_twice_repeats_its_ids_but_reloading_starts_afresh()
    {
        var table = new CarData();
        table.LoadData();
        // A second load adds to the rows already held, so the same ids come up twice and the load
        // fails.
        Assert.Contains("Data_Car", Assert.Throws<StartupException>(table.LoadData).Message);

        table.ReloadData("Data_NewCarWF");
        Assert.DoesNotContain(30, table.dataMap.Keys);
        // An empty map would pass the check for id 30 as well, so the new sheet must have left
        // some rows.
        Assert.NotEmpty(table.dataMap);
    }
}
