using System.Globalization;
using Fusora.UI.Interpolators;

namespace Fusora.UI.Animation;

/// <summary>
/// One track of key frames, each a time followed by one or two values. A last key frame with an earlier time makes
/// the track loop back to that time.
/// </summary>
public sealed class UIAnimationFrame
{
    readonly string type;
    readonly int component;
    readonly float[] frames;
    readonly float wrapFrame;
    readonly float lastFrame;
    readonly Interpolator interpolator;

    public UIAnimationFrame(string type, int component, float[] frames, Interpolator interpolator)
    {
        (this.type, this.component, this.frames, this.interpolator) = (type, component, frames, interpolator);
        if (frames.Length < component)
            throw new InvalidDataException($"The {type} track has no whole key frame.");
        for (int key = 0; key < frames.Length; key += component)
        {
            wrapFrame = frames[key];
            lastFrame = Math.Max(lastFrame, wrapFrame);
        }
    }

    /// <summary>The values at a time in frames. A track of single values gives the same in both.</summary>
    public Vector2 Interpolate(float t)
    {
        t = Math.Max(t, 0);
        if (wrapFrame < 0 || wrapFrame >= lastFrame)
            t = Math.Min(t, lastFrame);
        else if (t >= wrapFrame)
            t = wrapFrame + (t - wrapFrame) % (lastFrame - wrapFrame);

        int last = (frames.Length / component - 1) * component;
        int to = Math.Min(component, last);
        while (to < last && frames[to] <= t)
            to += component;
        int from = Math.Max(to - component, 0);

        float along = frames[to] > frames[from] ? Mathf.InverseLerp(frames[from], frames[to], t) : 0;
        return ValuesAt(from) + (ValuesAt(to) - ValuesAt(from)) * interpolator.Interpolate(along);
    }

    public void Print() => Debug.Log(
        $"{type} frames: [{string.Join(", ", frames.Select(value => value.ToString(CultureInfo.InvariantCulture)))}]");

    Vector2 ValuesAt(int key) => new(frames[key + 1], frames[key + component - 1]);
}
