using Fusora.Rewards.Collect;
using Fusora.Rewards.Prizes.Model;
using Fusora.Screens.Sound;
using Fusora.UI.Dialogs;

namespace Fusora.Rewards.Prizes.View;

// The calendar and the tasks, whose prizes cost no spin.
public sealed partial class ProductRewardPanel
{
    public const int CalendarCashSlot = 0;

    public TaskItem[] taskItemList = [];
    public SignItem[] signItems = [];
    public Button signBtn = null!;
    public SceneObject signBtnText = null!;
    public Label signTimeText = null!;

    /// <summary>Shows while a calendar day or a task's reward is waiting.</summary>
    public SceneObject dailyDot = null!;

    Routine? nextSignSpinCor;

    public void UpdateSignItem()
    {
        foreach (var (i, item) in signItems.Index())
            item.UpdateUI(i);

        nextSignSpinCor?.Stop();
        signTimeText.Text = "";
        signBtn.Interactable = signBtnText.Active = Model.IsCanSign();
        if (!Model.IsCanSign())
            StartNextSignSpinCor();
        UpdateDailyDot();
    }

    public void StartNextSignSpinCor() => nextSignSpinCor = StartRoutine(CountDownToNextDay(signTimeText));

    public void OnSignToday()
    {
        int entry = Model.GetToSignIndex();
        if (entry < 0)
            return;

        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        ShowMask(true);
        PrizeReports.SignIn(entry + 1, Model.GetEnterDay());
        int productID = Model.signDataList[entry].productID;
        if (productID == ProductId.Cash)
        {
            string activity = Model.windfallList[CalendarCashSlot].reward_id;
            WindfallMoneyGetHelper.Instance.OnCheckReward(activity, OnCheckComplete, "");
            return;
        }

        SetSignParam(productID);
        UpdateRewardUI(productID);
    }

    /// <summary>A cash day is only signed once the service has said that it will pay.</summary>
    public void OnCheckComplete(WindfallGetResult result)
    {
        if (result != WindfallGetResult.Success)
        {
            NetErrorPanel.Instance.ShowPanel();
            ShowMask(false);
            return;
        }

        SetSignParam(ProductId.Cash);
        UpdateRewardUI(ProductId.Cash, CalendarCashSlot, hasCheck: true);
    }

    public void SetSignParam(int productID)
    {
        Model.ClearRewardAmount();
        Model.OnGetReward(productID, PrizeSource.SignIn, Model.GetProductRewardAmount(productID));
        Model.SignToday();
        // The prize and the day that it uses up, written together at once, as every grant.
        Preferences.Flush();
        UpdateSignItem();
        UpdateMyGift();
        UpdateSpin();
        RefreshBadge();
    }

    public void UpdateTask()
    {
        foreach (var (i, item) in taskItemList.Index())
            item.UpdateTask(i + 1);
        UpdateDailyDot();
    }

    /// <summary>Every task pays one free spin.</summary>
    public void ShowTaskResult()
    {
        Model.OnGetReward(ProductId.OneSpin, PrizeSource.Task, 0);
        // With the task that it finished.
        Preferences.Flush();
        UpdateRewardUI(ProductId.OneSpin);
        UpdateTask();
        UpdateSpin();
        RefreshBadge();
    }

    void UpdateDailyDot() => dailyDot.Active = Model.GetTaskAndSignCount() > 0;
}
