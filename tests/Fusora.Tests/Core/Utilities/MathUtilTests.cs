/*
 * Checks angle reduction by exact values and the random helpers by sampling. Outcomes repeats a
 * draw many times and returns the distinct results in order, so one comparison catches both a
 * missing result and a stray one.
 */
using Fusora.Core.Utilities;

namespace Fusora.Tests.Core.Utilities;

public class MathUtilTests : EmptySceneTest
{
    [Theory]
    [InlineData(540, 180)]
    [InlineData(-190, 170)]
    [InlineData(181, -179)]
    public void Angles_reduce_to_a_half_turn_either_way(float degrees, float expected) =>
        Assert.Equal(expected, MathUtil.ReduceAngle(degrees));

    [Fact]
    public void Draws_reach_all_of_their_range_and_nothing_else()
    {
        Assert.Equal([1, 3], Outcomes(() => MathUtil.RandomIndex([0, 1, 0, 5])));
        // The limit hides index 3 and its weight of 5, leaving index 1 as the sole candidate.
        Assert.Equal([1], Outcomes(() => MathUtil.RandomIndex([0, 1, 0, 5], lengthLimit: 3)));
        Assert.Equal([0], Outcomes(() => MathUtil.RandomIndex([])));
        Assert.Equal([2, 3], Outcomes(() => MathUtil.RandomRangeInclusive(2, 3)));
        Assert.Equal([4, 5], Outcomes(() => MathUtil.GaussianRange(4, 5)));
        Assert.Equal([0, 1], Outcomes(() => MathUtil.GaussianRangeAbs(0, 0)));
        Assert.Equal([false], Outcomes(() => MathHelper.GetProbability(0)));
        Assert.Equal([true], Outcomes(() => MathHelper.GetProbability(100)));
    }

    [Fact]
    public void A_shuffle_gives_every_order_of_its_stretch_and_leaves_the_rest()
    {
        var orders = Outcomes(() =>
        {
            char[] letters = [.. "<abc>"];
            // Indexes 1 to 3 hold a, b and c, giving 3! = 6 orders, while the angle brackets
            // reveal a write outside the stretch.
            MathUtil.RandomShuffle(letters, 1, 3);
            return new string(letters);
        });

        Assert.Equal(["<abc>", "<acb>", "<bac>", "<bca>", "<cab>", "<cba>"], orders);
    }

    static List<T> Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 2000).Select(_ => draw()).Distinct().Order()];
}
