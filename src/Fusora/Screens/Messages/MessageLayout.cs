/*
 * Builds the object tree of the short messages around one UIMessageManager. Build creates that
 * view first, because the bubbles and dialogs store their labels and panels in its fields while
 * they are built, and the buttons call its methods. The same view goes to the MessageManager,
 * which shows and hides the panels through it.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.UI.Controls;

namespace Fusora.Screens.Messages;

/// <summary>The toast, the notice, the forced message and the rate dialog.</summary>
static class MessageLayout
{
    public static SceneObject Build()
    {
        var view = new UIMessageManager();
        view._TransformMessageHud = Bubble("Toast", view._MessageText = Kit.Outlined(48).Wrapped(920)).At(0, 60);
        view._TransformNoticeHud = Bubble("Notice",
            view._NoticeIcon = Kit.Picture(96, 96),
            view._NoticeText = Kit.Outlined(44).Wrapped(800)).At(0, 600);

        // The object and its two components are constructed before the arguments of With run, so
        // the force group and the rate dialog are still unset in the view at that moment.
        return new SceneObject("Messages", new MessageManager(view), view).With(
            view._TransformForceGroup = ForcedMessage(view),
            view.transform_rate_hud = RateDialog(view),
            Kit.Layer("Toasts", DrawOrder.Toast, view._TransformMessageHud, view._TransformNoticeHud));
    }

    static SceneObject Bubble(string name, params IEnumerable<ISceneNode> content) =>
        new StackLayout(Axis.Horizontal, 20) { Padding = new Insets(60, 36, 60, 40) }.Named(name).Hidden()
            .With(new Image("art/ui/toast").Stretched().Floating()).With(content).Object;

    static SceneObject ForcedMessage(UIMessageManager view)
    {
        var dialog = Kit.Dialog("ForcedMessage", Kit.Title().Says("hud_notice"), view.CloseForceMessage,
            Kit.Column(44,
                Kit.Icon("info", 180),
                view._ForceText = Kit.Paragraph(46),
                Kit.TextButton(Theme.Green, view.AcceptMessage, Kit.Outlined(56).Says("hud_ok")).Named("Accept")),
            order: DrawOrder.Popup);
        // Found by path, so it depends on the names inside the dialog; SetCloseState shows or
        // hides it for each message.
        view.transform_close_update = dialog.Find("Panel/Close");
        return dialog;
    }

    static SceneObject RateDialog(UIMessageManager view)
    {
        const float StarSize = 160;

        var accept = Kit.TextButton(Theme.Green, view.AcceptRate, Kit.Outlined(56).Says("Text_label_rate_now"));
        SceneObject[] stars = [.. Enumerable.Range(0, StarChanging.HighestGrade)
            .Select(_ => Kit.Icon("star", StarSize).Hidden().And(new PopIn()).Object)];
        // Each hidden star sits on an empty one that takes the click. The index starts at 0 and
        // grades at 1, so the first handler gets 1 and the last HighestGrade. The query is lazy: a
        // second pass would build new places around the same stars.
        var places = stars.Select((star, index) => new Image(Kit.IconSprite("star_empty")) { BlocksPointer = true }
            .Named($"Star{index + 1}").Sized(StarSize).And(new StarClickHandler(index + 1)).With(star));
        view.starContainer = new StarChanging { Stars = stars, OKBtn = accept };

        return Kit.Dialog("Rate", Kit.Title().Says("Text_label_rate_me"), view.CloseRate,
            Kit.Column(40,
                Kit.Showcase(340, new Image("art/ui/logo").Sized(640, 300)),
                Kit.Paragraph(44).Says("Text_description_rate_me"),
                Kit.Row(12, places).And(view.starContainer),
                accept.Named("Accept")),
            order: DrawOrder.Popup);
    }
}
