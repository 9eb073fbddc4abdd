using Fusora.Game.Board;
using Fusora.Game.Boxes;
using Fusora.Lab.Driver;

namespace Fusora.Lab.Board;

/// <summary>
/// The board as the player sees it. Not part of the driver, whose code cannot reach the running game's classes.
/// </summary>
public static class BoardWords
{
    static GameManager Board => GameManager.Instance;

    extension(TestGame game)
    {
        /// <summary>The middle of the area on which a dragged car is sold.</summary>
        public Vector2 SellArea => game.Run(() => Board.transform_delete_house.Object.Position);

        /// <summary>The levels of all parked cars, lowest first.</summary>
        public int[] Cars => game.Run(() => Board.LiveCells()
            .Select(Board.GetNodeInGrid)
            .OfType<BasePlaneComponent>()
            .Select(car => car.GetLevel())
            .Order()
            .ToArray());

        /// <summary>No car is held, no drop or merge is playing, and no driving car waits for its new level.</summary>
        public bool BoardIsAtRest => game.Run(() => BoardAudit.IsAtRest());

        /// <summary>
        /// Where the slots, the free list, the track, the profit and the save of a board at rest disagree.
        /// </summary>
        public string[] BoardFaults() => game.Run(() => BoardAudit.Faults());

        public Vector2 Slot(int x, int y) => game.Run(() => Board.GetPositionWithIndex(x, y));

        /// <summary>The level of the car on a slot; null when it holds none.</summary>
        public int? CarAt(int x, int y) =>
            game.Run(() => (Board.GetNodeInGrid(x, y) as BasePlaneComponent)?.GetLevel());

        /// <summary>The level of the car inside the box on a slot; null when it holds no box.</summary>
        public int? BoxAt(int x, int y) => game.Run(() => (Board.GetNodeInGrid(x, y) as BoxBehaviour)?.GetLevel());

        /// <summary>How many premium or plain boxes are on the board.</summary>
        public int Boxes(bool premium) => game.Run(() => Board.LiveCells()
            .Select(Board.GetNodeInGrid)
            .OfType<BoxBehaviour>()
            .Count(box => box.SameType(premium ? BoxEnums.BoxId.RewardBox : BoxEnums.BoxId.RandomBox)));
    }
}
