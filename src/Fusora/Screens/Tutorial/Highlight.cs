using Fusora.Scenes;
using Fusora.Screens.Guides;

namespace Fusora.Screens.Tutorial;

/// <summary>A hole in the dimmed screen that stays on a control, with a hand and a caption.</summary>
public sealed class Highlight : Component
{
    public const float HoleRadius = 52;

    const float Margin = 22;
    const float RimRoom = 10;
    const float TextReach = 200;
    const float TextGap = 4;
    const float IrisSeconds = 0.35f;
    const float IrisReach = 420;
    const float BubbleGap = 56;
    const float HandRoom = 130;
    const float ScreenMargin = 24;
    const float TailInset = 70;

    /// <summary>Above this height, in pixels from the centre, there is no room for the bubble over the hole.</summary>
    const float HighestUnderBubble = 520;

    /// <summary>The hole. Without an <see cref="Area"/> it lights <see cref="SpotSize"/> round <see cref="Spot"/>.</summary>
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

    /// <summary>The text of the control that the hand must leave readable; unset, every text on it.</summary>
    public Func<ISceneNode, Label>? Caption { get; init; }

    /// <summary>
    /// Where the texts that the hand must leave readable are, when the hole lights more than the control, as a whole
    /// row round its button; unset, the control itself.
    /// </summary>
    public Func<SceneObject, SceneObject>? TextsOf { get; init; }

    /// <summary>Puts the bubble under the hole, for a control whose dialog says above it what it gives.</summary>
    public bool IsBubbleBelow { get; init; }

    /// <summary>Without an <see cref="Area"/>, the centre of what is lit, in the overlay's space.</summary>
    public Vector2 Spot { get; set; }

    public Vector2 SpotSize { get; init; }

    /// <summary>The hole's corners; tighter where a text beside it leaves little room.</summary>
    public float Radius { get; private set; } = HoleRadius;

    /// <summary>
    /// The lines drawn round the hole, each with how far out from its edge it lies, and whether it draws in closer
    /// where a text beside the hole leaves less room than that.
    /// </summary>
    public List<(Box Line, float Reach, bool Yields)> Rims { get; } = [];

    /// <summary>How far out from the hole's edge a line may reach before it meets a text beside it.</summary>
    public float Clearance { get; private set; } = float.PositiveInfinity;

    Rect? litBefore;

    // The hand is placed every frame, which must allocate nothing: these are filled anew, not made anew.
    readonly List<Rect> readable = [];
    readonly List<Label> textsOfControl = [];
    SceneObject? textsOf;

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

    protected override void OnActivated()
    {
        // The texts round the hole may have changed while it was away.
        litBefore = null;
        textsOf = null;
        CloseIn(IrisReach);
    }

    protected override void LateTick()
    {
        var lit = Area?.Invoke() is { } area
            ? Rect.Between(Object.ToLocal(area.Min), Object.ToLocal(area.Max))
            : Rect.Around(Spot, SpotSize);
        if (lit != litBefore)
        {
            litBefore = lit;
            var beside = Beside(lit);
            var hole = HoleClear.Around(lit, Margin, beside, out float room)
                .Intersect(Object.Rect.Bounds.Inflate(-RimRoom));
            (Content.Rect.AnchoredPosition, Content.Rect.Size) = (hole.Center, hole.Size);
            Radius = Math.Clamp(room / HoleClear.CornerShare, 0, HoleRadius);
            Clearance = HoleClear.Clearance(hole, beside);
            foreach (var (line, reach, yields) in Rims)
            {
                float at = yields ? Math.Min(reach, Clearance) : reach;
                line.Stretched(-at).Radius = Radius + at;
            }
        }

        var pointed = Control?.Invoke().Object;
        Hand?.PointAt((pointed ?? Content).Rect.WorldBounds, Readable(pointed), Object.Rect.WorldBounds);
        PlaceBubble(Rect.Around(Content.Rect.AnchoredPosition, Content.Rect.Size));
    }

    /// <summary>
    /// The texts under the overlay that a hole round the lit rectangle could reach, in the overlay's space. Texts of
    /// layers below the control's are covered by its own layer.
    /// </summary>
    List<Rect> Beside(Rect lit)
    {
        // Wide, as a text that the hole takes in widens it.
        var reach = lit.Inflate(Margin + TextReach);
        int lowest = Control?.Invoke() is { } control ? OrderOf(control.Object) : int.MinValue;
        var texts = new List<Rect>();
        foreach (var node in Stage.ActiveObjects())
        {
            if (node.Get<Label>() is not { Enabled: true, Text.Length: > 0 } label
                || OrderOf(node) is var order && (order < lowest || order >= DrawOrder.Tutorial))
                continue;
            var world = Drawn(label).Transform(node.LocalToWorld);
            var text = Rect.Between(Object.ToLocal(world.Min), Object.ToLocal(world.Max));
            if (!text.Intersect(reach).IsEmpty)
                texts.Add(text);
        }
        return texts;
    }

    /// <summary>
    /// Where a label draws, in its own space, with room to spare: a line round the hole that stopped at the letters'
    /// box would still touch their outline.
    /// </summary>
    static Rect Drawn(Label label) => label.TextBounds.Inflate(label.Style.Outline * label.FittedSize / 2 + TextGap);

    /// <summary>The world bounds of the texts that the hand must leave readable.</summary>
    List<Rect> Readable(SceneObject? control)
    {
        readable.Clear();
        if (control == null)
            return readable;

        if (Caption is { } caption)
        {
            AddReadable(caption(control));
            return readable;
        }
        var holder = TextsOf?.Invoke(control) ?? control;
        if (holder != textsOf)
        {
            textsOf = holder;
            textsOfControl.Clear();
            textsOfControl.AddRange(holder.GetAllInChildren<Label>(includeInactive: true));
        }
        foreach (var label in textsOfControl)
            AddReadable(label);
        return readable;
    }

    void AddReadable(Label label)
    {
        if (label is { Enabled: true, Text.Length: > 0 } && label.Object.ActiveInHierarchy)
            readable.Add(label.TextBounds.Transform(label.Object.LocalToWorld));
    }

    static int OrderOf(SceneObject node)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at.Get<Canvas>() is { SortingOrder: { } order })
                return order;
        }
        return 0;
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
