namespace Fusora.Features.Offline;

/// <summary>The limit and the tiers of offline earnings.</summary>
public sealed class OfflineData(OfflineData.OfflineProperty[] _OfflineProperties)
{
    const double MostSecondsPaid = 7200;

    public double GetMaxSeconds(double seconds) => Math.Min(seconds, MostSecondsPaid);

    /// <summary>The share of the profit, from 0 to 1, in the tier for that many hours away.</summary>
    public float GetPercentProfit(int hours)
    {
        var tier = _OfflineProperties[0];
        foreach (var next in _OfflineProperties)
        {
            if (next.Min_Time <= hours)
                tier = next;
            if (next.Max_time >= hours)
                break;
        }

        return tier.PercentProfit / 100f;
    }

    public sealed record OfflineProperty(int Min_Time, int Max_time, int PercentProfit);
}
