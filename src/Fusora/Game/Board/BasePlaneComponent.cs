/*
 * Shows a parked car and keeps hold of the copy of it that may be driving on the track.
 * SetPlaneMoving hands that copy over; TouchBusy and DeletePlaneMoving both end the drive through
 * StopDriving, but one sends the copy back to the slot and the other to its pool. Separately from
 * the drive, IdleRegister enrols the car with GameIdleAction, and EarnCoins works out and shows
 * one idle payment. The object is pooled, so Init has to undo what its last use left on the
 * picture.
 */
using Fusora.Core.Money;
using Fusora.Core.Settings;
using Fusora.Game.Earnings;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Game.Track;
using Fusora.Scenes;
using static Fusora.Game.Config.PoolEnums;

namespace Fusora.Game.Board;

/// <summary>
/// A car parked on a slot. Its picture is a child, so that lifting it leaves the car's own scale free.
/// </summary>
public sealed class BasePlaneComponent(SpriteRenderer sprite_renderer) : NodeComponent(PoolId.BaseItemGrid), IIdle
{
    const float SellShare = 0.01f;
    const float IdleBeatInLaps = 0.5f;
    const double IdleShareOfLap = 0.1;
    const float HeldScale = 1.2f;
    const float LiftTime = 0.12f;

    BasePlaneMoving? _BasePlaneMoving;
    bool IsIdleGold;

    static GameManager Board => GameManager.Instance;

    public override NodeComponent Init(ItemNodeData item_node_data)
    {
        sprite_renderer.CompleteTweens();
        sprite_renderer.Sprite = EconomyTables.Instance.ParkedCarIcons.GetIcon(item_node_data.Level);
        // Auto-merge fades the car it uses up through DoFade, so full colour has to be restored
        // before the object serves again.
        sprite_renderer.Color = Color.White;
        sprite_renderer.Enabled = true;
        sprite_renderer.SortingOrder = DrawOrder.BoardItems;
        SetAutoMergeReady(true);
        return base.Init(item_node_data);
    }

    // One layer up clears the HUD as well, because the sell area lies on it.
    public override NodeComponent ChangeOrder(int order)
    {
        // The shift is added to the current order, so a car raised with 1 comes down again with
        // -1; Init sets the order outright.
        sprite_renderer.SortingOrder += order * (DrawOrder.AboveHud - DrawOrder.BoardItems);
        return this;
    }

    /// <summary>Calls the driving copy back from the track.</summary>
    public override NodeComponent TouchBusy()
    {
        if (StopDriving() is { } copy)
            Board.SetItemBackToNode(Cell.X, Cell.Y, copy, this);
        return this;
    }

    public override NodeComponent SetEnable()
    {
        sprite_renderer.Enabled = true;
        return this;
    }

    public override NodeComponent SetDisable()
    {
        // SetEnable does not enrol the car again, so idle pay after this needs a new IdleRegister.
        IdleUnRegister();
        sprite_renderer.Enabled = false;
        return this;
    }

    public override NodeComponent SetPitchOn(bool isPitchOn)
    {
        // This drops a running fade as well as a running scale, so that no older tween works
        // against the new size.
        sprite_renderer.KillTweens();
        sprite_renderer.TweenScale(isPitchOn ? HeldScale : 1, LiftTime).SetEase(Ease.OutBack);
        return base.SetPitchOn(isPitchOn);
    }

    /// <summary>
    /// Stays false even while a copy is driving; GetPlaneMoving is what tells that.
    /// </summary>
    public override bool IsBusy() => false;

    public BasePlaneMoving? GetPlaneMoving() => _BasePlaneMoving;

    public void SetPlaneMoving(BasePlaneMoving? copy) => _BasePlaneMoving = copy;

    public void DoFade(float endValue, float duration) => sprite_renderer.TweenAlpha(endValue, duration);

    /// <summary>Takes the driving copy off the track for good.</summary>
    public BasePlaneComponent DeletePlaneMoving()
    {
        if (StopDriving() is { } copy)
        {
            GameManager.ShowEffect(PoolId.FxCarGet, copy.Object.Position);
            copy.ReturnToPools();
        }

        return this;
    }

    /// <summary>Pays what the car sells for: a hundredth of its level's current price.</summary>
    public BasePlaneComponent DeletePlaneMovingCoins()
    {
        var row = _ItemNodeData;
        int timesBought = PlayerData.GetNumberBuyItemProfitCoefficient(row.Level);
        var (price, unit) = (row.Prices * Math.Pow(row.PricesCoefficient, timesBought), row.PricesUnit);
        Helper.FixUnit(ref price, ref unit);
        Helper.FixNumber(ref price, ref unit);
        // Leaving units aside, a base price of 1000 with coefficient 1.1 and 2 purchases is now
        // 1210, and the car sells for 12.1. A price of 50 would give 0.5, which is raised to 1.
        price = Math.Max(price * SellShare, 1);

        BoardReports.CarSold(row.Level, price, unit);
        Board.FxDisplayEarnCoin(price, unit, GetPosition());
        return this;
    }

    public void IdleRegister()
    {
        // The flag keeps the car from being enrolled twice, and IdleUnRegister from removing one
        // that is not enrolled.
        if (IsIdleGold)
            return;
        IsIdleGold = true;
        GameIdleAction.Instance.RegisterIdle(this, _ItemNodeData.PerCircleTime * IdleBeatInLaps);
    }

    public void IdleUnRegister()
    {
        if (!IsIdleGold)
            return;
        IsIdleGold = false;
        GameIdleAction.Instance.UnRegisterIdle(this);
    }

    public bool IsStop() => !IsIdleGold;

    public void EarnCoins()
    {
        var row = _ItemNodeData;
        // At 10 per second and a lap of 4 seconds, one payment is 10 * 4 * 0.1 = 4 before the
        // factors below, and IdleRegister passes a beat of 2 seconds.
        var (amount, unit) = (row.ProfitPerSec * row.PerCircleTime * IdleShareOfLap, row.ProfitPerSecUnit);
        Helper.FixNumber(ref amount, ref unit);
        amount *= EarningManager.UpgradeFactor(row) * (1 + Contains.MultiRewardFromCoins);
        Helper.FixUnit(ref amount, ref unit);

        // The minimum of 1 applies in unit 0 only; in any other unit an amount below 1 stays as it
        // is.
        Board.FxDisplayEarnCoin(unit == 0 ? Math.Max(amount, 1) : amount, unit, GetPosition());
        Board.FxTapNode(this);
    }

    BasePlaneMoving? StopDriving()
    {
        if (_BasePlaneMoving is not { } copy)
            return null;
        // Cleared first, so that a second call finds no copy and the driving count goes down once
        // for each.
        _BasePlaneMoving = null;
        copy.UnRegister();
        Board.MinusBaseActive();

        // A merged car has left its cell by now, and the record may belong to a newcomer.
        if (Board.GetNodeInGrid(Cell) == this)
            PlayerData.SaveItemMoving(PlayerData.EmptySlot, Cell.X, Cell.Y);
        return copy;
    }
}
