namespace Fusora.Game.Tables;

/// <summary>The row format of a sheet of text keys.</summary>
public sealed class LanguageData() : ExcelData<LanguageData>("Data_SDK_Key")
{
    public string Key { get; init; } = "";
}
