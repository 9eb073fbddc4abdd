using Fusora.Core.Money;
using Fusora.Game.Board;
using Fusora.Game.Boxes;
using Fusora.Game.Earnings;
using Fusora.Game.Economy;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Rewards.Prizes.Model;
using static Fusora.Game.Boxes.BoxEnums;

namespace Fusora.Lab.Monkey;

/// <summary>What the player holds, as the game in memory has it and as a save restores it. It runs inside the game.</summary>
public static class KeptValue
{
    /// <summary>
    /// What the player was shown as given and paid, read from a game just killed. The save is fixed by then, so the
    /// game's own close can still land the rewards in the air and end the merges under way without any of it being
    /// saved. A prize drawn behind a turning wheel has not been shown yet: the wheel's own close is not asked.
    /// </summary>
    /// <returns>The note, and the most that the cars pay in a second.</returns>
    public static (SaveNote Note, double LapIncome) AfterKill()
    {
        var board = GameManager.Instance;
        // The flights first: what the end of a merge pays then lands at once.
        GameActionManager.Instance?.RunQuit();
        board.RunQuit();

        int[] boosts =
            [PlayerData.TotalTimeSpeedUp, PlayerData.TotalTimeRocket, PlayerData.TotalTimeAutoMerge, PlayerData.TotalTimeMoreCash];
        SlotNote[] slots = [.. board.LiveCells().Select(cell => Slot(cell, board.GetNodeInGrid(cell)))];
        var note = Note(slots, boosts, PrizeCounter.FreeSpins.Value, PrizeCounter.VideoSpins.Value);
        return (note, board.LiveCells().Select(board.GetNodeInGrid).OfType<BasePlaneComponent>().Sum(car => LapPay(car._ItemNodeData)));
    }

    /// <summary>What a game that has just loaded its save, and run no frame yet, will restore on those slots.</summary>
    public static SaveNote Loaded(SlotNote[] slots)
    {
        int[] boosts =
        [
            Left(PlayerData.TotalTimeSpeedUp, PlayerData._LastTimeForSpeedUp),
            Left(PlayerData.TotalTimeRocket, PlayerData._LastTimeForRocket),
            Left(PlayerData.TotalTimeAutoMerge, PlayerData._LastTimeForAutoMerge),
            Left(PlayerData.TotalTimeMoreCash, PlayerData._LastTimeForMoreCash),
        ];
        return Note(
            [.. slots.Select(slot => SavedSlot(slot.X, slot.Y))], boosts, PrizeCounter.FreeSpins.Value, PrizeCounter.VideoSpins.Value);
    }

    static SaveNote Note(SlotNote[] board, int[] boosts, int freeSpins, int videoSpins) => new(
        Helper.GetRealValue(PlayerData.Coins, PlayerData.CoinUnit),
        Helper.GetRealValue(PlayerData.Coca, PlayerData.CocaUnit),
        Helper.GetRealValue(PlayerData.Food, PlayerData.FoodUnit),
        PlayerData.Diamonds,
        board,
        [.. BoxSaveManager.Instance.Waiting.Select(kind => (int)kind)],
        boosts,
        freeSpins,
        videoSpins);

    /// <summary>
    /// What one lap of a car pays. Even at the boosted speed a lap takes longer than a second, and a parked car earns
    /// less, so in any second each car pays this much at most.
    /// </summary>
    static double LapPay(ItemNodeData row)
    {
        double coins = row.PerCircleTime * row.ProfitPerSec * EarningManager.UpgradeFactor(row);
        int unit = row.ProfitPerSecUnit;
        EarningManager.Instance.GetRealEarning(ref coins, ref unit);
        return Helper.GetRealValue(coins, unit);
    }

    static SlotNote Slot(Cell cell, NodeComponent? item) => item switch
    {
        null => new(cell.X, cell.Y, PlayerData.EmptySlot, SlotNote.Car),
        BoxBehaviour box => new(cell.X, cell.Y, item.GetLevel(), (int)Enum.GetValues<BoxId>().First(box.SameType)),
        _ => new(cell.X, cell.Y, item.GetLevel(), SlotNote.Car),
    };

    static SlotNote SavedSlot(int x, int y)
    {
        int level = PlayerData.LoadLevelItemStatic(x, y);
        bool isBox = level != PlayerData.EmptySlot && !PlayerData.LoadBoxStatic(x, y);
        return new(x, y, level, isBox ? PlayerData.LoadBoxIcon(x, y) : SlotNote.Car);
    }

    /// <summary>The seconds that a boost has left, as its re-anchoring at the start will work them out.</summary>
    static int Left(int saved, string anchor) => Math.Max(saved - (int)Helper.SecondsSince(anchor), 0);
}
