using Fusora.Lab.Driver;

namespace Fusora.Lab.Monkey;

/// <summary>
/// Plays one game at random with the pointer, the keyboard and the world around it, and checks it after every
/// action. It works from outside the game, so a restart does not pull the ground from under it.
/// </summary>
sealed partial class Monkey(TestGame game, Random luck, Action<string, IEnumerable<string>> report)
{
    const double GestureFrame = 1 / 30.0, LongFrame = 0.25, UsualFrame = 1 / 60.0;
    const int ActionsRemembered = 12;

    /// <summary>One in this many payouts, purchases, merges and spins is followed by a kill within a second.</summary>
    const int PayoutKillOdds = 30;

    /// <summary>One in this many grants of a timed window is: they are rare, and the multiplied coins last a minute.</summary>
    const int WindowKillOdds = 2;

    /// <summary>
    /// One in this many spends is: a price left to the once-a-second write is lost only by a kill before it, and
    /// purchases are few beside the laps, the merges and the rewards.
    /// </summary>
    const int SpendKillOdds = 4;
    const int MostFramesBeforeKill = 60;

    /// <summary>Half those kills come before the save's gather would have written what the frame did not write at once.</summary>
    static readonly int GatherFrames = (int)(PreferenceStore.GatherTime.TotalSeconds / UsualFrame);

    /// <summary>The countdowns step, and save their anchors again, within this many seconds of a clock jump.</summary>
    const double JumpSeenSeconds = 2;

    /// <summary>What the hands do, with how often, out of the sum of the weights.</summary>
    static readonly (Act Act, int Weight)[] Acts =
    [
        (Act.Button, 300), (Act.Point, 60), (Act.Drag, 200), (Act.Tap, 100), (Act.Hold, 30), (Act.Type, 30),
        (Act.Key, 30), (Act.Wheel, 20), (Act.Wait, 100), (Act.Pause, 20), (Act.Restart, 2), (Act.ClockJump, 10),
        (Act.Services, 10), (Act.CloseAll, 40), (Act.Video, 40), (Act.LuckyWheel, 40), (Act.Missions, 20),
    ];

    static readonly int TotalWeight = Acts.Sum(act => act.Weight);

    static readonly string[] Typings =
    [
        "a", "Ada", "ada@example.com", "12", "-1", "0.5", "1e308", "NaN", "🚗🚗", "' OR 1=1 --", "<b>x</b>", "%s%n",
        "../../etc", new string('w', 300), " ", "Ünïcødé", "\t",
    ];

    static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(5), TimeSpan.FromHours(1),
        TimeSpan.FromHours(9), TimeSpan.FromDays(1), TimeSpan.FromDays(3), TimeSpan.FromDays(40),
    ];

    readonly Queue<string> recent = [];
    readonly SaveWrites writes = new(game);
    bool areServicesDown;

    /// <summary>The last forward jump of the system clock, and the game time when it came.</summary>
    (double At, TimeSpan Jump) lastJump;

    Wealth? wealth;

    enum Act
    {
        Button, Point, Drag, Tap, Hold, Type, Key, Wheel, Wait, Pause, Restart, ClockJump, Services, CloseAll, Video,
        LuckyWheel, Missions,
    }

    public int Actions { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>How often the save was compared across a kill.</summary>
    public int Kills { get; private set; }

    /// <summary>How often the board was checked at rest, and unlocked after every dialog had been closed.</summary>
    public int Audits { get; private set; }

    public int LockChecks { get; private set; }

    /// <summary>What still covered the board after every way out had been tried, and how often.</summary>
    public Dictionary<string, int> Covers { get; } = [];

    /// <summary>Plays that many actions, or up to the first fault: the game after it proves nothing more.</summary>
    public void Play(int actions)
    {
        for (bool isSound = true; isSound && Actions < actions;)
        {
            var act = Pick();
            Actions++;
            try
            {
                Do(act);
                isSound = Check(act == Act.CloseAll);
                KillSoonAfterPayout();
            }
            catch (Exception exception)
            {
                report($"{exception.GetType().Name}: {exception.Message.Split('\n')[0]}", [.. recent, exception.ToString()]);
                isSound = false;
            }
        }
    }

    Act Pick()
    {
        int roll = luck.Next(TotalWeight);
        foreach (var (act, weight) in Acts)
        {
            if ((roll -= weight) < 0)
                return act;
        }
        return Act.Wait;
    }

    void Note(string what)
    {
        recent.Enqueue($"{Actions}: {what}");
        if (recent.Count > ActionsRemembered)
            recent.Dequeue();
    }

    /// <summary>
    /// Now and then kills the game in the frames right after it paid or was paid, merged, drew, or opened a timed window,
    /// where value is most at risk.
    /// </summary>
    void KillSoonAfterPayout()
    {
        var now = game.Run(MonkeyEyes.Look);
        var before = wealth;
        wealth = now;
        if (before == null || !now.IsPayoutAfter(before)
            || luck.Next(now.IsWindowGrantAfter(before) ? WindowKillOdds : now.IsSpendAfter(before) ? SpendKillOdds : PayoutKillOdds) != 0)
            return;

        int frames = luck.Next(1, (luck.Next(2) == 0 ? GatherFrames : MostFramesBeforeKill) + 1);
        var away = Away();
        Note($"kill {frames} frames after a payout, a merge, a draw or a grant, and come back after {away}");
        game.FrameSeconds = UsualFrame;
        game.Step(frames);
        Kill(away);
    }

    /// <summary>Kills the game and reports what its save did not keep.</summary>
    void Kill(TimeSpan away)
    {
        Restarts++;
        Kills++;
        var unseenJump = game.Runtime.Clock.Elapsed - lastJump.At < JumpSeenSeconds ? lastJump.Jump : TimeSpan.Zero;
        var differences = KillCheck.Restart(game, away, unseenJump, [.. writes.Recent]);
        Started();
        foreach (var (fault, detail) in differences)
            report(fault, [.. recent, detail]);
    }

    /// <summary>A new game: no jump is unseen.</summary>
    void Started()
    {
        lastJump = default;
        wealth = null;
    }

    bool Check(bool allClosed)
    {
        var (isAtRest, faults) = game.Run(MonkeyEyes.Faults);
        if (isAtRest)
            Audits++;
        if (allClosed && game.Runtime.Input.WidgetAt(Vector2.Zero) is { } cover)
            Covers[cover.Object.Path] = Covers.GetValueOrDefault(cover.Object.Path) + 1;
        else if (allClosed && isAtRest)
            (faults, LockChecks) = ([.. faults, .. game.Run(MonkeyEyes.LockFaults)], LockChecks + 1);
        foreach (string fault in faults)
            report(fault, recent);
        return faults.Length == 0;
    }
}
