/*
 * Checks how raw presses, moves, keys and text become pointer states, clicks, scrolling and field
 * input. Tests either queue raw input and step frames one at a time, or use the driver's gestures.
 * Buttons and probes add their names to one list, so its content and order show who was hit.
 */
using Fusora.Lab.Driver;
using Fusora.Scenes;

namespace Fusora.Tests.Engine.Input;

public class PointerTests
{
    readonly List<string> clicks = [];

    [Fact]
    public void AGestureInsideOneFrameIsDeliveredStepByStep()
    {
        using var game = TestGame.Bare();
        game.Runtime.Input.Press(Vector2.Zero);
        // Both events are queued before any frame runs, and the release lies elsewhere, so a move
        // has to be delivered between them.
        game.Runtime.Input.Release(Vector2.One);

        // The query is lazy: the three steps run only when the assertion reads it, so nothing else
        // may step the game before then.
        var seen = Enumerable.Range(0, 3).Select(_ =>
        {
            game.Step();
            return (Pointer.WentDown, Pointer.IsDown, Pointer.WentUp, Pointer.Position.X);
        });

        Assert.Equal([(true, true, false, 0), (false, true, false, 1), (false, false, true, 1)], seen);
    }

    [Fact]
    public void APressAndReleaseOnOnePointInOneFrameAreTwoFrames()
    {
        using var game = TestGame.Bare();
        Stage.Add(Kit.Layer("pads", 1, Pad("pad")));
        game.Runtime.Input.Press(Vector2.Zero);
        // The pointer does not move here, so no frame is needed between press and release; they
        // still may not share one, or WentDown and WentUp would coincide.
        game.Runtime.Input.Release(Vector2.Zero);

        game.Step();
        Assert.Equal((true, true, false), (Pointer.WentDown, Pointer.IsDown, Pointer.WentUp));
        // A press alone is no click; it comes with the release in the next frame.
        Assert.Empty(clicks);
        game.Step();
        Assert.Equal((false, false, true), (Pointer.WentDown, Pointer.IsDown, Pointer.WentUp));
        Assert.Equal(["pad"], clicks);
    }

    [Fact]
    public void ThePointerEntersByAPressOrWhileHeldAndNeverByHovering()
    {
        using var game = TestGame.Bare();
        Stage.Add(Kit.Layer("pads", 1, Entered("left").At(-300, 0), Entered("right").At(300, 0)));

        // Crossing both pads without a press must record nothing.
        game.MoveTo(new Vector2(-3, 0));
        game.MoveTo(new Vector2(3, 0));
        Assert.Empty(clicks);

        game.Press(new Vector2(-3, 0));
        // The pads span -4 to -2 and 2 to 4, so the held pointer leaves the left one here before
        // it enters the right.
        game.MoveTo(new Vector2(0, 0));
        game.MoveTo(new Vector2(3, 0));
        game.Release(new Vector2(3, 0));
        // The button is up again, so coming back over the left pad does not count.
        game.MoveTo(new Vector2(-3, 0));

        Assert.Equal(["enter left", "enter right"], clicks);
    }

    [Fact]
    public void ClicksFollowTheDrawingOrderAndNeedPressAndReleaseOnTheButton()
    {
        using var game = TestGame.Bare();
        // The front pad covers x from 0 to 2 and the two behind it -1 to 1, so both layers meet at
        // 0.5 but only the back one is at -0.5.
        Stage.Add(Kit.Layer("front", 2, Pad("front").At(100, 0)));
        Stage.Add(Kit.Layer("back", 1, Pad("under"), Pad("over")));

        game.Click(new Vector2(0.5f, 0));
        // Of two overlapping siblings the later one is drawn on top and takes the click.
        game.Click(new Vector2(-0.5f, 0));
        // Pressed on a pad but released off it, so no click follows.
        game.Drag(new Vector2(-0.5f, 0), new Vector2(-4, 0));

        Assert.Equal(["front", "over"], clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndRowsOutOfViewCannotBeHit()
    {
        using var game = TestGame.Bare();
        var list = Stage.Add(Kit.List(400, 0, Enumerable.Range(0, 10).Select(row => Pad($"row {row}"))));
        game.Step();

        // The view is 400 high, reaching 2 units either way, so the row at -3 is scrolled out of
        // sight and must not be hit.
        game.Click(new Vector2(0, -3));
        game.Drag(new Vector2(0, -1), new Vector2(0, 1));
        Assert.Empty(clicks);
        // The drag covers 2 units, or 200 in the list's measure; the range leaves room for some
        // glide after release.
        Assert.InRange(list.Offset, 200, 400);

        game.Wheel("List", -100);
        game.Wait(1);
        // Ten rows of 200 less the 400 in view leave 1600 as the furthest offset, where the large
        // wheel turn must stop.
        Assert.Equal(1600, list.Offset);

        list.JumpTo(game.Find("row 4"));
        game.Click(Vector2.Zero);
        Assert.Equal(["row 4"], clicks);
    }

    [Fact]
    public void AFieldTakesTextOnlyWhileItHasTheFocus()
    {
        using var game = TestGame.Bare();
        var field = Stage.Add(Kit.Field());
        field.MaxLength = 4;

        // No field has the focus yet, so this text goes nowhere.
        game.Type("lost");
        game.Click("Field");
        // The limit of 4 keeps "Viêt", and Backspace then removes the t.
        game.Type("Viêt Nam");
        game.PressKey(Key.Backspace);
        // A click outside the field takes its focus away, so the text typed next is dropped.
        game.Click(new Vector2(0, 5));
        game.Type("lost");

        Assert.Equal("Viê", field.Text);
    }

    [Fact]
    public void TheBackKeyCountsForOneFrameAndFirstLeavesAFocusedField()
    {
        using var game = TestGame.Bare();
        Stage.Add(Kit.Field());

        game.PressKey(Key.Back);
        Assert.True(Keyboard.BackPressed);
        game.Step();
        Assert.False(Keyboard.BackPressed);

        game.Click("Field");
        // The field uses up this press by giving up its focus, so the game does not see it; the
        // next press counts.
        game.PressKey(Key.Back);
        Assert.False(Keyboard.BackPressed);
        game.PressKey(Key.Back);
        Assert.True(Keyboard.BackPressed);
    }

    Button Pad(string name) => new Button(() => clicks.Add(name)).Named(name).Sized(200);

    /// <summary>
    /// The widget has to block the pointer for the probe to be hit, since there is no button here
    /// to do so.
    /// </summary>
    SceneObject Entered(string name) =>
        new SceneObject(name, new Widget { BlocksPointer = true }, new EnterProbe(() => clicks.Add($"enter {name}"))).Sized(200);

    sealed class EnterProbe(Action entered) : Component, IPointerEnterHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => entered();
    }
}
