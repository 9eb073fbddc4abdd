using Fusora.Core.Utilities;
using Fusora.Features.Boosts.MoreCash;
using Fusora.Features.Boosts.SpeedUp;
using Fusora.Game.Levels;
using Fusora.Game.Shell;
using Fusora.Rewards.Collect;
using Fusora.Screens.Hud;
using Fusora.Screens.Language;
using static Fusora.Features.Rewards.RewardEnums;

namespace Fusora.Features.Rewards;

/// <summary>
/// What missions and the lucky wheel pay and show alike. Boxes and coins mean something else to each.
/// </summary>
public static class RewardHelper
{
    const int SecondsPerMinute = 60;

    /// <summary>Pays diamonds, or seconds of speed-up or of multiplied coins.</summary>
    public static void Pay(RewardId id, int amount)
    {
        switch (id)
        {
            case RewardId.X5RewardCoins:
                GameActionManager.Instance.SetMultiRewardCoins(amount);
                MoreCashManager.Instance.RefreshMultiRewardCoins();
                break;
            case RewardId.Diamonds:
                GameActionManager.Instance.InstanceFxDiamonds(
                    Vector2.Zero, UIGameManager.Instance.GetPositionHubDiamonds(), amount);
                break;
            case RewardId.SpeedUp:
                SpeedUpManager.Instance.AddSpeedUP(amount);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(id), id, "This kind of reward cannot be paid here.");
        }
    }

    /// <summary>The text beside the icon of a boost, of diamonds or of boxes.</summary>
    public static string GetAmountText(RewardId id, int amount) =>
        id is not (RewardId.X5RewardCoins or RewardId.SpeedUp) ? $"x{amount}"
        : amount > SecondsPerMinute && amount % SecondsPerMinute == 0 ? GetMinutesText(amount / SecondsPerMinute)
        : ApplicationLanguage.GetText("reward_seconds").Fill(amount);

    public static string GetMinutesText(int minutes) => ApplicationLanguage.GetText("reward_minutes").Fill(minutes);

    /// <summary>
    /// An amount of US dollars in the player's currency, or as it is while the service has named no rate.
    /// </summary>
    public static string GetMoneyText(float dollars) => WindfallHelper.GetWindfallDollarToLocal() is > 0 and var rate
        ? WindfallHelper.GetWindfallCurrency() + MathHelper.GetMoneyString(dollars * rate)
        : "$" + MathHelper.GetMoneyString(dollars);

    /// <summary>Tells statistics and the player that cash could not be collected.</summary>
    public static void AlertCollectFailed(WindfallGetResult result)
    {
        WindfallMoneyGetHelper.ReportChestResult(result);
        ApplicationManager.Instance.AlertNetworkError();
    }
}
