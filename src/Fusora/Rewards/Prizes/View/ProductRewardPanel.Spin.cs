using Fusora.Core.Settings;
using Fusora.Features.Missions;
using Fusora.Game.Config;
using Fusora.Game.Shell;
using Fusora.Rewards.Prizes.Model;
using Fusora.Screens.Language;
using Fusora.Screens.Sound;
using Fusora.Sdk.Ads;
using Fusora.UI.Dialogs;

namespace Fusora.Rewards.Prizes.View;

// The spin button. A spin is used up as the wheel starts, together with the drawing of its prize.
public sealed partial class ProductRewardPanel
{
    static readonly VideoPlacement SpinVideo = new(8, "实物奖励转盘");

    public SceneObject spinBtn = null!;
    public SceneObject greyBtn = null!;
    public SceneObject adSpinPart = null!;
    public SceneObject freeSpinPart = null!;
    public SceneObject freeSpinTip = null!;
    public Label freeSpinCount = null!;
    public Label adSpinCount = null!;
    public Label nextSpinText = null!;
    public SpinDraw spinDrawObj = null!;

    Routine? nextSpinCor;

    public void UpdateSpin()
    {
        int freeSpins = Model.GetFreeSpinCount();
        freeSpinPart.Active = freeSpins > 0;
        freeSpinCount.Text = freeSpins == 1 ? ApplicationLanguage.Text_label_free : $"x{freeSpins}";
        adSpinPart.Active = freeSpins <= 0 && Model.IsWatchADSpin();
        adSpinCount.Text = $"x{Model.GetWatchADSpinCount()}";
        spinBtn.Active = freeSpinPart.Active || adSpinPart.Active;
        greyBtn.Active = !spinBtn.Active;

        freeSpinTip.Active = freeSpins > 0 && Prefs.Instance.GetBool(KeyDefine.PRODUCT_SPIN_TIP);
        if (freeSpinTip.Active)
            Prefs.Instance.SetBool(KeyDefine.PRODUCT_SPIN_TIP, false);

        nextSpinCor?.Stop();
        if (greyBtn.Active)
            StartNextSpinCor();
    }

    public void StartNextSpinCor() => nextSpinCor = StartRoutine(CountDownToNextDay(nextSpinText));

    public void OnClickSpin()
    {
        if (Model.isSpining)
            return;

        this.PlayAudioSound(AudioEnums.SoundId.ClickSpin);
        freeSpinTip.Active = false;
        if (Model.IsFreeSpin())
            StartSpin(byVideo: false);
        else if (Model.IsWatchADSpin())
            OfferSpinVideo();
    }

    public void OnVideoFinish()
    {
        MissionHelper.PostWatchVideo();
        StartSpin(byVideo: true);
    }

    public void OnVideoFail()
    {
        Debug.Log("OnVideoFail");
        ShowMask(false);
    }

    /// <summary>Grants and shows the prize of a slot of the wheel.</summary>
    public void ShowSpinResult(int slot) => ShowGrantedResult(slot, GrantSpinResult(slot));

    /// <summary>Grants the prize that the spin drew for a slot. Cash is paid by the payout that its popup starts.</summary>
    /// <returns>The grant, or null when it has been made already.</returns>
    public SpinGrant? GrantSpinResult(int slot) => Model.GrantSpin(slot);

    /// <summary>Shows the prize of a slot whose grant has been made, and starts the payout of its cash slot.</summary>
    public void ShowGrantedResult(int slot, SpinGrant? grant)
    {
        ShowMask(false);
        int productID = Model.spinWeightList[slot].productID;
        var payout = grant is { CashSlot: >= 0 } && Model.SpinPrize.Payouts.Contains(grant) ? grant : null;
        UpdateRewardUI(productID, payout?.CashSlot ?? NoCashSlot, payout: payout);
        UpdateMyGift();
        RefreshSpins();
    }

    /// <summary>Shows the spins left after a spin has used one, or a prize or a refused payout has given one.</summary>
    public void RefreshSpins()
    {
        RefreshBadge();
        UpdateSpin();
    }

    void OfferSpinVideo()
    {
        if (!this.IsRewardVideoAvailable())
        {
            NetErrorPanel.Instance.ShowPanel();
            return;
        }

        // The outcome comes a moment after the video has gone, and the screen must still be open then.
        ShowMask(true);
        this.OfferVideo(OnVideoFinish, SpinVideo, OnVideoFail);
    }

    void StartSpin(bool byVideo)
    {
        PrizeReports.Spin(Model.GetSpinCount() + 1, byVideo);
        spinDrawObj.StartSpin();
        ShowMask(true);
    }
}
