namespace Fusora.Rewards.Prizes.Tables;

/// <summary>The puzzles from which the luck slot draws two.</summary>
public sealed class Slidepot_ProductLuckData() : WeightTable<Slidepot_ProductLuckData>("Data_Slidepot_ProductLuck");
