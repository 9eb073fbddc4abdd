using Fusora.Core.Pools;
using Fusora.Features.Rewards;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Effects;
using Fusora.Screens.Hud;
using static Fusora.Game.Config.PoolEnums;

namespace Fusora.Game.Board;

// Animations and effects, and the payments that come with one.
public sealed partial class GameManager
{
    const float SlideTime = 0.1f;
    const float BumpTime = 0.4f;
    const float BumpReach = 1;
    const float StarFlightTime = 0.5f;
    const float PunchTime = 0.2f;

    /// <summary>The animations whose ends hand the player something.</summary>
    readonly List<Tween> underWay = [];

    FXCoin? latestAmount;

    /// <summary>The coin pile beside the track.</summary>
    public required Animator _AnimationCoin { get; init; }
    public required Animator _AnimationEndLine { get; init; }
    public required ParticleEmitter _FxExploseGold { get; init; }

    public Tween DelayAction(float delayTime, Action? completion) =>
        Tween.After(delayTime, () => completion?.Invoke(), owner: this);

    /// <summary>Pays coins that fly from a point to the HUD's counter.</summary>
    public void FxEarnCoin(double profit_earn, int profit_unit_earn, Vector2 position)
    {
        if (GameActionManager.Instance is { } actions)
        {
            string amount = ApplicationManager.Instance.AppendFromCashUnit(profit_earn, profit_unit_earn);
            var counter = UIGameManager.Instance.GetPositionHubCoins();
            actions.InstanceFxCoins(position, counter, profit_earn, profit_unit_earn);
            actions.FxDisplayGold(position, $"+{amount}");
        }
        else
        {
            CoinHelper.Instance.GetCoins(profit_earn, profit_unit_earn);
        }
    }

    /// <summary>Pays coins at once, and floats the amount up from a point.</summary>
    public void FxDisplayEarnCoin(double profit_earn, int profit_unit_earn, Vector2 position)
    {
        FxDisplayGold(position, ApplicationManager.Instance.AppendFromCashUnit(profit_earn, profit_unit_earn));
        ApplicationManager.Instance.AddGold(profit_earn, profit_unit_earn);
        PlayerData.SaveMoneyNow();
    }

    /// <summary>Floats an amount up from a point. Those of cars that finish together form a column.</summary>
    public void FxDisplayGold(Vector2 position, string value)
    {
        if (PoolExtension.GetPool(PoolId.FxRaiseGold)?.Require<FXCoin>() is not { } amount)
            return;

        amount.Enable(position, value);
        latestAmount?.MakeWayFor(amount);
        latestAmount = amount;
    }

    public void FXCoinGet(Vector2 position) => ShowEffect(PoolId.FxCoinGet, position);

    public void FXSunshine(Vector2 position) => ShowEffect(PoolId.FxSunshine, position);

    public void FxExploseGold() => _FxExploseGold.Play();

    public void ShakeCoins() => _AnimationCoin.Play();

    public void ShakeEndLine() => _AnimationEndLine.Play();

    /// <summary>Flies a star, and runs the completion when it arrives.</summary>
    public void FxStarsExp(Vector2 start, Vector2 end, Action? completion)
    {
        if (PoolExtension.GetPool(PoolId.FxStarExp) is not { } star)
        {
            completion?.Invoke();
            return;
        }

        star.Position = start;
        FinishOnQuit(star.TweenPosition(end, StarFlightTime).SetEase(Ease.InQuad).OnComplete(() =>
        {
            completion?.Invoke();
            PoolExtension.SetPool(PoolId.FxStarExp, star);
            GameActionManager.Instance?.InstanceFxFireWork(end);
        }));
    }

    public void FxAppear(ISceneNode node, Action? completion = null) => BoardMotion.PopIn(node).OnComplete(completion);

    public void FxDeAppear(ISceneNode node, Action? completion = null)
    {
        node.CompleteTweens();
        node.TweenScale(0, BoardMotion.ScaleTime).SetEase(Ease.InBack).OnComplete(completion);
    }

    public void FxPutNode(ISceneNode node, Action? completion = null) =>
        BoardMotion.Settle(node).OnComplete(completion);

    public void FxTapNode(ISceneNode node, Action? completion = null) => FxPutNode(node, completion);

    public void FxShakeScale(ISceneNode node)
    {
        node.CompleteTweens();
        node.PunchScale(Vector.Vector3PunchScale.X, PunchTime);
    }

    public void FxMoveNode(Vector2 position, ISceneNode node, Action? completion = null)
    {
        node.CompleteTweens();
        node.TweenPosition(position, SlideTime).OnComplete(completion);
    }

    /// <summary>Two cars back away from a point to either side and crash together on it.</summary>
    public Tween FxMergeTwo(Vector2 position, ISceneNode left, ISceneNode right, Action? completion)
    {
        left.CompleteTweens();
        right.CompleteTweens();
        Part(0);
        return Tween.Value(0, BumpReach, BumpTime / 2, Part, owner: right)
            .SetLoops(2, yoyo: true)
            .OnComplete(completion);

        void Part(float distance)
        {
            left.Object.Position = position - new Vector2(distance, 0);
            right.Object.Position = position + new Vector2(distance, 0);
        }
    }

    internal static void ShowEffect(PoolId id, Vector2 position) =>
        GameActionManager.Instance.InstanceNewEffects(id, position);

    void FinishOnQuit(Tween animation)
    {
        underWay.RemoveAll(static earlier => earlier.IsDone);
        underWay.Add(animation);
    }

    // The end of a merge starts the flight of its star, so the list can grow while it is worked off.
    void FinishWhatIsUnderWay()
    {
        while (underWay.Find(static animation => !animation.IsDone) is { } next)
            next.Complete();
    }
}
