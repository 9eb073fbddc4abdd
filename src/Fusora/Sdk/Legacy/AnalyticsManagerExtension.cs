/*
 * Turns game events into calls on AnalyticsManager, which accepts them and records nothing. The
 * public hooks choose an event and pass a text or a number; the type of that argument selects the
 * Record overload, and with it the Name or Level parameter. Without a manager, the
 * null-conditional call skips the whole chain.
 */
using Fusora.Features.Missions;
using Fusora.Screens.Tutorial;
using static Fusora.Sdk.Legacy.AnalyticsEnums;

namespace Fusora.Sdk.Legacy;

/// <summary>The hooks of the retired analytics layer. They are safe with or without its manager in the scene.</summary>
public static class AnalyticsManagerExtension
{
    public static void RecordLevelUp(int level) => Record(AnalyticsID.LevelUp, level);

    public static void RecordCompletedTutorial(TutorialEnums.TutorialId id) =>
        Record(AnalyticsID.Tutorials, id.ToString());

    public static void RecordShareFb(int level) => Record(AnalyticsID.ShareFb, level);

    public static void RecordTouchButton(string name) => Record(AnalyticsID.TouchButton, name);

    /// <summary>
    /// Mission and level share one text, so this goes out as a Name: level 3 gives the mission's
    /// name followed by "-Lv.3".
    /// </summary>
    public static void RecordCompletedMission(MissionEnums.MissionId id, int level) =>
        Record(AnalyticsID.Missions, $"{id}-Lv.{level}");

    public static void RecordBuyItems(string name) => Record(AnalyticsID.BuyItems, name);

    public static void RecordUpdateEquipments(string name) => Record(AnalyticsID.Upgrade, name);

    static void Record(AnalyticsID id, string name) =>
        AnalyticsManager.Instance?.Clear().AddParameters(AnalyticsParam.Name, name).RecordAnalytics(id);

    static void Record(AnalyticsID id, int level) =>
        AnalyticsManager.Instance?.Clear().AddParameters(AnalyticsParam.Level, level).RecordAnalytics(id);
}
