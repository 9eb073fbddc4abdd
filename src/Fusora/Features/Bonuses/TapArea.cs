namespace Fusora.Features.Bonuses;

/// <summary>The hit test of the bonuses, which are world objects and so get their taps from the board.</summary>
static class TapArea
{
    /// <summary>Whether a world point is strictly inside an upright rectangle centred on the object.</summary>
    public static bool IsHit(this SceneObject target, Vector2 point, float width, float height)
    {
        var distance = Vector2.Abs(point - target.Position);
        return distance.X < width / 2 && distance.Y < height / 2;
    }
}
