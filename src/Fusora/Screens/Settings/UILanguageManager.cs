/*
 * Builds one flag button per supported language when the component is created, and keeps them in
 * _ListLanguages so that later refreshes can reach them. EnableHud and DisableHud only open and
 * close the dialog; the buttons live on between openings. A click goes through Choose, which
 * changes the language first and then redraws from the state this leaves behind.
 */
using Fusora.Core.Singletons;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Language;
using Fusora.Screens.Sound;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Screens.Settings;

/// <summary>The language dialog: a flag for each language that the game ships.</summary>
public sealed class UILanguageManager : Singleton<UILanguageManager>, IDialog
{
    public SceneObject _TransformHub = null!;
    public ISceneNode _GroupButtonLanguage = null!;
    public Label _LabelLanguage = null!;

    readonly LanguageIcon _LanguageIcon = new();
    readonly List<(string Code, Button Button)> _ListLanguages = [];

    public void EnableHud()
    {
        this.OpenDialog(_TransformHub);
        RefreshLanguage();
    }

    public void DisableHud() => this.CloseDialog(_TransformHub);

    public void Close()
    {
        DisableHud();
        this.PlayAudioSound(SoundId.TapOnButton);
    }

    /// <summary>
    /// Appends to both the button group and _ListLanguages without clearing them, so a second call
    /// would show each language twice. OnCreate makes the one call here.
    /// </summary>
    public void InitButton()
    {
        foreach (var culture in ApplicationLanguage.Instance.GetSupportLanguage())
        {
            string code = culture.LanguageCode;
            var flag = _LanguageIcon.GetIcon(LanguageEnums.GetLanguageId(code));
            var button = new LanguageButton(flag, culture.NativeName).Named(code);
            button.Clicked += () => Choose(code);
            _GroupButtonLanguage.With(button);
            _ListLanguages.Add((code, button));
        }

        RefreshItem();
    }

    /// <summary>
    /// The button of the current language is the one that can't be pressed: with "en" stored, "en"
    /// is disabled and the others are enabled.
    /// </summary>
    public void RefreshItem()
    {
        foreach (var (code, button) in _ListLanguages)
            button.Interactable = code != PlayerData.DefaultLanguage;
    }

    public void RefreshLanguage() => _LabelLanguage.Text = ApplicationLanguage.Text_label_language;

    protected override void OnCreate()
    {
        base.OnCreate();
        InitButton();
    }

    void Choose(string code)
    {
        ApplicationLanguage.Instance.ChangeLanguage(code);
        this.PlayAudioSound(SoundId.TapOnButton);
        RefreshItem();
        RefreshLanguage();
    }
}
