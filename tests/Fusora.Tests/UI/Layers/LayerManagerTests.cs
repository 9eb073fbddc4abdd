/*
 * Checks how the layer stack answers pushes, pops, forced closes, the banner, the back key and a
 * return to the app. The tests that run through OnScreenA start with A shown, B to D ready to push
 * and an empty call log, so calls holds what the test itself caused. Transitions move on as game
 * time passes, so an assertion made before a wait looks at the middle of one.
 */
using Fusora.Core.Events;
using Fusora.Game.Root;
using Fusora.UI.Layers;

namespace Fusora.Tests.UI.Layers;

public sealed class LayerManagerTests : LayerStackTest
{
    [Fact]
    public void A_screen_enters_above_the_last_and_uncovers_it_before_it_leaves() => OnScreenA(() =>
    {
        var b = Manager.PushLayer("B", Message.Obtain(7, null))!;
        Assert.Equal(100, b.sortingOrder);
        Assert.False(b.CanClick());
        game.Wait(Transition);
        Assert.Equal(0, b.sortingOrder);
        Assert.True(b.CanClick());
        // A is hidden late, right before B hears that it has entered, so that no gap shows behind
        // B while it comes in.
        Assert.Equal(["B.Show", "B.Message7", "A.Hide", "B.Entered"], calls);

        calls.Clear();
        Manager.PopLayer();
        Assert.Equal("A", Current);
        game.Wait(Transition);
        Assert.Equal(["A.Show", "B.Exiting", "B.Hide"], calls);
        Assert.False(b.IsVisible());

        // B has just left with an exit animation and gets no enter animation now, so the push
        // itself must give it full alpha and scale.
        Manager.PushLayer("B", animate: false);
        Assert.Equal((1f, Vector2.One), (b.Object.Require<CanvasGroup>().Alpha, b.Object.LocalScale));
    });

    [Fact]
    public void During_a_transition_pushes_queue_once_each_and_pops_are_dropped() => OnScreenA(() =>
    {
        Manager.PushLayer("B");
        Assert.Null(Manager.PushLayer("C", Message.Obtain(1, null)));
        Assert.Null(Manager.PushLayer("D"));
        // C is already queued, so this push is dropped together with its message, and Message1 is
        // the one that arrives.
        Assert.Null(Manager.PushLayer("C", Message.Obtain(2, null)));
        Assert.Null(Manager.PopLayer());

        game.Wait(Transition);
        Assert.Equal("C", Current);
        game.Wait(3 * Transition);
        Assert.Equal(["A", "B", "C", "D"], Stack);
        Assert.Equal(["C.Message1"], calls.FindAll(call => call.Contains("Message")));
    });

    /// <summary>
    /// From the stack A, B, C: popping to B drops C; popping to D, which is not in it, drops C and
    /// puts D on B; pushing A lifts it from the bottom to the top.
    /// </summary>
    [Theory]
    [InlineData("B", true, "AB")]
    [InlineData("D", true, "ABD")]
    [InlineData("A", false, "BCA")]
    public void Going_to_a_layer_rearranges_the_stack(string layer, bool popTo, string expected) => OnScreenA(() =>
    {
        Manager.PushLayer("B", animate: false);
        Manager.PushLayer("C", animate: false);
        _ = popTo ? Manager.PopToLayer(layer) : Manager.PushLayer(layer);
        game.Wait(Transition);
        Assert.Equal(expected, string.Concat(Stack));
    });

    [Fact]
    public void An_unknown_name_leaves_the_stack_working() => OnScreenA(() =>
    {
        var error = Assert.Throws<InvalidOperationException>(() => Manager.PushLayer("X"));
        Assert.Equal("Can not find layer X", error.Message);
        Assert.Throws<InvalidOperationException>(() => Manager.PopToLayer("X"));
        // Had a failed call left a transition open, this push would be queued and B would not be
        // in the stack yet.
        Manager.PushLayer("B", animate: false);
        Assert.Equal(["A", "B"], Stack);
    });

    [Fact]
    public void A_forced_close_ends_the_transition_of_its_layer_and_leaves_no_dead_layer_current() => OnScreenA(() =>
    {
        var a = Manager.GetCurrentLayer()!;
        // B is closed while it still enters, so A must take clicks again without a wait.
        Manager.OnForceClose(Manager.PushLayer("B")!);
        Assert.True(a.CanClick());
        game.Wait(Transition);
        Assert.DoesNotContain("B.Entered", calls);

        Manager.OnForceClose(a);
        Assert.Null(Current);
    });

    [Fact]
    public void The_current_layer_follows_the_banner_up_and_down() => OnScreenA(() =>
    {
        var root = GameMainBase.Instance!;
        var a = Manager.GetCurrentLayer()!.Object.Rect;
        root.OnBannerShow(200);
        game.Wait(0.35);
        Assert.Equal(100, a.OffsetMin.Y, 1f);
        game.Wait(0.4);
        Assert.Equal((200, 0), (a.OffsetMin.Y, a.OffsetMax.Y));

        var b = Manager.PushLayer("B", animate: false)!.Object.Rect;
        Assert.Equal(200, b.OffsetMin.Y);
        root.OnBannerHide();
        game.Wait(1);
        // The covered layer does not follow: B, being current, returns to 0, while A keeps its
        // 200.
        Assert.Equal((200, 0), (a.OffsetMin.Y, b.OffsetMin.Y));
    });

    [Fact]
    public void The_back_key_pops_a_layer_that_allows_it_and_quits_from_the_last() => OnScreenA(() =>
    {
        Manager.GetCurrentLayer()!.canEscape = true;
        var b = Manager.PushLayer("B", animate: false)!;
        game.PressKey(Key.Back);
        Assert.Equal("B", Current);

        b.canEscape = true;
        game.PressKey(Key.Back);
        // This second press falls into B's exit transition and is ignored; otherwise it would
        // already quit from A.
        game.PressKey(Key.Back);
        Assert.Equal(("A", false), (Current, game.Runtime.QuitRequested));
        game.Wait(Transition);
        game.PressKey(Key.Back);
        Assert.True(game.Runtime.QuitRequested);
    });

    [Fact]
    public void The_time_away_reaches_the_layers_in_the_scene_and_then_the_event_bus() => OnScreenA(() =>
    {
        EventDispatcher<float>.Add(EventDef.APP_RESUME, null, seconds => calls.Add($"bus{seconds:f0}"));
        game.LeaveFor(TimeSpan.FromSeconds(90));
        Assert.Equal(["A.Resume90", "bus90"], calls);
    });

    [Fact]
    public void A_message_is_parked_once_and_one_read_from_text_never() => Run(() =>
    {
        var first = Message.Obtain(5, "payload");
        first.Recycle();
        first.Recycle();
        var read = Message.Obtain("""{"what": 3, "arg1": 1, "extra": "x"}""");
        read.Recycle();

        Assert.Null(first.obj);
        Assert.Equal((3, 1, 0, "x"), (read.what, read.arg1, read.arg2, read.extra));
        // If the second Recycle had parked it again, both calls would return it, and two users
        // would share one message.
        Assert.Same(first, Message.Obtain(1, null));
        Assert.NotSame(first, Message.Obtain(1, null));
    });
}
