namespace Fusora.Rewards.Wheel;

/// <summary>A prize of US dollars or of tokens, the other being 0, and the one or two slots that show it.</summary>
public sealed record RewardXSLItem(float Cash, int Token, string[] ResultIDs);
