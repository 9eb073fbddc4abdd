namespace Fusora.Features.Invest;

/// <summary>The investment projects, in the order of the dialog. The daily reset covers five.</summary>
public sealed class InvestItemData(InvestItemData.InvestItemProperty[] _InvestItemProperties)
{
    public enum InvestType
    {
        Normal = 0,
        Video = 1,
    }

    public int GetSize() => _InvestItemProperties.Length;

    public InvestItemProperty GetProperty(int index) => _InvestItemProperties[index];

    /// <param name="ItemKey">The text key of the project's name.</param>
    /// <param name="IncomeRate">The payout, in seconds of profit.</param>
    /// <param name="ItemTimer">The duration, in minutes.</param>
    /// <param name="VideoCount">How often a day a video project can be started.</param>
    public sealed record InvestItemProperty(
        string ItemKey, string Icon, int IncomeRate, int ItemTimer, InvestType ItemType, int VideoCount);
}
