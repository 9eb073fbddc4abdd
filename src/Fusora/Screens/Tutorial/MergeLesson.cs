using Fusora.Game.Board;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Screens.Guides;

namespace Fusora.Screens.Tutorial;

/// <summary>
/// The hole around the starter cars, in which a hand drags one onto the other. A press in it goes on to the board, so a
/// player who copies the gesture merges the cars at the first try.
/// </summary>
public sealed class MergeLesson(GuideMask mask, PointerHand hand, Image ghost) : Widget, IPressHandler
{
    Vector2 from, to;

    static GameManager Board => GameManager.Instance;

    public Rect Area() => Engine.Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to))
        .Inflate(Board._WidthOffset / 2 - Board._DistanceOffset / 2);

    /// <summary>One showing of the gesture: press, drag, let go, fade.</summary>
    public void Pose(float t)
    {
        bool isHeld = t is > 0.15f and < 0.8f;
        var position = Vector2.Lerp(from, to, Ease.InOutSine.Apply(Mathf.InverseLerp(0.25f, 0.7f, t)));
        hand.Object.Position = ghost.Object.Position = position;
        hand.Press(Mathf.InverseLerp(0.05f, 0.15f, t) - Mathf.InverseLerp(0.78f, 0.88f, t));
        hand.Ripple(Mathf.InverseLerp(t < 0.75f ? 0.15f : 0.75f, t < 0.75f ? 0.4f : 1, t));
        hand.Alpha = Mathf.InverseLerp(0, 0.06f, t) - Mathf.InverseLerp(0.9f, 1, t);
        ghost.Alpha = isHeld ? 0.75f : 0;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        mask.HideMask();
        Board.Press();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    protected override void OnActivated()
    {
        bool hasPair = Board.GetMergeItem(out var first, out var second);
        from = Board.GetPositionWithIndex(hasPair ? first!.Cell : new Cell(0, 0));
        to = Board.GetPositionWithIndex(hasPair ? second!.Cell : new Cell(1, 0));
        ghost.Sprite = GameData.Instance.ItemNodeIdleImage.GetIcon(first?.GetLevel() ?? PlayerData.LastLevelUnlocked);
    }
}
