using System.Globalization;
using Fusora.Features.Missions;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Screens.Language;
using Fusora.Screens.Tutorial;

namespace Fusora.Game.Player;

public static partial class PlayerData
{
    // Prices and profits are powers of these counts. No player gets near the limits, and beyond them they overflow.
    const int MaxPurchases = 5000;
    const int MaxUpgrades = 300;

    /// <summary>The player's level.</summary>
    public static int Level;

    public static int Exp;

    /// <summary>The highest car level ever reached.</summary>
    public static int LastLevelUnlocked;

    public static int _TutorialStep;

    /// <summary>
    /// The level whose popup the player has yet to see and close, or 0. A level is gained, and saved, as the merge
    /// that earns it begins; its popup comes later and survives a kill until it is closed.
    /// </summary>
    public static int LevelUpOwed;

    /// <summary>The new car whose popup the player has yet to see and close, or 0; saved like the level's.</summary>
    public static int UnlockOwed;

    /// <summary>
    /// The highest car whose cash chest has shown its win, or 0. A popup that comes back is that car's chest again,
    /// which the service, paying it once, would deal as won again: it is not opened for any car up to this one.
    /// </summary>
    public static int UnlockChestShown;

    /// <summary>
    /// The cars whose cash chest has been asked of the service and has had no answer that ends it: neither its win
    /// shown nor a refusal. Each is asked again at a later start, whatever became of its popup.
    /// </summary>
    public static List<int> UnlockChestsOwed = [];

    /// <summary>The culture code of the chosen language.</summary>
    public static string DefaultLanguage = "";

    // Indexed by car level - 1.
    static List<int> ShopItemProfitPercent = [];
    static List<int> ShopItemUpgradeProfitPercent = [];
    static List<int> UnlockGrid = [];

    // Indexed by id.
    static List<int> TutorialId = [];
    static List<int> MissionId = [];
    static List<int> MissionLevel = [];
    static List<int> EquipmentUpgrade = [];

    public static bool IsRemoveAds
    {
        get => LoadFlag(KeyRemoveAds);
        set => SaveFlag(KeyRemoveAds, value);
    }

    /// <summary>Whether the player accepted the rate dialog.</summary>
    public static bool IsOpenRate
    {
        get => LoadFlag(KeyRateOpened);
        set => SaveFlag(KeyRateOpened, value);
    }

    public static void SaveLevel() => Preferences.SetInt(KeyLevel, Level);

    public static void SaveExp() => Preferences.SetInt(KeyExp, Exp);

    public static void SaveUnlockItemLevel() => Preferences.SetInt(KeyLevelUnlocked, LastLevelUnlocked);

    public static void SaveLevelUpOwed() => Preferences.SetInt(KeyLevelUpOwed, LevelUpOwed);

    public static void SaveUnlockOwed() => Preferences.SetInt(KeyUnlockOwed, UnlockOwed);

    public static void SaveUnlockChestShown() => Preferences.SetInt(KeyUnlockChestShown, UnlockChestShown);

    public static void SaveUnlockChestsOwed()
    {
        if (UnlockChestsOwed.Count == 0)
            Preferences.DeleteKey(KeyUnlockChestsOwed);
        else
            Preferences.SetString(KeyUnlockChestsOwed, string.Join(',', UnlockChestsOwed.Select(level => level.ToString(CultureInfo.InvariantCulture))));
    }

    public static void SaveTutorialStep() => Preferences.SetInt(KeyTutorialStep, _TutorialStep);

    public static void SaveDefaultLanguage() => Preferences.SetString(KeyDefaultLanguage, DefaultLanguage);

    /// <summary>How many cars of that level have been bought.</summary>
    public static int GetNumberBuyItemProfitCoefficient(int itemLevel) => ShopItemProfitPercent[itemLevel - 1];

    public static void SaveItemProfitCoefficient(int itemLevel, int numberBuy) =>
        SaveEntry(ShopItemProfitPercent, KeyNumberBuyItem, itemLevel - 1, numberBuy);

    /// <summary>How many profit upgrades have been bought for that car level.</summary>
    public static int GetNumberUpgradeItemProfitCoefficient(int item_level) =>
        ShopItemUpgradeProfitPercent[item_level - 1];

    public static void SaveItemUpgradeProfitCoefficient(int item_level, int number_buy) =>
        SaveEntry(ShopItemUpgradeProfitPercent, KeyNumberUpgradeItem, item_level - 1, number_buy);

    public static bool IsTutorialCompleted(TutorialEnums.TutorialId id) => TutorialId[(int)id] == 1;

    public static void SaveTutorial(TutorialEnums.TutorialId id, bool isComplete) =>
        SaveEntry(TutorialId, KeyTutorialId, (int)id, isComplete ? 1 : 0);

    public static int GetMissionValue(MissionEnums.MissionId id) => MissionId[(int)id];

    public static void SaveMissionValue(MissionEnums.MissionId id, int value) =>
        SaveEntry(MissionId, KeyMissionId, (int)id, value);

    public static int GetMissionLevel(MissionEnums.MissionId id) => MissionLevel[(int)id];

    public static void SaveMissionLevel(MissionEnums.MissionId id, int level) =>
        SaveEntry(MissionLevel, KeyMissionLevel, (int)id, level);

    public static int GetEquipmentUpgrade(EquipmentEnums.AbilityId id) => EquipmentUpgrade[(int)id];

    public static void SaveEquipmentUpgrade(EquipmentEnums.AbilityId id, int level) =>
        SaveEntry(EquipmentUpgrade, KeyEquipmentUpgrade, (int)id, level);

    public static bool GetUnlockState(int node_level) =>
        node_level <= UnlockGrid.Count && UnlockGrid[node_level - 1] == 1;

    public static void SaveUnlockState(int node_level, bool is_unlocked)
    {
        if (node_level > UnlockGrid.Count)
            Preferences.SetInt(KeyLengthUnlockGrid, node_level);
        SaveEntry(UnlockGrid, KeyUnlockGrid, node_level - 1, is_unlocked ? 1 : 0);
    }

    static void LoadProgress()
    {
        // A level past the end of its table is cut back rather than reset: the table may have been shortened.
        Level = Math.Min(LoadInt(KeyLevel, 1, min: 1), EconomyTables.Instance.Levels.GetMaxLevel());
        LastLevelUnlocked = Math.Min(LoadInt(KeyLevelUnlocked, 1, min: 1), GameConfig.TotalItem);
        Exp = LoadInt(KeyExp, 0);
        LevelUpOwed = LoadInt(KeyLevelUpOwed, 0, max: Level);
        UnlockOwed = LoadInt(KeyUnlockOwed, 0, max: LastLevelUnlocked);
        UnlockChestShown = LoadInt(KeyUnlockChestShown, 0, max: GameConfig.TotalItem);
        UnlockChestsOwed = LoadLevels(KeyUnlockChestsOwed, LastLevelUnlocked);
        _TutorialStep = Preferences.GetInt(KeyTutorialStep, 1);
        DefaultLanguage = Preferences.GetString(KeyDefaultLanguage, LanguageEnums.GetLanguageSupportDefault());

        ShopItemProfitPercent = LoadList(KeyNumberBuyItem, GameConfig.TotalItem, _ => 0, MaxPurchases);
        ShopItemUpgradeProfitPercent = LoadList(KeyNumberUpgradeItem, GameConfig.TotalItem, _ => 0, MaxUpgrades);
        UnlockGrid = LoadList(KeyUnlockGrid, LoadInt(KeyLengthUnlockGrid, 0, max: GameConfig.TotalItem), _ => 0);
        TutorialId = LoadList(KeyTutorialId, TutorialEnums.GetSizeTutorial(), _ => 1, max: 1);
        MissionId = LoadList(KeyMissionId, MissionEnums.GetSize(), MissionHelper.GetDefaultValue);
        MissionLevel = LoadList(KeyMissionLevel, MissionEnums.GetSize(), _ => 0);
        LoadEquipment();
    }

    static void LoadEquipment()
    {
        EquipmentUpgrade = LoadList(KeyEquipmentUpgrade, EquipmentEnums.GetLength(), _ => 0, MaxUpgrades);

        // A discount past its cap would make prices negative.
        for (var id = 0; id < EquipmentUpgrade.Count; id++)
        {
            if (EconomyTables.Instance.Abilities.GetData((EquipmentEnums.AbilityId)id) is { MaxLevel: > 0 } ability)
                EquipmentUpgrade[id] = Math.Min(EquipmentUpgrade[id], ability.MaxLevel);
        }
    }

    static List<int> LoadList(string pattern, int count, Func<int, int> defaultOf, int max = int.MaxValue) =>
        [.. Enumerable.Range(0, count).Select(index => LoadInt(Key(pattern, index), defaultOf(index), max: max))];

    /// <summary>Car levels saved as "5,7"; anything that is not a car up to <paramref name="max"/> is left out.</summary>
    static List<int> LoadLevels(string key, int max) =>
    [
        .. Preferences.GetString(key, "").Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(text => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int level) ? level : 0)
            .Where(level => level >= 1 && level <= max)
            .Distinct(),
    ];

    static void SaveEntry(List<int> list, string pattern, int index, int value)
    {
        while (list.Count <= index)
            list.Add(0);
        list[index] = value;
        Preferences.SetInt(Key(pattern, index), value);
    }
}
