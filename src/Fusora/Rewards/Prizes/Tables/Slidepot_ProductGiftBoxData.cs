namespace Fusora.Rewards.Prizes.Tables;

/// <summary>What a prize gift box holds. No slot offers such a box at present.</summary>
public sealed class Slidepot_ProductGiftBoxData()
    : WeightTable<Slidepot_ProductGiftBoxData>("Data_Slidepot_ProductGiftBox");
