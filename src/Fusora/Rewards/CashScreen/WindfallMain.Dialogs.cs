using Fusora.Core.Loading;
using Fusora.Rewards.Client;
using Fusora.Screens.Language;
using Fusora.UI.Dialogs;

namespace Fusora.Rewards.CashScreen;

// Waiting for the service, and what the player is asked when it fails.
public sealed partial class WindfallMain
{
    public Template m_LoadingDialogPrefab = null!, m_FailedDialogPrefab = null!;

    Dialog? mLoadingDialog;
    ErrorPanel? mFailedDialog;

    /// <summary>The client's play behind the loading dialog. The callback only ever gets an answer.</summary>
    public void GetLottery(string activityName, bool claim, Action<WindfallResponse> callback, Action? onCancel = null)
    {
        ShowLoadingDialog();
        Client.GetLottery(activityName, claim, code =>
        {
            if (code == WindfallResponse.Failed)
            {
                ShowFailedDialog(() => GetLottery(activityName, claim, callback, onCancel), onCancel);
                return;
            }
            HideLoadingDialog();
            callback(code);
        });
    }

    public void ShowLoadingDialog()
    {
        HideFailedDialog();
        mLoadingDialog ??= Dialog.Show(m_LoadingDialogPrefab, (_, _) => { }, animate: false);
    }

    public void HideLoadingDialog() => CloseAtOnce(ref mLoadingDialog);

    /// <summary>Without a retry action, as for a refusal, Cancel is the only button.</summary>
    public void ShowFailedDialog(Action? retry, Action? cancel)
    {
        HideLoadingDialog();
        if (mFailedDialog != null)
        {
            // The open dialog speaks for another call, so nothing will ever retry this one.
            cancel?.Invoke();
            return;
        }
        mFailedDialog = Dialog.Show<ErrorPanel>(m_FailedDialogPrefab, null, animate: false);
        mFailedDialog?.SetDialogText(ApplicationLanguage.GetText("cash_failed"));
        mFailedDialog?.SetOnClickCancelListener(() => OnCancel(cancel));
        if (retry != null)
            mFailedDialog?.SetOnClickRetryListener(ShowLoadingDialog + retry);
    }

    public void HideFailedDialog() => CloseAtOnce(ref mFailedDialog);

    /// <summary>An answer may come while another dialog moves or lies on top, where a dismissal would miss.</summary>
    internal void CloseAtOnce<T>(ref T? dialog) where T : Dialog
    {
        var closing = dialog;
        dialog = null;
        if (closing.Exists())
            layerManager.OnForceClose(closing);
    }

    void OnCancel(Action? cancel)
    {
        HideFailedDialog();
        cancel?.Invoke();
        if (Client.sdkValid)
            return;
        Client.AbandonStartUp();
        onClickBackButtonAction?.Invoke();
    }
}
