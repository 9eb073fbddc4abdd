using static System.TimeSpan;

namespace Fusora.Lab.Playthrough;

/// <summary>The play times of one game, and the pace that the tables are tuned to.</summary>
public sealed class Pace
{
    static readonly TimeSpan FirstHour = FromHours(1);
    static readonly TimeSpan IdleLimit = FromSeconds(30);

    static readonly (string Milestone, TimeSpan Earliest, TimeSpan Latest)[] Targets =
    [
        (Level(5), Zero, FromMinutes(10)),
        (Car(10), Zero, FromMinutes(25)),
        (Car(20), FromHours(2), FromHours(6)),
        (Car(30), FromHours(15), FromHours(40)),
    ];

    readonly Dictionary<string, TimeSpan> reached = [];

    /// <summary>No game that keeps the pace lasts longer.</summary>
    public static TimeSpan LongestGame => Targets[^1].Latest;

    /// <summary>The longest spell with nothing to do that began in the first hour.</summary>
    public TimeSpan LongestIdle { get; private set; }

    public static string Car(int level) => $"car {level}";

    public static string Level(int level) => $"player level {level}";

    public static string Clock(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    public void Reach(string milestone, TimeSpan now) => reached.TryAdd(milestone, now);

    public void Idle(TimeSpan spell, TimeSpan now)
    {
        if (now - spell < FirstHour && spell > LongestIdle)
            LongestIdle = spell;
    }

    /// <summary>The targets missed so far. One that is neither reached nor overdue is not missed.</summary>
    public IEnumerable<string> Misses(TimeSpan now)
    {
        foreach (var (milestone, earliest, latest) in Targets)
        {
            bool isReached = reached.TryGetValue(milestone, out var time);
            if (isReached && time < earliest)
                yield return $"Too fast: {milestone} came before {Clock(earliest)}";
            else if ((isReached ? time : now) > latest)
                yield return $"Too slow: {milestone} had not come by {Clock(latest)}";
        }

        if (LongestIdle > IdleLimit)
            yield return $"Too dull: nothing to do for more than {IdleLimit.TotalSeconds} s in the first hour";
    }
}
