/*
 * Defines the playthrough command, which starts a seeded game, lets Playthrough run it to the
 * chosen car and turns the outcome into an exit code. Faults go to the error stream, and the
 * summary to standard output.
 */
using System.CommandLine;
using Fusora.Game.Config;
using Fusora.Lab.Driver;

namespace Fusora.Lab.Playthrough;

static class PlaythroughCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game's luck.", DefaultValueFactory = _ => 1 };
        var lastCar = new Option<int>("--to-car")
        {
            Description = "Stops at this car, for a short run.",
            DefaultValueFactory = _ => GameConfig.TotalItem,
        };
        // The second argument of Range is a count: with 30 cars, 29 numbers from 2 end at 30.
        lastCar.AcceptOnlyFromAmong([.. Enumerable.Range(2, GameConfig.TotalItem - 1).Select(car => $"{car}")]);
        lastCar.HelpName = "LEVEL";

        var command = new Command("playthrough", "Has a bot play a new game, and checks the pace.") { seed, lastCar };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(lastCar)));
        return command;
    }

    static int Run(int seed, int lastCar)
    {
        using var game = TestGame.Start(new TestSetup { Seed = seed });
        // The whole playthrough runs inside the game, because the bot and the checks read its
        // state directly.
        string[] faults = game.Run(() => new Playthrough(game, Console.Out).PlayTo(lastCar));

        foreach (string fault in faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine($"Seed {seed}: {faults.Length} faults");
        return faults.Length == 0 ? 0 : 1;
    }
}
