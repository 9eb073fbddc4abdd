/*
 * Checks StringFast, a reusable text builder, by comparing its finished text with literals. The
 * tests cover number formatting, growth of the buffer, reuse of the built string, and replacement.
 * One test also requires that refilling a builder of ample size allocates no memory.
 */
using Fusora.Core.Money;

namespace Fusora.Tests.Core.Money;

public class StringFastTests
{
    /// <summary>
    /// Ties go to the even digit, so 2.5 gives 2 and 3.5 gives 4. Zeros are dropped only after the
    /// decimal point: 9.999 carries to 10, and 100 stays whole. The last two rows keep seven
    /// significant digits although two decimals are asked for.
    /// </summary>
    [Theory]
    [InlineData(2.5, 0, "2")]
    [InlineData(3.5, 0, "4")]
    [InlineData(-7.6, 0, "-8")]
    [InlineData(1e20, 0, "100000000000000000000")]
    [InlineData(0, 2, "0")]
    [InlineData(0.004, 2, "0")]
    [InlineData(0.5, 2, "0.5")]
    [InlineData(1.05, 2, "1.05")]
    [InlineData(2.01, 3, "2.01")]
    [InlineData(100, 2, "100")]
    [InlineData(12.345, 2, "12.34")]
    [InlineData(-1.25, 1, "-1.2")]
    [InlineData(9.999, 2, "10")]
    [InlineData(999999.54, 2, "999999.5")]
    [InlineData(5000000.4, 2, "5000000")]
    public void Numbers_round_to_even_and_drop_trailing_zeros(double value, int decimals, string text) =>
        Assert.Equal(text, new StringFast(4).Append(value, decimals).ToString());

    /// <summary>
    /// int.MinValue is the edge case here, as its positive counterpart does not fit in an int.
    /// </summary>
    [Fact]
    public void The_buffer_grows_and_keeps_what_it_held() =>
        Assert.Equal("from -2147483648 to 0", new StringFast(1)
            .Append("from ").Append(int.MinValue).Append(" to ").Append(0).ToString());

    [Fact]
    public void The_text_is_reused_until_the_next_change()
    {
        var builder = new StringFast().Append(12);
        Assert.Same(builder.ToString(), builder.ToString());
        Assert.Equal("12K", builder.Append("K").ToString());
        Assert.Equal("", builder.Clear().ToString());
    }

    [Fact]
    public void Appending_allocates_nothing()
    {
        var builder = new StringFast(256);
        void Build() => builder.Clear().Append(1234.56, 2).Append("K").Append(-45).Append(2.5f);

        // The first run takes the one-time costs, such as compiling the methods, out of the
        // measurement.
        Build();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Build();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The a that ends "ca" only begins a match, so it must survive.
    /// </summary>
    [Theory]
    [InlineData("abcab", "x", "xcx")]
    [InlineData("abcab", null, "c")]
    [InlineData("ca", "x", "ca")]
    public void Replace_takes_every_whole_match(string text, string? replacement, string expected) =>
        Assert.Equal(expected, new StringFast().Append(text).Replace("ab", replacement).ToString());
}
