using Fusora.Core.Frames;
using Fusora.Features.Bonuses.Balloon;
using Fusora.Features.Bonuses.CoinCar;
using Fusora.Game.Events;
using Fusora.Screens.Tutorial;
using Fusora.Screens.Tutorial.Scripted;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Tutorial.TutorialEnums;

namespace Fusora.Game.Board;

// Turns the pointer's presses, moves and releases into taps and drags.
public sealed partial class GameManager
{
    const float DragThreshold = 0.1f;
    const int BoardPointGuide = 5;

    bool _IsTouchReady = true;

    /// <summary>Whether a drop may merge or swap.</summary>
    bool _IsInteractGame = true;

    /// <summary>The item under the pointer, from the press to the release.</summary>
    NodeComponent? _NodeComponentInDrag;

    /// <summary>The pointer has moved too far for a tap.</summary>
    bool _IsDrag;
    bool _IsBeginClickVideoGrid;

    /// <summary>Where the pointer went down, and the cell there.</summary>
    Vector2 _SetPosition;
    Cell _PreviousIndex;

    /// <summary>Where on the item it was grabbed.</summary>
    Vector2 _OffsetPosition;

    /// <summary>False while a drop is being animated.</summary>
    public bool _IsReady { get; private set; } = true;

    static UITutorialManager Tutorial => UITutorialManager.Instance;

    bool TakesInput => _IsReady && _IsTouchReady && !Tutorial.IsShowing && !Tutorial.NeedWaitDialog();

    public void EnableTouch() => _IsTouchReady = true;

    /// <summary>Locks the board, as every open dialog does.</summary>
    public void DisableTouch() => _IsTouchReady = false;

    public bool CanTouch() => _IsTouchReady;

    public void OnInteractGame(bool state) => _IsInteractGame = state;

    /// <summary>The pointer in world units.</summary>
    public Vector2 ConvertScreenTouchToPosition() => Pointer.Position;

    protected override void Tick()
    {
        CheckStartOffset();

        // Presses on widgets count too: a scripted message covers the whole screen while it waits for one.
        if (Pointer.WentDown)
            this.PostTapAnyWhere();
        if (TakesInput)
            Tutorial.ShowBoardStep();

        // A step that has just been shown has locked the board.
        if (TakesInput)
            ReadPointer();
        else if (!Pointer.IsDown)
            AbandonGesture();
    }

    protected override void LateTick()
    {
        if (TakesInput && _IsDrag && _NodeComponentInDrag is BasePlaneComponent car)
            FollowPointer(car);
    }

    void ReadPointer()
    {
        if (Pointer.WentDown)
        {
            if (!InputHelper.Instance.OnTouchUI())
                Press();
        }
        else if (Pointer.WentUp)
        {
            Release();
        }
        else if (_NodeComponentInDrag != null && !_IsDrag)
        {
            DetectDrag(_NodeComponentInDrag);
        }
    }

    /// <summary>Takes hold of what is under the pointer.</summary>
    internal void Press()
    {
        _SetPosition = ConvertScreenTouchToPosition();
        if (BalloonManager.Instance.PostPositionBonusCoins(_SetPosition)
            || CoinCarManager.Instance.PostPositionCoinCar(_SetPosition))
        {
            return;
        }

        _PreviousIndex = CellUnder(_SetPosition);
        _IsBeginClickVideoGrid = IsVideoGrid(_PreviousIndex);
        if (GetNodeInGrid(_PreviousIndex) is not { } item || item == autoMergeTarget)
            return;

        this.PostActionEvent(ActionID.HidePointGuide, BoardPointGuide);
        _NodeComponentInDrag = item;
        _OffsetPosition = _SetPosition - item.GetPosition();
        item.SetPitchOn(true).ChangeOrder(1);
    }

    void DetectDrag(NodeComponent item)
    {
        _IsDrag = Vector2.Distance(_SetPosition, ConvertScreenTouchToPosition()) >= DragThreshold;
        if (!_IsDrag || item.IsBusy())
            return;
        EnableOutlineSelected(item.GetId(), item.GetLevel());
        EnableDeleteHouse();
    }

    void FollowPointer(BasePlaneComponent car) => car.SetPosition(ConvertScreenTouchToPosition() - _OffsetPosition);

    void Release()
    {
        bool wasDragged = _IsDrag;
        if (_IsBeginClickVideoGrid)
            OnClickVideoGrid();

        switch (LetGo())
        {
            case BasePlaneComponent car when wasDragged:
                FollowPointer(car);
                Drop(car);
                break;

            // A box can be opened from elsewhere while the pointer rests on it.
            case { } item when !wasDragged && item == GetNodeInGrid(_PreviousIndex):
                Tap(item);
                break;
        }
    }

    /// <summary>A release that the board may not act on, such as under a dialog, puts the held car back.</summary>
    void AbandonGesture()
    {
        if (LetGo() is BasePlaneComponent car)
            Return(car);
    }

    /// <summary>Ends the gesture and gives the item that was held.</summary>
    NodeComponent? LetGo()
    {
        _IsBeginClickVideoGrid = _IsDrag = false;
        if (_NodeComponentInDrag is not { } item)
            return null;

        _NodeComponentInDrag = null;
        if (_IsEnableOutline)
            DisableOutlineSelected();
        DisableDeleteHouse();
        return item.SetPitchOn(false);
    }

    void Tap(NodeComponent item)
    {
        item.ChangeOrder(-1);
        if (item.IsBusy())
            item.TouchBusy();
        else
            item.TouchHit();
        this.PostCompletedTutorial(TutorialId.HowToPlayGame);
    }
}
