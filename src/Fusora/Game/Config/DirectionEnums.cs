namespace Fusora.Game.Config;

/// <summary>The four directions on the screen.</summary>
public static class DirectionEnums
{
    public enum DirectionId
    {
        None = 0,
        Left = 1,
        Right = 2,
        Down = 3,
        Up = 4,
    }
}
