using Fusora.Engine.Scenes;
using Fusora.Engine.Widgets;

namespace Fusora.Engine.Input;

/// <summary>Takes the host's input as it comes and hands it to the game frame by frame. Points are in world units.</summary>
public sealed class InputState
{
    readonly Queue<Event> queue = [];
    readonly SceneGraph scene;
    readonly PointerRouter router;

    internal InputState(SceneGraph scene) => (this.scene, router) = (scene, new PointerRouter(scene));

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Text,
        Key,
    }

    /// <summary>True while a text field has the focus, so the host should deliver typed text.</summary>
    public bool WantsText => FocusedField != null;

    internal Vector2 Position { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool BackPressed { get; private set; }
    internal bool KeysBlocked { get; set; }
    internal bool IsOverWidget => router.IsOverWidget;

    internal TextField? FocusedField
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.EndEdit();
        }
    }

    public void Move(Vector2 point) => queue.Enqueue(new Event(Kind.Move, point));

    public void Press(Vector2 point)
    {
        Move(point);
        queue.Enqueue(new Event(Kind.Press));
    }

    public void Release(Vector2 point)
    {
        Move(point);
        queue.Enqueue(new Event(Kind.Release));
    }

    public void Wheel(float notches) => queue.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void Type(string text) => queue.Enqueue(new Event(Kind.Text, Text: text));

    public void PressKey(Key key) => queue.Enqueue(new Event(Kind.Key, Key: key));

    /// <summary>The widget that a press at this point would land on.</summary>
    public Widget? WidgetAt(Vector2 point) => router.WidgetAt(point);

    /// <summary>
    /// A frame sees at most one of a press, the movement while held, and the release. The rest waits, so that code
    /// which polls the pointer misses no step of even the quickest gesture.
    /// </summary>
    internal void BeginFrame()
    {
        WentDown = WentUp = BackPressed = false;
        var before = Position;
        while (!WentDown && !WentUp && queue.TryPeek(out var next))
        {
            if (next.Kind == Kind.Release && IsDown && Position != before)
                break;
            Guarded(queue.Dequeue());
        }
        if (IsDown && !WentDown && Position != before)
            router.Drag(Position);
    }

    void Guarded(Event input)
    {
        try
        {
            Apply(input);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }

    void Apply(Event input)
    {
        switch (input)
        {
            case { Kind: Kind.Move }:
                Position = input.Point;
                break;
            case { Kind: Kind.Press } when !IsDown:
                IsDown = WentDown = true;
                if (FocusedField != null && WidgetAt(Position)?.Object.GetInParents<TextField>() != FocusedField)
                    FocusedField = null;
                router.Press(Position);
                break;
            case { Kind: Kind.Release } when IsDown:
                (IsDown, WentUp) = (false, true);
                router.Release(Position);
                break;
            case { Kind: Kind.Wheel }:
                router.Wheel(Position, input.Point.Y);
                break;
            case { Kind: Kind.Text or Kind.Key } when KeysBlocked:
                break;
            case { Kind: Kind.Text }:
                FocusedField?.Type(input.Text);
                break;
            case { Kind: Kind.Key, Key: Key.Backspace }:
                FocusedField?.Erase();
                break;
            case { Kind: Kind.Key, Key: Key.Escape } when FocusedField == null && !IsDown:
                WayOut()?.Click();
                break;
            case { Kind: Kind.Key }:
                BackPressed |= input.Key == Key.Back && FocusedField == null;
                FocusedField = null;
                break;
        }
    }

    /// <summary>A way out that a click on its centre would reach, so that nothing in front of it is passed by.</summary>
    Button? WayOut()
    {
        foreach (var root in scene.Roots)
        {
            if (!root.ActiveInHierarchy)
                continue;
            foreach (var node in root.Subtree(includeInactive: false))
            {
                if (node.Get<Widget>() is not { AnswersEscape: true, Enabled: true } widget)
                    continue;
                if (WidgetAt(widget.Rect.WorldBounds.Center)?.Object.IsWithin(node) == true && node.Get<Button>() is { } button)
                    return button;
            }
        }
        return null;
    }

    readonly record struct Event(Kind Kind, Vector2 Point = default, string Text = "", Key Key = default);
}
