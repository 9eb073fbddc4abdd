using static Fusora.Features.Bonuses.Floating.BonusEnums;

namespace Fusora.Features.Bonuses.Floating;

/// <summary>The rewards that a floating bonus can carry, and how likely each is.</summary>
public sealed class BonusData(BonusData.BonusProperty[] _BonusProperties)
{
    public BonusId GetRandomBonus() => GetBonus(Rng.Range(0, _BonusProperties.Sum(row => row.Percents)));

    /// <summary>The first reward at which the weights add up to at least the draw.</summary>
    public BonusId GetBonus(int draw)
    {
        int sum = 0;
        return _BonusProperties.First(row => (sum += row.Percents) >= draw).BonusId;
    }

    /// <summary>An id that is not in the table borrows the quantity of a random row.</summary>
    public int GetQuantity(BonusId id) =>
        (Find(id) ?? _BonusProperties[Rng.Range(0, _BonusProperties.Length)]).quantity;

    public Sprite? GetIcon(BonusId id) => Find(id) is { } row ? Sprite.Load(row.Icon) : null;

    BonusProperty? Find(BonusId id) => Array.Find(_BonusProperties, row => row.BonusId == id);

    /// <param name="quantity">Diamonds, or seconds of profit.</param>
    /// <param name="Icon">The path of the reward's picture.</param>
    /// <param name="Percents">The weight in the draw.</param>
    public sealed record BonusProperty(BonusId BonusId, int quantity, string Icon, int Percents);
}
