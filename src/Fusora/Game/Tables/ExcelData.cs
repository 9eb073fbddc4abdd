using System.Text.Json.Serialization;
using Fusora.Game.Config;

namespace Fusora.Game.Tables;

/// <summary>
/// A tuning table exported from a spreadsheet. The subclass is the row type, and its <see cref="Instance"/> stands for
/// the whole table.
/// </summary>
public abstract class ExcelData<T>(string defaultFileName) where T : ExcelData<T>, new()
{
    public static T Instance { get; } = new();

    /// <summary>The row's key, unique in its table.</summary>
    [JsonRequired]
    public int id { get; init; }

    /// <summary>The rows by id, in file order. Empty until <see cref="LoadData"/>.</summary>
    [JsonIgnore]
    public OrderedDictionary<int, T> dataMap => field ??= [];

    [JsonIgnore]
    public string fileName { get; private set; } = defaultFileName;

    public T GetAloneData() => new();

    /// <summary>Adds the rows of the table's file.</summary>
    /// <exception cref="StartupException">The file is missing or malformed, or an id occurs twice.</exception>
    public void LoadData()
    {
        var path = ResourceDef.SHEET_DIR + fileName;
        foreach (var row in TableFile.Read<Sheet>(path).excel)
        {
            if (row is null)
                throw TableFile.Malformed(path, "A row is null.");
            if (!dataMap.TryAdd(row.id, row))
                throw TableFile.Malformed(path, $"The id {row.id} occurs twice.");
        }
    }

    /// <summary>Empties the table and points it at another file.</summary>
    public void RebindExcel(string excelName)
    {
        fileName = excelName;
        dataMap.Clear();
    }

    public void ReloadData(string excelName)
    {
        RebindExcel(excelName);
        LoadData();
    }

    sealed record Sheet(T?[] excel);
}
