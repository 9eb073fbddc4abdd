namespace Fusora.Rewards.CashScreen;

/// <summary>What the cash-reward screen opens on: its games, or one side of the withdraw panel.</summary>
public enum WindfallEntrance
{
    Default = 0,

    /// <summary>The cash side, with the token balance hidden.</summary>
    Cash = 4,
    CashAndToken = 5,

    /// <summary>The token side, with the cash balance hidden.</summary>
    Token = 6,
    TokenAndCash = 7,
}
