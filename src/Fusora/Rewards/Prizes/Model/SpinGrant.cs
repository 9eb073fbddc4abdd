namespace Fusora.Rewards.Prizes.Model;

/// <summary>One prize of a spin, drawn as the wheel starts: the slot it stops on and what it pays.</summary>
public sealed class SpinGrant
{
    public int Slot;
    public int Product;

    /// <summary>The tenths of a puzzle prize.</summary>
    public int Amount;

    /// <summary>The coin prize as the screen showed it when the wheel started.</summary>
    public double CoinValue;

    public int CoinUnit;

    /// <summary>The cash slot that a cash prize pays, or -1 for none.</summary>
    public int CashSlot = -1;

    /// <summary>Whether a video spin won it: a payout that the service refuses gives that kind of spin back.</summary>
    public bool ByVideo;
}
