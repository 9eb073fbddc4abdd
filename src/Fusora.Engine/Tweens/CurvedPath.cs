/*
 * Turns waypoints into a smooth curve with a table of running lengths. The constructor walks the
 * curve through Evaluate and adds up short chords. At searches that table to turn a fraction of
 * the length into a curve position, then calls Evaluate again.
 */
namespace Fusora.Engine.Tweens;

/// <summary>A Catmull-Rom curve through waypoints, addressed by the fraction of its length so that speed is even.</summary>
public sealed class CurvedPath
{
    const int SamplesPerSegment = 16;

    readonly Vector2[] points;
    readonly bool closed;
    /// <summary>
    /// Length from the start to each sample; waypoint n sits at entry n * 16.
    /// </summary>
    readonly float[] distances;

    public CurvedPath(IEnumerable<Vector2> waypoints, bool closed)
    {
        points = [.. waypoints];
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2, nameof(waypoints));
        this.closed = closed;
        Segments = closed ? points.Length : points.Length - 1;
        distances = new float[Segments * SamplesPerSegment + 1];
        var previous = points[0];
        for (int i = 1; i < distances.Length; i++)
        {
            var point = Evaluate((float)i / SamplesPerSegment).Point;
            distances[i] = distances[i - 1] + Vector2.Distance(previous, point);
            previous = point;
        }
    }

    public int WaypointCount => points.Length;

    public int Segments { get; }

    public float Length => distances[^1];

    /// <summary>Where a waypoint lies, in 0..1. On a closed path <see cref="Segments"/> is the start, reached again.</summary>
    public float FractionOf(int waypoint) => Length > 0 ? distances[waypoint * SamplesPerSegment] / Length : 0;

    public (Vector2 Point, Vector2 Direction) At(float fraction)
    {
        float distance = Mathf.Clamp01(fraction) * Length;
        int index = Array.BinarySearch(distances, distance);
        // On a miss, ~index is the next larger entry, so the sample before it is taken. The clamp
        // keeps sample + 1 inside the table at the far end.
        int sample = Mathf.Clamp(index >= 0 ? index : ~index - 1, 0, distances.Length - 2);
        float within = Mathf.InverseLerp(distances[sample], distances[sample + 1], distance);
        return Evaluate((sample + within) / SamplesPerSegment);
    }

    (Vector2 Point, Vector2 Direction) Evaluate(float position)
    {
        // The end position equals Segments; the cap keeps it in the last segment, with t = 1.
        int segment = Math.Min((int)position, Segments - 1);
        float t = position - segment;
        Vector2 before = Point(segment - 1), from = Point(segment), to = Point(segment + 1), after = Point(segment + 2);
        var linear = (to - before) / 2;
        var square = before - 2.5f * from + 2 * to - after / 2;
        var cubic = (after - before) / 2 + 1.5f * (from - to);
        // The direction is the derivative by t, not a unit vector.
        return (from + t * (linear + t * (square + t * cubic)), linear + t * (2 * square + 3 * t * cubic));
    }

    /// <summary>
    /// Neighbours beyond the ends: index -1 wraps to the last waypoint when closed, and repeats the
    /// first when open.
    /// </summary>
    Vector2 Point(int index) =>
        points[closed ? (index + points.Length) % points.Length : Mathf.Clamp(index, 0, points.Length - 1)];
}
