namespace Fusora.Services.Rewards;

/// <summary>Something to play, with its odds. Without a miss weight it always wins.</summary>
public sealed record LotteryActivity(string Name, int DailyLimit, IReadOnlyList<Prize> Prizes, int MissWeight = 0)
{
    /// <summary>
    /// A user has one play of it, ever. Playing again wins that same play, so a game that never heard the answer to
    /// its claim can finish without being paid twice.
    /// </summary>
    public bool PaysOnce { get; init; }

    /// <summary>Returns null for a miss.</summary>
    internal Prize? Draw(Random random)
    {
        var roll = random.Next(MissWeight + Prizes.Sum(prize => prize.Weight));
        foreach (var prize in Prizes)
        {
            if (roll < prize.Weight)
                return prize;
            roll -= prize.Weight;
        }
        return null;
    }
}
