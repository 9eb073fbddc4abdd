/*
 * Builds a tree of animations from JSON and binds it to scene objects. The constructor reads one
 * node and recurses into its children. Once the whole tree exists, Load calls Init, which hands
 * the frame rate and time limit down and finds each node's object.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Fusora.Core.Loading;
using Fusora.UI.Interpolators;

namespace Fusora.UI.Animation;

public sealed partial class KeyFrameAnimation
{
    const char TIME_SPLITOR = '-';
    const int OneValue = 2;
    const int TwoValues = 3;

    readonly float startDelay;
    readonly bool restore_on_end;
    readonly Vector2 rotateAbout;
    readonly Vector2 scaleAbout;
    readonly UIAnimationFrame? translateTrack;
    readonly UIAnimationFrame? rotateTrack;
    readonly UIAnimationFrame? scaleTrack;
    readonly UIAnimationFrame? scaleXYTrack;
    readonly UIAnimationFrame? alphaTrack;
    readonly KeyFrameAnimation[] children;
    float fps;
    string resPath = "";

    KeyFrameAnimation(JsonNode node, JsonNode? firstSibling)
    {
        // A node with "spawn" set borrows each key that it lacks from its parent's first child,
        // tracks and children included. The first child itself has no lender.
        var lender = IsSet(node["spawn"]) ? firstSibling : null;

        animationName = Value("anim_name")?.ToString();
        name = Value("name")?.ToString();
        fps = parseFloat(Value("fps"));
        startDelay = parseFloat(Value("start_delay"));
        // The root's value is the one that counts, since Init overwrites it in each child. Below
        // 1, the animation does not end by itself.
        endTime = (int)parseFloat(Value("end_time"));
        restore_on_end = IsSet(Value("restore_on_end"));
        rotateAbout = new Vector2(Center("rotate_px"), Center("rotate_py"));
        scaleAbout = new Vector2(Center("scale_px"), Center("scale_py"));
        // Only the text is loaded here, so animations that name each other in a circle do not load
        // without end.
        nextAnimation = Value("next_anim")?.ToString() is { Length: > 0 } next ? AnimationAsset.Load(next) : null;
        translateTrack = Track("translate", "translate", TwoValues);
        rotateTrack = Track("rotate", "rotate", OneValue);
        scaleTrack = Track("scale", "scale", OneValue);
        scaleXYTrack = Track("scale_xy", "scale", TwoValues);
        alphaTrack = Track("alpha", "alpha", OneValue);
        children = Value("children") is JsonArray nodes
            ? [.. nodes.Select((child, index) => new KeyFrameAnimation(child!, index == 0 ? null : nodes[0]))]
            : [];

        JsonNode? Value(string key) => node[key] ?? lender?[key];

        // NaN tells a missing centre from one given as 0.
        float Center(string key) => Value(key) is { } fraction ? parseFloat(fraction) : float.NaN;

        // Without frames the track is null, and Pose skips it. Frames and interpolator are looked
        // up separately, so a spawned node can combine its own frames with a borrowed
        // interpolator.
        UIAnimationFrame? Track(string key, string type, int component) =>
            Value($"{key}_frames") is JsonArray { Count: > 0 } frames
                ? new UIAnimationFrame(type, component, [.. frames.Select(parseFloat)],
                    InterpolatorFactory.Get(Value($"{key}_interpolator")?.ToString()))
                : null;
    }

    /// <summary>Reads the packaged animation of that name and binds it to an object, without starting it.</summary>
    public static KeyFrameAnimation Load(string name, SceneObject root)
    {
        var anim = Load(ResourceManager.LoadAnim(name), root);
        anim.resPath = name;
        return anim;
    }

    public static KeyFrameAnimation Load(AnimationAsset asset, SceneObject root) =>
        Load(JsonNode.Parse(asset.text) ?? throw new InvalidDataException("The animation holds only null."), root);

    /// <summary>A JSON number, or a text: a number, a percentage, or "seconds-frames" at 24 frames a second.</summary>
    public static float parseFloat(JsonNode? value)
    {
        string text = value?.ToString().Trim() ?? "";
        if (text.Length == 0)
            return 0;
        // The search starts at index 1 so that a leading minus stays a sign. Only strings are
        // split, because a JSON number such as 1E-05 can hold a minus too. "1-12" gives 1 * 24 +
        // 12 = 36.
        if (value!.GetValueKind() == JsonValueKind.String && text.IndexOf(TIME_SPLITOR, 1) > 0)
        {
            string[] parts = text.Split(TIME_SPLITOR);
            return Number(parts[0]) * DEFAULT_FPS + Number(parts[1]);
        }
        return text.EndsWith('%') ? Number(text[..^1]) * 0.01f : Number(text);

        static float Number(string digits) => float.Parse(digits, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    public string GetResPath() => resPath;

    static KeyFrameAnimation Load(JsonNode document, SceneObject root)
    {
        var anim = new KeyFrameAnimation(document, null);
        anim.Init(DEFAULT_FPS, root, anim.endTime);
        return anim;
    }

    /// <summary>
    /// Takes true or false, or a number cut to an integer: 1 is set, while 0.5 and a missing flag
    /// are not.
    /// </summary>
    static bool IsSet(JsonNode? flag) =>
        bool.TryParse(flag?.ToString(), out bool isTrue) ? isTrue : (int)parseFloat(flag) != 0;
}
