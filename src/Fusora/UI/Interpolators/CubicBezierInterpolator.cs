/*
 * Evaluates cubic Bezier curves and inverts their x coordinate. Interpolate treats progress as x:
 * SolveX finds the curve parameter there, by Newton's method or else by bisection, and the y curve
 * is evaluated at it. Init sets both curves, while SetControlsX lets a subclass replace just the x
 * curve before it calls SolveX.
 */
namespace Fusora.UI.Interpolators;

/// <summary>Eases along a cubic curve from (0, 0) to (1, 1) with two control points.</summary>
public class CubicBezierInterpolator : Interpolator
{
    /// <summary>
    /// Serves as the tolerance in x and as the limit below which a span or slope counts as zero.
    /// </summary>
    const float EPSILON = 0.001f;
    /// <summary>
    /// Fourteen halvings narrow the range from 1 to about 0.00006.
    /// </summary>
    const int ITERATE_COUNT = 14;
    const int MOST_CORRECTIONS = 6;

    float x0, x1, x2, x3;
    /// <summary>
    /// The outer y values are fixed at 0 and 1, so only the middle two are kept.
    /// </summary>
    float y1, y2;

    public CubicBezierInterpolator() => Init(0, 0, 1, 1);

    public CubicBezierInterpolator(float startX, float startY, float endX, float endY)
    {
        // With both x controls in [0, 1], x never falls along the curve, so progress has one
        // matching point. The y controls are free, and the result may overshoot.
        if (startX is < 0 or > 1)
            throw new ArgumentException("startX value must be in the range [0, 1]");
        if (endX is < 0 or > 1)
            throw new ArgumentException("endX value must be in the range [0, 1]");
        Init(startX, startY, endX, endY);
    }

    /// <summary>Reads a text such as "cubic-bezier(0.4, 0, 0.2, 1)". An empty one gives a straight line.</summary>
    public CubicBezierInterpolator(string? s) : this()
    {
        if (string.IsNullOrEmpty(s))
            return;
        int open = s.IndexOf('('), close = s.IndexOf(')', open + 1);
        // Text without "bezier" or a pair of brackets yields no parts and so fails the check
        // below, as do fewer than four numbers. An unreadable number counts as 0, and those after
        // the fourth are ignored.
        string[] parts = s.Contains("bezier") && open >= 0 && close > open
            ? s[(open + 1)..close].Replace(" ", "").Split(',')
            : [];
        if (Array.ConvertAll(parts, InterpolatorFactory.NumberOrZero) is not [var ax, var ay, var bx, var by, ..])
            throw new FormatException($"Cannot parse CubicBezierInterpolator: {s}");
        Init(ax, ay, bx, by);
    }

    public static float Bezier(float x0, float x1, float x2, float x3, float t)
    {
        var (a, b, c) = Coefficients(x0, x1, x2, x3);
        // Horner's form of a*t^3 + b*t^2 + c*t + x0.
        return ((a * t + b) * t + c) * t + x0;
    }

    public void Init(float startX, float startY, float endX, float endY)
    {
        SetControlsX(0, startX, endX, 1);
        (y1, y2) = (startY, endY);
    }

    public virtual float Interpolate(float t) => Bezier(0, y1, y2, 1, SolveX(t));

    public float BezierX(float t) => Bezier(x0, x1, x2, x3, t);

    public float BezierXDerivate(float t)
    {
        var (a, b, c) = Coefficients(x0, x1, x2, x3);
        return c + (3 * a * t + 2 * b) * t;
    }

    /// <summary>The curve parameter at which the curve reaches <paramref name="x"/>.</summary>
    public float SolveX(float x)
    {
        // A span this short would make the division below blow up.
        if (Math.Abs(x3 - x0) <= EPSILON)
            return 0;
        float guess = (x - x0) / (x3 - x0);
        // At or beyond the ends the straight-line guess is returned as it is, so 0 and 1 map
        // exactly to the curve's ends.
        return guess is <= 0 or >= 1 ? guess : SolveByNewton(x, guess) ?? SolveByBisection(x);
    }

    protected void SetControlsX(float first, float second, float third, float last) =>
        (x0, x1, x2, x3) = (first, second, third, last);

    static (float A, float B, float C) Coefficients(float p0, float p1, float p2, float p3)
    {
        // Controls 0, 0, 1, 1 give c = 0, b = 3 and a = -2, which is 3t^2 - 2t^3.
        float c = 3 * (p1 - p0);
        float b = 3 * (p2 - p1) - c;
        return (p3 - p0 - c - b, b, c);
    }

    /// <summary>
    /// Null when the slope is too flat to divide by or six corrections did not reach the tolerance;
    /// SolveX then bisects.
    /// </summary>
    float? SolveByNewton(float x, float u)
    {
        for (int corrections = 0; ; corrections++)
        {
            float error = BezierX(u) - x;
            if (Math.Abs(error) < EPSILON)
                return u;
            float slope = BezierXDerivate(u);
            if (Math.Abs(slope) < EPSILON || corrections == MOST_CORRECTIONS)
                return null;
            u -= error / slope;
        }
    }

    /// <summary>
    /// Relies on x rising with the parameter: a negative error means that the answer lies in the
    /// upper half.
    /// </summary>
    float SolveByBisection(float x)
    {
        float low = 0, high = 1, middle = 0;
        for (int step = 0; step < ITERATE_COUNT; step++)
        {
            middle = (low + high) / 2;
            float error = BezierX(middle) - x;
            if (Math.Abs(error) < EPSILON)
                break;
            (low, high) = error < 0 ? (middle, high) : (low, middle);
        }
        return middle;
    }
}
