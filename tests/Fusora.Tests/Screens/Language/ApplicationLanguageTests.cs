/*
 * Checks how the game picks, switches and saves its language, and that the static texts follow.
 * Most tests use a bare game to which Start adds only the player data, the event dispatcher and
 * ApplicationLanguage. Texts are read inside game.Run, and the saved code is read from game.Saved.
 */
using System.Globalization;
using System.Reflection;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Scenes;
using Fusora.Screens.Language;

namespace Fusora.Tests.Screens.Language;

public sealed class ApplicationLanguageTests
{
    const string SavedLanguage = "PlayerLanguage";

    /// <summary>
    /// The device code and the language shown are separate results: fr-FR reports "fr" and still
    /// starts with the English "Shop". Only vi-VN changes the text here, and a bare "zh" or an
    /// unlisted "ja-JP" reports "en".
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "Shop", "fr")]
    [InlineData("vi-VN", "Cửa hàng", "vi")]
    [InlineData("zh-Hant-TW", "Shop", "zh-CHS")]
    [InlineData("zh", "Shop", "en")]
    [InlineData("ja-JP", "Shop", "en")]
    public void A_first_run_is_English_except_on_a_Vietnamese_device(string device, string shop, string deviceCode)
    {
        using var game = Start(setup: new TestSetup { Culture = CultureInfo.GetCultureInfo(device) });

        Assert.Equal(shop, game.Run(() => ApplicationLanguage.Text_label_shop));
        Assert.Equal(deviceCode, game.Run(() => LanguageEnums.GetLanguageDevice()));
        // The first language is worked out and not stored, so the key stays absent until a
        // language is chosen.
        Assert.False(game.Saved.HasKey(SavedLanguage));
    }

    [Fact]
    public void A_chosen_language_reaches_shown_and_hidden_labels_and_outlasts_a_restart()
    {
        using var game = Start();
        var shown = game.Run(() => AddLabel(() => ApplicationLanguage.GetItemName(1)));
        var hidden = game.Run(() => AddLabel(() => ApplicationLanguage.Text_label_buy));
        // Inactive during the change, this label has to catch up when it is activated again.
        hidden.Object.Active = false;
        Assert.Equal("Rusty", shown.Text);

        game.Run(() => ApplicationLanguage.Instance.ChangeLanguage(LanguageEnums.LanguageId.German));
        hidden.Object.Active = true;
        Assert.Equal(("Rostlaube", "Kaufen"), (shown.Text, hidden.Text));

        game.Restart();
        // The restarted bare game has no language objects, so they are added again; German can
        // then come only from the save.
        game.Run(AddLanguage);
        Assert.Equal("Sternenjäger", game.Run(() => ApplicationLanguage.GetItemName(29)));
    }

    [Theory]
    [InlineData("xx")]
    [InlineData("")]
    [InlineData("../languages/de")]
    public void A_code_that_is_not_on_the_list_is_neither_loaded_nor_saved(string code)
    {
        using var game = Start(save => save.Language(code));
        // A bad code in the save counts as English, both in the player data and in the texts.
        Assert.Equal(("en", "Buy"), game.Run(() => (PlayerData.DefaultLanguage, ApplicationLanguage.Text_label_buy)));

        // French comes first because a refused code must leave the current language alone;
        // starting from English, a fall back to English would look the same as a refusal.
        game.Run(() => ApplicationLanguage.Instance.ChangeLanguage("fr"));
        game.Run(() => ApplicationLanguage.Instance.ChangeLanguage(code));

        Assert.Equal("Acheter", game.Run(() => ApplicationLanguage.Text_label_buy));
        Assert.Equal("fr", game.Saved.GetString(SavedLanguage, ""));
    }

    [Fact]
    public void Every_static_text_is_in_the_tables()
    {
        using var game = Start();

        // Reflection finds the texts, so a new property is covered without a change here. A family
        // of texts fails if it is empty or holds one empty entry, and the names of the failing
        // properties appear in the message.
        Assert.Empty(game.Run(() => typeof(ApplicationLanguage)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(text => text.GetValue(null) switch
            {
                string[] family => family.Length == 0 || family.Contains(""),
                var single => single is "",
            })
            .Select(text => text.Name)
            .ToList()));
    }

    static TestGame Start(Action<TestSave>? save = null, TestSetup? setup = null)
    {
        var game = TestGame.Bare(save, setup);
        game.Run(AddLanguage);
        return game;
    }

    /// <summary>
    /// The player data is loaded first, so the saved language is known when ApplicationLanguage
    /// joins the stage.
    /// </summary>
    static void AddLanguage()
    {
        PlayerData.Load();
        Stage.Add(new ActionEventDispatcher());
        Stage.Add(new ApplicationLanguage());
    }

    static Label AddLabel(Func<string> text) => Stage.Add(Kit.Label().And(new LocalizedLabel(text)));
}
