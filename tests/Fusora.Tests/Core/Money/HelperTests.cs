/*
 * Checks the money arithmetic of Helper, in which an amount is a value times 1000 to the power of
 * its unit. One test runs random pairs through the operations and compares each result with exact
 * BigInteger arithmetic done in eighths. The theories pin down what random pairs rarely reach:
 * mixed units, the bounds at which a unit changes, values that are not finite, the reduced rate
 * and the two time formats.
 */
using Fusora.Core.Money;

namespace Fusora.Tests.Core.Money;

public class HelperTests
{
    [Fact]
    public void Sums_differences_products_quotients_and_comparisons_agree_with_exact_arithmetic()
    {
        // The fixed seed repeats the same draws on each run. Values are multiples of 1/8 from 0 to
        // 10000, which a double holds exactly, and units run from 0 to 8.
        var random = new Random(7);
        (double Value, int Unit) Draw() => (random.Next(10000 * 8 + 1) / 8.0, random.Next(9));

        for (var i = 0; i < 20_000; i++)
        {
            var (a, b) = (Draw(), Draw());
            var (exactA, exactB) = (Eighths(a), Eighths(b));
            // The tolerance follows the larger operand, not the result: when two large amounts
            // nearly cancel, the rounding error stays in proportion to the operands.
            var precision = (double)BigInteger.Max(exactA, exactB) / 8 * 1e-11;

            Assert.Equal(exactA >= exactB, Helper.IsEqualOrBigger(a.Value, a.Unit, b.Value, b.Unit));
            Assert.Equal(exactA < exactB, Helper.IsSmaller(a.Value, a.Unit, b.Value, b.Unit));

            Helper.MinusValue(a.Value, a.Unit, b.Value, b.Unit, out var rest, out var restUnit);
            // A price above the balance must leave zero, not a negative rest.
            var exactRest = BigInteger.Max(exactA - exactB, 0);
            Assert.Equal((double)exactRest / 8, Helper.GetRealValue(rest, restUnit), precision);
            // A unit above 0 needs a value of at least 10, because 10 in one unit equals 10000 in
            // the unit below, which still fits there.
            Assert.InRange(rest, restUnit == 0 ? 0 : 10, 10000);

            double product = 0;
            int productUnit = 0;
            Helper.GetRealExchangeCoins(ref product, ref productUnit, a.Value, a.Unit, b.Value, b.Unit);
            // Both factors are counted in eighths, so their product is counted in sixty-fourths.
            var exactProduct = (double)(exactA * exactB) / 64;
            Assert.Equal(exactProduct, Helper.GetRealValue(product, productUnit), exactProduct * 1e-11);
            Assert.InRange(product, 0, 10000);

            if (exactB > 0)
            {
                Helper.GetTimesValue(a.Value, a.Unit, b.Value, b.Unit, out var ratio, out var ratioUnit);
                var exactRatio = (double)exactA / (double)exactB;
                Assert.Equal(exactRatio, Helper.GetRealValue(ratio, ratioUnit), exactRatio * 1e-11);
            }

            // Addition comes last because it overwrites a, which the calls above still read.
            Helper.AddValue(ref a.Value, ref a.Unit, b.Value, b.Unit);
            Assert.Equal((double)(exactA + exactB) / 8, Helper.GetRealValue(a.Value, a.Unit), precision);
            Assert.InRange(a.Value, 0, 10000);
        }

        static BigInteger Eighths((double Value, int Unit) money) =>
            new BigInteger(money.Value * 8) * BigInteger.Pow(1000, money.Unit);
    }

    /// <summary>
    /// In the first row 1 of unit 2 is 1000 of unit 1, so 5000 - 1000 leaves 4000. In the last row
    /// the price is too small, relative to the balance, to change a double.
    /// </summary>
    [Theory]
    [InlineData(5000, 1, 1, 2, 4000, 1)]
    [InlineData(9000, 1, 9, 2, 0, 0)]
    [InlineData(9, 2, 9000, 1, 0, 0)]
    [InlineData(1200, 2, 1500, 1, 1198.5, 2)]
    [InlineData(1000, 6, 999, 0, 1000, 6)]
    public void A_price_in_another_unit_is_affordable_and_leaves_the_right_change(
        double balance, int unit, double price, int priceUnit, double change, int changeUnit)
    {
        Assert.True(Helper.IsEqualOrBigger(balance, unit, price, priceUnit));
        Helper.MinusValue(balance, unit, price, priceUnit, out var rest, out var restUnit);
        Assert.Equal((change, changeUnit), (rest, restUnit));
    }

    /// <summary>
    /// 10000 itself keeps its unit; 10000.5 is divided by 1000 once and becomes 10.0005 of unit 1.
    /// </summary>
    [Theory]
    [InlineData(10000, 0, 10000, 0)]
    [InlineData(10000.5, 0, 10.0005, 1)]
    [InlineData(double.PositiveInfinity, 2, double.PositiveInfinity, 2)]
    [InlineData(double.NaN, 2, double.NaN, 2)]
    public void The_unit_rises_only_for_a_finite_value_above_ten_thousand(
        double value, int unit, double expected, int expectedUnit)
    {
        Helper.FixUnit(ref value, ref unit);
        Assert.Equal((expected, expectedUnit), (value, unit));
    }

    /// <summary>
    /// 999 of unit 2 falls one step to 999000, which is already past a thousand. Unit 0 is left
    /// alone, and a zero value gets unit 0. Negative, infinite and NaN values stay as they are,
    /// since multiplying by 1000 never brings them to a thousand.
    /// </summary>
    [Theory]
    [InlineData(999, 2, 999000, 1)]
    [InlineData(5, 0, 5, 0)]
    [InlineData(5, -1, 5000, -2)]
    [InlineData(0, -1, 0, 0)]
    [InlineData(-5, -1, -5, -1)]
    [InlineData(double.NegativeInfinity, -1, double.NegativeInfinity, -1)]
    [InlineData(double.NaN, 3, double.NaN, 3)]
    public void The_unit_falls_only_while_that_can_bring_the_value_to_a_thousand(
        double value, int unit, double expected, int expectedUnit)
    {
        Helper.FixNumber(ref value, ref unit);
        Assert.Equal((expected, expectedUnit), (value, unit));
    }

    /// <summary>
    /// 12 times 100 is 1200 of unit 1. Added to nothing, it pays 0.7 of that, and the digits of
    /// 839.99998... come from 0.7 held as a float. Added to 100 of unit 2 it counts in full, as
    /// 1.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 839.9999856948853, 1)]
    [InlineData(100, 2, 101.2, 2)]
    public void A_rate_over_time_pays_seventy_percent_unless_the_sum_has_the_larger_unit(
        double value, int unit, double expected, int expectedUnit)
    {
        Helper.AddValue(ref value, ref unit, 12, 1, times: 100);
        Assert.Equal((expected, expectedUnit), (value, unit));
    }

    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(600, "10:00")]
    [InlineData(3725, "62:05")]
    public void Whole_seconds_read_as_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, Helper.ConvertToTime(seconds));

    /// <summary>
    /// A double selects the overload with hours. Rounding after the split would turn 59.5 into
    /// 00:00:60 instead of 00:01:00.
    /// </summary>
    [Theory]
    [InlineData(3661, "01:01:01")]
    [InlineData(9.6, "00:00:10")]
    [InlineData(59.5, "00:01:00")]
    [InlineData(359999.9, "100:00:00")]
    public void Fractional_seconds_are_rounded_before_they_are_split(double seconds, string text) =>
        Assert.Equal(text, Helper.ConvertToTime(seconds));
}
