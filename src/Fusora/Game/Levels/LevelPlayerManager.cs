using Fusora.Core.Money;
using Fusora.Core.Singletons;
using Fusora.Core.Utilities;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Hud;
using Fusora.Screens.Language;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Sdk.Legacy.AnalyticsManagerExtension;

namespace Fusora.Game.Levels;

/// <summary>The level-up popup. Its reward is paid, doubled, for a video; closing it pays nothing.</summary>
public sealed class LevelPlayerManager : Singleton<LevelPlayerManager>, IDialog
{
    const int VideoFactor = 2;
    const float OpeningSeconds = 0.2f;

    public SceneObject transform_hub = null!;
    public Label text_level = null!;
    public Label reward_text_diamonds = null!;
    public Label reward_text_coins = null!;
    public Label label_level_up = null!;
    public Label label_reward = null!;

    RewardLevelup.RewardLevelUpProperty RewardLevelUpProperty = null!;

    /// <summary>True from when a popup is asked for until it has opened.</summary>
    bool is_animation_level;

    /// <summary>The last part of that time, in which a click meant for the board must not close it.</summary>
    bool _isOpening;

    /// <summary>The level of the popup that is showing, or was last shown.</summary>
    int _shownLevel;

    /// <summary>
    /// Opens the popup once no dialog or tip is open. A level gained meanwhile gets its own as this one closes.
    /// </summary>
    public void Init(int level)
    {
        if (is_animation_level)
            return;

        is_animation_level = true;
        UITutorialManager.Instance._WaitDialogOpen[UITutorialManager.WaitForLevelUp] = true;
        StartRoutine(OpenWhenFree(level));
    }

    /// <summary>Records that a level's popup is due. The tutorial waits for it from now on.</summary>
    public void Owe(int level)
    {
        PlayerData.LevelUpOwed = level;
        PlayerData.SaveLevelUpOwed();
        UITutorialManager.Instance._WaitDialogOpen[UITutorialManager.WaitForLevelUp] = true;
    }

    /// <summary>Opens the popup of the level still owed, unless it is open already or on its way.</summary>
    public void ShowOwed()
    {
        int level = PlayerData.LevelUpOwed;
        if (level > 0 && !(transform_hub.Active && level == _shownLevel))
            Init(level);
    }

    public void EnableHud()
    {
        this.OpenDialog(transform_hub);
        RefreshLanguage();
    }

    /// <summary>Closes the popup. Its level is then no longer owed, in the same write as any reward it paid.</summary>
    public void DisableHud()
    {
        ApplicationManager.Instance.CheckPlayerLevelRate();
        this.CloseDialog(transform_hub);
        if (PlayerData.LevelUpOwed == 0)
            return;

        if (PlayerData.LevelUpOwed == _shownLevel)
        {
            PlayerData.LevelUpOwed = 0;
            PlayerData.SaveLevelUpOwed();
            Preferences.Flush();
        }
        else
        {
            // A level gained while this one's popup opened has none of its own yet.
            ShowOwed();
        }
    }

    public void InteractClose()
    {
        if (_isOpening)
            return;

        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
        RecordTouchButton("get_double_reward_level_up");
    }

    public void InteractDoubleReward()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        if (this.OfferVideo(OnWatchAdsCompleted))
            RecordTouchButton("watch_ads_double_reward_level_up");
    }

    public void OnWatchAdsCompleted() => OnGetReward(VideoFactor);

    public void OnGetReward(int times)
    {
        double coins = (double)RewardLevelUpProperty.coins_reward * times;
        int unit = RewardLevelUpProperty.coins_unit_reward;
        Helper.FixUnit(ref coins, ref unit);

        var (actions, hud) = (GameActionManager.Instance, UIGameManager.Instance);
        actions.InstanceFxDiamonds(
            Vector2.Zero, hud.GetPositionHubDiamonds(), RewardLevelUpProperty.diamond_reward * times);
        actions.InstanceFxCoins(Vector2.Zero, hud.GetPositionHubCoins(), coins, unit);
        actions.FxDisplayGold(Vector2.Zero, "+" + ApplicationManager.Instance.AppendFromCashUnit(coins, unit));
        DisableHud();
    }

    public void RefreshLanguage()
    {
        label_level_up.Text = ApplicationLanguage.Text_label_level_up;
        label_reward.Text = ApplicationLanguage.Text_description_here_your_reward;
    }

    // The dialog waited for may be this popup itself, which keeps its own reward and close button until it closes.
    IEnumerator OpenWhenFree(int level)
    {
        while (ApplicationManager.Instance.IsDialogEnable || UITutorialManager.Instance.IsShowing)
            yield return Wait.Frame;

        ShowReward(level);
        EnableHud();
        UITutorialManager.Instance._WaitDialogOpen[UITutorialManager.WaitForLevelUp] = false;
        this.PlayAudioSound(SoundId.PlayerLevelUp);
        this.PlayAudioSound(SoundId.LevelUp);

        _isOpening = true;
        yield return Wait.Seconds(OpeningSeconds);
        is_animation_level = _isOpening = false;
    }

    void ShowReward(int level)
    {
        _shownLevel = level;
        var reward = RewardLevelUpProperty = GameData.Instance.RewardLevelup.GetReward(level);
        text_level.Text = ApplicationLanguage.GetText("level_up_level").Fill(level);
        reward_text_diamonds.Text = $"{reward.diamond_reward}";
        reward_text_coins.Text =
            ApplicationManager.Instance.AppendFromCashUnit(reward.coins_reward, reward.coins_unit_reward);
    }
}
