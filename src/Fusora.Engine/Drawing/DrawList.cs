/*
 * Flattens the tree of scene objects into a list of drawables, each with the transform, opacity,
 * order and clip it inherits. Collect and CollectAll both walk the tree through Visit, which lets
 * Inherit adjust the state before passing it down. HitTest collects afresh and searches from the
 * front. All three refill the same list, so a span from an earlier call must not be used after a
 * later one.
 */
using System.Runtime.InteropServices;
using Fusora.Engine.Scenes;
using Fusora.Engine.Widgets;

namespace Fusora.Engine.Drawing;

/// <summary>The scene's drawables, back to front. Painting and hit tests share it, so they cannot disagree.</summary>
internal sealed class DrawList
{
    readonly List<Entry> entries = [];

    /// <summary>What was collected last.</summary>
    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public ReadOnlySpan<Entry> Collect(SceneGraph scene)
    {
        entries.Clear();
        var top = new State(Matrix3x2.Identity, 1, 0, Clip.None, InPixels: false, TakesPointer: true);
        foreach (var root in scene.Roots)
        {
            if (root.ActiveInHierarchy)
                Visit(root, top, isRehearsal: false);
        }
        var sorted = CollectionsMarshal.AsSpan(entries);
        // The span sort is not stable, so equal orders fall back to Sequence, the place in the
        // tree walk. Those are list indices and can be subtracted without overflow; orders are
        // compared instead.
        sorted.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence - b.Sequence);
        return sorted;
    }

    /// <summary>
    /// The drawables of a subtree in tree order, hidden or shown, as they would be collected if all of it were shown.
    /// </summary>
    public ReadOnlySpan<Entry> CollectAll(SceneObject subtree)
    {
        entries.Clear();
        // Only the transform and InPixels come from the ancestors; their opacity, clip and order
        // are left out.
        var above = subtree.Parent?.LocalToWorld ?? Matrix3x2.Identity;
        var top = new State(above, 1, 0, Clip.None, InPixels: false, TakesPointer: true);
        for (var parent = subtree.Parent; parent != null; parent = parent.Parent)
            top.InPixels |= parent.HasRect;
        Visit(subtree, top, isRehearsal: true);
        return Entries;
    }

    /// <summary>The frontmost widget that takes the pointer at a world point.</summary>
    public Widget? HitTest(SceneGraph scene, Vector2 point)
    {
        var sorted = Collect(scene);
        for (int i = sorted.Length - 1; i >= 0; i--)
        {
            var state = sorted[i].State;
            // Clipping is tested on the bounds alone, so a mask's rounded corners still let the
            // pointer through. A transform without an inverse, such as a scale of zero, cannot be
            // hit. Alpha plays no part.
            if (sorted[i].Drawable is Widget { BlocksPointer: true } widget && state.TakesPointer
                && state.Clip.Bounds.Contains(point) && Matrix3x2.Invert(state.ToWorld, out var toLocal)
                && widget.Rect.Bounds.Contains(Vector2.Transform(point, toLocal)))
                return widget;
        }
        return null;
    }

    void Visit(SceneObject node, State state, bool isRehearsal)
    {
        state.ToWorld = node.LocalToParent * state.ToWorld;
        state.InPixels |= node.HasRect;

        var components = node.Components;
        // All components change the state before any drawable is recorded, so a group or mask also
        // affects drawables on its own object, whatever their order. The state is a copy, which
        // keeps siblings apart.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled)
                Inherit(components[i], ref state);
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Drawable { Enabled: true } drawable)
                entries.Add(new Entry(drawable, (drawable as WorldDrawable)?.SortingOrder ?? state.Order, entries.Count, state));
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (isRehearsal || child.ActiveInHierarchy)
                Visit(child, state, isRehearsal);
        }
    }

    static void Inherit(Component component, ref State state)
    {
        switch (component)
        {
            case Canvas { SortingOrder: { } order }:
                state.Order = order;
                break;
            case CanvasGroup group:
                state.Alpha *= group.Alpha;
                state.TakesPointer &= group.TakesPointer;
                break;
            case Mask mask:
                // Nested masks intersect their bounds, but the radius is that of the innermost
                // one.
                var bounds = mask.Object.Rect.Bounds.Transform(state.ToWorld);
                state.Clip = new Clip(bounds.Intersect(state.Clip.Bounds), mask.CornerRadius / Screen.PixelsPerUnit);
                break;
        }
    }

    /// <summary>A rounded rectangle in world units.</summary>
    public readonly record struct Clip(Rect Bounds, float Radius)
    {
        public static Clip None => new(Rect.Around(Vector2.Zero, Screen.Size / Screen.PixelsPerUnit), 0);
    }

    /// <summary>What an object inherits from those above it.</summary>
    public record struct State(Matrix3x2 ToWorld, float Alpha, int Order, Clip Clip, bool InPixels, bool TakesPointer)
    {
        public readonly bool CanBeSeen => Alpha > 0 && !Clip.Bounds.IsEmpty;
    }

    public readonly record struct Entry(Drawable Drawable, int Order, int Sequence, State State);
}
