using Fusora.Core.Utilities;
using Fusora.Features.Boosts.Rocket;
using Fusora.Features.Daily;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Earnings;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using Fusora.Sdk.Ads;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Boxes.BoxEnums;
using static Fusora.Game.Config.PoolEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Game.Boxes;

/// <summary>A gift box on a slot. A tap opens it into a car, into coins, or into the offer of a better car.</summary>
public sealed class BoxBehaviour() : NodeComponent(PoolId.BaseItemBox), IPointerDelay
{
    /// <summary>The states of the animators: in the air, and waiting for a tap.</summary>
    public const string Falling = "TreasureEmpty", Standing = "TreasureStand";

    /// <summary>The ways in which a box gives a car, as they are reported.</summary>
    public const int FromPlainBox = 1, FromPremiumBox = 2, FromUpgradedBox = 3;

    const float DropHeight = 3;
    const float DropTime = 0.2f;
    const float AutoOpenDelay = 0.5f;
    const int CarPercent = 65;
    const int SecondsOfCoins = 20;
    const int UpgradeGap = 3;

    BoxId _BoxId;
    bool canClick;

    public required SpriteRenderer _SpriteBox { get; init; }
    public required BoxData _BoxData { get; init; }

    /// <summary>The plain box's, then the others'. Each is on the object that holds that skin.</summary>
    public required Animator[] _Animators { get; init; }

    /// <summary>The box has landed.</summary>
    public bool IsReady { get; private set; }

    static GameManager Board => GameManager.Instance;

    int Skin => _BoxId == BoxId.RandomBox ? 0 : 1;

    public static string GetWay(int index) => index switch
    {
        FromPlainBox => "普通礼盒",
        FromPremiumBox => "高级礼盒",
        FromUpgradedBox => "高级礼盒升级",
        _ => "",
    };

    public override NodeComponent Init(ItemNodeData item_node_data)
    {
        ResetClick();
        return base.Init(item_node_data);
    }

    public override NodeComponent TouchBusy()
    {
        if (IsReady && canClick)
        {
            Clicked();
            UnBox();
        }

        return this;
    }

    /// <summary>Drops the box onto the position from above.</summary>
    public override NodeComponent SetPosition(Vector2 position)
    {
        // An earlier fall must not finish: it would land the box on the old spot and let it open in mid-air.
        this.KillTweens();
        SetAutoMergeReady(false);
        IsReady = false;
        base.SetPosition(position + new Vector2(0, DropHeight));
        this.TweenPosition(position, DropTime).SetEase(Ease.OutBack).OnComplete(Land);
        return this;
    }

    public void SetIcon(BoxId id)
    {
        _BoxId = id;
        _SpriteBox.Sprite = _BoxData.GetIcon(id);
        MathHelper.ShowArrayObj(_Animators, Skin);
        _Animators[Skin].Play(Falling);
    }

    public bool SameType(BoxId id) => _BoxId == id;

    public bool CanClick() => canClick;

    public void Clicked() => canClick = false;

    public void ResetClick() => canClick = true;

    public void UnBox()
    {
        this.PlayAudioSound(SoundId.BoxOpen);
        if (_BoxId == BoxId.RewardBox)
            OpenPremium();
        else if (MathHelper.GetProbability(CarPercent))
            GenerateCar(FromPlainBox);
        else
            PayCoins();
    }

    /// <summary>
    /// Whether the car inside is far enough behind the player's best to offer a video for a better one.
    /// </summary>
    public bool CheckUpgrade()
    {
        bool hasVideo = this.IsRewardVideoAvailable();
        Debug.Log($"_ItemNodeData.Level {GetLevel()} {PlayerData.LastLevelUnlocked}");
        Debug.Log($"UpgradeCarCount {DailyDataController.Instance.UpgradeCarCount}");
        Debug.Log($"IsRewardVideoAvailable {hasVideo}");
        return hasVideo && GetLevel() <= PlayerData.LastLevelUnlocked - UpgradeGap;
    }

    /// <summary>The answer to the upgrade offer: the levels gained, or 0 when it was declined.</summary>
    public void UpgradeLevel(int addLevel)
    {
        if (Board.GetNodeInGrid(Cell) != this)
            return;
        if (addLevel > 0)
        {
            RaiseLevel(addLevel);
            DailyDataController.Instance.UpgradeCarCount--;
        }

        GenerateCar(addLevel > 0 ? FromUpgradedBox : FromPremiumBox);
    }

    /// <summary>Gives the car and reports by which way it came.</summary>
    public void GenerateCar(int index)
    {
        if (index == FromPlainBox && RocketManager.Instance.IsOpen())
            RaiseLevel(1);
        BoardReports.CarFromBox(GetLevel(), index);
        GenerateCar();
    }

    /// <summary>The car inside takes the box's place.</summary>
    public void GenerateCar()
    {
        var (x, y) = Cell;
        Board.SetBaseMoving(Board.SetBaseItemGrid(_ItemNodeData, x, y), x, y, randomStart: false);
        ReturnToPool();
        GameManager.ShowEffect(PoolId.FxCarNew, Board.GetPositionWithIndex(Cell));
        CountOpening();
        this.PlayAudioSound(SoundId.ItemPut);
        Board.CheckAutoMerge();
    }

    /// <summary>Leaves the slot free.</summary>
    public void ClearBox()
    {
        CountOpening();
        Board.Vacate(Cell);
        ReturnToPool();
        GameManager.RefreshGiftGauge();
        this.PostActionEvent(ActionID.CheckPointGuide);
    }

    void Land()
    {
        IsReady = true;
        _Animators[Skin].Play(Standing);
        GameManager.ShowEffect(PoolId.FxSmoke, GetPosition());
        this.PlayAudioSound(SoundId.BoxAppear);
        Tween.After(AutoOpenDelay, () => SetAutoMergeReady(true), owner: this);
    }

    void OpenPremium()
    {
        if (CheckUpgrade())
        {
            ResetClick();
            UIGameManager.Instance.OpenVideoUpgrade(_ItemNodeData, UpgradeLevel);
            return;
        }

        GenerateCar(FromPremiumBox);
    }

    void PayCoins()
    {
        EarningManager.Instance.GetRealReward(SecondsOfCoins, out double coins, out int unit);
        Board.FxEarnCoin(coins, unit, GetPosition());
        Board.FXCoinGet(GetPosition());
        ClearBox();
    }

    void RaiseLevel(int levels) =>
        _ItemNodeData = Board.GetItemNode(Math.Min(GetLevel() + levels, GameConfig.TotalItem));

    void CountOpening()
    {
        this.PostMissionEvent(MissionId.OpenGiftBox);
        this.PostMissionEvent(MissionId.ACOpenGiftBox);
    }
}
