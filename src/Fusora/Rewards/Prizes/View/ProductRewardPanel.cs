using Fusora.Core.Utilities;
using Fusora.Game.Events;
using Fusora.Rewards.Prizes.Model;
using Fusora.Scenes.Widgets;
using Fusora.Screens.Language;
using Fusora.Screens.Sound;
using Fusora.Sdk.Clock;

namespace Fusora.Rewards.Prizes.View;

/// <summary>The controls of the prize screen: the spin, the puzzles, the calendar, the tasks and the name.</summary>
public sealed partial class ProductRewardPanel : Component
{
    const int SecondsPerMinute = 60;
    const int SecondsPerHour = 3600;

    static readonly Wait OneSecond = Wait.Seconds(1);

    /// <summary>Entry p - 1 pictures product p.</summary>
    public Sprite[] productSprList = [];

    public SceneObject maskPanel = null!;
    public FloatMsg floatMsgObj = null!;

    /// <summary>One of each for every puzzle, in product order.</summary>
    public readonly List<(Label Name, Label Amount, ProgressBar Progress, SceneObject Complete)> giftRows = [];

    public Label userNameText = null!;
    public SceneObject namePanel = null!;
    public TextField nameInputField = null!;

    static ProductRewardCtrl Model => ProductRewardCtrl.sInstance;

    public static string GetLeftTimeStr(int seconds)
    {
        string minutes = $"{seconds % SecondsPerHour / SecondsPerMinute:D2}:{seconds % SecondsPerMinute:D2}";
        return seconds < SecondsPerHour ? minutes : $"{seconds / SecondsPerHour:D2}:{minutes}";
    }

    public Sprite SpriteOf(int productID) => productSprList[productID - 1];

    public void UpdateUI()
    {
        Debug.Log($"Enter day {Model.GetEnterDay()}");

        // The ticker comes first because it fixes the coin prize, which the calendar names.
        floatMsgObj.InitContent();
        UpdateSpin();
        UpdateMyGift();
        UpdateTask();
        UpdateSignItem();
        UpdateUserName();
        spinDrawObj.UpdateUI();
    }

    public void UpdateMyGift()
    {
        foreach (var (i, row) in giftRows.Index())
        {
            int productID = ProductId.FirstPuzzle + i;
            int tenths = Model.GetUsedGiftAmount(productID);
            int goal = Model.GetTotalGiftAmount(productID);
            row.Name.Text = Model.Product(productID).Name;
            row.Amount.Text = $"{CRangeData.PiecesText(tenths)}/{goal}";
            row.Progress.FillAmount = (float)tenths / CRangeData.Piece / goal;
            row.Complete.Active = !Model.Puzzle(productID).IsCanUse();
        }
    }

    public void UpdateUserName() => userNameText.Text = Model.GetUserName();

    public void OnOpenNamePanel()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        namePanel.Active = true;
        nameInputField.Text = Model.GetUserName();
        nameInputField.Focus();
    }

    public void OnCloseNamePanel()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        namePanel.Active = false;
    }

    /// <summary>
    /// Saves the typed name without the blank characters around it; one that would draw nothing leaves the old name.
    /// </summary>
    public void OnChangeName()
    {
        string name = BlankText.Trim(nameInputField.Text);
        if (name.Length > 0)
            Model.SetUserName(name);
        OnCloseNamePanel();
        UpdateUserName();
    }

    public void OnClosePanel()
    {
        if (Model.isSpining || isShowReward)
            return;

        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        ProductUICtrl.Instance.HidePanel();
    }

    public void ShowMask(bool show) => maskPanel.Active = show;

    public int GetRefreshDayLeftTime() => TimeHelper.GetTodayRemainTime();

    /// <summary>Reads the clock at each step, because game time stands still while the window is minimised.</summary>
    IEnumerator CountDownToNextDay(Label text)
    {
        for (string day = TimeHelper.GetDateNow(); day == TimeHelper.GetDateNow();)
        {
            text.Text = ApplicationLanguage.GetText("prize_next_in").Fill(GetLeftTimeStr(GetRefreshDayLeftTime()));
            yield return OneSecond;
        }
        ProductUICtrl.Instance.ShowPanel();
        RefreshBadge();
    }

    void RefreshBadge() => this.PostActionEvent(ActionEnums.ActionID.RefreshProductValue);
}
