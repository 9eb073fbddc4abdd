/*
 * Guards the shipped economy tables against tuning that would break the game's assumptions. The
 * static fields load the cars and abilities once, and the tests compare them with each other and
 * with fixed limits. The box and chest tables are loaded inside the tests that need them, where
 * LoadData has to run before dataMap is read. No game is started, so a failure points at the data
 * or its lookup.
 */
using Fusora.Core.Money;
using Fusora.Features.Rewards;
using Fusora.Game.Boxes;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Tables;
using Fusora.Screens.CarShop;
using Fusora.Services.Rewards;

namespace Fusora.Tests.Game.Economy;

/// <summary>What the game relies on in the tables it ships, so that tuning cannot break it.</summary>
public class ShippedTablesTests
{
    /// <summary>
    /// Static fields are set from top to bottom, and the ones below read this one, so it has to
    /// stay first.
    /// </summary>
    static readonly EconomyTables Tables = EconomyTables.Instance;
    static readonly int[] CarLevels = [.. Enumerable.Range(1, GameConfig.TotalItem)];
    static readonly ItemNodeData[] Cars = [.. CarLevels.Select(Tables.Cars.GetDataItemWithLevel)];
    static readonly ItemNodeData CheapFirstCar = TableFile.Read<ItemNodeData>("economy/cheap_first_car");

    static readonly EquipmentData[] Abilities =
        [.. Enumerable.Range(0, Tables.Abilities.GetSize()).Select(index => Tables.Abilities.GetData(index)!)];

    [Fact]
    public void Every_car_level_has_a_row_a_diamond_price_and_bars_that_fit()
    {
        // An unknown level falls back to the first car's row, so a missing row shows up here as a
        // wrong level and not as null.
        Assert.Equal(CarLevels, Cars.Select(car => car.Level));
        Assert.All(CarLevels, level =>
        {
            Assert.True(Tables.CarDiamondPrices.GetPrice(level) > 0);
            Assert.InRange(Tables.CarDetails.GetSpeed(level), 0.01, 1);
            Assert.InRange(Tables.CarDetails.GetEarning(level), 0.01, 1);
        });
    }

    [Fact]
    public void Every_amount_is_positive_and_normalised()
    {
        // The second argument is a count, so this runs from level 2 to the highest one.
        var levelRewards = Enumerable.Range(2, Tables.Levels.GetMaxLevel() - 1).Select(Tables.LevelRewards.GetReward);
        var newCar = Tables.NewCarRewards;
        ItemNodeData[] cars = [.. Cars, CheapFirstCar];
        (double Value, int Unit)[] amounts =
        [
            .. cars.Select(car => (car.Prices, car.PricesUnit)),
            .. cars.Select(car => (car.PricesUpgrade, car.PricesUnitUpgrade)),
            .. cars.Select(car => (car.ProfitPerSec, car.ProfitPerSecUnit)),
            .. Abilities.Select(ability => (ability.Price, ability.PriceUnit)),
            .. levelRewards.Select(reward => (reward.coins_reward, reward.coins_unit_reward)),
            .. CarLevels[1..].Select(level => (newCar.GetRewardValue(level), newCar.GetRewardUnit(level))),
        ];

        // Leaves each amount one way to be written: ten thousand is 10000 with unit 0, and 10 with
        // unit 1 is refused.
        Assert.All(amounts, amount => Assert.InRange(amount.Value, amount.Unit > 0 ? 10.001 : 1, 10000));
    }

    [Fact]
    public void Merging_two_cars_always_raises_the_profit()
    {
        var profits = Cars.Select(car => Helper.GetRealValue(car.ProfitPerSec, car.ProfitPerSecUnit)).ToArray();
        // Pairs each car with the next one. A merge turns two cars into one, so the next must earn
        // more than both together: after 100, more than 200.
        Assert.All(profits.Zip(profits[1..]), pair => Assert.True(pair.Second > 2 * pair.First));
    }

    [Fact]
    public void Coins_stay_worth_having_up_to_the_last_car() =>
        Assert.All(Cars.Skip(CarSales.LevelsBehind).Zip(Cars), pair =>
        {
            var (best, onSale) = pair;
            double secondsToEarn = Helper.GetRealValue(onSale.Prices, onSale.PricesUnit)
                / Helper.GetRealValue(best.ProfitPerSec, best.ProfitPerSecUnit);
            // Seconds of the best car's profit that buy one car: at least 1 and at most 14400.
            Assert.InRange(secondsToEarn, 1, TimeSpan.FromHours(4).TotalSeconds);
        });

    [Fact]
    public void The_starting_coins_pay_for_the_tutorial() =>
        Assert.True(Helper.GetRealValue(CheapFirstCar.Prices, CheapFirstCar.PricesUnit)
            * (1 + CheapFirstCar.PricesCoefficient) <= 100_000);

    [Fact]
    public void The_dearest_car_still_has_a_suffix_of_its_own_after_a_thousand_purchases()
    {
        var (price, unit) = (Cars[^1].Prices * Math.Pow(Cars[^1].PricesCoefficient, 1000), Cars[^1].PricesUnit);
        Helper.FixUnit(ref price, ref unit);
        // Past the end of the suffix table the lookup repeats its last entry, so equal suffixes
        // for neighbouring units would mean that the table has run out.
        Assert.NotEqual(Tables.Units.GetExtensionWithIndex(unit), Tables.Units.GetExtensionWithIndex(unit - 1));
    }

    [Fact]
    public void A_box_never_holds_a_car_that_would_skip_the_unlock_popup()
    {
        var boxes = new CarData();
        boxes.LoadData();

        Assert.Equal(CarLevels, boxes.dataMap.Keys);
        Assert.All(boxes.dataMap.Values, row =>
        {
            // Keyed by the best car's level, a box stays at least one level below it: row 5 allows
            // 1 to 4. Math.Max keeps the range valid for row 1, where only level 1 is possible.
            Assert.InRange(row.Egg_Car_Level, 1, Math.Max(1, row.id - 1));
            Assert.InRange(row.Max_Car_Level, 1, row.Egg_Car_Level);
        });
    }

    // Nothing reads the level of the earning ability, so buying it would change nothing.
    [Fact]
    public void Only_the_two_discounts_are_on_offer_and_each_can_be_bought()
    {
        // Sorted first, so the order of the rows in the table does not matter.
        Assert.Equal(
            [EquipmentEnums.AbilityId.DiscountBuy, EquipmentEnums.AbilityId.DiscountUpgradeItems],
            Abilities.Select(ability => ability.AbilityId).Order());
        Assert.All(Abilities, ability => Assert.True(ability.MaxLevel >= 1));
    }

    [Fact]
    public void Discounts_are_capped_well_below_free_and_one_spends_the_second_currency()
    {
        Assert.Contains(Abilities, ability => ability.CurrencyId == CurrencyEnums.CurrencyId.Coca);
        Assert.All(Abilities, ability =>
            Assert.InRange(Math.Pow(ability.UpgradeCoefficient, ability.MaxLevel), 1.01, 75));
    }

    // A box car is offered a video upgrade only when it is at least three levels behind the best car.
    [Fact]
    public void From_the_fourth_car_on_a_premium_box_can_be_upgraded_by_a_video()
    {
        var boxes = new CarData();
        boxes.LoadData();

        // Rows 1 to 3 are left out because no car level is three below them; row 4 allows only
        // level 1.
        Assert.All(boxes.dataMap.Values.Where(row => row.id >= 4), row => Assert.True(row.Egg_Car_Level <= row.id - 3));
    }

    [Fact]
    public void Every_cash_chest_is_an_activity_of_the_reward_service()
    {
        var chests = new NewCarWFData();
        chests.LoadData();

        // Assert.All passes on an empty table, so this check has to come first.
        Assert.NotEmpty(chests.dataMap);
        Assert.All(chests.dataMap.Values, row =>
        {
            // Finding the very same row also rules out two chests for one level, as the lookup
            // could return only one of them.
            Assert.Same(row, chests.GetLevelData(row.Level));
            Assert.NotNull(PrizePlan.Standard.Find(row.WF_ID));
            Assert.NotNull(PrizePlan.Standard.Find(row.DoubleWF_ID));
        });
    }

    [Fact]
    public void Everything_that_shows_a_picture_has_one()
    {
        // A missing icon comes back as null, which the last line catches. The enums are listed in
        // full, so a member added without a picture fails here.
        Sprite?[] pictures =
        [
            .. CarLevels.Select(Tables.ParkedCarIcons.GetIcon),
            .. CarLevels.Select(Tables.DrivingCarIcons.GetIcon),
            .. CarLevels.Select(Tables.LevelBadges.GetIcon),
            .. Abilities.Select(ability => Tables.AbilityIcons.GetIcon(ability.AbilityId)),
            .. Enum.GetValues<CurrencyEnums.CurrencyId>().Select(Tables.CurrencyIcons.GetIconCurrency),
            .. Enum.GetValues<RewardEnums.RewardId>().Select(Tables.RewardIcons.GetIcon),
            .. Enum.GetValues<BoxEnums.BoxId>().Select(Tables.BoxIcons.GetIcon),
            .. Tables.DailyQuests.Concat(Tables.Achievements).Concat(Tables.CashAchievements)
                .Select(mission => Tables.MissionIcons.GetIcon(mission.GetId())),
        ];

        Assert.All(pictures, Assert.NotNull);
    }
}
