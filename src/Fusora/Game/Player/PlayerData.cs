using System.Globalization;

namespace Fusora.Game.Player;

/// <summary>
/// Everything the player has earned, as static fields mirrored in the preferences. Change a field, then call its save
/// method. A stored value that the game cannot have written loads as its default, so damage never stops a start.
/// </summary>
public static partial class PlayerData
{
    /// <summary>Fills every field. Runs once, before the first scene.</summary>
    public static void Load()
    {
        LoadMoney();
        LoadProgress();
        LoadTimers();
    }

    /// <summary>Saves the balances and the levels.</summary>
    public static void Save()
    {
        SaveCoins();
        SaveUnlockItemLevel();
        SaveDiamonds();
        SaveCoca();
        SaveLevel();
        SaveTotalTimeSpeedUp();
        SaveExp();
    }

    /// <summary>Deletes every stored preference. The fields keep their values until the next start.</summary>
    public static void Clear() => Preferences.DeleteAll();

    static int LoadInt(string key, int defaultValue, int min = 0, int max = int.MaxValue)
    {
        var stored = Preferences.GetInt(key, defaultValue);
        return stored >= min && stored <= max ? stored : defaultValue;
    }

    static bool LoadFlag(string key) => Preferences.GetInt(key) == 1;

    static void SaveFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    static string Key(string pattern, int index) => string.Format(CultureInfo.InvariantCulture, pattern, index);

    static string Key(string pattern, int x, int y) => string.Format(CultureInfo.InvariantCulture, pattern, x, y);
}
