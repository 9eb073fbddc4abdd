namespace Fusora;

/// <summary>The choices that are made once, when the game is launched.</summary>
public sealed record LaunchOptions
{
    /// <summary>Offers the developer panel.</summary>
    public bool Debug { get; init; }

    /// <summary>Lets the game's own features pay cash rewards.</summary>
    public bool CashRewards { get; init; }

    /// <summary>Treats the install as one that an advertising campaign brought in.</summary>
    public bool Campaign { get; init; }
}
