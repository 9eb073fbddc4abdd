namespace Fusora.Rewards.Wheel;

/// <summary>A slot of the wheel, and the disc's angle at which it is under the pointer.</summary>
public sealed record TurntableItemConfig(string Id, float Angle);
