using Fusora.Core.Pools;
using Fusora.Game.Boxes;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Sound;
using static Fusora.Game.Boxes.BoxEnums;
using static Fusora.Game.Config.PoolEnums;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Game.Board;

// New cars and gift boxes. Nothing here takes money, and on a full board nothing is placed.
public sealed partial class GameManager
{
    /// <summary>Puts a new car on a random free slot and sends it driving.</summary>
    public void SetItemReward(int item_level) => PlaceCar(GetFreeIndexGrid(), item_level, randomStart: false);

    /// <summary>Puts a new car on the slot at a place in the free list; it joins the track anywhere.</summary>
    public void SetFixItemReward(int item_level, int index) =>
        PlaceCar(GetFixIndexGrid(index), item_level, randomStart: true);

    /// <summary>Parks a new car on a cell that the caller has taken off the free list.</summary>
    public BasePlaneComponent SetBaseItemGrid(ItemNodeData row, int xColumn, int yRow)
    {
        var car = PoolExtension.GetPool(PoolId.BaseItemGrid)!.Require<BasePlaneComponent>();
        FxAppear(car.Init(row));
        Occupy(new Cell(xColumn, yRow), car);
        RefreshGiftGauge();
        return car;
    }

    /// <summary>Drops a premium box on a random free slot; false when there is no <see cref="HasRoomForBox">room</see>.</summary>
    public bool SetRandomReward() => HasRoomForBox()
        && PlaceBox(GetFreeIndexGrid(), ApplicationManager.Instance.GetRandomItemReward(), BoxId.RewardBox);

    /// <summary>Drops a plain box on a random free slot; false when there is no <see cref="HasRoomForBox">room</see>.</summary>
    public bool SetRandomTouchBoxReward() => HasRoomForBox()
        && PlaceBox(GetFreeIndexGrid(), ApplicationManager.Instance.GetRandomItemTouchBox(), BoxId.RandomBox);

    /// <summary>Drops a box bought in the shop on a random free slot.</summary>
    public void SetBoxReward(int item_level) => PlaceBox(GetFreeIndexGrid(), item_level, BoxId.ShopBox);

    /// <summary>Drops a premium box on the slot at a place in the free list.</summary>
    public void SetFixReward(int index) =>
        PlaceBox(GetFixIndexGrid(index), ApplicationManager.Instance.GetRandomItemReward(), BoxId.RewardBox);

    /// <summary>Drops a box on a cell that the caller has taken off the free list, and writes it at once, as a grant.</summary>
    public void SetBox(int xColumn, int yRow, int item_level, BoxId boxId)
    {
        var box = PoolExtension.GetPool(PoolId.BaseItemBox)!.Require<BoxBehaviour>();
        box.Init(GetItemNode(item_level));
        box.SetIcon(boxId);
        PlayerData.SaveBoxIcon((int)boxId, xColumn, yRow);
        Occupy(new Cell(xColumn, yRow), box);
        Preferences.Flush();
        RefreshGiftGauge();
        this.PlayAudioSound(SoundId.CrateAppeared);
    }

    /// <summary>Taps every box.</summary>
    public void ForceUnlockAllBoxes()
    {
        Debug.Log(nameof(ForceUnlockAllBoxes));
        foreach (var box in Items<BoxBehaviour>(LiveCells()))
            box.TouchBusy();
    }

    /// <summary>Taps the boxes of a kind that have stood long enough to be seen.</summary>
    public void AutoOpenAllBoxes(BoxId id)
    {
        foreach (var box in Items<BoxBehaviour>(LiveCells()))
        {
            if (box.IsAutoMergeReady() && box.SameType(id))
                box.TouchBusy();
        }
    }

    void PlaceCar(Cell cell, int level, bool randomStart)
    {
        if (!IsLive(cell))
            return;
        SetBaseMoving(SetBaseItemGrid(GetItemNode(level), cell.X, cell.Y), cell.X, cell.Y, randomStart);
        // A new car is a grant.
        Preferences.Flush();
        this.PlayAudioSound(SoundId.Buy);
    }

    bool PlaceBox(Cell cell, int level, BoxId kind)
    {
        if (!IsLive(cell))
            return false;
        SetBox(cell.X, cell.Y, level, kind);
        return true;
    }

    /// <summary>Stands an item on a cell, on screen and in the save.</summary>
    void Occupy(Cell cell, NodeComponent item)
    {
        var (x, y) = cell;
        bool isCar = item is BasePlaneComponent;
        item.SetIndex(x, y).SetPosition(GetPositionWithIndex(cell)).SetUnbox(isCar, x, y);
        SetNodeInGrid(x, y, item);
        SetStateInGrid(x, y, isCar);
    }
}
