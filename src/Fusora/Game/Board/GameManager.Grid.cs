using Fusora.Core.Loading;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Screens.Hud;

namespace Fusora.Game.Board;

// The shape of the board. Its first cells in reading order are live slots; the next one offers an extra slot.
public sealed partial class GameManager
{
    /// <summary>The reasons for <see cref="InstanceBase"/>.</summary>
    public const int GrowthAtStart = 0, GrowthByLevel = 1, GrowthByVideo = 2;

    const int SmallestSide = 2;

    NodeComponent?[,] _ItemNode = new NodeComponent?[0, 0];
    NodeGridComponent[,] _GridNode = new NodeGridComponent[0, 0];
    Vector2 _DefaultPosition;
    Cell videoCell = Cell.None;
    bool _IsEnableOutline;

    /// <summary>Builds one slot.</summary>
    public required Template _TransformNode { get; init; }

    /// <summary>The centre of the board and the parent of the slots.</summary>
    public required SceneObject _TransformStartPosition { get; init; }

    /// <summary>The picture of the extra-slot cell.</summary>
    public required SceneObject videoGrid { get; init; }

    public required int _MaxColumn { get; init; }
    public required int _MaxRow { get; init; }
    public required float _WidthOffset { get; init; }
    public required float _HeightOffset { get; init; }

    /// <summary>The gap between two cells.</summary>
    public required float _DistanceOffset { get; init; }

    public int _Column { get; private set; }
    public int _Row { get; private set; }

    /// <summary>The number of live slots.</summary>
    public int _MaxNodeActive { get; private set; }

    Vector2 Pitch => new Vector2(_WidthOffset, _HeightOffset) + new Vector2(_DistanceOffset);

    // An extra-slot cell in a row of its own counts when centring, or it would hang over the kerb.
    Vector2 MiddleIndex => new Vector2(_Column - 1, Math.Max(_Row - 1, videoCell.Y)) / 2;

    /// <summary>The world position of a cell's centre.</summary>
    public Vector2 GetPositionWithIndex(int xColumn, int yRow) =>
        _DefaultPosition + Pitch * new Vector2(xColumn - MiddleIndex.X, MiddleIndex.Y - yRow);

    public Vector2 GetPositionWithIndex(Cell cell) => GetPositionWithIndex(cell.X, cell.Y);

    /// <summary>The nearest column: -1 left of the board, and unbounded to the right.</summary>
    public int GetIndexXWithPositionX(float xPosition) =>
        NearestIndex((xPosition - _DefaultPosition.X) / Pitch.X + MiddleIndex.X);

    /// <summary>The nearest row: -1 above the board, and unbounded below.</summary>
    public int GetIndexYWithPositionY(float yPosition) =>
        NearestIndex((_DefaultPosition.Y - yPosition) / Pitch.Y + MiddleIndex.Y);

    public NodeComponent? GetNodeInGrid(int xColumn, int yRow) =>
        IsOutOfGrid(xColumn, yRow) ? null : _ItemNode[xColumn, yRow];

    public NodeComponent? GetNodeInGrid(Cell cell) => GetNodeInGrid(cell.X, cell.Y);

    public bool IsExistsNodeInGrid(int xColumn, int yRow) => _ItemNode[xColumn, yRow] != null;

    public bool IsOutOfGrid(int xColumn, int yRow) => xColumn < 0 || yRow < 0 || xColumn >= _Column || yRow >= _Row;

    public bool IsOutOfMaxBase(int xColumn, int yRow) => xColumn + yRow * _Column >= _MaxNodeActive;

    /// <summary>The live slots, column by column.</summary>
    public IEnumerable<Cell> LiveCells() =>
        from x in Enumerable.Range(0, _Column)
        from y in Enumerable.Range(0, _Row)
        where !IsOutOfMaxBase(x, y)
        select new Cell(x, y);

    /// <summary>Puts an item into a cell or empties it, and saves that. The free list is up to the caller.</summary>
    public void SetNodeInGrid(int xColumn, int yRow, NodeComponent? node)
    {
        int level = node?.GetLevel() ?? PlayerData.EmptySlot;
        _ItemNode[xColumn, yRow] = node;
        _GridNode[xColumn, yRow].SetInfo(node?.GetId() ?? -1, level);
        if (node?.IsUnbox() == true)
            EnableLevelNode(xColumn, yRow, level);
        else
            DisableLevelNode(xColumn, yRow);
        PlayerData.SaveItemStatic(level, xColumn, yRow);
    }

    public void SetStateInGrid(int xColumn, int yRow, bool isActive) => SlotAt(xColumn, yRow)?.SetState(isActive);

    public void SetEnableNodeIconItem(int level, int xColumn, int yRow, string key) =>
        SlotAt(xColumn, yRow)?.EnableIconItem(level, key);

    public void SetDisableNodeIconItem(int xColumn, int yRow) => SlotAt(xColumn, yRow)?.DisableIconItem();

    public void SetEnableNodeIconBack(int xColumn, int yRow) => SlotAt(xColumn, yRow)?.EnableIconBack();

    public void SetDisableNodeIconBack(int xColumn, int yRow) => SlotAt(xColumn, yRow)?.DisableIconBack();

    public void EnableLevelNode(int xColumn, int yRow, int level) => _GridNode[xColumn, yRow].EnableLevel(level);

    public void DisableLevelNode(int xColumn, int yRow) => _GridNode[xColumn, yRow].DisableLevel();

    /// <summary>Lights the slots of the other cars of that level.</summary>
    public void EnableOutlineSelected(int instanceId, int level)
    {
        foreach (var (x, y) in LiveCells())
            _GridNode[x, y].EnableOutline(instanceId, level);
        _IsEnableOutline = true;
    }

    public void DisableOutlineSelected()
    {
        foreach (var slot in _GridNode)
            slot.DisableOutline();
        _IsEnableOutline = false;
    }

    /// <summary>Works out the live slots from the player's level and extra slots, and lays the board out.</summary>
    /// <param name="type">
    /// <see cref="GrowthAtStart"/>, <see cref="GrowthByLevel"/> or <see cref="GrowthByVideo"/>.
    /// </param>
    public void InstanceBase(int type)
    {
        int previous = _MaxNodeActive;
        int earned = _LevelData.GetMaxItemWithLevel(PlayerData.Level) + PlayerData.LoadVideoGrid();
        _MaxNodeActive = Math.Min(earned, LevelData.MostSlots);
        if (type != GrowthAtStart && _MaxNodeActive > previous)
            BoardReports.SlotUnlocked(_MaxNodeActive, type);

        FitShape();
        if (HasVideoGrid())
            SetVideoGrid(_MaxNodeActive % _Column, _MaxNodeActive / _Column, show: true);
        else
            SetVideoGrid(Cell.None.X, Cell.None.Y, show: false);

        foreach (var (x, y) in LiveCells())
        {
            var position = GetPositionWithIndex(x, y);
            _GridNode[x, y].Enable();
            _GridNode[x, y].SetPosition(position);
            _ItemNode[x, y]?.SetPosition(position);
        }
    }

    public void SetVideoGrid(int i, int j, bool show)
    {
        videoCell = new Cell(i, j);
        videoGrid.Active = show;
        if (show)
            videoGrid.Position = GetPositionWithIndex(i, j);
    }

    public bool IsVideoGrid(Cell cell) => videoCell is { X: >= 0, Y: >= 0 } && cell == videoCell;

    /// <summary>Whether another slot can still be had for a video.</summary>
    public bool HasVideoGrid() => _MaxNodeActive < LevelData.MostSlots;

    public void OnClickVideoGrid()
    {
        BoardMotion.Settle(videoGrid);
        UIGameManager.Instance.OpenVideoGrid();
    }

    static int NearestIndex(float index) => Math.Max((int)MathF.Floor(index + 0.5f), -1);

    Cell CellUnder(Vector2 point) => new(GetIndexXWithPositionX(point.X), GetIndexYWithPositionY(point.Y));

    bool IsLive(Cell cell) => !IsOutOfGrid(cell.X, cell.Y) && !IsOutOfMaxBase(cell.X, cell.Y);

    INodeGrid? SlotAt(int xColumn, int yRow) => IsOutOfGrid(xColumn, yRow) ? null : _GridNode[xColumn, yRow];

    IEnumerable<T> Items<T>(IEnumerable<Cell> cells) => cells.Select(GetNodeInGrid).OfType<T>();

    void InitNodes()
    {
        _ItemNode = new NodeComponent?[_MaxColumn, _MaxRow];
        _GridNode = new NodeGridComponent[_MaxColumn, _MaxRow];
    }

    void InitGrids()
    {
        for (int x = 0; x < _MaxColumn; x++)
        {
            for (int y = 0; y < _MaxRow; y++)
            {
                var slot = _TransformNode.Instantiate(_TransformStartPosition).Require<NodeGridComponent>();
                _GridNode[x, y] = slot;
                slot.SetIndex(x, y);
                slot.DisableLevel();
                slot.Disable();
            }
        }
    }

    void FitShape()
    {
        if (_MaxNodeActive < _MaxColumn + SmallestSide)
        {
            _Row = Mathf.Clamp(_Row, SmallestSide, _MaxRow);
            _Column = Mathf.Clamp(_MaxNodeActive / _Row + _MaxNodeActive % _Row, SmallestSide, _MaxColumn);
        }
        else
        {
            _Column = _MaxColumn;
            _Row = Mathf.Clamp((_MaxNodeActive + _Column - 1) / _Column, SmallestSide, _MaxRow);
        }
    }
}
