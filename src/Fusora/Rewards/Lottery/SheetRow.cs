using System.Globalization;
using System.Text.Json.Nodes;
using Fusora.Core.Loading;
using Fusora.Game.Config;
using Fusora.Game.Tables;

namespace Fusora.Rewards.Lottery;

/// <summary>A row of a lottery table. Numbers may be written as text, but no value may be missing.</summary>
public readonly record struct SheetRow(string Sheet, JsonNode? Values)
{
    /// <summary>Fills the column of a second case in a row that has only one.</summary>
    const string NoCase = "/";

    public static SheetRow[] Load(string sheet) =>
        [.. ResourceManager.LoadSheet(sheet).Select(row => new SheetRow(sheet, row))];

    public static StartupException Malformed(string sheet, string reason) =>
        TableFile.Malformed(ResourceDef.SHEET_DIR + sheet, reason);

    public string Text(string key) => Values?[key]?.ToString() ?? throw Malformed(Sheet, $"A row has no \"{key}\".");

    public int Integer(string key) => Number<int>(key);

    /// <summary>A decimal, rounded to two places.</summary>
    public double Rounded(string key) => (double)Math.Round(Number<decimal>(key), 2, MidpointRounding.AwayFromZero);

    /// <summary>The one or two ways in which the row's prize can be shown.</summary>
    public string[] Cases(string firstKey, string secondKey) =>
        Text(secondKey) == NoCase ? [Text(firstKey)] : [Text(firstKey), Text(secondKey)];

    T Number<T>(string key) where T : struct, INumber<T> =>
        T.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Malformed(Sheet, $"\"{Text(key)}\" is not a number for \"{key}\".");
}
