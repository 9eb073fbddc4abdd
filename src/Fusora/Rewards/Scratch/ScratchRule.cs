using System.Text.Json.Nodes;
using Fusora.Core.Loading;
using Fusora.Core.Utilities;
using Fusora.Rewards.Client;
using Fusora.Sdk;

namespace Fusora.Rewards.Scratch;

/// <summary>One tier of the scratch sheet: how a card dresses up the awards from its minimum on.</summary>
public sealed class ScratchRule(JsonNode? row)
{
    const string Sheet = "WindfallConfiguration_Scratch";

    public int TargetIcons => row.Int("targetIcon");

    public static ScratchRule[] LoadSheet() =>
        [.. ResourceManager.LoadSheet(Sheet).Select(row => new ScratchRule(row))];

    /// <summary>A uniform value, rounded down to a multiple of the step.</summary>
    public static float RandomValue(float min, float max, float step)
    {
        float value = MathUtil.RandomRange(min, max);
        return value - value % step;
    }

    /// <param name="worth">In US dollars for cash, else in tokens.</param>
    public bool Covers(bool isCash, float worth) =>
        (row.Text("rewardType") == "cash") == isCash && row.Float("rewardMin") <= worth;

    /// <summary>What the prize label shows. With no step in its column, that is the award's own amount.</summary>
    public (bool IsCash, float Amount) DrawLabel(float amount, float dollarToLocal) => Happens("panelCashProb")
        ? (true, dollarToLocal * Draw("panelCash") ?? amount)
        : (false, Draw("panelToken") ?? amount);

    /// <summary>The amount of the extra-coin cell, or 0 for none.</summary>
    public int DrawExtraCoins(float worth) =>
        !Happens("extraCoinProb") ? 0 : Draw("extraCoin") is { } coins ? (int)MathF.Round(coins) : (int)worth;

    bool Happens(string column) =>
        row.Float(column) is > 0 and var chance && MathUtil.RandomBool((int)MathF.Ceiling(chance * 100));

    float? Draw(string range) => row.Float(range + "Intv") is > 0 and var step
        ? RandomValue(row.Float(range + "Min"), row.Float(range + "Max"), step)
        : null;
}
