/*
 * Checks how dialogs stack above a screen, take clicks and go away, also when they are dismissed
 * in the middle of a transition. OnScreenA runs a test body with screen A as the bottom layer,
 * Show puts a dialog above it, and waiting for Transition lets an entrance or exit finish. Stack
 * then tells which layers are left, from the bottom up. The later tests work with complete dialogs
 * and cover collecting, tagged buttons, masks and highlights.
 */
using Fusora.Game.Events;
using Fusora.Scenes;
using Fusora.Tests.UI.Layers;
using Fusora.UI.Dialogs;

namespace Fusora.Tests.UI.Dialogs;

public sealed class DialogTests : LayerStackTest
{
    public DialogTests() => game.Run(() => { Stage.Add(new ActionEventDispatcher()); });

    [Fact]
    public void Dialogs_stack_upwards_and_only_the_top_two_layers_take_clicks() => OnScreenA(() =>
    {
        var screen = Manager.GetCurrentLayer()!;
        var lower = Show("Lower", animate: false);
        Assert.True(screen.CanClick());
        var upper = Show("Upper", animate: false);
        Assert.Equal((false, true, true), (screen.CanClick(), lower.CanClick(), upper.CanClick()));
        Assert.Equal((100, 200), (lower.sortingOrder, upper.sortingOrder));
        // Lower is still in the stack, so a second dialog of that name is refused with null.
        Assert.Null(Show("Lower"));

        Manager.DismissDialogs();
        game.Step();
        Assert.Equal(["A"], Stack);
        // The screen is told once that it is covered and once that it is free, though two dialogs
        // came and went.
        Assert.Equal(["A.TranslucentHide", "A.TranslucentShow"], calls);
        Assert.False(lower.Exists() || upper.Exists());
    });

    [Fact]
    public void A_dialog_dismissed_during_a_transition_still_closes_and_closes_nothing_else() => OnScreenA(() =>
    {
        var entering = Show("Entering");
        var queued = Show("Queued");
        Show("Stays");
        entering.Dismiss();
        queued.Dismiss();
        game.Wait(Transition);
        // Dismissing the same dialog a second time must not close another one in its place.
        entering.Dismiss();
        game.Wait(3 * Transition);

        Assert.Equal(["A", "Stays"], Stack);
        Assert.False(entering.Exists() || queued.Exists());
    });

    [Fact]
    public void A_dialog_dismissed_under_one_that_is_entering_closes_after_it() => OnScreenA(() =>
    {
        var lower = Show("Lower", animate: false);
        var upper = Show("Upper");
        lower.Dismiss();
        game.Wait(Transition);
        Assert.Equal("Upper", Current);

        upper.Dismiss();
        game.Wait(2 * Transition);
        Assert.Equal(["A"], Stack);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dialog_can_be_shown_again_while_its_namesake_is_closing(bool stillEntering) => OnScreenA(() =>
    {
        var first = Show("Failed", animate: stillEntering);
        first.Dismiss();
        // A dismissed dialog no longer counts as a namesake, so this returns a dialog and not
        // null, as it would if the first were still open.
        var second = Show("Failed");
        game.Wait(3 * Transition);

        Assert.Equal(["A", "Failed"], Stack);
        Assert.True(second.CanClick());
        Assert.False(first.Exists());
    });

    [Fact]
    public void A_double_click_collects_once() => OnScreenA(() =>
    {
        int claims = 0;
        var panel = Dialog.Show<RewardPanel>(StockDialogs.Reward, null, animate: true)!;
        panel.SetRewardContent(new(RewardPanel.RewardType.Token, 999.6f));
        panel.SetOnClickCollectListener(() =>
        {
            claims++;
            panel.Dismiss();
        });
        game.Wait(Transition);
        Assert.Equal("1,000", game.Text("Amount"));

        // The position is read before the first click, since that click starts to close the panel;
        // the second lands while it is closing.
        var collect = game.Find("Collect").Position;
        game.Click(collect);
        game.Click(collect);
        Assert.Equal(1, claims);
    });

    [Fact]
    public void A_tagged_button_acts_once_when_its_click_animation_has_ended() => OnScreenA(() =>
    {
        List<string> clicked = [];
        var dialog = Dialog.Show<GeneralDialog>(StockDialogs.General, (_, button) => clicked.Add(button.Name), false)!;
        dialog.SetContentText(@"a\nb");
        // Without a background the negative button is hidden once ApplyResource has run.
        dialog.m_ButtonNegativeBg = null;
        dialog.ApplyResource();
        game.Step();
        Assert.Equal("a\nb", game.Text(GeneralDialog.CONTENT));
        Assert.False(game.IsShowing(GeneralDialog.BUTTON_NEGATIVE));

        var positive = game.Find(GeneralDialog.BUTTON_POSITIVE).Position;
        game.Click(positive);
        game.Click(positive);
        // Both clicks fall within one click animation, so nothing is reported yet and a single
        // entry follows when it ends.
        Assert.Empty(clicked);
        game.Wait(Transition);
        Assert.Equal([GeneralDialog.BUTTON_POSITIVE], clicked);

        // With no listener the click closes the dialog itself. The two transitions leave time for
        // the button's animation and then the exit.
        dialog.listener = null;
        game.Click(positive);
        game.Wait(2 * Transition);
        Assert.False(dialog.Exists());
    });

    [Fact]
    public void The_strips_around_a_widget_cover_everything_else_once() => OnScreenA(() =>
    {
        var target = Kit.Group("Target").Sized(200, 100).At(300, -400);
        var dialog = Dialog.Show(() => new Dialog().Named("Hint").Stretched().With(target), null, animate: false)!;
        dialog.AddMaskAround(target, new Vector2(10, 20));

        // The target spans x 200 to 400 and y -450 to -350; the margin widens the hole to 190..410
        // and -470..-330. On a canvas of 1152 by 2048 this leaves full-width strips above and
        // below, and between them strips 766 and 166 wide that are just 140 high, so no two
        // overlap.
        Rect[] expected =
            [new(-576, -330, 1152, 1354), new(-576, -470, 766, 140), new(410, -470, 166, 140), new(-576, -1024, 1152, 554)];
        Assert.Equal(expected, game.FindAll("submask")
            .Select(strip => new Rect(strip.LocalPosition + strip.Rect.Bounds.Min, strip.Rect.Size)));
    });

    [Fact]
    public void A_highlight_reports_its_end_once() => Run(() =>
    {
        int ends = 0;
        var highlight = Stage.Add(StockDialogs.Highlight(Kit.Icon("star", 100)));
        highlight.Show(() => ends++);
        game.Wait(0.5);
        Assert.Equal(0, ends);
        game.Wait(3);
        // The animation has already ended by itself, so ending it again must not repeat the
        // callback.
        highlight.OnAniFinish();
        Assert.Equal(1, ends);
    });
}
