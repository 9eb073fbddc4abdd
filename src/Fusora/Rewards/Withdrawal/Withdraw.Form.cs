using System.Text.Json.Nodes;
using Fusora.Core.Loading;
using Fusora.Core.Pictures;
using Fusora.Core.Utilities;
using Fusora.Platform;
using Fusora.Rewards.Client;
using Fusora.Screens.Sound;
using Fusora.Sdk;
using Fusora.UI.Dialogs;
using Fusora.UI.Views;

namespace Fusora.Rewards.Withdrawal;

// The form that asks who is to be paid, and the order that it sends.
public sealed partial class Withdraw
{
    /// <summary>The names of the form's fields. Each has a child named <see cref="InvalidMarker"/>.</summary>
    public const string FirstName = "first_name_input", LastName = "last_name_input";
    public const string Email = "email_input", PayAccount = "paypal_input";
    public const string InvalidMarker = "icon";

    /// <summary>The names of the form's buttons.</summary>
    public const string Close = "close", WinnerPhoto = "winner_photo", Submit = "submit";

    public Template m_FormDialogPrefab = null!;

    Dialog? mFormDialog;

    IEnumerable<TextField> Inputs => mFormDialog?.Object.GetAllInChildren<TextField>(includeInactive: true) ?? [];

    /// <summary>Marks an input whose text will not do, and says whether it did.</summary>
    public static bool CheckInputInvalid(TextField input, string? text = null)
    {
        text = (text ?? input.Text).Trim();
        bool isInvalid = input.Object.Name is Email or PayAccount ? !StringUtils.IsEmail(text) : text == "";
        SceneUtil.FindChild(input.Object, InvalidMarker)?.Active = isInvalid;
        return isInvalid;
    }

    /// <summary>Asks the phone for a picture, whose path it sends to the named object. A desktop picks none.</summary>
    public static void PickImage(string objectName, string methodName)
    {
        if (PlatformServices.Phone is not { } phone)
            return;
        string picker = GameSdkManager.Instance.androidLibraryRoot + ".chooseimage.ChooseImageActivity";
        phone.CallStatic(picker, "chooseImage", phone.Activity, objectName, methodName);
    }

    public void ShowForm()
    {
        if (mFormDialog != null)
            return;
        mFormDialog = Dialog.Show(m_FormDialogPrefab, OnFormClick, animate: true);
        foreach (var input in Inputs)
            input.Changed += text => CheckInputInvalid(input, text);
        Inputs.FirstOrDefault()?.Focus();
    }

    public void OnFormClick(Dialog dialog, SceneObject button)
    {
        switch (button.Name)
        {
            case Close:
                DismissForm();
                break;
            case WinnerPhoto:
                PickImage(Object.Name, nameof(OnPickImage));
                break;
            case Submit:
                OnFormSubmit();
                break;
        }
    }

    public void OnFormSubmit()
    {
        // Counted, so that every faulty input gets its marker and not only the first.
        if (mFormDialog == null || Inputs.Count(input => CheckInputInvalid(input)) > 0)
            return;
        if (mActiveGoodsDetail is not { } goods)
        {
            DismissForm();
            return;
        }

        var entered = Inputs.ToDictionary(input => input.Object.Name, input => input.Text.Trim());
        m_WindfallMain.ShowLoadingDialog();
        Client.Redeem(new JsonObject
        {
            ["goods_id"] = goods.id,
            ["cost_type"] = (int)goods.type,
            ["nick_name"] = $"{entered[FirstName]} {entered[LastName]}",
            ["email"] = entered[Email],
            ["pay_account"] = entered[PayAccount],
            ["pay_account_type"] = 0,
        }, OnRedeemAnswered);
    }

    /// <summary>Shows the picked picture on the form. It is never sent.</summary>
    public void OnPickImage(string? path)
    {
        Debug.Log("OnPickImage: " + path);
        if (string.IsNullOrEmpty(path))
            return;
        new TextureLoadTask(path, path, compress: false, forceOpaque: false, readableIfNoCompress: false, (item, _) =>
        {
            if (mFormDialog != null)
                SceneUtil.FindChildComponent<Image>(mFormDialog, WinnerPhoto)?.Sprite = item.mainTexture?.ToSprite();
        }).StartLoad();
    }

    void DismissForm()
    {
        mFormDialog?.Dismiss();
        mFormDialog = null;
    }

    void OnRedeemAnswered(WindfallResponse code)
    {
        // Now, and not after the refresh: if that failed, the open form would invite the same order again.
        m_WindfallMain.CloseAtOnce(ref mFormDialog);
        Reset(mIsCash);
        Client.QueryGoods(() =>
        {
            Reset(mIsCash);
            m_WindfallMain.HideLoadingDialog();
            if (code == WindfallResponse.Success)
                AudioManager.Instance.PlaySound("reward_receive");
            else
                m_WindfallMain.ShowFailedDialog(null, null);
        });
    }
}
