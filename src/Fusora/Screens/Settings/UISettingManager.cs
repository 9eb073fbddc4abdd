/*
 * Shows the stored settings and changes them when the player taps. EnableHud draws the whole view
 * from the flags in Contains and the language in PlayerData, without animation; DisableHud only
 * hides it. A switch handler plays the tap, flips its flag and redraws the switch from that flag,
 * and for sound, music and battery it also passes the change on to the part that acts on it. The
 * remaining handlers lead to other dialogs or to web pages.
 */
using Fusora.Core.Settings;
using Fusora.Core.Utilities;
using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Language;
using Fusora.Screens.Messages;
using Fusora.Screens.Sound;
using Fusora.Sdk;
using Fusora.Sdk.Legacy;
using static Fusora.Screens.Language.ApplicationLanguage;
using Version = Fusora.Game.Config.Version;

namespace Fusora.Screens.Settings;

/// <summary>The view of the settings: four switches, the way to the languages, and links to web pages.</summary>
public sealed class UISettingManager : Component
{
    public SceneObject _TransformSettingHud = null!;
    public Button _RestorePurchaseBtn = null!;
    public SettingSwitch SoundSwitch = null!;
    public SettingSwitch MusicSwitch = null!;
    public SettingSwitch NotificationSwitch = null!;
    public SettingSwitch BatterySwitch = null!;
    public Label _LabelLanguage = null!;
    public Label _LabelRestorePurchase = null!;
    public Label _LabelMusic = null!;
    public Label _LabelSound = null!;
    public Label label_battery_saver = null!;
    public Label label_notification = null!;
    public Label label_description_follow = null!;
    public Label label_version = null!;
    public Image _IconLanguage = null!;

    readonly LanguageIcon _LanguageIcon = new();

    /// <summary>
    /// Lists the icons of all entries in _LanguageProperties up front, since EnableHud later picks
    /// the sprite by the player's language.
    /// </summary>
    protected override void OnCreate() =>
        _IconLanguage.MayShow = [.. _LanguageIcon._LanguageProperties.Select(language => language.Icon)];

    public void EnableHud()
    {
        _TransformSettingHud.Active = true;
        _RestorePurchaseBtn.Interactable = false;
        // The switches take their positions at once here; sliding is kept for a change the player
        // makes while the view is open.
        RefreshSoundUI(isAnimation: false);
        RefreshMusicUI(isAnimation: false);
        RefreshNotificationUI(isAnimation: false);
        RefreshBatterySaver(isAnimation: false);
        _IconLanguage.Sprite = _LanguageIcon.GetIcon(LanguageEnums.GetLanguageId(PlayerData.DefaultLanguage));
        RefreshLanguage();
    }

    public void DisableHud() => _TransformSettingHud.Active = false;

    /// <summary>
    /// The labels keep the strings assigned here, so after a language change this has to run again
    /// for the view to show it. EnableHud does so on each opening.
    /// </summary>
    public void RefreshLanguage()
    {
        _LabelLanguage.Text = Text_label_language;
        _LabelMusic.Text = Text_label_music;
        _LabelSound.Text = Text_label_sound;
        _LabelRestorePurchase.Text = Text_label_restore_purchase;
        label_description_follow.Text = Text_description_follow_and_talk_us;
        label_battery_saver.Text = Text_label_battery_saver;
        label_notification.Text = Text_label_notification;
        label_version.Text = GameConfig.VersionLabel.Fill(Version.version);
    }

    public void RefreshSoundUI(bool isAnimation) => SoundSwitch.Show(Contains.IsSoundOn, isAnimation);

    public void RefreshMusicUI(bool isAnimation) => MusicSwitch.Show(Contains.IsMusicOn, isAnimation);

    public void RefreshNotificationUI(bool isAnimation) =>
        NotificationSwitch.Show(Contains.IsNotificationOn, isAnimation);

    public void RefreshBatterySaver(bool isAnimation) => BatterySwitch.Show(Contains.IsBatteryOn, isAnimation);

    /// <summary>
    /// The tap comes before the flip, so when sound is switched off it still starts at the current
    /// volume and then fades out with the channel. SoundManager is told last and gets the new
    /// value: from on, the flag becomes false and SetStateSound(false) starts the fade.
    /// </summary>
    public void SetSound()
    {
        Tap();
        Contains.IsSoundOn = !Contains.IsSoundOn;
        RefreshSoundUI(isAnimation: true);
        SoundManagerExtension.SetStateSound(Contains.IsSoundOn);
    }

    public void SetMusic()
    {
        Tap();
        Contains.IsMusicOn = !Contains.IsMusicOn;
        RefreshMusicUI(isAnimation: true);
        SoundManagerExtension.SetStateMusic(Contains.IsMusicOn);
    }

    public void InteractNotification()
    {
        Tap();
        Contains.IsNotificationOn = !Contains.IsNotificationOn;
        RefreshNotificationUI(isAnimation: true);
    }

    /// <summary>
    /// ApplyFrameRate takes no argument, so the flag must be flipped before the call for the new
    /// choice to count.
    /// </summary>
    public void InteractSaveBattery()
    {
        Tap();
        Contains.IsBatteryOn = !Contains.IsBatteryOn;
        ApplicationManager.ApplyFrameRate();
        RefreshBatterySaver(isAnimation: true);
    }

    /// <summary>
    /// Without a language dialog in the scene the tap still sounds, but nothing opens.
    /// </summary>
    public void OpenLanguage()
    {
        Tap();
        UILanguageManager.Instance?.EnableHud();
    }

    public void InteractRateUs()
    {
        Tap();
        MessageManager.Instance.ShowRate(wait: false);
        AnalyticsManagerExtension.RecordTouchButton("touch_rate_us");
    }

    public void InteractPrivacy() => OpenPage("privacyPage");

    public void InteractTerms() => OpenPage("termsPage");

    public void OpenTwitterFanpage() => OpenPage("newsPage");

    public void OpenFacebookFanpage() => OpenPage("communityPage");

    /// <summary>There is nothing to restore: the game has no store.</summary>
    public void RestorePurchase() => Tap();

    /// <summary>
    /// Closes by way of SettingManager, as this view's own DisableHud does no more than hide
    /// _TransformSettingHud.
    /// </summary>
    public void CloseHud()
    {
        Tap();
        SettingManager.Instance.DisableHud();
    }

    /// <summary>
    /// Takes the key of a build setting, not an address; BuildSettings supplies the text that is
    /// opened.
    /// </summary>
    void OpenPage(string setting)
    {
        Tap();
        ApplicationManager.Instance.OpenUrl(BuildSettings.Text(setting));
    }

    void Tap() => this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
}
