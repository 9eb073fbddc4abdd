using Fusora.Core.Pools;
using Fusora.Core.Settings;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Track;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial.Scripted;
using static Fusora.Game.Config.PoolEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Screens.Tutorial.TutorialEnums;

namespace Fusora.Game.Board;

// The driving copies of the parked cars, and the counter that shows how many there are.
public sealed partial class GameManager
{
    const int AnyWaypoint = -1;
    const int LitArrowChild = 1;
    const float StartSpacingTime = 1;
    const float RecallTime = 0.2f;

    SceneObject[] arrows = [];

    /// <summary>Cars that joined in quick succession. Each starts a waypoint behind the one before.</summary>
    int _StartOffset;
    float _StartInterval;

    public required Label _TextBaseActive { get; init; }

    /// <summary>Holds an arrow for every slot there can be; the second child of each is its lit picture.</summary>
    public required SceneObject arrowsParent { get; init; }

    /// <summary>The number of cars on the track.</summary>
    public int _NumberBaseActive { get; private set; }

    public int _MaxBaseActive => _MaxNodeActive;

    public bool IsMaxBaseActive() => _NumberBaseActive >= _MaxBaseActive;

    public void InitBaseActive() => CountDriving(0);

    public void MinusBaseActive() => CountDriving(Math.Max(_NumberBaseActive - 1, 0));

    public void UpdateBaseActiveForEarning()
    {
        _TextBaseActive.Text = FormattableString.Invariant($"{_NumberBaseActive}/{_MaxBaseActive}");
        ShowArrow(_NumberBaseActive, _MaxBaseActive);
        PlayerData.SaveTotalItemMoving(_NumberBaseActive);
    }

    /// <summary>Shows <paramref name="total"/> arrows and lights the last <paramref name="active"/> of them.</summary>
    public void ShowArrow(int active, int total)
    {
        for (int i = 0; i < arrows.Length; i++)
        {
            arrows[i].Active = i < total;
            arrows[i].Children[LitArrowChild].Active = i >= total - active;
        }
    }

    /// <summary>Sends a newly placed car's copy out on the track.</summary>
    public void SetBaseMoving(BasePlaneComponent car, int xIndex, int yIndex, bool randomStart)
    {
        if (!StartDriving(car, randomStart ? AnyWaypoint : Contains.StartIndexPoint - _StartOffset))
            return;
        if (!randomStart)
        {
            _StartInterval = StartSpacingTime;
            _StartOffset++;
        }

        ShowEffect(PoolId.FxCarGet, _TextBaseActive.Object.Position);
        PlayerData.SaveItemMoving(car.GetLevel(), xIndex, yIndex);
        this.PostCompletedTutorial(TutorialId.HowToPlayGame);
        this.PlayAudioSound(SoundId.PutItemsEarning);
        this.PostActionEvent(ActionID.CheckPointGuide);
    }

    /// <summary>Passes a car's new level on to its driving copy.</summary>
    public void ChangeBaseMoving(BasePlaneComponent car, int xIndex, int yIndex)
    {
        if (car.GetPlaneMoving() is not { } copy)
            return;
        copy.SetItemData(car._ItemNodeData);
        copy.SetUpgradeFlag();
        ShowEffect(PoolId.FxCarGet, copy.Object.Position);
        PlayerData.SaveItemMoving(car.GetLevel(), xIndex, yIndex);
    }

    public void DeletePlaneMoving(BasePlaneComponent car) => car.DeletePlaneMoving();

    /// <summary>Flies a stopped driving copy home to its car's slot.</summary>
    public void SetItemBackToNode(int indexX, int indexY, BasePlaneMoving copy, NodeComponent node)
    {
        _IsReady = false;
        copy.TweenPosition(GetPositionWithIndex(indexX, indexY), RecallTime).OnComplete(() =>
        {
            _IsReady = true;
            node.SetEnable().SetBusy(false).SetPosition(GetPositionWithIndex(indexX, indexY));
            copy.ReturnToPools();
            this.PlayAudioSound(SoundId.PutItemsBack);
        });
    }

    void CheckStartOffset()
    {
        if (_StartOffset == 0)
            return;
        _StartInterval -= Time.DeltaTime;
        if (_StartInterval <= 0)
            _StartOffset = 0;
    }

    void InitArrows() => arrows = [.. arrowsParent.Children];

    void CountDriving(int count)
    {
        _NumberBaseActive = count;
        UpdateBaseActiveForEarning();
    }

    bool StartDriving(BasePlaneComponent car, int waypoint)
    {
        if (PoolExtension.GetPool(PoolId.BaseItemMoving)?.Get<BasePlaneMoving>() is not { } copy)
            return false;
        CountDriving(_NumberBaseActive + 1);
        car.SetPlaneMoving(copy);
        copy.SetItemData(car._ItemNodeData);
        copy.Register(waypoint);
        return true;
    }

    /// <summary>Saves whether what stands on a cell now is a car that drives.</summary>
    void SaveDriving(Cell cell)
    {
        int level = GetNodeInGrid(cell) is BasePlaneComponent car && car.GetPlaneMoving() != null
            ? car.GetLevel()
            : PlayerData.EmptySlot;
        PlayerData.SaveItemMoving(level, cell.X, cell.Y);
    }
}
