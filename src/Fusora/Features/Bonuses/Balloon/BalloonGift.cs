namespace Fusora.Features.Bonuses.Balloon;

/// <summary>What a balloon carries. The statistics know each by its number.</summary>
public enum BalloonGift
{
    PlainBoxes = 0,
    PremiumBoxes = 1,
    Rocket = 2,
    Coins = 3,
}
