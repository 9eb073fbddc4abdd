using System.Globalization;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Language;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial;
using static Fusora.Sdk.Legacy.AnalyticsManagerExtension;

namespace Fusora.Game.Unlocks;

/// <summary>The new-car popup: the car's picture and figures, and the reward on offer.</summary>
public sealed class UIUnlockManager : Component
{
    const float OpeningSeconds = 0.2f;

    public SceneObject _TransformUnlockHud = null!;
    public IFillable _ProcessBarEarning = null!;
    public IFillable _ProcessBarSpeed = null!;
    public Label _NameItem = null!;
    public Label label_level = null!;
    public Label label_earning_coin_value = null!;
    public Label label_value_share = null!;
    public Label _LabelSpeed = null!;
    public Label _LabelEarning = null!;
    public Image image_icon = null!;

    /// <summary>True while it opens, when a click meant for the board must not reach its buttons.</summary>
    bool is_running_unlocked;

    /// <summary>The speed and the earning are the shares of their bars, from 0 to 1.</summary>
    public void Init(Sprite? icon, float speed, float earning, string name_item, ItemNodeData data)
    {
        if (is_running_unlocked)
            return;

        is_running_unlocked = true;
        image_icon.Sprite = icon;
        _ProcessBarEarning.FillAmount = earning;
        _ProcessBarSpeed.FillAmount = speed;
        _NameItem.Text = name_item;
        label_level.Text = $"{data.Level}";
        label_earning_coin_value.Text = string.Format(
            CultureInfo.InvariantCulture,
            ApplicationLanguage.Text_description_earning_each_sec,
            ApplicationManager.Instance.AppendFromCashUnit(data.ProfitPerSec, data.ProfitPerSecUnit));
        Tween.After(OpeningSeconds, () => is_running_unlocked = false, this);
    }

    public void EnableHud()
    {
        _TransformUnlockHud.Active = true;
        UITutorialManager.Instance._WaitDialogOpen[UITutorialManager.WaitForNewCar] = true;
        RefreshLanguage();
        UITutorialManager.Instance.ShowTutorial(TutorialSteps.NewCar, TipDefine.Tutorial_3);
    }

    public void Disable()
    {
        _TransformUnlockHud.Active = false;
        UITutorialManager.Instance._WaitDialogOpen[UITutorialManager.WaitForNewCar] = false;
    }

    /// <summary>The popup can show only a car that has not been made yet, so its picture is one of those.</summary>
    protected override void OnCreate()
    {
        var pictures = GameData.Instance.ItemNodeIdleImage;
        int best = PlayerData.LastLevelUnlocked;
        image_icon.MayShow =
            [.. Enumerable.Range(best + 1, GameConfig.TotalItem - best).Select(pictures.GetIcon).OfType<Sprite>()];
    }

    public void RefreshLanguage()
    {
        _LabelEarning.Text = ApplicationLanguage.Text_label_earning;
        _LabelSpeed.Text = ApplicationLanguage.Text_label_speed;
    }

    /// <summary>Sets the reward's amount.</summary>
    public void SetShareFacebook(string value) => label_value_share.Text = value;

    public void WatchAdsDoubleReward()
    {
        if (is_running_unlocked)
            return;

        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        UnlockManager.Instance.DoubleReward();
        RecordTouchButton("double_reward_unlock_item");
    }

    public void Close()
    {
        if (is_running_unlocked)
            return;

        UnlockManager.Instance.DisableHud();
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
    }
}
