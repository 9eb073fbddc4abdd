namespace Fusora.Core.Utilities;

/// <summary>Bit counting, powers of two and flag sets held in an int.</summary>
public static class BitwiseUtil
{
    const int LargestPowerOf2 = 1 << 30;

    public static int BitCount(uint x) => BitOperations.PopCount(x);

    public static int BitCount(int x) => BitCount(unchecked((uint)x));

    public static bool IsPowerOf2(int x) => BitOperations.IsPow2(x);

    /// <summary>The index of the lowest set bit below the sign bit, or 0 when there is none.</summary>
    public static int GetShift(int x) => (x & int.MaxValue) == 0 ? 0 : BitOperations.TrailingZeroCount(x);

    /// <summary>The smallest power of two not below <paramref name="x"/>, or 0 when no int holds it.</summary>
    public static int UpperPowerOf2(int x) => x switch
    {
        < 2 => 1,
        > LargestPowerOf2 => 0,
        _ => (int)BitOperations.RoundUpToPowerOf2((uint)x),
    };

    public static bool GetFlag(int flags, int flagBit) => (flags & flagBit) != 0;

    /// <returns>Whether <paramref name="flags"/> changed.</returns>
    public static bool SetFlag(ref int flags, int flagBit, bool isTrue)
    {
        int before = flags;
        flags = isTrue ? flags | flagBit : flags & ~flagBit;
        return flags != before;
    }
}
