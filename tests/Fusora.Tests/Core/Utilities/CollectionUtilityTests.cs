/*
 * Pins exact results for sorted-array bounds, disjoint sets and bit helpers, mostly at edges such
 * as absent values, repeated joins and the top of the int range.
 */
using Fusora.Core.Utilities;

namespace Fusora.Tests.Core.Utilities;

public class CollectionUtilityTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 1, 4)]
    [InlineData(4, 4, 4)]
    [InlineData(9, 5, 5)]
    public void The_bounds_enclose_the_equal_elements(int value, int lower, int upper)
    {
        int[] sorted = [1, 3, 3, 3, 7];

        // For 3 the bounds are 1 and 4, so upper minus lower counts the equal elements; for the
        // absent 4 both give its insertion point.
        Assert.Equal((lower, upper), (ArrayUtil.LowerBound(sorted, value), ArrayUtil.UpperBound(sorted, value)));
    }

    [Fact]
    public void Joined_sets_share_a_root()
    {
        var sets = new DisjointSet(4);

        Assert.True(sets.union(0, 1));
        Assert.True(sets.union(2, 3));
        Assert.False(sets.union(0, 1));
        Assert.Equal(2, sets.size());

        // Joining through 0 and 2 merges both pairs, so 3 now finds root 0.
        sets.union(0, 2);
        Assert.Equal((0, 1), (sets.find(3), sets.size()));

        sets.Reset(5);
        Assert.Equal((3, 5), (sets.find(3), sets.size()));
    }

    /// <summary>
    /// Beyond 1 &lt;&lt; 30 the next power would not fit a positive int, hence the 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(12, 16, 2)]
    [InlineData(1 << 30, 1 << 30, 30)]
    [InlineData((1 << 30) + 1, 0, 0)]
    [InlineData(int.MinValue, 1, 0)]
    public void Bit_helpers_stay_below_the_sign_bit(int x, int upperPower, int shift) =>
        Assert.Equal((upperPower, shift), (BitwiseUtil.UpperPowerOf2(x), BitwiseUtil.GetShift(x)));
}
