/*
 * Builds every economy table in one go when Instance is first used, and hands out that same object
 * afterwards. The property initialisers read the files through Rows and Icons and wrap most
 * results in a lookup class. If one of them throws, no instance is kept and the next use starts
 * again from the beginning. No table's constructor may ask for Instance, because it is still unset
 * during the build and would start another one without end.
 */
using Fusora.Features.Bonuses.Floating;
using Fusora.Features.Invest;
using Fusora.Features.Missions;
using Fusora.Features.Offline;
using Fusora.Features.Rewards;
using Fusora.Features.TimeJump;
using Fusora.Features.Wheel;
using Fusora.Game.Boxes;
using Fusora.Game.Config;
using Fusora.Game.Tables;
using Fusora.Sdk.Purchases;

namespace Fusora.Game.Economy;

/// <summary>The balance and picture tables under resources/economy, read once and shared by the whole game.</summary>
public sealed class EconomyTables
{
    /// <summary>
    /// Private, so that Instance is the only way in and the files are not read a second time by a
    /// stray copy.
    /// </summary>
    EconomyTables()
    {
    }

    /// <exception cref="StartupException">On first use, when a table is missing or malformed.</exception>
    public static EconomyTables Instance => field ??= new();

    /// <summary>
    /// Takes two sources: the list of car rows, and a single separate row read from its own file.
    /// </summary>
    public ItemNodeGroupData Cars { get; } =
        new(Rows<ItemNodeData>("cars"), TableFile.Read<ItemNodeData>(ResourceDef.ECONOMY_DIR + "cheap_first_car"));

    public ItemShopDetail CarDetails { get; } = new(Rows<ItemShopDetail.ItemShopProperty>("car_details"));

    public ItemDiamondPrices CarDiamondPrices { get; } =
        new(Rows<ItemDiamondPrices.ItemDiamondPrice>("car_diamond_prices"));

    public ShareData NewCarRewards { get; } = new(Rows<ShareData.ShareDataProperty>("new_car_rewards"));

    /// <summary>
    /// The one entry here that is built without being passed a table.
    /// </summary>
    public RandomReward BoxContents { get; } = new();

    public LevelData Levels { get; } = new(Rows<LevelData.LevelProperty>("levels"));

    public RewardLevelup LevelRewards { get; } = new(Rows<RewardLevelup.RewardLevelUpProperty>("level_rewards"));

    public EquipmentGroupData Abilities { get; } = new(Rows<EquipmentData>("abilities"));

    /// <summary>
    /// Read as one object rather than a list of rows, though it has the same shape as a row of
    /// Abilities.
    /// </summary>
    public EquipmentData MultiReward { get; } = TableFile.Read<EquipmentData>(ResourceDef.ECONOMY_DIR + "multi_reward");

    public BoostData TimeJumps { get; } = new(Rows<BoostData.BoostProperty>("time_jumps"));

    public OfflineData OfflineTiers { get; } = new(Rows<OfflineData.OfflineProperty>("offline_tiers"));

    public InvestItemData Investments { get; } = new(Rows<InvestItemData.InvestItemProperty>("investments"));

    public IReadOnlyList<IAPData> DiamondOffers { get; } = Rows<IAPData>("diamond_offers");

    public BonusData PlainBonuses { get; } = new(Rows<BonusData.BonusProperty>("bonus_plain"));

    /// <summary>
    /// Same row type as PlainBonuses, so only the file name keeps the two apart.
    /// </summary>
    public BonusData CurrencyBonuses { get; } = new(Rows<BonusData.BonusProperty>("bonus_currency"));

    public Unit Units { get; } = new(Rows<Unit.UnitProperty>("units"));

    public MissionData[] DailyQuests { get; } = Rows<MissionData>("daily_quests");
    public MissionData[] Achievements { get; } = Rows<MissionData>("achievements");
    public MissionData[] CashAchievements { get; } = Rows<MissionData>("achievements_cash");
    /// <summary>
    /// Position matters: index 0 is the cash wheel and index 1 the other one, so swapping the lines
    /// would swap the wheels for callers that pick by index.
    /// </summary>
    public WheelLuckyData[] LuckyWheels { get; } =
    [
        new(Rows<WheelLuckyData.WheelLuckyProperty>("lucky_wheel_cash")),
        new(Rows<WheelLuckyData.WheelLuckyProperty>("lucky_wheel")),
    ];

    /// <summary>
    /// Reading an icon table loads only ids and paths; each picture is loaded when its row's Icon
    /// is first asked for.
    /// </summary>
    public ItemNodeImage ParkedCarIcons { get; } = new(Icons<int>("parked_cars"));

    public ItemNodeImage DrivingCarIcons { get; } = new(Icons<int>("driving_cars"));

    public NumberIcon LevelBadges { get; } = new(Icons<int>("level_badges"));

    public CurrencyImage CurrencyIcons { get; } = new(Icons<CurrencyEnums.CurrencyId>("currencies"));

    /// <summary>
    /// Shares the name "abilities" with the upgrade table but not the file, since Icons adds its
    /// own subfolder.
    /// </summary>
    public EquipmentImage AbilityIcons { get; } = new(Icons<EquipmentEnums.AbilityId>("abilities"));

    public RewardIcon RewardIcons { get; } = new(Icons<RewardEnums.RewardId>("rewards"));
    public MissionIcon MissionIcons { get; } = new(Icons<MissionEnums.MissionId>("missions"));
    public BoxData BoxIcons { get; } = new(Icons<BoxEnums.BoxId>("boxes"));

    /// <summary>
    /// Prepends the economy folder, so "cars" is read from "economy/cars".
    /// </summary>
    static T[] Rows<T>(string name) where T : class => TableFile.ReadRows<T>(ResourceDef.ECONOMY_DIR + name);

    /// <summary>
    /// Goes through Rows, so "boxes" becomes "economy/icons/boxes".
    /// </summary>
    static IconProperty<TId>[] Icons<TId>(string name) => Rows<IconProperty<TId>>("icons/" + name);
}
