using Fusora.Scenes;
using Fusora.UI.Controls;

namespace Fusora.Screens.Guides;

/// <summary>The gloved hand of the tutorials and the guides. Its object's origin is the fingertip.</summary>
public sealed class PointerHand : Component
{
    public const float TapSeconds = 1;

    const int Taps = 4;
    const float FadeShare = 0.05f;

    /// <summary>Beyond these the hand would leave the screen, so it comes from the other side.</summary>
    const float RightEdge = 2.8f, BottomEdge = -7;

    /// <summary>How far from a control's centre it points, so that the control's face stays in view.</summary>
    static readonly Vector2 OffCentre = new(0.2f, -0.22f);

    /// <summary>How far the glove's picture, whose edges are bare, may run past the screen's edge.</summary>
    const float Spill = 0.25f;

    static readonly Vector2 SideOffCentre = new(0.04f, -0.4f);

    /// <summary>The hand's turns to try: upright first, and then lying beside the control.</summary>
    static readonly float[] Turns = [0, 90, -90];

    static readonly Vector2 Lift = new(26, -38);

    readonly Image glove = new Image("art/ui/hand").Pivoted(new(0.3f, 0.92f)).Rotated(16);
    readonly Ring ripple = new Ring(Theme.Lemon, 9) { Alpha = 0 }.Sized(150);

    float depth;

    public PointerHand() => this.Named("Hand").At(0, 0).With(ripple, glove);

    public bool ComesFromAbove => Object.LocalScale.Y < 0;

    public float Alpha
    {
        get => glove.Alpha;
        set => glove.Alpha = value;
    }

    /// <summary>Puts the fingertip on a world position.</summary>
    public void PointAt(Vector2 position) => PointAt(new Rect(position, Vector2.Zero));

    /// <summary>Puts the fingertip on a control with these world bounds.</summary>
    public void PointAt(Rect control) => Pose(control, Mirror(control));

    /// <summary>
    /// Puts the fingertip on a control, coming from the first side from which the whole glove stays in
    /// <paramref name="screen"/> and leaves the texts in <paramref name="clear"/> uncovered (all in world space): from
    /// below or above, or else from the right or the left. From the usual side if none does.
    /// </summary>
    public void PointAt(Rect control, IReadOnlyList<Rect> clear, Rect screen)
    {
        // It runs every frame while a guide shows, so it allocates nothing: the sides are on the stack.
        var usual = Mirror(control);
        ReadOnlySpan<Vector2> mirrors = [usual, usual with { Y = -usual.Y }, usual with { X = -usual.X }, -usual];
        foreach (float turn in Turns)
        {
            foreach (var mirror in mirrors)
            {
                Pose(control, mirror, turn);
                var reach = GloveReach();
                if (Within(reach.Inflate(-Spill), screen) && !Covers(reach, clear))
                    return;
            }
        }
        Pose(control, usual, 0);
    }


    static bool Covers(Rect reach, IReadOnlyList<Rect> texts)
    {
        for (int i = 0; i < texts.Count; i++)
        {
            if (!texts[i].Intersect(reach).Inflate(-0.01f).IsEmpty)
                return true;
        }
        return false;
    }

    static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    static Vector2 Mirror(Rect control) =>
        new(control.Center.X > RightEdge ? -1 : 1, control.Center.Y < BottomEdge ? -1 : 1);

    /// <summary>Turned a quarter, the hand lies beside the control and points at its side.</summary>
    void Pose(Rect control, Vector2 mirror, float turn = 0)
    {
        Object.LocalScale = mirror;
        Object.LocalRotation = turn;
        var (sin, cos) = MathF.SinCos(turn * Mathf.DegreesToRadians);
        // From a side it points at the middle of the face, clear of a name below the control.
        var off = (turn == 0 ? OffCentre : SideOffCentre) * mirror;
        Object.Position = control.Center + control.Size * new Vector2(off.X * cos - off.Y * sin, off.X * sin + off.Y * cos);
    }

    /// <summary>The world bounds that the glove covers in any pose of a tap.</summary>
    Rect GloveReach()
    {
        float now = depth;
        Press(0);
        var lifted = glove.Object.Rect.WorldBounds;
        Press(1);
        var pressed = glove.Object.Rect.WorldBounds;
        Press(now);
        return Rect.Between(Vector2.Min(lifted.Min, pressed.Min), Vector2.Max(lifted.Max, pressed.Max));
    }

    /// <summary>Adds a few taps that play whenever it is shown; an <see cref="AnimationEvent"/> ends them.</summary>
    public Animator AddTaps()
    {
        var relay = Object.Add(new AnimationEvent());
        var taps = new Clip("Taps", Taps * TapSeconds, t =>
        {
            Tap(t * Taps % 1);
            Alpha = Mathf.Clamp01(Math.Min(t, 1 - t) / FadeShare);
        });
        return Object.Add(new Animator(taps with { Ended = relay.OnAnimationEventTrigger }) { Default = taps.Name });
    }

    /// <summary>The pose of one tap, from 0 to 1.</summary>
    public void Tap(float t)
    {
        float down = Ease.InQuad.Apply(Mathf.InverseLerp(0.1f, 0.35f, t));
        float up = Ease.OutQuad.Apply(Mathf.InverseLerp(0.5f, 0.9f, t));
        Press(down - up);
        Ripple(Mathf.InverseLerp(0.35f, 0.9f, t));
    }

    /// <summary>From lifted (0) to pressed down (1).</summary>
    public void Press(float depth)
    {
        this.depth = depth;
        glove.Scaled(1 - 0.12f * depth).Rect.AnchoredPosition = Lift * (1 - depth);
    }

    /// <summary>The ring that spreads from the fingertip; unseen at 0 and at 1.</summary>
    public void Ripple(float progress) => ripple.Scaled(0.3f + 0.7f * progress).Alpha = progress > 0 ? 1 - progress : 0;
}
