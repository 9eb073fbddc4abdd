using Fusora.Game.Economy;

namespace Fusora.Tests.Game.Economy;

public class LookupTests
{
    [Fact]
    public void The_level_table_follows_its_formula_and_the_slots_stop_at_fifteen()
    {
        var numbers = Enumerable.Range(1, 12).ToArray();
        var levels = new LevelData([.. numbers.Select(level => new LevelData.LevelProperty(level, 0, 0, 0))]);

        levels.SetLevels(-5);

        // Experience is 2n² + 7n, so level 3 needs 18 + 21 = 39. Slots are level + 5, capped at 15
        // from level 10 on.
        Assert.Equal([9, 22, 39, 60, 85, 114, 147, 184, 225, 270, 319, 372], numbers.Select(levels.GetExpWithLevel));
        Assert.Equal([6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 15, 15], numbers.Select(levels.GetMaxItemWithLevel));
        Assert.Equal((-1, 15), (levels.GetExpWithLevel(13), levels.GetMaxItemInPlayWithLevel(13)));
    }

    [Fact]
    public void The_first_car_switches_between_its_variants_and_stands_in_for_unknown_levels()
    {
        var standard = EconomyTables.Instance.Cars.GetDataItemWithLevel(1);
        // The copy is a separate object, so Assert.Same can tell which variant was returned even
        // though both have level 1.
        var cheap = standard with { Prices = 1 };
        var cars = new ItemNodeGroupData([standard, standard with { Level = 2 }], cheap);

        cars.ChangeGroupData(true);
        // Level 99 has no row, so the first car's row comes back, in whichever variant is switched
        // on.
        Assert.Same(cheap, cars.GetDataItemWithLevel(99));
        cars.ChangeGroupData(false);
        Assert.Same(standard, cars.GetDataItemWithLevel(1));
    }

    [Fact]
    public void Lookups_past_the_end_fall_back()
    {
        var tables = EconomyTables.Instance;
        Assert.Equal("az", tables.Units.GetExtensionWithIndex(500));
        Assert.Equal(tables.Levels.GetMaxLevel(), tables.LevelRewards.GetReward(500).Level);
        Assert.Equal("????", tables.CarDetails.GetName(500));
        Assert.Equal(0, tables.NewCarRewards.GetRewardValue(500));
        Assert.Null(tables.ParkedCarIcons.GetIcon(500));
    }
}
