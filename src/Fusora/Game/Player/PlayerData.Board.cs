using Fusora.Game.Boxes;
using Fusora.Game.Config;
using Fusora.Game.Economy;

namespace Fusora.Game.Player;

public static partial class PlayerData
{
    /// <summary>The level stored for a slot that holds nothing.</summary>
    public const int EmptySlot = -1;

    /// <summary>The level of the car or box parked on a slot.</summary>
    public static int LoadLevelItemStatic(int xColumn, int yRow) => LoadCarLevel(Key(KeyItemStatic, xColumn, yRow));

    public static void SaveItemStatic(int item_level, int xColumn, int yRow) =>
        Preferences.SetInt(Key(KeyItemStatic, xColumn, yRow), item_level);

    /// <summary>The level of the slot's car that drives on the track.</summary>
    public static int LoadItemMoving(int xColumn, int yRow) => LoadCarLevel(Key(KeyItemMoving, xColumn, yRow));

    public static void SaveItemMoving(int item_level, int xColumn, int yRow) =>
        Preferences.SetInt(Key(KeyItemMoving, xColumn, yRow), item_level);

    /// <summary>True when the slot holds an opened car, false when it holds a closed box.</summary>
    public static bool LoadBoxStatic(int xColumn, int yRow) =>
        Preferences.GetInt(Key(KeyBoxStatic, xColumn, yRow)) == 0;

    public static void SaveBoxStatic(bool state, int xColumn, int yRow) =>
        SaveFlag(Key(KeyBoxStatic, xColumn, yRow), !state);

    /// <summary>The <see cref="BoxEnums.BoxId"/> of the closed box on a slot.</summary>
    public static int LoadBoxIcon(int xColumn, int yRow) =>
        LoadInt(Key(KeyBoxId, xColumn, yRow), 0, max: (int)BoxEnums.BoxId.ShopBox);

    public static void SaveBoxIcon(int iconId, int xColumn, int yRow) =>
        Preferences.SetInt(Key(KeyBoxId, xColumn, yRow), iconId);

    /// <summary>The number of extra slots unlocked by watching videos.</summary>
    public static int LoadVideoGrid() => LoadInt(KeyVideoGrid, 0, max: LevelData.MostSlots);

    public static void SaveVideoGrid(int value) => Preferences.SetInt(KeyVideoGrid, value);

    public static void SaveTotalItemMoving(int value) => Preferences.SetInt(KeyTotalItemMoving, value);

    static int LoadCarLevel(string key) => LoadInt(key, EmptySlot, min: 1, max: GameConfig.TotalItem);
}
