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

    /// <summary>
    /// Unix milliseconds, each after the last, so that two requests alike in all else still differ. A clock set far
    /// back is followed at once, since stamps held far ahead would be refused.
    /// </summary>
    public long NextStamp()
    {
        long stamp = TimeUtils.GetTimestamp() + mOffset;
        mLastStamp = stamp > mLastStamp || mLastStamp - stamp > ToleranceMilliseconds ? stamp : mLastStamp + 1;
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

        // Several answers may tell the same: the first one corrects the offset, and later ones leave it.
        long offset = serviceTime - TimeUtils.GetTimestamp();
        if (Math.Abs(offset - mOffset) > ToleranceMilliseconds)
            mOffset = offset;
        return true;
    }
}
