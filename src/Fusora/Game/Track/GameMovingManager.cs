using Fusora.Core.Settings;
using Fusora.Core.Singletons;
using Fusora.Features.Bonuses.CoinCar;
using Fusora.Game.Board;
using Fusora.Game.Earnings;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Shell;
using Fusora.Screens.Sound;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Game.Track;

/// <summary>The track: drives every registered car round it and pays for each lap.</summary>
public sealed class GameMovingManager : Singleton<GameMovingManager>
{
    const float NormalSpeed = 1;
    const float BoostedSpeed = 2;
    const float AccelerationTime = 0.25f;
    const float LongestStartDelay = 0.5f;
    const float NearestAmountOffset = 0.25f;
    const float FarthestAmountOffset = 0.5f;
    const float MoonDegreesPerSecond = -2;
    const float PlanetDegreesPerSecond = -1;
    const float FullTurn = 360;

    readonly List<BasePlaneMoving> _IMovingObject = [];
    readonly List<PathTween> _TweenObject = [];
    CurvedPath path = null!;

    /// <summary>The first waypoint. The children of <see cref="_PointContainer"/> are the others, in order.</summary>
    public required SceneObject _EndLine { get; init; }
    public required SceneObject _PointContainer { get; init; }

    /// <summary>The waypoint at which new cars join.</summary>
    public required int _StartIndexPoint { get; init; }

    /// <summary>The parent of the driving cars; waypoints are local to it.</summary>
    public required SceneObject transform_earth { get; init; }

    /// <summary>Scenery that turns slowly.</summary>
    public required SceneObject transform_planet { get; init; }

    /// <inheritdoc cref="transform_planet"/>
    public required SceneObject transform_moon { get; init; }

    public Vector2[] _PositionPath { get; private set; } = [];

    public bool _IsSpeedUp { get; private set; }

    public IReadOnlyList<BasePlaneMoving> DrivingCars => _IMovingObject;

    float _Speed => _IsSpeedUp ? BoostedSpeed : NormalSpeed;

    public bool IsMovingCars() => _IMovingObject.Count > 0;

    /// <summary>Reads the waypoints again.</summary>
    public void SetPath()
    {
        _PositionPath = [_EndLine.LocalPosition, .. _PointContainer.Children.Select(point => point.LocalPosition)];
        path = new CurvedPath(_PositionPath, closed: true);
        Contains.StartIndexPoint = _StartIndexPoint;
        CoinCarManager.InstanceAwake()?.InitPath(_PositionPath, _StartIndexPoint);
    }

    /// <summary>
    /// Starts laps of <paramref name="time"/> seconds at a waypoint, or anywhere if that is negative.
    /// </summary>
    public void RegisterMoving(BasePlaneMoving iMoving, ItemNodeData itemNodeData, int indexPoint, float time)
    {
        if (_IMovingObject.Contains(iMoving))
            return;

        iMoving.Object.SetParent(transform_earth);
        BoardMotion.Settle(iMoving);

        var laps = iMoving.TweenPath(path, time, orient: true).OnWaypoint(waypoint =>
        {
            if (iMoving.needUpgrade)
                iMoving.Upgrade(waypoint);
        });
        laps.SetLoops(Tween.Forever).OnLoop(() => PayLap(itemNodeData));
        laps.TimeScale = 0;
        laps.TweenTimeScale(_Speed, AccelerationTime).SetEase(Ease.Linear);
        if (indexPoint >= 0)
            laps.JumpToWaypoint(indexPoint);
        else
            laps.JumpToWaypoint(Rng.Range(0, _PositionPath.Length)).SetDelay(Rng.Range(0, LongestStartDelay));

        _IMovingObject.Add(iMoving);
        _TweenObject.Add(laps);
        ShowPace(iMoving);
    }

    /// <summary>Stops a car where it is. Parking its object is up to the caller.</summary>
    public void UnRegisterMoving(BasePlaneMoving iMoving)
    {
        int index = _IMovingObject.IndexOf(iMoving);
        if (index < 0)
            return;
        _TweenObject[index].Kill();
        _TweenObject.RemoveAt(index);
        _IMovingObject.RemoveAt(index);
        iMoving.DisableFx();
    }

    public void OnSpeedUp(bool on)
    {
        _IsSpeedUp = on;
        _IMovingObject.ForEach(ShowPace);
        foreach (var laps in _TweenObject)
            laps.TweenTimeScale(_Speed, AccelerationTime);
    }

    /// <summary>There is nothing to refresh: each lap works its pay out anew.</summary>
    public void RefreshEarning()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetPath();
        this.RegisterActionEvent(ActionID.SpeedUp, OnSpeedUpEvent);
    }

    // Not sooner: the boosts must first take the time that the game was closed off their timers.
    protected override void OnFirstFrame() => OnSpeedUp(EarningManager.Instance.IsSpeedUp());

    protected override void LateTick()
    {
        Turn(transform_moon, MoonDegreesPerSecond);
        Turn(transform_planet, PlanetDegreesPerSecond);
    }

    protected override void OnDestroyed()
    {
        this.RemoveActionEvent(ActionID.SpeedUp, OnSpeedUpEvent);
        base.OnDestroyed();
    }

    static void Turn(SceneObject decor, float degreesPerSecond) =>
        decor.LocalRotation = (decor.LocalRotation + degreesPerSecond * Time.DeltaTime) % FullTurn;

    void OnSpeedUpEvent(object? on) => OnSpeedUp(on is true);

    void ShowPace(BasePlaneMoving car)
    {
        if (_IsSpeedUp)
            car.EnableFx();
        else
            car.DisableFx();
    }

    void PayLap(ItemNodeData row)
    {
        double coins = (double)(row.PerCircleTime * row.ProfitPerSec) * EarningManager.UpgradeFactor(row);
        int unit = row.ProfitPerSecUnit;
        EarningManager.Instance.GetRealEarning(ref coins, ref unit);

        var board = GameManager.Instance;
        var offset = new Vector2(Rng.Range(NearestAmountOffset, FarthestAmountOffset), 0);
        board.ShakeEndLine();
        board.ShakeCoins();
        board.FxExploseGold();
        board.FxDisplayGold(
            board.GetPositionEndLine() - offset, ApplicationManager.Instance.AppendFromCashUnit(coins, unit));

        EarningManager.Instance.PayLap(coins, unit);
        this.PlayAudioSound(SoundId.ExplodeCoins);
    }
}
