/*
 * Builds the settings dialog and the language dialog, each around its own view. The view is
 * created first, since the buttons call its methods and the labels, switches and panels are stored
 * in its fields while the tree is built. Captions built with Says get their text key here, while
 * labels that are only stored in a field have no text yet.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Screens.Settings;

/// <summary>The settings and the language dialog.</summary>
static class SettingsLayout
{
    const float Gap = 16;
    /// <summary>
    /// Two halves and the gap between them add up to the content width, so a pair fills its row
    /// exactly.
    /// </summary>
    const float HalfWidth = (Kit.ContentWidth - Gap) / 2;

    public static SceneObject Build() => new SceneObject("Options").With(Settings(), Languages());

    static SceneObject Settings()
    {
        var view = new UISettingManager();
        // Building the dialog runs the helpers that fill the view, so these fields are set before
        // SettingManager receives it.
        view._TransformSettingHud = Kit.Dialog("SettingsDialog", Kit.Title().Says("Text_label_settings"), view.CloseHud,
            Kit.Column(28, Entries(view), Links(view), view.label_version = Kit.Note(30).Named("Version")));
        return new SceneObject("Setting", new SettingManager(view), view).With(view._TransformSettingHud);
    }

    /// <summary>
    /// Each switch and name label is stored in the view, which needs them to show a changed
    /// setting. The language button is 176 wide, the same as a switch, so the controls line up.
    /// </summary>
    static StackLayout Entries(UISettingManager view) => Kit.Column(12,
        Entry("sound", view._LabelSound = Kit.Label(44),
            view.SoundSwitch = new SettingSwitch(view.SetSound).Named("Sound")),
        Entry("music", view._LabelMusic = Kit.Label(44),
            view.MusicSwitch = new SettingSwitch(view.SetMusic).Named("Music")),
        Entry("bell", view.label_notification = Kit.Label(44),
            view.NotificationSwitch = new SettingSwitch(view.InteractNotification).Named("Notifications")),
        Entry("battery", view.label_battery_saver = Kit.Label(44),
            view.BatterySwitch = new SettingSwitch(view.InteractSaveBattery).Named("Battery")),
        Entry("language", view._LabelLanguage = Kit.Label(44),
            Kit.Button(Theme.Blue, view.OpenLanguage, view._IconLanguage = Kit.Picture(88, 88))
                .Named("Language").Sized(176, 108)));

    /// <summary>
    /// The restore button and its caption are kept in the view, unlike the other links, whose
    /// captions take a fixed key.
    /// </summary>
    static StackLayout Links(UISettingManager view) => Kit.Column(20,
        Pair(
            Link(Theme.Gold, "star", Caption().Says("Text_label_rate_me"), view.InteractRateUs).Named("RateUs"),
            view._RestorePurchaseBtn =
                Kit.TextButton(Theme.Blue, view.RestorePurchase, view._LabelRestorePurchase = Caption())
                    .Named("Restore")),
        view.label_description_follow = Kit.Paragraph(36),
        Pair(
            Link(Theme.Blue, "share", Caption().Says("settings_news"), view.OpenTwitterFanpage).Named("News"),
            Link(Theme.Blue, "chat", Caption().Says("settings_community"), view.OpenFacebookFanpage)
                .Named("Community")),
        Kit.Row(Gap,
            SmallPrint("shield", "settings_privacy", view.InteractPrivacy).Named("Privacy"),
            SmallPrint("document", "settings_terms", view.InteractTerms).Named("Terms")));

    static SceneObject Languages()
    {
        var view = new UILanguageManager();
        // The grid is stored empty, with two columns and cells of LanguageButton.Size, so changing
        // that size changes the cells too.
        view._TransformHub = Kit.Dialog("LanguageDialog", view._LabelLanguage = Kit.Title(), view.Close,
            view._GroupButtonLanguage = Kit.Grid(2, LanguageButton.Size, Gap));
        return view.With(view._TransformHub).Object;
    }

    static Image Entry(string icon, Label name, ISceneNode control) => Kit.Card(140,
        Kit.Icon(icon, 92).Docked(Anchor.Left, 30),
        name.Within(530).Docked(Anchor.Left, 146),
        control.At(Anchor.Right, -118));

    /// <summary>
    /// Sets the size of both sides, so callers pass them unsized.
    /// </summary>
    static StackLayout Pair(ISceneNode left, ISceneNode right) =>
        Kit.Row(Gap, left.Sized(HalfWidth, 132), right.Sized(HalfWidth, 132));

    static Label Caption() => Kit.Outlined(40);

    static ChunkyButton Link(Swatch swatch, string icon, Label caption, Action onClick) =>
        Kit.Button(swatch, onClick, Kit.Icon(icon, 68), caption.Within(310));

    /// <summary>
    /// Sets its own size, because these buttons go into a plain row and not through Pair.
    /// </summary>
    static Button SmallPrint(string icon, string key, Action onClick) => Kit.FlatButton(onClick,
        Kit.Row(10, Kit.Icon(icon, 48), Kit.Label(32).Tinted(Theme.Blue.Dark).Says(key).Within(380)))
        .Sized(HalfWidth, 72);
}
