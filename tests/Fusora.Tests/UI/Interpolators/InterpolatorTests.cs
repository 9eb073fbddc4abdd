/*
 * Checks the curves that turn the time of an animation into progress: those chosen by name, cubic
 * Béziers and splines through key frames. Each test builds an interpolator from text or numbers
 * and compares single points with values worked out beforehand, or expects an exception for bad
 * input.
 */
using System.Globalization;
using Fusora.UI.Interpolators;

namespace Fusora.Tests.UI.Interpolators;

public sealed class InterpolatorTests
{
    /// <summary>
    /// No name and an unknown one give the same curve, 2t² in its first half: 0.25 becomes 0.125. A
    /// missing exponent, or one behind two spaces, counts as 0, so ease-in gives t^0 = 1 and
    /// ease-out 1 - 1 = 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0.25f, 0.125f)]
    [InlineData("bounce 3", 0.75f, 0.875f)]
    [InlineData("linear", 1.5f, 1.5f)]
    [InlineData("ease-in 3", 0.5f, 0.125f)]
    [InlineData("ease-in 0.5", 0.25f, 0.5f)]
    [InlineData("ease-out 2", 0.5f, 0.75f)]
    [InlineData("sin 1", 0.25f, 1)]
    [InlineData("ease-in", 0.1f, 1)]
    [InlineData("ease-out  2", 0.9f, 0)]
    public void A_text_names_the_same_curve_in_every_culture(string? text, float t, float expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal(expected, InterpolatorFactory.Get(text).Interpolate(t), 1e-5f);
    }

    /// <summary>
    /// The time is an x on the curve, so the curve's parameter must be solved for first. Using 0.5
    /// as the parameter itself would give 0.5375 in the second case, not 0.8024.
    /// </summary>
    [Theory]
    [InlineData("", 0.3f, 0.3f)]
    [InlineData("cubic-bezier(0.25, 0.1, 0.25, 1)", 0.5f, 0.8024f)]
    [InlineData("bezier(0.42,0,1,1)", 0.5f, 0.3154f)]
    public void A_bezier_curve_is_solved_for_its_time(string text, float t, float expected) =>
        Assert.Equal(expected, new CubicBezierInterpolator(text).Interpolate(t), 0.003f);

    [Fact]
    public void Malformed_curves_are_refused()
    {
        Assert.Throws<FormatException>(() => new CubicBezierInterpolator("bezier(1, 2, 3)"));
        // The x of a control point has to lie within 0 to 1, and 1.5 does not.
        Assert.Throws<ArgumentException>(() => new CubicBezierInterpolator(0, 0, 1.5f, 1));
        Assert.Throws<InvalidOperationException>(() => new CatmullRomInterpolator().Interpolate1D(null, 0, false));
    }

    /// <summary>
    /// The frames are pairs of time and value. At 1.5, tension 1 gives the straight middle of 10
    /// and 40, which is 25, while tension 0 gives (9 * 10 + 9 * 40 - 0 - 90) / 16 = 22.5. Past the
    /// last frame the line goes on: 90 + 50 = 140.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f, 25)]
    [InlineData(1, 4, 140)]
    [InlineData(0, 1.5f, 22.5f)]
    [InlineData(0, 2, 40)]
    public void A_spline_runs_through_its_key_frames(float tension, float t, float expected) => Assert.Equal(expected,
        new CatmullRomInterpolator { tension = tension }.Interpolate1D([0, 0, 1, 10, 2, 40, 3, 90], t, false), 0.05f);
}
