/*
 * Stores a corner and a size and computes the rest on demand, without checking that the size is
 * positive.
 */
namespace Fusora.Engine;

/// <summary>An axis-aligned rectangle with y up: (X, Y) is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Left and bottom edges count, right and top do not, so rectangles side by side never share a
    /// point.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>
    /// Without overlap the size turns negative: widths 0..2 and 5..6 give X 5 and Width -3, which
    /// IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflate(float amount) => new(X - amount, Y - amount, Width + 2 * amount, Height + 2 * amount);

    /// <summary>The smallest rectangle around this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Adds the absolute extents of both turned sides: 4 by 2 after a quarter turn gives 2 by
        // 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
