using Fusora.Core.Singletons;

namespace Fusora.Screens.Developer;

/// <summary>Watches for the long vertical swipe that brings out the developer's button.</summary>
public sealed class GoldFingerHelper : NormalSingleTon<GoldFingerHelper>
{
    public const int Left = 0, Right = 1, Up = 2, Down = 3, None = 4;

    /// <summary>The shortest swipe, in virtual pixels.</summary>
    const float limit = 1000;

    Vector2 screenPos;

    /// <summary>Call once a frame. True in the frame in which such a swipe ends.</summary>
    public bool FingerTouch()
    {
        var position = Screen.FromWorld(Pointer.Position);
        if (Pointer.WentDown)
            screenPos = position;
        return Pointer.WentUp && CheckTouch(screenPos.X, screenPos.Y, position.X, position.Y) is Up or Down;
    }

    /// <summary>The direction of a swipe, with y up.</summary>
    public int CheckTouch(float startX, float startY, float endX, float endY)
    {
        var (dx, dy) = (Math.Abs(startX - endX), Math.Abs(startY - endY));
        if (Math.Max(dx, dy) < limit)
            return None;
        if (dx > dy)
            return endX < startX ? Left : Right;
        return endY > startY ? Up : Down;
    }
}
