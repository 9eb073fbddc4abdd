namespace Fusora.Rewards.Prizes.Tables;

/// <summary>The wheel's eight slots, clockwise. The first is the luck slot, the third everyone's first prize.</summary>
public sealed class Slidepot_ProductSpinData() : WeightTable<Slidepot_ProductSpinData>("Data_Slidepot_ProductSpin");
