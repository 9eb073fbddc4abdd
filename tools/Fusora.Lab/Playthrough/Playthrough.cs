/*
 * Has the bot take turns until a fault turns up, the wanted car is unlocked or the longest allowed
 * game has passed, then returns the faults together with the missed pace targets. After each turn
 * NoteProgress must run before Faults, since it moves lastProgress, from which the stuck check
 * measures.
 */
using Fusora.Core.Money;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Tutorial;

namespace Fusora.Lab.Playthrough;

/// <summary>Watches the <see cref="Bot"/> play, prints its progress and looks for faults.</summary>
sealed class Playthrough(TestGame game, TextWriter output)
{
    const int LevelAfterTutorial = 6;
    static readonly TimeSpan BetweenAudits = TimeSpan.FromMinutes(1);
    static readonly TimeSpan StuckAfter = TimeSpan.FromMinutes(10);

    readonly Bot bot = new(game);
    readonly Pace pace = new();
    TimeSpan lastAudit;
    /// <summary>
    /// The play time at which the car, level or experience last changed; gaining experience alone
    /// is enough to count as not stuck.
    /// </summary>
    TimeSpan lastProgress;
    (int Car, int Level, int Exp) progress;

    /// <returns>The faults found and the targets missed.</returns>
    public string[] PlayTo(int lastCar)
    {
        string[] faults = [];
        while (faults.Length == 0 && PlayerData.LastLevelUnlocked < lastCar && bot.PlayTime <= Pace.LongestGame)
        {
            bot.TakeTurn();
            NoteProgress();
            faults = [.. Faults().Select(fault => $"At {Pace.Clock(bot.PlayTime)}: {fault}")];
        }

        output.WriteLine($"Longest idle spell of the first hour: {pace.LongestIdle.TotalSeconds:0} s");
        output.WriteLine(string.Join(", ", bot.Moves.Select(move => $"{move.Key} x{move.Value}")));
        return [.. faults, .. pace.Misses(bot.PlayTime)];
    }

    void NoteProgress()
    {
        // Comes before the early return below, because an idle spell grows just when nothing else
        // changes.
        pace.Idle(bot.IdleTime, bot.PlayTime);
        var now = (Car: PlayerData.LastLevelUnlocked, PlayerData.Level, PlayerData.Exp);
        if (now == progress)
            return;

        // One turn may unlock several cars, and each needs its own milestone: going from 4 to 6
        // reports 5 and 6. Progress starts at zero, so the first turn also reports what the player
        // begins with.
        for (int car = progress.Car + 1; car <= now.Car; car++)
            Reach(Pace.Car(car));
        for (int level = progress.Level + 1; level <= now.Level; level++)
            Reach(Pace.Level(level));
        (progress, lastProgress) = (now, bot.PlayTime);
    }

    void Reach(string milestone)
    {
        pace.Reach(milestone, bot.PlayTime);
        output.WriteLine($"{Pace.Clock(bot.PlayTime),8}  {milestone}");
    }

    IEnumerable<string> Faults()
    {
        if (bot.PlayTime - lastProgress > StuckAfter)
            yield return $"The bot is stuck. On screen: {string.Join(" | ", game.Texts)}";
        // The pattern also rejects NaN, for which both comparisons are false.
        if (Helper.GetRealValue(PlayerData.Coins, PlayerData.CoinUnit) is not (>= 0 and < double.PositiveInfinity))
            yield return $"The balance is {PlayerData.Coins} of unit {PlayerData.CoinUnit}";
        if (PlayerData.Level >= LevelAfterTutorial && PlayerData._TutorialStep < TutorialSteps.Over)
            yield return $"The tutorial hangs at step {PlayerData._TutorialStep}";
        // A board in motion leaves lastAudit as it was, so an audit that is due is tried again on
        // the next turn.
        if (bot.PlayTime - lastAudit < BetweenAudits || !BoardAudit.IsAtRest())
            yield break;

        lastAudit = bot.PlayTime;
        foreach (string fault in BoardAudit.Faults())
            yield return fault;
    }
}
