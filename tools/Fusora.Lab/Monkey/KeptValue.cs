using Fusora.Core.Files;
using Fusora.Core.Money;
using Fusora.Core.Settings;
using Fusora.Features.Daily;
using Fusora.Features.Missions;
using Fusora.Features.Offline;
using Fusora.Features.Wheel;
using Fusora.Game.Board;
using Fusora.Game.Boxes;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Rewards.Prizes.Model;
using static Fusora.Game.Boxes.BoxEnums;

namespace Fusora.Lab.Monkey;

/// <summary>What the player holds, as the game in memory has it and as a save restores it. It runs inside the game.</summary>
public static class KeptValue
{
    const string OwedLuckPrizesKey = "luck_spin_prize", OwedSpinPrizeKey = "product_spin_prize";

    /// <summary>
    /// What the player was shown as given and paid, read from a game just killed. The save is fixed by then. The
    /// balances, timers and counts are read before anything of the game's own close runs, since that may roll the
    /// day over as the new game will do again in its first frame. Then the close lands the rewards in the air and
    /// ends the merges under way, without any of it being saved: the board, on the cells that held something before
    /// it, and the experience and best car that the merges under way owe, are read after it. A prize drawn behind a
    /// turning wheel has not been shown yet: the wheel's own close is not asked.
    /// </summary>
    /// <returns>The note, and the coins of the laps that the game has not yet written at once.</returns>
    public static (SaveNote Note, double LapIncome) AfterKill()
    {
        var board = GameManager.Instance;
        double lapIncome = PlayerData.LapIncomeUnsaved;
        var held = Note([], BoxQueue(), HeldTimers(), Counts(DailyDataController.Instance.LuckSpinCount, HeldTally)) with
        {
            Day = Day(),
            PrizeDay = PrizeDay(),
        };

        var heldCells = board.LiveCells().Where(cell => board.GetNodeInGrid(cell) != null).ToHashSet();

        // The flights first: what the end of a merge pays then lands at once.
        GameActionManager.Instance?.RunQuit();
        board.RunQuit();

        // A merge ends on a cell that holds its car already. Whatever else the close puts on a cell that was empty,
        // such as the boxes of the offer that a new car's popup pays as it takes the offer's place, the player did not
        // hold: the save still owes it, and the counts above compare that.
        SlotNote[] slots =
            [.. board.LiveCells().Select(cell => Slot(cell, heldCells.Contains(cell) ? board.GetNodeInGrid(cell) : null))];
        var merged = Merged().ToDictionary(count => count.What);
        return (held with
        {
            Board = slots,
            BoxQueue = BoxQueue(),
            Counts = [.. held.Counts.Select(count => merged.GetValueOrDefault(count.What, count))],
        }, lapIncome);
    }

    /// <summary>
    /// What a game that has just loaded its save, and run no frame yet, will restore on the slots of the note. Its
    /// daily counts are what it will hold on the day of the note: one that the dead game began, and had not written
    /// yet, the new game begins again as it starts.
    /// </summary>
    public static SaveNote Loaded(SaveNote kept)
    {
        bool isSameDay = Day() == kept.Day;
        int wheelSpins = isSameDay ? Prefs.Instance.GetInt(KeyDefine.LUCK_SPIN_COUNT) : WheelLuckyManager.SpinsPerDay;
        var counts = Counts(
            wheelSpins, tally => isSameDay ? Prefs.Instance.GetInt(tally.Key) : tally.NewDay,
            beginsPrizeDay: PrizeDay() != kept.PrizeDay);
        return Note([.. kept.Board.Select(slot => SavedSlot(slot.X, slot.Y))], BoxQueue(), HeldTimers(), counts);
    }

    /// <summary>The counts that may lag, as the game holds them now; none before the board has loaded them.</summary>
    public static Count[]? Lagging() => GameManager.Instance == null ? null : LaggingAsLoaded();

    /// <summary>The counts that may lag, as the save holds them in a game that has just loaded it.</summary>
    public static Count[] LaggingAsLoaded() => [.. Counts(wheelSpins: 0, HeldTally).Where(count => count.Lags)];

    /// <summary>The day that the daily counts belong to, as the game holds it.</summary>
    static string Day() => Prefs.Instance.GetString(KeyDefine.LOGIN_DATE);

    /// <summary>The day that the prize screen's spins, calendar and tasks belong to.</summary>
    static string PrizeDay() => Prefs.Instance.GetString(PrizeCounter.EnterDateKey);

    static SaveNote Note(SlotNote[] board, int[] boxQueue, int[] timers, Count[] counts) => new(
        Helper.GetRealValue(PlayerData.Coins, PlayerData.CoinUnit),
        Helper.GetRealValue(PlayerData.Coca, PlayerData.CocaUnit),
        Helper.GetRealValue(PlayerData.Food, PlayerData.FoodUnit),
        PlayerData.Diamonds,
        board,
        boxQueue,
        timers,
        counts);

    static int[] BoxQueue() => [.. BoxSaveManager.Instance.Waiting.Select(kind => (int)kind)];

    /// <summary>
    /// The seconds that each window has left, worked out from its remainder and anchor as the start's re-anchoring
    /// will: in a live game the countdown saves both at each step, so this is what it shows, to the second.
    /// </summary>
    public static int[] HeldTimers() =>
    [
        Left(PlayerData.TotalTimeSpeedUp, PlayerData._LastTimeForSpeedUp),
        Left(PlayerData.TotalTimeRocket, PlayerData._LastTimeForRocket),
        Left(PlayerData.TotalTimeAutoMerge, PlayerData._LastTimeForAutoMerge),
        Left(PlayerData.TotalTimeMoreCash, PlayerData._LastTimeForMoreCash),
        Left(PlayerData.TotalTimeMultiRewardCoins, PlayerData._LastTimeMultiRewardCoins),
    ];

    static int Left(int saved, string anchor) => Math.Max(saved - (int)Helper.SecondsSince(anchor), 0);

    /// <summary>What a merge grants, which the stars only show.</summary>
    static IEnumerable<Count> Merged()
    {
        yield return new("experience", PlayerData.Exp);
        yield return new("level", PlayerData.Level);
        yield return new("best car", PlayerData.LastLevelUnlocked);
    }

    static int HeldTally((string Key, int Value, int NewDay) tally) => tally.Value;

    /// <param name="dayTally">What each of the day's counters holds.</param>
    /// <param name="beginsPrizeDay">
    /// The prize screen's counts as its new day leaves them: the day's spins handed out, and a finished calendar back at
    /// its second week.
    /// </param>
    static Count[] Counts(int wheelSpins, Func<(string Key, int Value, int NewDay), int> dayTally, bool beginsPrizeDay = false)
    {
        List<Count> counts = [.. Merged()];
        for (int level = 1; level <= GameConfig.TotalItem; level++)
        {
            counts.Add(new($"cars of level {level} bought", PlayerData.GetNumberBuyItemProfitCoefficient(level)));
            counts.Add(new($"upgrades of level {level}", PlayerData.GetNumberUpgradeItemProfitCoefficient(level)));
        }
        for (int ability = 1; ability < EquipmentEnums.GetLength(); ability++)
            counts.Add(new($"equipment {ability} upgrades", PlayerData.GetEquipmentUpgrade((EquipmentEnums.AbilityId)ability)));
        for (int id = 0; id < MissionEnums.GetSize(); id++)
        {
            var mission = (MissionEnums.MissionId)id;
            counts.Add(new($"mission {mission} progress", PlayerData.GetMissionValue(mission), Lags: true));
            counts.Add(new($"mission {mission} claims", PlayerData.GetMissionLevel(mission)));
        }
        for (int project = 0; project < EconomyTables.Instance.Investments.GetSize(); project++)
        {
            counts.Add(new($"investment {project} running", Prefs.Instance.GetBool(KeyDefine.IS_INVESTING_PRE + project) ? 1 : 0));
            counts.Add(new($"investments {project} made", Prefs.Instance.GetInt(KeyDefine.INVEST_COUNT_PRE + project)));
            counts.Add(new($"investment {project} payout", Stored(KeyDefine.INVEST_VALUE_PRE + project, KeyDefine.INVEST_UNIT_PRE + project)));
        }
        // An offer is made in one frame with the time it pays for: a kill that drops the one drops the other, and the
        // next start offers that time again.
        double offer = OfflineManager.Instance?.OpenOffer is var (value, unit)
            ? Helper.GetRealValue(value, unit)
            : Stored("offline_unpaid_value", "offline_unpaid_unit");
        counts.Add(new("unpaid offline coins", offer, Lags: true));
        counts.Add(new("unpaid offline boxes", Preferences.GetInt("offline_unpaid_boxes"), Lags: true));
        counts.Add(new("lucky wheel turns", PlayerData._LastNumberTurnSpin));
        counts.Add(new("lucky wheel spins today", wheelSpins));

        // A grant that uses up one of the day's offers writes the offer with it; only the balloons shown count alone.
        counts.AddRange(DailyDataController.Instance.Tallies.Where(tally => tally.Key != KeyDefine.LUCK_SPIN_COUNT)
            .Select(tally => new Count($"day's {tally.Key}", dayTally(tally), Lags: tally.Key == KeyDefine.BALLOON_SHOW_COUNT)));
        int Spins(PrizeCounter spins) => beginsPrizeDay ? spins.Default : spins.Value;
        counts.Add(new("free prize spins", Spins(PrizeCounter.FreeSpins)));
        counts.Add(new("video prize spins", Spins(PrizeCounter.VideoSpins)));
        counts.Add(new("prize spins today", Spins(PrizeCounter.SpinsToday)));
        counts.AddRange(ProductId.Puzzles.Select(puzzle => new Count($"puzzle {puzzle} pieces", PrizeCounter.PuzzleTenths(puzzle).Value)));
        int signDay = PrizeCounter.SignDay.Value;
        bool isCalendarDone = signDay >= ProductRewardCtrl.MAX_SIGN_DAY;
        counts.Add(new("sign-in days", beginsPrizeDay && isCalendarDone ? ProductRewardCtrl.DaysInWeek : signDay));

        // Reached or drawn, and not delivered yet: the next start delivers what the save still owes.
        counts.Add(new("level of the new car whose popup is owed", PlayerData.UnlockOwed));
        counts.Add(new("level whose popup is owed", PlayerData.LevelUpOwed));
        counts.Add(new("cash chests owed", PlayerData.UnlockChestsOwed.Count));
        counts.Add(new("lucky wheel prizes owed", OwedLuckPrizes()));
        var spinPrize = OwedSpinPrize();
        counts.Add(new("prize spin grants owed", spinPrize.Grants.Count));
        counts.Add(new("prize spin payouts owed", spinPrize.Payouts.Count));
        return [.. counts];
    }

    /// <summary>What the lucky wheel has drawn and not yet delivered: as the game holds it, or as the save does before the wheel is made.</summary>
    static int OwedLuckPrizes() => WheelLuckyManager.Instance is { } wheel
        ? wheel.OwedPrizes.Count
        : Preferences.GetString(OwedLuckPrizesKey).Split(';', StringSplitOptions.RemoveEmptyEntries).Length;

    /// <summary>What the prize screen's spins have drawn and not yet handed out, in the same way.</summary>
    static SpinPrize OwedSpinPrize()
    {
        if (ProductRewardCtrl.sInstance is { } prizes)
            return prizes.SpinPrize;
        string saved = Preferences.GetString(OwedSpinPrizeKey);
        return saved == "" ? new() : PlainJson.FromJson<SpinPrize>(saved);
    }

    /// <summary>A money pair as it stands in the preferences: what is written at once can be read straight back.</summary>
    static double Stored(string valueKey, string unitKey) =>
        double.TryParse(Preferences.GetString(valueKey), System.Globalization.CultureInfo.InvariantCulture, out double value)
            ? Helper.GetRealValue(value, Preferences.GetInt(unitKey))
            : 0;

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
}
