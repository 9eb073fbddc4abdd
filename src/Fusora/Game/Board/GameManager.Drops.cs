using Fusora.Game.Events;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial.Scripted;
using static Fusora.Game.Config.PoolEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Screens.Tutorial.TutorialEnums;

namespace Fusora.Game.Board;

// What becomes of a dragged car when it is let go: it merges, swaps, is sold, moves or goes back.
public sealed partial class GameManager
{
    /// <summary>The sell area, which takes the buy button's place during a drag.</summary>
    public required Image transform_delete_house { get; init; }

    public required Animator animation_delete_house { get; init; }

    static SceneObject buyCarBtn => UIGameManager.Instance.BuySpot;

    public void EnableDeleteHouse()
    {
        ShowDeleteHouse(true);
        animation_delete_house.Play();
    }

    public void DisableDeleteHouse()
    {
        animation_delete_house.Stop();
        ShowDeleteHouse(false);
    }

    public void ShowDeleteHouse(bool state)
    {
        buyCarBtn.Active = !state;
        transform_delete_house.Object.Active = state;
    }

    public bool IsDeleteItems(Vector2 point) => transform_delete_house.Rect.WorldBounds.Contains(point);

    void Drop(BasePlaneComponent car)
    {
        var cell = CellUnder(car.GetPosition());
        var occupant = GetNodeInGrid(cell);
        if (occupant is BasePlaneComponent target && target != car && target != autoMergeTarget && _IsInteractGame)
        {
            if (CanMerge(car, target))
                MergeByTouch(car, target);
            else
                Swap(car, target);
        }
        else if (IsDeleteItems(car.GetPosition()) && this.IsTutorialCompleted(TutorialId.HowToPlayGame))
        {
            Sell(car);
        }
        else if (IsLive(cell) && occupant == null)
        {
            Move(car, cell);
        }
        else
        {
            Return(car);
        }
    }

    void Swap(BasePlaneComponent car, BasePlaneComponent other)
    {
        var (from, to) = (car.Cell, other.Cell);
        var otherPosition = other.GetPosition();
        Repark(car, to);
        Repark(other, from);
        SlideHome(other.SetPosition(otherPosition), raised: car);
    }

    void Move(BasePlaneComponent car, Cell cell)
    {
        Empty(car.Cell);
        SetUnFreeIndexGrid(cell.X, cell.Y);
        Repark(car, cell);
        FxPutNode(car.ChangeOrder(-1));
        this.PlayAudioSound(SoundId.Backward);
    }

    void Return(BasePlaneComponent car)
    {
        // Twice over, so that a refusal sounds louder than a move.
        this.PlayAudioSound(SoundId.Backward);
        this.PlayAudioSound(SoundId.Backward);
        SlideHome(car, raised: car);
    }

    void Sell(BasePlaneComponent car)
    {
        Vacate(car.Cell);
        Scrap(car);
        car.DeletePlaneMovingCoins();
        ShowEffect(PoolId.FxCoinGet, car.GetPosition());
        this.PlayAudioSound(SoundId.Backward);
        RefreshGiftGauge();
        this.PostActionEvent(ActionID.CheckPointGuide);
    }

    void Repark(BasePlaneComponent car, Cell cell)
    {
        Occupy(cell, car);
        SaveDriving(cell);
    }

    /// <summary>Holds input back while a car slides to its cell, then lowers the car that was picked up.</summary>
    void SlideHome(NodeComponent car, NodeComponent raised)
    {
        FxMoveNode(GetPositionWithIndex(car.Cell), car, () =>
        {
            // The board may have grown meanwhile.
            car.SetPosition(GetPositionWithIndex(car.Cell));
            raised.ChangeOrder(-1);
            _IsReady = true;
        });
        _IsReady = false;
    }

    /// <summary>Takes a car that has left its cell out of the game, with its driving copy.</summary>
    void Scrap(BasePlaneComponent car)
    {
        DeletePlaneMoving(car);
        car.SetDisable().ReturnToPool();
    }
}
