/*
 * Lets a caller fill in a failure message and choose the answers on offer. Setting a listener
 * stores its callback and activates the matching button, so the label and both button references
 * must be assigned before the setters run. A click hands a sound name and the stored callback to
 * Answer.
 */
using Fusora.Screens.Language;
using Fusora.Screens.Sound;

namespace Fusora.UI.Dialogs;

/// <summary>
/// Tells of a failure. Each button appears with its callback, and it is the callback that closes the panel.
/// </summary>
public sealed class ErrorPanel : Dialog
{
    public enum DialogTextType { DefaultNetworkError }

    const string NetworkErrorText = "dialog_network_error";

    Action? OnClickCancelAction;
    Action? OnClickRetryAction;

    public Label DialogTextRef { get; set; } = null!;
    public SceneObject CancelButton { get; set; } = null!;
    public SceneObject RetryButton { get; set; } = null!;

    public void SetDialogText(string str) => DialogTextRef.Text = str;

    public void SetDialogText(DialogTextType type)
    {
        if (type == DialogTextType.DefaultNetworkError)
            SetDialogText(ApplicationLanguage.GetText(NetworkErrorText));
    }

    public void SetOnClickCancelListener(Action? action)
    {
        OnClickCancelAction = action;
        // Runs for a null action too, so the call itself is what reveals the button.
        CancelButton.Active = true;
    }

    public void SetOnClickRetryListener(Action? action)
    {
        OnClickRetryAction = action;
        RetryButton.Active = true;
    }

    public void OnClickCancel() => Answer("back", OnClickCancelAction);

    public void OnClickRetry() => Answer("click", OnClickRetryAction);

    public override void OnShow() => AudioManager.Instance.PlaySound("error_popup");
}
