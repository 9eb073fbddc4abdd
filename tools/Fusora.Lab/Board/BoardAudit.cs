/*
 * Checks that a still board agrees with itself: slots, free list, save, driving cars and profit
 * are each compared, and a disagreement becomes a line of text. Callers need IsAtRest to hold
 * before they trust Faults, since a move in progress may leave these records briefly apart. Both
 * only read the game's live singletons, and an empty array means no fault was found.
 */
using Fusora.Core.Money;
using Fusora.Game.Board;
using Fusora.Game.Earnings;
using Fusora.Game.Player;
using Fusora.Game.Track;

namespace Fusora.Lab.Board;

/// <summary>What must hold whenever nothing on the board is in motion. It runs inside the game.</summary>
static class BoardAudit
{
    /// <summary>
    /// A missing board fails the pattern and counts as not at rest, while an empty slot passes,
    /// because null is not true.
    /// </summary>
    public static bool IsAtRest() =>
        GameManager.Instance is { _IsReady: true, IsAutoMerge: false, AutoMergeOnceEnd: true } board
        && board.LiveCells().All(cell => board.GetNodeInGrid(cell)?.IsPitchOn() != true)
        && !GameMovingManager.Instance.DrivingCars.Any(copy => copy.needUpgrade);

    /// <summary>
    /// Spreading into an array runs both lazy iterators here, before the call returns.
    /// </summary>
    public static string[] Faults() =>
        [.. GameManager.Instance.LiveCells().SelectMany(FaultsOfCell), .. FaultsOfTotals()];

    static IEnumerable<string> FaultsOfCell(Cell cell)
    {
        var item = GameManager.Instance.GetNodeInGrid(cell);
        var copy = (item as BasePlaneComponent)?.GetPlaneMoving();
        var (x, y) = cell;

        // Counting, rather than testing for presence, also catches an empty slot that is listed
        // twice.
        if (GameManager.Instance.FreeCells.Count(free => free == cell) != (item == null ? 1 : 0))
            yield return $"{cell} is wrong in the free list";
        if (PlayerData.LoadLevelItemStatic(x, y) != (item?.GetLevel() ?? PlayerData.EmptySlot))
            yield return $"{cell} is saved with another level";
        if (PlayerData.LoadItemMoving(x, y) != PlayerData.EmptySlot != (copy != null))
            yield return $"{cell} has a wrong driving record";
        if (item != null && PlayerData.LoadBoxStatic(x, y) != item is BasePlaneComponent)
            yield return $"{cell} is saved as another kind of item";
        if (item != null && (item.Cell != cell || !item.IsRunning))
            yield return $"{cell} holds an item that is elsewhere";
        // A copy comes only from a car on this slot, so the item cannot be null here.
        if (copy != null && copy._ItemNodeData.Level != item!.GetLevel())
            yield return $"{cell} drives as another level";
    }

    static IEnumerable<string> FaultsOfTotals()
    {
        var (board, earnings) = (GameManager.Instance, EarningManager.Instance);
        var driving = GameMovingManager.Instance.DrivingCars;
        var items = board.LiveCells().Select(board.GetNodeInGrid).OfType<NodeComponent>().ToList();
        var copies = items.OfType<BasePlaneComponent>().Select(car => car.GetPlaneMoving()).OfType<BasePlaneMoving>();
        double profit = driving.Select(copy => copy._ItemNodeData).Sum(row =>
            Helper.GetRealValue(row.ProfitPerSec, row.ProfitPerSecUnit) * EarningManager.UpgradeFactor(row));
        int shown = Stage.ActiveObjects().Count(node => node.Get<NodeComponent>() is not (null or NodeGridComponent));

        if (shown != items.Count)
            yield return "An item shows that is on no slot";
        // Set equality ignores order and repeats, so the board's own counter is compared with the
        // list's length as well.
        if (!copies.ToHashSet().SetEquals(driving) || board._NumberBaseActive != driving.Count)
            yield return "The cars on the track are not those on the slots";
        // The tolerance is relative: a sum of 1e12 may be off by 1000, but with no car driving the
        // shown profit must be exactly 0.
        if (Math.Abs(Helper.GetRealValue(earnings._ProfitPerSec, earnings._ProfitUnit) - profit) > profit * 1e-9)
            yield return "The profit is not the sum over the driving cars";
    }
}
