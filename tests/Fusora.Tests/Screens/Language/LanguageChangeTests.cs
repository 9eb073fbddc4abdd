/*
 * Compares two games screen by screen: one started in English and switched to French, the other
 * started in French. Any label that misses the change shows up as a difference between the two.
 * TextsOf opens a screen, collects its texts and closes it again, so the rows of Screens can run
 * one after another in the same pair of games.
 */
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Lab.Prizes;
using Fusora.Screens.Hud;
using Fusora.Screens.Language;

namespace Fusora.Tests.Screens.Language;

public sealed class LanguageChangeTests
{
    // Each opens one screen of the HUD, with the name of its root.
    static readonly (string Root, Action<UIGameManager> Open)[] Screens =
    [
        ("Hud", _ => { }),
        ("DiamondShop", hud => hud.OpenDiamondsShop()),
        ("CarShop", hud => hud.OpenShop()),
        ("SettingsDialog", hud => hud.OpenSettings()),
        ("ExchangeDialog", hud => hud.OpenTradeCoca()),
        ("SpeedUpDialog", hud => hud.OpenSpeedUp()),
        ("MoreCashDialog", hud => hud.InteractMoreCash()),
        ("AutoMergeDialog", hud => hud.OpenAutoMerge()),
        ("TimeJumpDialog", hud => hud.InteractBoostShop()),
        ("InvestDialog", hud => hud.OpenInvestment()),
        ("MissionDialog", hud => hud.OpenMission()),
        ("WheelDialog", hud => hud.OpenWheelLucky()),
        ("ShopDialog", hud => hud.OpenKittyShop()),
        ("ShopDialog", hud => hud.OpenUpgradeShop()),
        ("VideoGridDialog", hud => hud.OpenVideoGrid()),
        ("PrizeScreen", hud => hud.OpenProduct()),
    ];

    [Fact]
    public void A_screen_shows_the_same_texts_after_a_change_of_language_as_after_a_start_in_it()
    {
        using var changed = Start("en");
        changed.Run(() => ApplicationLanguage.Instance.ChangeLanguage("fr"));
        using var started = Start("fr");

        // The query is lazy and runs inside string.Join, taking both games through one screen at a
        // time. An empty list counts as a difference, because a wrong root name would otherwise
        // give two empty lists that match.
        var differences =
            from screen in Screens
            let after = TextsOf(changed, screen)
            let before = TextsOf(started, screen)
            where after.Count == 0 || !after.SequenceEqual(before)
            select $"{screen.Root}: [{string.Join(" | ", after)}] instead of [{string.Join(" | ", before)}]";
        string report = string.Join("\n", differences);
        Assert.True(report == "", report);
    }

    /// <summary>
    /// Level 20 lies well past the levels 2 to 5 at which the locked buttons open, so their screens
    /// can be shown.
    /// </summary>
    static TestGame Start(string language) => TestGame.Start(
        save => save.Language(language).Set(PlayerData.KeyLevel, 20).Set(PlayerData.KeyDiamonds, 0), PrizeWords.Campaign);

    static List<string> TextsOf(TestGame game, (string Root, Action<UIGameManager> Open) screen)
    {
        game.AwaitVideo();
        game.Run(() => screen.Open(UIGameManager.Instance));
        game.Wait(0.6);
        // The slashes on both sides match a whole object name, so "ShopDialog" does not also match
        // a longer name that contains it. Sorting makes the comparison independent of label order,
        // and repeated texts still count.
        var texts = game.Labels.Where(label => label.Object.Path.Contains($"/{screen.Root}/", StringComparison.Ordinal))
            .Select(label => label.Text).Order(StringComparer.Ordinal).ToList();
        // The screen has to be gone before the next row opens its own, hence the second wait after
        // Escape.
        game.PressKey(Key.Escape);
        game.Wait(0.6);
        return texts;
    }
}
