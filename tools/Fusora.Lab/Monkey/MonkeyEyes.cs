using Fusora.Core.Money;
using Fusora.Features.Daily;
using Fusora.Game.Board;
using Fusora.Game.Boxes;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Rewards.Collect;
using Fusora.Rewards.Prizes.Model;
using static Fusora.Game.Config.PoolEnums;

namespace Fusora.Lab.Monkey;

/// <summary>What the monkey sees of the game, and what it checks there. It runs inside the game.</summary>
public static class MonkeyEyes
{
    static GameManager Board => GameManager.Instance;

    /// <summary>The centre of a widget that takes a click and that a click there would reach, drawn by lot.</summary>
    public static Vector2? Clickable(int draw)
    {
        var input = GameRuntime.Current.Input;
        var widgets = Stage.ActiveObjects()
            .SelectMany(node => node.Components.OfType<Widget>())
            .Where(widget => widget is IClickHandler or IDragHandler && widget.Enabled && widget.Object.HasRect)
            .ToArray();
        new Random(draw).Shuffle(widgets);
        return widgets.Where(widget => input.WidgetAt(Center(widget))?.Object.IsWithin(widget.Object) == true)
            .Select(widget => (Vector2?)Center(widget))
            .FirstOrDefault();
    }

    static Vector2 Center(Widget widget) => widget.Rect.WorldBounds.Center;

    /// <summary>Where the cars and boxes on the board are.</summary>
    public static Vector2[] Items() =>
        [.. Board.LiveCells().Select(Board.GetNodeInGrid).OfType<NodeComponent>().Select(item => item.GetPosition())];

    public static Vector2[] Slots() => [.. Board.LiveCells().Select(cell => Board.GetPositionWithIndex(cell.X, cell.Y))];

    /// <summary>
    /// The balances, whether a reward flies to its counter, the board, the box queue, the spins and the timed windows.
    /// </summary>
    public static Wealth Look() => new(
        Helper.GetRealValue(PlayerData.Coins, PlayerData.CoinUnit),
        Helper.GetRealValue(PlayerData.Coca, PlayerData.CocaUnit),
        PlayerData.Diamonds,
        Stage.ActiveObjects().Any(node => node.Name is nameof(PoolId.FxItem_Coins) or nameof(PoolId.FxItem_Diamond)),
        PlayerData.LapIncomeUnsaved,
        [.. Board.LiveCells().Select(cell => Board.GetNodeInGrid(cell)?.GetLevel() ?? PlayerData.EmptySlot)],
        [.. BoxSaveManager.Instance.Waiting.Select(kind => (int)kind)],
        [
            PrizeCounter.FreeSpins.Value, PrizeCounter.VideoSpins.Value, PrizeCounter.SpinsToday.Value,
            DailyDataController.Instance.LuckSpinCount, PlayerData._LastNumberTurnSpin,
        ],
        KeptValue.HeldTimers());

    /// <summary>Balances that are not finite or below nothing.</summary>
    public static IEnumerable<string> BalanceFaults()
    {
        (string Name, double Value)[] balances =
        [
            ("coins", Helper.GetRealValue(PlayerData.Coins, PlayerData.CoinUnit)),
            ("second currency", Helper.GetRealValue(PlayerData.Coca, PlayerData.CocaUnit)),
            ("fuel", Helper.GetRealValue(PlayerData.Food, PlayerData.FoodUnit)),
            ("diamonds", PlayerData.Diamonds),
            ("cash", WindfallHelper.GetCashAmount()),
            ("tokens", WindfallHelper.GetTokenAmount()),
        ];
        return balances.Where(balance => balance.Value is not (>= 0 and < double.PositiveInfinity))
            .Select(balance => $"The {balance.Name} balance is {balance.Value}");
    }

    /// <summary>The balances always; the board only while it is at rest.</summary>
    public static (bool IsAtRest, string[] Faults) Faults() =>
        BoardAudit.IsAtRest() ? (true, [.. BalanceFaults(), .. BoardAudit.Faults()]) : (false, [.. BalanceFaults()]);

    /// <summary>Where a board at rest that nothing covers any more is still locked.</summary>
    public static string[] LockFaults()
    {
        List<string> faults = [];
        if (!Board.CanTouch())
            faults.Add("The board stays locked with every dialog closed");
        if (ApplicationManager.Instance.IsDialogEnable)
            faults.Add("A dialog counts as open with every dialog closed");
        return [.. faults];
    }
}
