/*
 * Names the scripts by number and maps each number to a text key.
 */
namespace Fusora.Screens.Tutorial;

/// <summary>The scripts of the scripted tutorial. Completion is saved by id.</summary>
public static class TutorialEnums
{
    public enum TutorialId
    {
        None = 0,
        HowToPlayGame = 1,
        HowToTouchBox = 2,
        HowToMerge = 3,
        HowToEarningCoins = 4,
        HowToTouchItemBack = 5,
        HowToSpeedUp = 6,
        HowToUpgradeEquipments = 7,
        HowToUpgradeItems = 8,
        HowToSpin = 9,
    }

    /// <summary>
    /// Indexed by the number of the id, so the order must follow the enum: HowToMerge is 3 and
    /// finds "how_to_merge". A new id needs its key at the same place, or GetTutorialKey throws or
    /// returns another's.
    /// </summary>
    static readonly string[] TutorialString =
    [
        "none", "how_to_play_game", "how_to_touch_box", "how_to_merge", "how_to_earning_coins",
        "how_to_touch_item_back", "how_to_speed_up", "how_to_upgrade_equipments", "how_to_upgrade_items", "how_to_spin",
    ];

    public static string GetTutorialKey(TutorialId id) => TutorialString[(int)id];

    public static int GetSizeTutorial() => TutorialString.Length;
}
