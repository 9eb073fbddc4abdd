namespace Fusora;

/// <summary>The switches that are chosen once, when the program starts.</summary>
public sealed record LaunchOptions
{
    public const string LocalServices = "local";
    public const string NoServices = "off";

    /// <summary>Opens the developer panel to the player.</summary>
    public bool Debug { get; init; }

    /// <summary>Makes the game's own features pay cash.</summary>
    public bool CashRewards { get; init; }

    /// <summary>Treats the install as won by an advertising campaign.</summary>
    public bool Campaign { get; init; }

    public AdSupply Ads { get; init; } = AdSupply.Ready;

    /// <summary><see cref="LocalServices"/>, <see cref="NoServices"/>, or the base address of every service.</summary>
    public string Services { get; init; } = LocalServices;

    /// <summary>Where the local services listen, once the host has started them.</summary>
    public string? LocalAddress { get; init; }

    /// <summary>The base address of the services, or null when there are none.</summary>
    public string? ServiceAddress => Services switch
    {
        LocalServices => LocalAddress,
        NoServices => null,
        _ => Services.TrimEnd('/'),
    };
}
