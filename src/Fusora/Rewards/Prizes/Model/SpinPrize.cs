namespace Fusora.Rewards.Prizes.Model;

/// <summary>What spins have won and not yet handed out: grants still to show, and cash slots still to be paid.</summary>
public sealed class SpinPrize
{
    public List<SpinGrant> Grants = [];

    /// <summary>Cash prizes whose payout has not been answered yet.</summary>
    public List<SpinGrant> Payouts = [];

    public bool IsEmpty => Grants.Count == 0 && Payouts.Count == 0;
}
