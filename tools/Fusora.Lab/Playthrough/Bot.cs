using Fusora.Game.Board;
using Fusora.Game.Boxes;
using Fusora.Lab.Driver;
using Fusora.Screens.Hud;

namespace Fusora.Lab.Playthrough;

/// <summary>
/// A steady player who makes one move a second with the pointer, and never watches a video, spends a diamond or taps
/// the gift gauge. It reads the game's state in place of the screen, so it runs inside the game.
/// </summary>
public sealed partial class Bot(TestGame game)
{
    /// <summary>A gesture takes short frames; the time until the next one passes in a few long ones.</summary>
    const double GestureFrame = 0.05, LongFrame = 0.26;

    static readonly TimeSpan MoveTime = TimeSpan.FromSeconds(1);

    readonly DateTimeOffset start = game.Host.Clock.Now;

    public enum Move { Wait, Dismiss, Merge, Open, Sell, Buy, Browse, Upgrade }

    public TimeSpan PlayTime => game.Host.Clock.Now - start;

    /// <summary>How long it has waited since it last bought, opened or merged.</summary>
    public TimeSpan IdleTime { get; private set; }

    /// <summary>How often it has made each move.</summary>
    public SortedDictionary<Move, int> Moves { get; } = [];

    static GameManager Board => GameManager.Instance;
    static UIGameManager Hud => UIGameManager.Instance;

    public void TakeTurn()
    {
        var end = PlayTime + MoveTime;
        game.FrameSeconds = GestureFrame;
        var move = game.BoardIsCovered ? AnswerDialog() : TidyBoard() ?? Spend() ?? Move.Wait;
        FastForward((end - PlayTime).TotalSeconds);
        game.WaitUntil(() => Board._IsReady);

        Moves[move] = Moves.GetValueOrDefault(move) + 1;
        if (move == Move.Wait)
            IdleTime += MoveTime;
        else if (move is Move.Buy or Move.Open or Move.Merge)
            IdleTime = TimeSpan.Zero;
    }

    void FastForward(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / LongFrame);
        game.FrameSeconds = seconds / frames;
        game.Step(frames);
    }

    Move AnswerDialog() => ContinueErrand() ?? Click(game.WayOut, Move.Dismiss) ?? Move.Wait;

    /// <summary>Merges the lowest pair, or opens a box, or sells the worst car of a jammed board.</summary>
    Move? TidyBoard()
    {
        var items = Board.LiveCells().Select(Board.GetNodeInGrid).ToList();
        var cars = items.OfType<BasePlaneComponent>().OrderBy(car => car.GetLevel()).ToList();

        foreach (var (car, next) in cars.Zip(cars.Skip(1)))
        {
            if (car.GetLevel() == next.GetLevel())
                return Drag(car, next.GetPosition(), Move.Merge);
        }

        if (items.OfType<BoxBehaviour>().FirstOrDefault() is { } box)
            return box.IsReady ? Click(box.Object, Move.Open) : Move.Wait;
        return Board.IsFreeIndexGrid() ? null : Drag(cars[0], game.SellArea, Move.Sell);
    }

    /// <summary>Saves up for an upgrade that will pay for itself, or else takes what the buy button offers.</summary>
    Move? Spend()
    {
        if (WorthwhileUpgrade() is { } upgrade)
            return StartErrand(upgrade);
        return Hud.CanBuy() ? Click(Hud.buyButtons[0].Object, Move.Buy) : null;
    }

    Move? Click(SceneObject? target, Move move)
    {
        if (target is not { Active: true })
            return null;
        game.Click(TestGame.CenterOf(target));
        return move;
    }

    Move Drag(NodeComponent car, Vector2 to, Move move)
    {
        game.Drag(car.GetPosition(), to, steps: 2);
        return move;
    }
}
