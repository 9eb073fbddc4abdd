/*
 * Turns three sheets into the wheel's tables and answers lookups on them. The constructor reads
 * misses, prizes and slots, then compares their slot ids, so a faulty sheet fails at loading and
 * not in the middle of a spin. FindCash and FindToken lead from an amount to a prize, and FindMiss
 * from a roll to a slot that pays nothing.
 */
using Fusora.Rewards.Client;
using Fusora.Rewards.Lottery;

namespace Fusora.Rewards.Wheel;

/// <summary>Where the wheel's slots lie, which of them shows which prize, and where lost plays stop.</summary>
public sealed class PrizeWheelTables
{
    /// <summary>The two slots with nothing on them.</summary>
    public const int Blank = 9, OtherBlank = 12;

    public const string MissSheet = "WindfallConfiguration_PrizeWheel_SpecialResponse";
    public const string PrizeSheet = "WindfallConfiguration_PrizeWheel_Response";
    public const string SlotSheet = "WindfallConfiguration_PrizeWheel_WheelConfigs";

    const int MissCases = 5;
    /// <summary>
    /// A prize of 0.5 is still reached by 0.499995, but not by 0.4999.
    /// </summary>
    const float CashTolerance = 0.00001f;

    /// <exception cref="StartupException">A value is missing, or a slot is named that the disc lacks.</exception>
    public PrizeWheelTables(SheetRow[] misses, SheetRow[] prizes, SheetRow[] slots)
    {
        // The rows are told apart by position alone: slot ids, shares without a multiplier, shares
        // with one. Rows after the third are ignored.
        if (misses is not [var ids, var plainShares, var multipliedShares, ..])
            throw SheetRow.Malformed(MissSheet, "It needs three rows.");
        RadomRewardXSLItems =
        [
            .. from number in Enumerable.Range(1, MissCases)
               let key = "Case" + number.ToText()
               select new RadomRewardXSLItem(
                   ids.Integer(key), Percent(plainShares, key), Percent(multipliedShares, key)),
        ];
        RewardXSLItems =
        [
            .. prizes.Select(row => new RewardXSLItem(
                    (float)row.Rounded("cash"), row.Integer("token"), row.Cases("Case1_ResultID", "Case2_ResultID")))
                .OrderByDescending(item => item.Cash),
        ];
        // An AngleMid of 30 gives the angle 330, the same place as -30, so the disc reaches that
        // slot from 0 by turning 30 degrees clockwise.
        Slots = [.. slots.Select(row => new TurntableItemConfig(row.Text("ResultID"), 360 - row.Integer("AngleMid")))];
        // Last, because it reads all three tables.
        CheckSlotIds();
    }

    /// <summary>The multiplier slots.</summary>
    public static IReadOnlyDictionary<string, int> WheelConfigIdToRewardTimes { get; } =
        new Dictionary<string, int> { ["11"] = 2, ["18"] = 3, ["6"] = 5 };

    public RadomRewardXSLItem[] RadomRewardXSLItems { get; }

    /// <summary>The largest cash first.</summary>
    public RewardXSLItem[] RewardXSLItems { get; }

    public TurntableItemConfig[] Slots { get; }

    /// <summary>The largest cash prize that the amount reaches, give or take a rounding error.</summary>
    public RewardXSLItem? FindCash(float dollars) =>
        RewardXSLItems.FirstOrDefault(item => item.Cash > 0 && item.Cash - dollars < CashTolerance);

    /// <summary>
    /// Tokens must match exactly, unlike cash. The test for more than 0 keeps cash prizes, whose
    /// Token is 0, from answering a search for 0.
    /// </summary>
    public RewardXSLItem? FindToken(int tokens) =>
        RewardXSLItems.FirstOrDefault(item => item.Token > 0 && item.Token == tokens);

    /// <param name="roll">From 1 to 100.</param>
    public int FindMiss(int roll, bool isMultiplied)
    {
        foreach (var item in RadomRewardXSLItems)
        {
            // Each share is taken off the roll until nothing is left. With shares of 50, 30 and
            // 20, a roll of 60 leaves 10 after the first and -20 after the second, so the second
            // slot is chosen. A share of 0 is passed over.
            roll -= isMultiplied ? item.ProbB : item.ProbA;
            if (roll <= 0)
                return item.ResultID;
        }
        // Reached when the shares add up to less than the roll, so a shortfall from 100 goes to
        // this blank.
        return Blank;
    }

    /// <summary>
    /// A share of 0.25 becomes 25. The cast cuts off a fraction of a percent, so 0.255 becomes 25
    /// as well.
    /// </summary>
    static int Percent(SheetRow shares, string key) => (int)(shares.Rounded(key) * 100);

    /// <summary>
    /// The disc must hold both blanks and the multipliers, misses may name only those slots, and
    /// prizes only the others. PrizeWheelController relies on the second rule: it takes a miss that
    /// is not blank for a multiplier and looks it up by its id.
    /// </summary>
    void CheckSlotIds()
    {
        string[] onDisc = [.. Slots.Select(slot => slot.Id)];
        string[] nonPaying = [Blank.ToText(), OtherBlank.ToText(), .. WheelConfigIdToRewardTimes.Keys];
        Check(SlotSheet, nonPaying, onDisc);
        Check(MissSheet, RadomRewardXSLItems.Select(item => item.ResultID.ToText()), nonPaying);
        Check(PrizeSheet, RewardXSLItems.SelectMany(item => item.ResultIDs), onDisc.Except(nonPaying));

        static void Check(string sheet, IEnumerable<string> named, IEnumerable<string> known)
        {
            // Only the first unknown id is reported, so a sheet with several faults shows them one
            // at a time.
            if (named.Except(known).FirstOrDefault() is { } id)
                throw SheetRow.Malformed(sheet, $"Slot {id} is missing or of the wrong kind.");
        }
    }
}
