/*
 * Sets the fake host clock to chosen instants and checks the timestamps and time text derived from
 * it.
 */
using Fusora.Core.Utilities;

namespace Fusora.Tests.Core.Utilities;

public class TimeUtilsTests : EmptySceneTest
{
    /// <summary>
    /// A millisecond is 10,000 ticks, so 5,000 and 15,000 are ties at 0.5 and 1.5, going to 0 and
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(5_000, 0)]
    [InlineData(6_000, 1)]
    [InlineData(15_000, 2)]
    public void The_timestamp_rounds_to_the_nearest_millisecond_and_ties_to_even(long ticks, long expected)
    {
        game.Host.Clock.Now = DateTimeOffset.UnixEpoch.AddTicks(ticks);

        Assert.Equal(expected, TimeUtils.GetTimestamp());
    }

    [Fact]
    public void Telemetry_time_is_eight_hours_ahead_of_utc()
    {
        game.Host.Clock.Now = new DateTimeOffset(2020, 12, 31, 20, 30, 0, TimeSpan.Zero);

        Assert.Equal("2021-01-01 04:30:00", TimeUtils.GetBeijingTime());
    }
}
