/*
 * Interpolates key frames whose records lie end to end in one array, each a time followed by its
 * values. Each call finds the segment around t, turns it into a cubic Bezier segment, solves the
 * inherited x curve for time, and evaluates each value at the parameter found. Frames come from
 * SetFrames or with the call. The solving overwrites the inherited x controls, so one instance
 * must not serve two threads at once.
 */
namespace Fusora.UI.Interpolators;

/// <summary>A smooth curve through key frames, given as a flat array of records: a time, then its values.</summary>
public sealed class CatmullRomInterpolator : CubicBezierInterpolator
{
    float[]? mFrames;
    int mComponents;

    /// <summary>From 0, the roundest curve, to 1, straight segments.</summary>
    public float tension { get; set => field = Mathf.Clamp01(value); }

    public void SetFrames(int components, float[]? frames)
    {
        mFrames = frames;
        if (components < 2)
            throw new ArgumentException($"components={components} is less than 2.");
        mComponents = components;
    }

    /// <summary>
    /// Gives the first value of each record, with t as a fraction of the last record's time, and 0
    /// until SetFrames has supplied frames.
    /// </summary>
    public override float Interpolate(float t) =>
        mFrames != null && mComponents > 1 ? Interpolate1D(mFrames, t, timeNormalized: true) : 0;

    public float Interpolate1D(float[]? points, float t, bool timeNormalized) => Sample(points, 2, t, timeNormalized).X;

    public Vector2 Interpolate2D(float[]? frames, float t, bool timeNormalized) => Sample(frames, 3, t, timeNormalized);

    /// <summary>Without <paramref name="frames"/> it uses those of <see cref="SetFrames"/>.</summary>
    public void Interpolate(float[]? frames, int component, Span<float> dst, float t, bool timeNormalized)
    {
        // The component argument counts only together with its own frames; stored frames use the
        // stored size.
        int stride = Math.Max(frames == null ? mComponents : component, 1);
        frames ??= mFrames
            ?? throw new InvalidOperationException("Argument frames is null, and method setFrames is not called.");
        // Offset of the last whole record. With 7 floats and a stride of 3 it is (7 / 3 - 1) * 3 =
        // 3, and the odd float is ignored.
        int last = (frames.Length / stride - 1) * stride;
        if (timeNormalized)
            t = Mathf.Clamp01(t) * frames[last];

        // The offsets of the four records around t.
        int to = Math.Min(stride, last);
        // Stops at the first record later than t, or at the last one, so a t beyond the end stays
        // in the final segment.
        while (to < last && t >= frames[to])
            to += stride;
        // At either end there is no outer neighbour, so the end record stands in for it.
        int from = Math.Max(to - stride, 0), before = Math.Max(from - stride, 0), after = Math.Min(to + stride, last);

        if (tension >= 1)
        {
            // Two records with the same time would divide by zero; the earlier one's values are
            // used instead.
            float along = frames[to] > frames[from] ? Math.Max(0, (t - frames[from]) / (frames[to] - frames[from])) : 0;
            for (int j = 1; j < stride; j++)
                dst[j - 1] = float.Lerp(frames[from + j], frames[to + j], along);
            return;
        }

        float pull = (1 - tension) / 6;
        // Component 0 is the time, so it becomes the x curve. This must come before SolveX, which
        // reads these controls.
        SetControlsX(frames[from], Leaving(0), Arriving(0), frames[to]);
        float u = SolveX(t);
        for (int j = 1; j < stride; j++)
            dst[j - 1] = Bezier(frames[from + j], Leaving(j), Arriving(j), frames[to + j], u);

        // The control point follows the slope between the neighbours. For values 0, 10, 20, 30 and
        // tension 0, the segment from 10 to 20 leaves towards 10 + 20 / 6 = 13.33 and arrives from
        // 20 - 20 / 6 = 16.67.
        float Leaving(int j) => frames[from + j] + pull * (frames[to + j] - frames[before + j]);

        float Arriving(int j) => frames[to + j] - pull * (frames[after + j] - frames[from + j]);
    }

    Vector2 Sample(float[]? frames, int component, float t, bool timeNormalized)
    {
        // Sized for the larger record, since null frames fall back to the stored size. It has at
        // least two slots, which Vector2 reads even when one value is written.
        Span<float> values = stackalloc float[Math.Max(mComponents, component)];
        Interpolate(frames, component, values, t, timeNormalized);
        return new Vector2(values);
    }
}
