using Fusora.Screens.Guides;

namespace Fusora.Screens.Tutorial;

/// <summary>A hole in the dimmed screen that stays on a control, with a hand and a caption.</summary>
public sealed class Highlight : Component
{
    const float Margin = 22;
    const float RimRoom = 10;
    const float IrisSeconds = 0.35f;
    const float IrisReach = 420;
    const float BubbleGap = 56;
    const float HandRoom = 130;
    const float ScreenMargin = 24;
    const float TailInset = 70;

    /// <summary>Above this height, in pixels from the centre, there is no room for the bubble over the hole.</summary>
    const float HighestUnderBubble = 520;

    /// <summary>The hole. Without an <see cref="Area"/> it stays where it is put.</summary>
    public SceneObject Content = null!;

    /// <summary>The dimming around the hole, with the hole's rim.</summary>
    public SceneObject Shade = null!;
    public SceneObject Bubble = null!;
    public SceneObject Tail = null!;

    /// <summary>Left out when the hand has a gesture of its own.</summary>
    public PointerHand? Hand;

    /// <summary>The world rectangle to leave bright; asked each frame, as a dialog may be popping in.</summary>
    public Func<Rect>? Area { get; init; }

    /// <summary>What the hand points at; unset, the hole itself.</summary>
    public Func<ISceneNode>? Control { get; init; }

    /// <summary>Puts the bubble under the hole, for a control whose dialog says above it what it gives.</summary>
    public bool IsBubbleBelow { get; init; }

    /// <summary>Answers a click beside the hole. If the control is gone, any click must let the player out.</summary>
    public void Miss()
    {
        if (Control?.Invoke() is { Object.ActiveInHierarchy: false })
        {
            Object.GetInParents<GuideMask>()!.HideMask();
            return;
        }

        Bubble.CompleteTweens();
        Bubble.PunchScale(0.1f, 0.35f);
        CloseIn(IrisReach / 5);
    }

    protected override void OnActivated() => CloseIn(IrisReach);

    protected override void LateTick()
    {
        if (Area != null)
        {
            var area = Area();
            var pixels = Rect.Between(Object.ToLocal(area.Min), Object.ToLocal(area.Max)).Inflate(Margin)
                .Intersect(Object.Rect.Bounds.Inflate(-RimRoom));
            (Content.Rect.AnchoredPosition, Content.Rect.Size) = (pixels.Center, pixels.Size);
        }

        Hand?.PointAt((Control?.Invoke().Object ?? Content).Rect.WorldBounds);
        PlaceBubble(Rect.Around(Content.Rect.AnchoredPosition, Content.Rect.Size));
    }

    void CloseIn(float reach)
    {
        Shade.KillTweens();
        Shade.Stretched(-reach);
        Tween.Value(-reach, 0, IrisSeconds, margin => Shade.Stretched(margin), Shade).SetEase(Ease.OutCubic);
    }

    void PlaceBubble(Rect hole)
    {
        bool isAbove = !IsBubbleBelow && hole.Max.Y < HighestUnderBubble;
        float gap = BubbleGap + (Hand?.ComesFromAbove == isAbove ? HandRoom : 0);
        var half = Bubble.Rect.Size / 2;
        float reach = Screen.Width / 2f - ScreenMargin - half.X;
        float x = Mathf.Clamp(hole.Center.X, -reach, reach);
        Bubble.At(x, isAbove ? hole.Max.Y + gap + half.Y : hole.Y - gap - half.Y);

        float tailX = Mathf.Clamp(hole.Center.X - x, TailInset - half.X, half.X - TailInset);
        Tail.Rotated(isAbove ? 0 : 180).At(isAbove ? Anchor.Bottom : Anchor.Top, tailX, 0);
    }
}
