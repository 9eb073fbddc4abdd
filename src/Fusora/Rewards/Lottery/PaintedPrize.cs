using System.Globalization;
using Fusora.Rewards.Client;

namespace Fusora.Rewards.Lottery;

/// <summary>Writes a table's prize on the label beside it, cash in the player's own currency.</summary>
/// <param name="worth">US dollars or tokens.</param>
public sealed class PaintedPrize(bool isCash, float worth) : Component
{
    protected override void OnActivated()
    {
        var client = WindfallManager.Instance;
        Object.Require<Label>().Text = isCash
            ? string.Create(CultureInfo.InvariantCulture, $"{client.currency}{worth * client.dollarToLocal:0.00}")
            : ((int)worth).ToText();
    }
}
