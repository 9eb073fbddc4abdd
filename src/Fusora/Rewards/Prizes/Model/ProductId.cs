namespace Fusora.Rewards.Prizes.Model;

/// <summary>The rows of the product table that have a fixed role.</summary>
public static class ProductId
{
    public const int OldPhoneChip = 1;
    public const int OldPhonePiece = 3;
    public const int OldEarbudsChip = 4;
    public const int GiftBox = 5;

    /// <summary>Two puzzle prizes at once.</summary>
    public const int Luck = 6;

    public const int Cash = 7;
    public const int OldEarbudsPiece = 8;

    /// <summary>Lends its name and picture to a cash slot that pays tokens.</summary>
    public const int Token = 10;

    public const int Coins = 11;
    public const int OneSpin = 12;
    public const int TwoSpins = 13;

    public const int FirstPuzzle = 14;
    public const int PhonePuzzle = 14;
    public const int EarbudsPuzzle = 17;

    public static IEnumerable<int> Puzzles => Enumerable.Range(FirstPuzzle, 6);

    public static bool IsPuzzle(int productID) => productID >= FirstPuzzle;
}
