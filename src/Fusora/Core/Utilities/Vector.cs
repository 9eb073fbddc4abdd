namespace Fusora.Core.Utilities;

/// <summary>Vectors with an agreed meaning. The game is flat, so they carry no depth.</summary>
public static class Vector
{
    public static readonly Vector2 Vector3One = Vector2.One;
    public static readonly Vector2 Vector3Zero = Vector2.Zero;

    /// <summary>What a position query answers when there is no position.</summary>
    public static readonly Vector2 Vector3Null = new(10000);

    public static readonly Vector2 Vector3PunchScale = new(0.1f);
}
