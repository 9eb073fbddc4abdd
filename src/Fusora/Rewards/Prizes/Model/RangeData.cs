namespace Fusora.Rewards.Prizes.Model;

/// <summary>One stage of a puzzle, in tenths, with the weights of a whole piece and of a tenth.</summary>
public readonly record struct RangeData(int range_min, int range_max, int range_weighfull, int range_weighchip);
