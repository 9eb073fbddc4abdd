/*
 * Reports the prize screen's events. Most methods build a text subject and entrance for statistics
 * and typed properties for analytics, and Send delivers both; Cash goes through
 * WindfallMoneyGetHelper instead. Puzzle amounts arrive in tenths of a piece and leave in whole
 * pieces, so 25 is sent as "2.5" and 2.5.
 */
using Fusora.Rewards.Collect;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Sdk.Analytics.GameSensorsID;

namespace Fusora.Rewards.Prizes.Model;

/// <summary>What the prize screen tells analytics and statistics. Each event and its record share one name.</summary>
static class PrizeReports
{
    const int CalendarCash = 6;
    const int SpinCash = 7;

    /// <summary>
    /// Ordered by product id from FirstPuzzle: id 17 gives index 3, "Airpods Pro". An id outside
    /// the list is reported with an empty label.
    /// </summary>
    static readonly string[] PuzzleLabels =
        ["IPhone 11 Pro", "Ipad Pro", "PS5 PRO", "Airpods Pro", "Switch", "Apple Watch"];

    /// <param name="number">Counts today's spins from 1.</param>
    public static void Spin(int number, bool byVideo) => Send(
        FUSORA_PRUDUCT_SPIN, $"{number}", byVideo ? "2" : "1",
        new("iphonespin_use_times", number), new("use_type", byVideo ? "视频广告次数" : "免费次数"));

    public static void SignIn(int day, int enterDay) => Send(
        FUSORA_PRUDUCT_CHECKIN, $"{day}", $"{enterDay}", new("checkin_days", day), new("login_days", enterDay));

    /// <summary>
    /// The type is spelled out because a lone new(...) would be taken for the whole params array.
    /// </summary>
    public static void Task(int taskID) =>
        Send(FUSORA_PRUDUCT_TASKREWARD, $"{taskID}", "", new MapData("task_id", taskID));

    public static void Puzzle(int productID, int tenths) => Send(
        FUSORA_PRODUCT_PUZZLE, CRangeData.PiecesText(tenths), $"{productID}",
        new("puzzle_value", Pieces(tenths)),
        new("puzzle_type", PuzzleLabels.ElementAtOrDefault(productID - ProductId.FirstPuzzle) ?? ""));

    public static void OldPuzzle(string name, int tenths, PrizeSource source) => Send(
        name, CRangeData.PiecesText(tenths), $"{(int)source}",
        new("piece_value", Pieces(tenths)), new("piece_type", LabelOf(source)));

    /// <summary>
    /// One flag picks both the label and the number, so the two must be changed in step.
    /// </summary>
    public static void Cash(float value, bool fromCalendar) => WindfallMoneyGetHelper.ReportCashValue(
        value, fromCalendar ? "实物奖励签到" : "实物奖励转盘", fromCalendar ? CalendarCash : SpinCash);

    /// <summary>
    /// The cast comes before the division; in integers, 1 / 10 would give 0.
    /// </summary>
    static float Pieces(int tenths) => (float)tenths / CRangeData.Piece;

    static string LabelOf(PrizeSource source) => source switch
    {
        PrizeSource.Spin => "转盘",
        PrizeSource.Task => "任务",
        PrizeSource.SignIn => "签到",
        _ => "",
    };

    static void Send(string name, string subject, string entrance, params MapData[] properties)
    {
        GameSensorsHelper.Track(name, SensorDataHelper.NewData(properties));
        GameSdkHelper.StatisticsFor103(name, subject, entrance);
    }
}
