using Fusora.Game.Config;

namespace Fusora.Game.Economy;

/// <summary>One car level: what it earns and what it costs.</summary>
public sealed record ItemNodeData
{
    public required int Level { get; init; }

    /// <summary>The English name, for whoever edits the table; screens show the translated one.</summary>
    public string Name { get; init; } = "";

    /// <summary>Seconds for one lap of the track.</summary>
    public required float PerCircleTime { get; init; }

    public required float ProfitPerSec { get; init; }
    public required int ProfitPerSecUnit { get; init; }
    public required int Exp { get; init; }

    /// <summary>The currency of the buy price.</summary>
    public CurrencyEnums.CurrencyId CurrencyId { get; init; } = CurrencyEnums.CurrencyId.Cash;

    public required float Prices { get; init; }
    public required int PricesUnit { get; init; }

    /// <summary>The factor by which each purchase raises the buy price.</summary>
    public required float PricesCoefficient { get; init; }

    public required float PricesUpgrade { get; init; }
    public required int PricesUnitUpgrade { get; init; }

    /// <summary>The factor by which each upgrade raises the upgrade price.</summary>
    public required float PriceUpgradeCoefficient { get; init; }

    /// <summary>The factor by which each upgrade raises the profit.</summary>
    public required float ProfitPerUpgradeCoefficient { get; init; }
}
