/*
 * Checks the buttons around the main screen: which dialog each one opens, whether it sounds, what
 * the statistics record, and when the missions button gets its dot. Each test starts a game with
 * the tutorial step at 100 and a level or option that suits the button, then clicks it by its path
 * under Hud. What was sent is compared with game.Statistics for the numbered fields and with
 * game.Events for the text label, so both records of a click must agree.
 */
using Fusora.Features.Boosts.AutoMerge;
using Fusora.Features.Missions;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Hud;
using Fusora.Screens.Language;
using Fusora.Sdk;

namespace Fusora.Tests.Screens.Hud;

public sealed class FeatureButtonTests
{
    /// <summary>
    /// Part of a clip's name; the sounds are searched for it and not compared as a whole.
    /// </summary>
    const string TapSound = "TapOnButton";

    /// <summary>
    /// xUnit reads this for MemberData, which needs a public static member. A key added to
    /// LanguageKey becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Languages => [.. LanguageEnums.LanguageKey];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_garage_and_the_shop_are_titled_after_their_buttons(string language)
    {
        using var game = TestGame.Start(save => save.Language(language).Set(PlayerData.KeyLevel, 6).TutorialStep(100));
        // Both captions are read before the first click, while the main screen is in front. They
        // must differ, or a dialog with the other's title would pass.
        string garage = game.Text("Hud/Garage/Caption"), shop = game.Text("Hud/Shop/Caption");
        Assert.NotEqual(garage, shop);

        game.Click("Hud/Garage");
        Assert.Equal(garage, game.Text("CarView/Title"));
        game.Click("CarView/Close");
        game.Click("Hud/Shop");
        Assert.Equal(shop, game.Text("CarShop/Title"));
    }

    /// <param name="click">The number that the statistics give the button, if they count it.</param>
    /// <param name="taps">Whether the button sounds: the investments keep quiet.</param>
    [Theory]
    [InlineData("Missions", "MissionDialog", "1", "任务按钮", true)]
    [InlineData("Shop", "CarShop", "2", "商店按钮", true)]
    [InlineData("SpeedUp", "SpeedUpDialog", "3", "加速按钮", true)]
    [InlineData("Wheel", "WheelDialog", "4", "转盘按钮", true)]
    [InlineData("AutoMerge", "AutoMergeDialog", "7", "自动合成按钮", true)]
    [InlineData("Invest", "InvestDialog", "8", "投资按钮", false)]
    [InlineData("TimeJump", "TimeJumpDialog", null, null, true)]
    [InlineData("MoreCash", "MoreCashDialog", null, null, true)]
    [InlineData("Settings", "SettingsDialog", null, null, true)]
    [InlineData("Garage", "ShopDialog", null, null, true)]
    [InlineData("Upgrades", "ShopDialog", null, null, true)]
    [InlineData("Fuel", "ExchangeDialog", null, null, true)]
    public void Each_button_opens_its_feature_and_the_clicks_are_counted(
        string button, string dialog, string? click, string? label, bool taps)
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 6).TutorialStep(100));
        game.Click("Hud/" + button);

        Assert.True(game.IsShowing(dialog));
        Assert.Equal(taps, game.Sounds.Any(clip => clip.Contains(TapSound)));
        // A null number means that no statistic may be sent, so the expected list is empty, not a
        // list with an empty entry. The label below works the same way and must match the sent
        // text to the character.
        Assert.Equal(click == null ? [] : [(click, "", "")], game.Statistics("fusora_ui_click"));
        Assert.Equal(label == null ? [] : [label], game.Events("fusora_ui_click").Select(sent => sent.Text("button_type")));
    }

    [Fact]
    public void Auto_merge_that_runs_already_is_not_offered_again_but_the_click_counts()
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 6).TutorialStep(100));
        // Auto merge runs before the click, so the button has nothing to offer. The statistic is
        // still sent, because it counts the click and not the dialog.
        game.Run(() => AutoMergeManager.Instance.AddAutoMerge(60));
        game.Click("Hud/AutoMerge");

        Assert.False(game.IsShowing("AutoMergeDialog"));
        Assert.Single(game.Statistics("fusora_ui_click"));
    }

    [Fact]
    public void The_missions_dot_waits_for_level_three_and_then_calls_the_pointer_guides()
    {
        // The mission's progress is enough for the dot, so level 2 is what holds it back.
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 2).TutorialStep(100)
            .Mission(MissionEnums.MissionId.BuyItem, progress: 15));
        List<int> guideChecks = [];
        game.Run(() =>
        {
            // Registered before the level changes, so that a check caused by the refresh is
            // counted. One refresh must cause exactly one.
            UIGameManager.Instance.RegisterActionEvent(ActionEnums.ActionID.CheckPointGuide, _ => guideChecks.Add(1));
        });
        Assert.False(game.IsShowing("Hud/Missions/Dot"));

        game.Run(() =>
        {
            PlayerData.Level = 3;
            // The level is assigned directly, so the event is posted to make the button look at
            // its missions again.
            UIGameManager.Instance.PostActionEvent(ActionEnums.ActionID.RefreshUICompleteMission);
        });
        Assert.True(game.IsShowing("Hud/Missions/Dot"));
        Assert.Single(guideChecks);
    }

    [Fact]
    public void The_prize_button_opens_the_prize_screen_and_says_where_it_came_from()
    {
        // The prize button belongs to the campaign, which this option switches on.
        var options = new LaunchOptions { Services = LaunchOptions.NoServices, Campaign = true };
        using var game = TestGame.Start(save => save.TutorialStep(100), new TestSetup { Options = options });
        game.Click("Hud/Prizes");

        Assert.True(game.IsShowing("PrizeScreen"));
        Assert.Equal([("6", "", "")], game.Statistics("fusora_ui_click"));
        // The screen reports its own opening beside the click. The 2 and the label in the last
        // check name the entry on the main screen, so a new way into the prize screen needs values
        // of its own.
        Assert.Equal([("", "2", "")], game.Statistics("fusora_pruduct_show"));
        Assert.Equal(["点击主界面入口"], game.Events("fusora_pruduct_show").Select(sent => sent.Text("enter_type")));
    }
}
