/*
 * Adds a reward, given as a value and its unit, to the player's coins and saves them before the
 * display and the sound follow.
 */
using Fusora.Core.Money;
using Fusora.Core.Singletons;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Screens.Sound;

namespace Fusora.Features.Rewards;

/// <summary>Credits coins at once, for rewards that have no flying coins.</summary>
public sealed class CoinHelper : NormalSingleTon<CoinHelper>
{
    public void GetCoins(double value, int unit)
    {
        // Both parts go by reference, since a sum can change the unit too.
        Helper.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, value, unit);
        PlayerData.SaveMoneyNow();
        ActionManagerExtension.PostActionEvent(null, ActionEnums.ActionID.RefreshUICoins);
        SoundManager.Instance?.PlaySound(AudioEnums.SoundId.GoldCollect);
    }
}
