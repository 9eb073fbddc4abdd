using Fusora.Core.Utilities;

namespace Fusora.Rewards.Client;

/// <summary>
/// The stamps of signed requests, on the service's time as far as its answers tell. The service refuses a stamp far
/// from its own clock, and a request it has seen before, so a machine whose clock is off must follow the service's.
/// </summary>
public sealed class ServiceClock
{
    /// <summary>Well inside what the service allows, and above the longest time that an answer may take.</summary>
    const long ToleranceMilliseconds = 30_000;

    long mOffset;
    long mLastStamp;

    /// <summary>Unix milliseconds, never the same twice, so that two requests alike in all else still differ.</summary>
    public long NextStamp()
    {
        mLastStamp = Math.Max(TimeUtils.GetTimestamp() + mOffset, mLastStamp + 1);
        return mLastStamp;
    }

    /// <summary>
    /// Learns from the time of an answer to a request with the stamp <paramref name="sent"/>. True when the stamp was
    /// so far off that the service may have refused it.
    /// </summary>
    public bool Correct(long sent, long serviceTime)
    {
        // Zero is an answer without a time.
        if (serviceTime <= 0 || Math.Abs(serviceTime - sent) <= ToleranceMilliseconds)
            return false;

        // Answers to requests sent before the correction must not correct it again: that would repeat stamps.
        long offset = serviceTime - TimeUtils.GetTimestamp();
        if (Math.Abs(offset - mOffset) > ToleranceMilliseconds)
        {
            mOffset = offset;
            // A clock that was ahead must not hold the next stamps up there.
            mLastStamp = Math.Min(mLastStamp, serviceTime);
        }
        return true;
    }
}
