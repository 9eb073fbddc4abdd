/*
 * Builds the "monkey" command, which plays one random game after another until both the wanted
 * actions and the wanted kills are reached. Run picks a start, an ad supply and a length for each
 * game, and Play launches it and lets a Monkey loose on it. Faults come back through a callback
 * that prints the first of each kind and counts them all, and a single fault makes the exit code
 * 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Fusora.Lab.Driver;

namespace Fusora.Lab.Monkey;

/// <summary>Lets monkeys loose on games from new, middle and late saves, and reports what broke.</summary>
static class MonkeyCommand
{
    const int ShortestGame = 500, LongestGame = 2500;
    const int ContextLinesShown = 14;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the monkeys and the games.", DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { Description = "How many actions in all.", DefaultValueFactory = _ => 10_000 };
        var campaign = new Option<bool>("--campaign") { Description = "Plays as a player won by a campaign." };
        var cash = new Option<bool>("--cash-rewards") { Description = "Plays in a build that pays cash." };
        // Left out, this is 0, which Run counts as reached from the start, so the actions alone
        // decide the end.
        var kills = new Option<int>("--kills")
        {
            Description = "Plays on, past the actions, until the save has been compared across that many kills.",
        };
        var command = new Command("monkey", "Plays at random, and checks the game after every action.")
        {
            seed, actions, campaign, cash, kills,
        };
        command.SetAction(result => Run(
            result.GetValue(seed), result.GetValue(actions), result.GetValue(kills), new LaunchOptions
            {
                Campaign = result.GetValue(campaign),
                CashRewards = result.GetValue(cash),
                Services = LaunchOptions.LocalServices,
            }));
        return command;
    }

    static int Run(int seed, int actions, int kills, LaunchOptions options)
    {
        // One generator serves every game in turn, for its setup, its save and its monkey, so an
        // extra draw anywhere changes what follows under the same seed.
        var luck = new Random(seed);
        var faults = new Dictionary<string, int>();
        var clock = Stopwatch.StartNew();
        int done = 0, restarts = 0, killed = 0, audits = 0, lockChecks = 0;
        var covers = new Dictionary<string, int>();

        for (int round = 0; done < actions || killed < kills; round++)
        {
            var start = (MonkeyStart)(round % 3);
            var ads = luck.Next(10) switch { < 7 => AdSupply.Ready, < 9 => AdSupply.Fail, _ => AdSupply.None };
            var setup = new TestSetup { Seed = seed * 1000 + round, Options = options with { Ads = ads } };
            string where = $"seed {seed}, game {round} ({start}, ads {ads})";
            int length = luck.Next(ShortestGame, LongestGame);
            // While kills are still owed, a game keeps its full length and may run past the wanted
            // actions. Once they are reached it is cut to what is left, such as 300 with 9,700 of
            // 10,000 done. The loop's condition keeps that above zero.
            if (killed >= kills)
                length = Math.Min(actions - done, length);

            // Report adds the kills of the game in progress, which join the total only after it
            // ends. This stays null until the monkey exists.
            Monkey? playing = null;
            void Report(string fault, IEnumerable<string> context)
            {
                // A new fault leaves seen at 0, so it is shown once and then counted like any
                // repeat.
                if (!faults.TryGetValue(fault, out var seen))
                    Show(fault, $"{where}, at kill {killed + (playing?.Kills ?? 0)}", [.. context]);
                faults[fault] = seen + 1;
            }

            var monkey = Play(start, setup, luck, length, Report, started => playing = started);
            // A game that never started counts as one action, so failed launches use up the
            // actions too.
            done += Math.Max(monkey?.Actions ?? 1, 1);
            restarts += monkey?.Restarts ?? 0;
            killed += monkey?.Kills ?? 0;
            audits += monkey?.Audits ?? 0;
            lockChecks += monkey?.LockChecks ?? 0;
            foreach (var (cover, count) in monkey?.Covers ?? [])
                covers[cover] = covers.GetValueOrDefault(cover) + count;
            Console.WriteLine($"{where}: {monkey?.Actions ?? 0} actions, {monkey?.Restarts ?? 0} restarts, {monkey?.Kills ?? 0} kills");
        }

        foreach (var (fault, count) in faults)
            Console.Error.WriteLine($"{count} x {fault}");
        Console.WriteLine($"Boards audited at rest: {audits}; unlocked after closing every dialog: {lockChecks}");
        foreach (var (cover, count) in covers.OrderByDescending(cover => cover.Value))
            Console.WriteLine($"  Still in front after closing every dialog, {count} times: {cover}");
        double seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine(FormattableString.Invariant(
            $"Seed {seed}: {done} actions, {restarts} restarts, {killed} kills compared, {faults.Values.Sum()} faults ({faults.Count} kinds), {seconds:F0} s, {done / seconds:F0} actions a second"));
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>A fault as it is first found, with the actions that led to it.</summary>
    static void Show(string fault, string where, string[] context)
    {
        Console.Error.WriteLine($"FAULT: {fault}\n  first in {where}, after:");
        foreach (string line in context.TakeLast(ContextLinesShown))
            Console.Error.WriteLine("    " + line.Replace("\n", "\n    ", StringComparison.Ordinal));
    }

    /// <returns>The monkey, or null when the game would not even start.</returns>
    static Monkey? Play(
        MonkeyStart start, TestSetup setup, Random luck, int actions, Action<string, IEnumerable<string>> report, Action<Monkey> started)
    {
        // Declared outside the try so that its counts survive an exception, even one from
        // disposing the game.
        Monkey? monkey = null;
        try
        {
            using var game = MonkeyStarts.Launch(start, setup, luck);
            monkey = new Monkey(game, luck, report);
            // Handed over before play, so that faults reported during it carry the right kill
            // number.
            started(monkey);
            monkey.Play(actions);
        }
        catch (Exception exception)
        {
            // Thrown while starting or while closing.
            report($"{exception.GetType().Name}: {exception.Message.Split('\n')[0]}", [exception.ToString()]);
        }
        return monkey;
    }
}
