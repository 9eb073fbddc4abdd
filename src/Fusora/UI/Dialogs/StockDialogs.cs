/*
 * Builds the widget trees of the shared dialogs in code, a new tree for each call. Framed gives
 * most of them the same name, backdrop and panel arrangement, while Choice and Answer make their
 * buttons. Where a dialog has its own class, the view is created first, so that button callbacks
 * can point at it and its references can be filled while the tree is assembled. NetError and
 * Highlight differ: they attach a component to a scene object instead of returning a Dialog.
 */
using Fusora.Game.Config;
using Fusora.Rewards.Collect;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.Screens.Sound;
using Fusora.UI.Views;

namespace Fusora.UI.Dialogs;

/// <summary>The templates of the dialogs that the reward screens share, to be passed to <c>Dialog.Show</c>.</summary>
static class StockDialogs
{
    /// <summary>
    /// Ends in the class name, so renaming GeneralDialog changes the path as well.
    /// </summary>
    public const string GeneralPath = ResourceDef.GENERAL_DIALOG + nameof(GeneralDialog);

    /// <summary>
    /// Makes a dialog of a backdrop and a <see cref="Kit.Panel"/>, which the stack's animations pop in.
    /// </summary>
    public static T Framed<T>(this T dialog, string name, ISceneNode panel) where T : Dialog =>
        dialog.Named(name).Stretched().With(Kit.Backdrop(), panel);

    /// <summary>
    /// The blue ring shares the sand ring's place and size but fills only 0.3 of the circle, so its
    /// spin shows as an arc running round a track.
    /// </summary>
    public static Dialog Loading() => new Dialog().Framed("LoadingDialog",
        new Image("art/ui/panel").Named("Panel").Sized(520, 460).With(
            new Ring(Theme.Sand, 26).Sized(190).At(0, 68),
            new Ring(Theme.Blue, 26) { FillAmount = 0.3f }.Sized(190).At(0, 68).Spinning(0.9f),
            Kit.Label(44).Says("Text_dialog_please_wait").Within(420).At(0, -104)));

    /// <summary>Invisible: it only keeps the player's hands off while something plays out.</summary>
    public static Dialog InputObstacle() =>
        new Dialog().Named("InputObstacle").Stretched().With(Kit.Backdrop().Tinted(Color.Clear));

    /// <summary>
    /// Both buttons start hidden; ErrorPanel's listener setters reveal the ones the caller wants.
    /// Only Cancel is marked as the way out.
    /// </summary>
    public static ErrorPanel Error()
    {
        var view = new ErrorPanel();
        return view.Framed(nameof(ErrorPanel), Kit.Panel(Kit.Title().Says("Text_dialog_oops"), null, Kit.Column(40,
            Kit.Icon("no_network", 240).Rocking(),
            view.DialogTextRef = Kit.Paragraph(46),
            Kit.Row(40,
                view.CancelButton = Choice("Cancel", Theme.Red, "Text_dialog_cancel", view.OnClickCancel, wayOut: true).Hidden(),
                view.RetryButton = Choice("Retry", Theme.Green, "Text_dialog_retry", view.OnClickRetry).Hidden()))));
    }

    public static RewardPanel Reward()
    {
        var view = new RewardPanel { CoinIconRes = Kit.IconSprite("token"), CashIconRes = Kit.IconSprite("cash") };
        view.RewardParticleRef = Kit.Confetti();
        // Leaves the start of the confetti to RewardPanel.OnShow rather than to activation.
        view.RewardParticleRef.PlayOnActivation = false;
        return view.Framed(nameof(RewardPanel), Kit.Panel(Kit.Title().Says("Text_dialog_you_won"), null, Kit.Column(44,
                Kit.Showcase(560,
                    Kit.Group("Prize", view.IconImageRef = Kit.Icon("token", 128).Pulsing(0.05f))
                        .Scaled(2.5f).At(0, 70),
                    view.NumberTextRef = Kit.Amount(108).Literal().Tinted(Theme.Lemon).Within(840).At(0, -180)),
                PlayMoneyNotice.OnCream(),
                Choice("Collect", Theme.Green, "Text_dialog_collect", view.OnClickCollect).Sized(560, 150)),
            Theme.Gold)).With(view.RewardParticleRef);
    }

    /// <summary>
    /// The children carry GeneralDialog's constants as names because ApplyResource finds them that
    /// way; a child under another name would be passed over. The two backgrounds set here are
    /// applied when the dialog is created, and they also decide the final size of the buttons.
    /// </summary>
    public static GeneralDialog General() =>
        new GeneralDialog { m_ButtonNegativeBg = Theme.Red.Button, m_ButtonPositiveBg = Theme.Blue.Button }
            .Framed(nameof(GeneralDialog), Kit.Panel(Kit.Title().Says("Text_dialog_notice"), null, Kit.Column(56,
                Kit.Paragraph(46).Named(GeneralDialog.CONTENT),
                Kit.Row(80,
                    Answer(GeneralDialog.BUTTON_NEGATIVE, "close", wayOut: true),
                    Answer(GeneralDialog.BUTTON_POSITIVE, "check")).Named(GeneralDialog.BUTTONS))));

    /// <summary>Not a layer: a scene holds it, and it hides itself until it is needed.</summary>
    public static SceneObject NetError()
    {
        var view = new NetErrorPanel();
        var dialog = Kit.Dialog(nameof(NetErrorPanel), Kit.Title().Says("Text_dialog_oops"), Close, Kit.Column(40,
            Kit.Icon("no_network", 240).Rocking(),
            Kit.Paragraph(46).Says("Text_description_network_error"),
            Choice("OK", Theme.Blue, "Text_dialog_ok", Close)), order: DrawOrder.Layers);
        // The object is switched on before the view joins it; NetErrorPanel.OnCreate then
        // registers Instance and switches it off until ShowPanel.
        dialog.Active = true;
        return dialog.And(view);

        // Serves both the dialog's own close and the OK button. It hides the panel without
        // destroying it, so ShowPanel can bring it back.
        void Close()
        {
            AudioManager.Instance.PlaySound("back");
            view.HidePanel();
        }
    }

    /// <summary>Makes a picture, unseen until then, blink when it is told to shine.</summary>
    public static TargetHighlight Highlight(Drawable glow)
    {
        const int Blinks = 3;

        var view = new TargetHighlight();
        glow.Alpha = 0;
        // As t goes from 0 to 1 the absolute sine makes Blinks humps: alpha is 0 at t = 0, 1 at t
        // = 1/6 and 0 again at t = 1/3.
        var shine = new Clip(TargetHighlight.SHINE, 1.2f,
            t => glow.Alpha = MathF.Abs(MathF.Sin(t * Blinks * MathF.PI)));
        // The clip's end is tied to OnAniFinish, which runs the callback given to Show. The view
        // must share the animator's object, since Show looks for it there.
        return glow.And(new Animator(shine with { Ended = view.OnAniFinish })).Object.Add(view);
    }

    /// <summary>
    /// The size is a default that a caller may override afterwards, as Reward does with 560 by 150.
    /// </summary>
    static SceneObject Choice(string name, Swatch swatch, string captionKey, Action onClick, bool wayOut = false)
    {
        var button = Kit.TextButton(swatch, onClick, Kit.Outlined(56).Says(captionKey)).Named(name).Sized(420, 150);
        button.AnswersEscape = wayOut;
        return button.Object;
    }

    /// <summary>
    /// Takes no click handler, unlike Choice: the tag marks it as a button for the dialog's
    /// listener, which goes by the name.
    /// </summary>
    static Image Answer(string name, string icon, bool wayOut = false) =>
        new Image { AnswersEscape = wayOut }.Named(name).Sized(160).Tagged(SceneUtil.TAG_BUTTON).With(Kit.Icon(icon, 92).At(0, 7));
}
