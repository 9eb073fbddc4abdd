using Fusora.Game.Boxes;
using Fusora.Game.Events;
using Fusora.Screens.Tutorial;
using static Fusora.Game.Events.ActionEnums;

namespace Fusora.Game.Board;

// The empty live slots. Whoever fills or empties a cell keeps this list in step.
public sealed partial class GameManager
{
    readonly List<Cell> freeCells = [];

    public IReadOnlyList<Cell> FreeCells => freeCells;

    public bool IsFreeIndexGrid() => freeCells.Count > 0;

    /// <summary>
    /// Whether a gift box may land. Until the lesson in the car shop has bought its car, the last free slot is kept
    /// for that car, so that a slow new player is not taught to buy on a board full of boxes.
    /// </summary>
    public bool HasRoomForBox() => freeCells.Count > (UITutorialManager.AwaitsShopPurchase ? 1 : 0);

    public void InitFreeList()
    {
        freeCells.Clear();
        freeCells.AddRange(LiveCells().Where(cell => !IsExistsNodeInGrid(cell.X, cell.Y)));
    }

    /// <summary>Lists the free slots again after the board has grown, and lets waiting boxes take them.</summary>
    public void UpdateFreeList()
    {
        InitFreeList();
        if (!IsFreeIndexGrid())
            return;
        BoxSaveManager.Instance.SetBox();
        this.PostActionEvent(ActionID.CheckPointGuide);
    }

    /// <summary>Takes a random free slot off the list; <see cref="Cell.None"/> when the board is full.</summary>
    public Cell GetFreeIndexGrid() => GetFixIndexGrid(Rng.Range(0, freeCells.Count));

    /// <summary>Takes the slot at a place in the list off it; <see cref="Cell.None"/> when there is none.</summary>
    public Cell GetFixIndexGrid(int index)
    {
        if (index >= freeCells.Count)
            return Cell.None;
        var cell = freeCells[index];
        freeCells.RemoveAt(index);
        return cell;
    }

    public void SetFreeIndexGrid(int xColumn, int yRow) => freeCells.Add(new Cell(xColumn, yRow));

    public void SetUnFreeIndexGrid(int xColumn, int yRow) => freeCells.Remove(new Cell(xColumn, yRow));

    /// <summary>Empties a cell for good and offers it to the boxes that are waiting.</summary>
    internal void Vacate(Cell cell)
    {
        Empty(cell);
        BoxSaveManager.Instance.SetBox();
    }

    void Empty(Cell cell)
    {
        SetNodeInGrid(cell.X, cell.Y, null);
        SaveDriving(cell);
        SetFreeIndexGrid(cell.X, cell.Y);
    }
}
