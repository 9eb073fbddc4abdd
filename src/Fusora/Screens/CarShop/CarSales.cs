using Fusora.Core.Money;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Config.EquipmentEnums;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Screens.CarShop;

/// <summary>What the buy button, the car shop and the garage share: one price ladder for each car level.</summary>
public static class CarSales
{
    /// <summary>The best car sold for coins alone is this many levels below the best one reached.</summary>
    public const int LevelsBehind = 4;

    /// <summary>A share of what the next car of that level costs.</summary>
    public static (double Value, int Unit) PriceOf(int level, double share = 1)
    {
        var car = GameData.Instance.ItemDataGroup.GetDataItemWithLevel(level);
        int bought = PlayerData.GetNumberBuyItemProfitCoefficient(level);
        return Helper.Grow(car.Prices * share, car.PricesUnit, car.PricesCoefficient, bought);
    }

    /// <summary>The fraction that an ability takes off a price; nothing before its first upgrade.</summary>
    public static double DiscountOf(AbilityId ability) =>
        PlayerData.GetEquipmentUpgrade(ability) > 0 ? GameData.Instance.GetEquipmentPercents(ability) / 100 : 0;

    /// <summary>False, after saying so, when a new car would have nowhere to park.</summary>
    public static bool CheckRoom()
    {
        if (GameManager.Instance.IsFreeIndexGrid())
            return true;

        ApplicationManager.Instance.AlertNoMorePark();
        return false;
    }

    /// <summary>Raises the level's price by a step and returns how many of it have now been bought.</summary>
    public static int CountPurchase(int level)
    {
        int bought = PlayerData.GetNumberBuyItemProfitCoefficient(level) + 1;
        PlayerData.SaveItemProfitCoefficient(level, bought);
        return bought;
    }

    public static void PostBuyMissions(this Component seller)
    {
        seller.PostMissionEvent(MissionId.BuyItem);
        seller.PostMissionEvent(MissionId.ACBuyCar);
    }

    /// <param name="way">How the car was had, for analytics.</param>
    /// <param name="entrance">Where it was bought, for statistics.</param>
    public static void Report(int level, int bought, string way, string entrance)
    {
        GameSensorsHelper.Track(GameSensorsID.FUSORA_CAR_GET, SensorDataHelper.NewData(
            SensorDataHelper.NewMap("car_level", level),
            SensorDataHelper.NewMap("get_way", way),
            SensorDataHelper.NewMap("buy_times", bought)));
        GameSdkHelper.StatisticsFor103(FUSORA_CAR_BUY, $"{level}", $"{bought}", $"{PlayerData.Level}");
        GameSdkHelper.StatisticsFor103(FUSORA_CAR_GET, $"{level}", entrance, $"{PlayerData.Level}");
    }
}
