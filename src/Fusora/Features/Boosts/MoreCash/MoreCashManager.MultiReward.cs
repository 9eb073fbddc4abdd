using Fusora.Core.Money;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Screens.Hud;

namespace Fusora.Features.Boosts.MoreCash;

// The short window of multiplied coins that missions and the wheel grant. Its start stays fixed and its total is never
// counted down.
public sealed partial class MoreCashManager
{
    Routine? handle_multi_reward_coins;

    /// <summary>Where the window lay on the wall clock when it was last checked, so that one that ended unseen counts.</summary>
    public (DateTime From, DateTime To) MultiRewardWindow { get; private set; }

    /// <summary>Keeps the window open until its end, or closes it. Call it after every grant.</summary>
    public void RefreshMultiRewardCoins()
    {
        var start = Helper.ParseTime(PlayerData._LastTimeMultiRewardCoins);
        MultiRewardWindow = (start, start.AddSeconds(Math.Max(PlayerData.TotalTimeMultiRewardCoins, 0)));
        double left = PlayerData.TotalTimeMultiRewardCoins - Helper.SecondsSince(PlayerData._LastTimeMultiRewardCoins);
        handle_multi_reward_coins?.Stop();
        if (left > 0)
            handle_multi_reward_coins = StartRoutine(RefreshAfter(left + 1));
        else
            PlayerData.TotalTimeMultiRewardCoins = 0;

        UIGameManager.Instance.SetStateFxXCoins(left > 0);
        // Adding nothing saves the total and sets the multiplier from it.
        GameActionManager.Instance.SetMultiRewardCoins(0);
    }

    IEnumerator RefreshAfter(double seconds)
    {
        yield return Wait.Seconds((float)seconds);
        RefreshMultiRewardCoins();
    }
}
