using Fusora.Game.Board;
using Fusora.Game.Boxes;

namespace Fusora.Lab.Driver;

// The board, as the player sees it.
public sealed partial class TestGame
{
    /// <summary>The middle of the area on which a dragged car is sold.</summary>
    public Vector2 SellArea => Run(() => GameManager.Instance.transform_delete_house.Object.Position);

    public Vector2 Slot(int x, int y) => Run(() => GameManager.Instance.GetPositionWithIndex(x, y));

    /// <summary>The level of the car on a slot; null when it holds none.</summary>
    public int? CarAt(int x, int y) => Run(() => (GameManager.Instance.GetNodeInGrid(x, y) as BasePlaneComponent)?.GetLevel());

    /// <summary>The level of the car inside the box on a slot; null when it holds no box.</summary>
    public int? BoxAt(int x, int y) => Run(() => (GameManager.Instance.GetNodeInGrid(x, y) as BoxBehaviour)?.GetLevel());

    /// <summary>The levels of all parked cars, lowest first.</summary>
    public int[] Cars => Run(() => GameManager.Instance.LiveCells()
        .Select(cell => GameManager.Instance.GetNodeInGrid(cell))
        .OfType<BasePlaneComponent>()
        .Select(car => car.GetLevel())
        .Order()
        .ToArray());

    /// <summary>No car is held, no drop or merge is playing, and no driving car waits for its new level.</summary>
    public bool BoardIsAtRest => Run(() => BoardAudit.IsAtRest());

    /// <summary>Where the slots, the free list, the track, the profit and the save of a board at rest disagree.</summary>
    public string[] BoardFaults() => Run(() => BoardAudit.Faults());
}
