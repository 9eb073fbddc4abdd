using System.Text;
using static System.FormattableString;

namespace Fusora.Scenes.Widgets;

/// <summary>
/// A wheel of fortune with a rim, lights and a pointer at the top. Its owner only turns <see cref="Disc"/>; the lights
/// and the pointer follow. Segments run clockwise, so <see cref="AngleOf"/> grows with the index.
/// </summary>
public sealed class WheelFace : Component
{
    /// <summary>The width of the wheel; scale its object for another.</summary>
    public const float Diameter = 880;

    const float DiscRadius = 384;
    const int Bulbs = 24;
    const float BulbRadius = 405;
    const float IdleBlinksPerSecond = 1.6f;
    const float TurningBlinksPerSecond = 7;
    const float FlickDegrees = 24;
    const float FlickReturnPerSecond = 220;

    readonly Sprite lit = Sprite.Load("art/wheel/bulb_on");
    readonly Sprite dark = Sprite.Load("art/wheel/bulb_off");
    readonly Image[] bulbs;
    readonly SceneObject pointer;
    float lastAngle;
    int lastSegment;
    float blinks;

    /// <param name="segments">
    /// Each one's colour, and its content placed as for the top segment: 110 to 360 above the centre.
    /// </param>
    public WheelFace(IReadOnlyList<(Color Color, ISceneNode Content)> segments)
    {
        SegmentCount = segments.Count;
        Disc = new Image(Paint([.. segments.Select(segment => segment.Color)])).Named("Disc").Sized(2 * DiscRadius)
            .With(segments.Select((segment, i) => Kit.Group($"Segment{i}", segment.Content).Rotated(-AngleOf(i))))
            .Object;
        bulbs = [.. Enumerable.Range(0, Bulbs).Select(Bulb)];
        pointer = new Image("art/wheel/pointer").Named("Pointer").Sized(100, 130)
            .Pivoted(new Vector2(0.5f, 0.66f)).At(Anchor.Top, 0, -12).Object;

        this.Named("WheelFace").Sized(Diameter)
            .With(
                new Box(Theme.Ink.WithAlpha(0.2f), Box.Round).Named("Shadow").Sized(Diameter).At(0, -14),
                Disc,
                new Image("art/wheel/rim").Named("Rim").Sized(Diameter))
            .With(bulbs)
            .With(new Image("art/wheel/hub").Named("Hub").Sized(170), pointer);
    }

    /// <summary>The part that turns, by its <see cref="SceneObject.LocalRotation"/>.</summary>
    public SceneObject Disc { get; }

    public int SegmentCount { get; }

    public int SegmentAtPointer => (int)MathF.Round(Mathf.Repeat(Disc.LocalRotation, 360) / AngleOf(1)) % SegmentCount;

    /// <summary>The disc's rotation at which the middle of a segment is under the pointer.</summary>
    public float AngleOf(int segment) => 360f * segment / SegmentCount;

    protected override void Tick()
    {
        float turned = Disc.LocalRotation - lastAngle;
        lastAngle = Disc.LocalRotation;

        blinks = (blinks + Time.DeltaTime * (turned == 0 ? IdleBlinksPerSecond : TurningBlinksPerSecond)) % 2;
        for (int i = 0; i < bulbs.Length; i++)
            bulbs[i].Sprite = i % 2 == (int)blinks ? lit : dark;

        // Each passing border knocks the pointer aside, and it springs back.
        float rest = Math.Max(0, Math.Abs(pointer.LocalRotation) - FlickReturnPerSecond * Time.DeltaTime);
        pointer.LocalRotation = SegmentAtPointer != lastSegment
            ? MathF.CopySign(FlickDegrees, -turned)
            : MathF.CopySign(rest, pointer.LocalRotation);
        lastSegment = SegmentAtPointer;
    }

    static Vector2 Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(degrees * Mathf.DegreesToRadians);
        return new Vector2(sin, cos) * radius;
    }

    Image Bulb(int index)
    {
        var place = Polar(360f * index / Bulbs, BulbRadius);
        return new Image(dark) { MayShow = [lit] }.Named("Bulb").Sized(60).At(place.X, place.Y);
    }

    Sprite Paint(Color[] colors)
    {
        const float R = DiscRadius;
        var edge = Polar(AngleOf(1) / 2, R);
        var wedge = Invariant($"M0 0L{-edge.X} {-edge.Y}A{R} {R} 0 0 1 {edge.X} {-edge.Y}Z");
        var svg = new StringBuilder(Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{2 * R}" height="{2 * R}"
                 viewBox="{-R} {-R} {2 * R} {2 * R}">
            """));
        for (int i = 0; i < colors.Length; i++)
        {
            svg.Append(Invariant($"""
                <linearGradient id="fill{i}" x1="0" y1="0" x2="0" y2="1">
                  <stop offset="0.1" stop-color="{Rgb(colors[i])}"/>
                  <stop offset="0.9" stop-color="{Rgb(Color.Lerp(colors[i], Theme.White, 0.55f))}"/>
                </linearGradient>
                <path d="{wedge}" transform="rotate({AngleOf(i)})" fill="url(#fill{i})"
                      stroke="{Rgb(Theme.Ink)}" stroke-width="6" stroke-linejoin="round"/>
                """));
        }
        return Sprite.FromSvg("wheel disc", svg.Append("</svg>").ToString());

        static string Rgb(Color color) => color.ToString()[..7];
    }
}
