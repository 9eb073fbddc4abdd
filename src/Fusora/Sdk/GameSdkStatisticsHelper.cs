namespace Fusora.Sdk;

/// <summary>Statistics that several screens send alike.</summary>
public static class GameSdkStatisticsHelper
{
    /// <summary>A HUD button was pressed; <paramref name="obj"/> is its number.</summary>
    public static void UIClick(string obj) =>
        GameSdkHelper.StatisticsFor103(GameSdkID.Protocol103OperationCode.FUSORA_UI_CLICK, obj);
}
