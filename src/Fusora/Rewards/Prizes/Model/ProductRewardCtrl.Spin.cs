using Fusora.Core.Files;
using Fusora.Core.Settings;
using Fusora.Features.Rewards;
using Fusora.Rewards.Client;
using Fusora.Rewards.Collect;
using Fusora.Rewards.Prizes.View;

namespace Fusora.Rewards.Prizes.Model;

// A spin is used up, and its prize drawn and saved, in the frame in which the wheel starts to turn. The prize is
// granted as it shows, or at the next start if the game ended first; either way once.
public sealed partial class ProductRewardCtrl
{
    const string SpinPrizeKey = "product_spin_prize";

    SpinPrize? spinPrize;

    /// <summary>What spins have won and not yet handed out, as saved.</summary>
    public SpinPrize SpinPrize => spinPrize ??= ReadSpinPrize();

    /// <summary>
    /// Uses up a spin and draws what it wins on the given slots: the counts of the products and of a cash slot are
    /// used, and the coin prize fixed, before anything turns.
    /// </summary>
    public void BeginSpin(IEnumerable<int> slots)
    {
        bool byVideo = !IsFreeSpin();
        foreach (int slot in slots)
        {
            var grant = new SpinGrant { Slot = slot, Product = spinWeightList[slot].productID, ByVideo = byVideo };
            grant.Amount = GetProductRewardAmount(grant.Product);
            if (!ProductId.IsPuzzle(grant.Product))
                OnConsumeProductCount(grant.Product);
            if (grant.Product == ProductId.Coins)
            {
                FloatMsg.GetCoins();
                (grant.CoinValue, grant.CoinUnit) = (FloatMsg.coinValue, FloatMsg.coinUnit);
            }
            if (grant.Product == ProductId.Cash && (grant.CashSlot = GetMoneyIndex()) >= 0)
                OnConsumeWindfallCount(grant.CashSlot);
            SpinPrize.Grants.Add(grant);
        }
        OnUseSpinCount();
        SaveSpinPrize();
    }

    /// <summary>Grants the prize drawn for a slot, once. A cash prize is only marked for its payout.</summary>
    /// <returns>The grant, or null when it has been made already.</returns>
    public SpinGrant? GrantSpin(int slot)
    {
        if (SpinPrize.Grants.Find(grant => grant.Slot == slot) is not { } grant)
            return null;

        SpinPrize.Grants.Remove(grant);
        Grant(grant);
        SaveSpinPrize();
        return grant;
    }

    /// <summary>Grants what a spin that the game did not live to show has won, and pays its cash when it can.</summary>
    public void ResumeSpinPrize()
    {
        if (SpinPrize.IsEmpty)
            return;

        foreach (var grant in SpinPrize.Grants)
            Grant(grant);
        SpinPrize.Grants.Clear();
        SaveSpinPrize();
        if (SpinPrize.Payouts.Count > 0)
            WindfallManager.Instance.AddSdkValidListener(PayOwedCash);
    }

    void PayOwedCash()
    {
        WindfallManager.Instance.RemoveSdkValidListener(PayOwedCash);
        foreach (var payout in SpinPrize.Payouts.ToArray())
            OnGetWindfallReward(payout.CashSlot, hasCheck: false, onComplete: null, payout, quiet: true);
    }

    void Grant(SpinGrant grant)
    {
        if (grant.Product == ProductId.Coins)
            CoinHelper.Instance.GetCoins(grant.CoinValue, grant.CoinUnit);
        else
            OnGetReward(grant.Product, PrizeSource.Spin, grant.Amount);
        if (grant.CashSlot >= 0)
            SpinPrize.Payouts.Add(grant);
    }

    /// <summary>
    /// Settles a spin's payout when its claim goes out, which the client sends again until it has an answer, or when
    /// it has an answer before that: paid, it is done; refused by the service, the spin and the slot's counts come
    /// back. Unanswered, it is made again at the next start.
    /// </summary>
    void SettlePayout(SpinGrant payout, WindfallGetResult? result)
    {
        bool refused = result == WindfallGetResult.Failed && WindfallManager.Instance.sdkValid;
        if (result is not (null or WindfallGetResult.Success) && !refused)
            return;

        // Settled already when its claim went out; another payout of the same slot is its own.
        if (!SpinPrize.Payouts.Remove(payout))
            return;
        if (refused)
            GiveSpinBack(payout);
        SaveSpinPrize();
    }

    void GiveSpinBack(SpinGrant payout)
    {
        (payout.ByVideo ? PrizeCounter.VideoSpins : PrizeCounter.FreeSpins).Add(1);
        PrizeCounter.SpinsToday.Add(-1);
        int id = windfallList[payout.CashSlot].ID;
        PrizeCounter.PayoutsToday(id).Add(-1);
        PrizeCounter.PayoutsEver(id).Add(-1);
    }

    /// <summary>Written at once, as a grant or a spend is.</summary>
    void SaveSpinPrize()
    {
        Preferences.SetString(SpinPrizeKey, SpinPrize.IsEmpty ? "" : PlainJson.ToJson(SpinPrize));
        Preferences.Flush();
    }

    static SpinPrize ReadSpinPrize()
    {
        string saved = Preferences.GetString(SpinPrizeKey, "");
        try
        {
            return saved == "" ? new() : PlainJson.FromJson<SpinPrize>(saved);
        }
        catch (System.Text.Json.JsonException)
        {
            Debug.LogWarning("A damaged spin prize was dropped: " + saved);
            return new();
        }
    }
}
