namespace Fusora.Rewards.Slots;

/// <summary>A symbol of the reels. Its id is its number in the table's patterns.</summary>
public sealed record RollLineItemConfig(string id, Sprite Img);
