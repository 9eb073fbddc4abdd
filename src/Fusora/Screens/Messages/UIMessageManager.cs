/*
 * Fills, shows and hides the message panels for the MessageManager, which decides when. The layout
 * sets the panel fields, and the nullable ones are skipped while unset. Toasts and notices pop in
 * by scale, while the forced message appears at once. Its two buttons go back to the manager,
 * which runs the callback stored for that answer.
 */
using Fusora.Screens.Sound;
using static Fusora.Sdk.Legacy.AnalyticsManagerExtension;

namespace Fusora.Screens.Messages;

/// <summary>The panels of the <see cref="MessageManager"/>, and what their buttons do.</summary>
public sealed partial class UIMessageManager : Component
{
    const float PopSeconds = 0.2f;

    public SceneObject? _TransformMessageHud;
    public SceneObject? _TransformNoticeHud;
    public SceneObject? _TransformForceGroup;
    public Label? _MessageText;
    public Label? _NoticeText;
    public Image? _NoticeIcon;
    public Label? _ForceText;
    public SceneObject? transform_close_update;

    /// <summary>There is nothing to prepare: the layout builds every panel hidden.</summary>
    public void Init()
    {
    }

    public void EnableMessageHud() => PopIn(_TransformMessageHud);

    public void EnableNoticeHud() => PopIn(_TransformNoticeHud);

    public void EnableForceHud() => _TransformForceGroup?.Active = true;

    public void SetMessage(string text) => _MessageText?.Text = text;

    public void SetNotice(string text, Sprite? icon)
    {
        _NoticeText?.Text = text;
        _NoticeIcon?.Sprite = icon;
    }

    public void SetForceMessage(string text) => _ForceText?.Text = text;

    public void SetCloseState(bool canClose) => transform_close_update?.Active = canClose;

    public void CloseMessage() => _TransformMessageHud?.Active = false;

    public void CloseNotice() => _TransformNoticeHud?.Active = false;

    public void DisableForceHud() => _TransformForceGroup?.Active = false;

    /// <summary>
    /// The panel closes before the callback runs, since the callback may show the next forced
    /// message in the same panel and a later close would hide it.
    /// </summary>
    public void AcceptMessage()
    {
        Dismiss(_TransformForceGroup);
        MessageManager.Instance.DoCompletedForceMessage();
        RecordTouchButton("accept_update_message");
    }

    public void CloseForceMessage()
    {
        Dismiss(_TransformForceGroup);
        MessageManager.Instance.DoCloseForceMessage();
        RecordTouchButton("ignore_update_message");
    }

    void Dismiss(SceneObject? panel)
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        panel?.Active = false;
    }

    static void PopIn(SceneObject? panel)
    {
        if (panel == null)
            return;

        panel.Active = true;
        // Starting from scale 0, the panel grows to 1 in 0.2 seconds; OutBack carries it slightly
        // past full size before it settles.
        panel.Scaled(0).TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
    }
}
