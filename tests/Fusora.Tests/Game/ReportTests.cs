/*
 * Plays short scenes and checks which records reach the game statistics and the analytics events.
 * Statistics come back as triples of strings, with an empty string for a value that was not given.
 * Events carry named properties, which Sent joins into one line in the order of the keys asked
 * for. Both are compared exactly and in order, so an extra, missing or reordered report fails the
 * test.
 */
using System.Globalization;
using Fusora.Game.Boxes;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Tests.Game.Board;

namespace Fusora.Tests.Game;

/// <summary>What ordinary play tells the game statistics and analytics.</summary>
public sealed class ReportTests
{
    [Fact]
    public void Buying_opening_and_selling_report_the_car_and_the_way_it_came_or_went()
    {
        using var game = TestGame.Start(save => save
            .Set(PlayerData.KeyLevel, 3).Set(PlayerData.KeyLevelUnlocked, 5).Set("ShopBuyTimeItem-0", 6)
            .Box(0, 0, level: 4, (int)BoxEnums.BoxId.RewardBox));

        game.Click("Dock/Buy");
        game.Click(game.Slot(0, 0));
        game.Drag(game.Slot(0, 0), game.SellArea);

        Assert.Equal([("1", "7", "3")], game.Statistics("fusora_car_buy"));
        // The middle value tells how the car came: 5 for the dock button, 2 for the reward box.
        // The last is the player's level.
        Assert.Equal([("1", "5", "3"), ("4", "2", "3")], game.Statistics("fusora_car_get"));
        Assert.Equal([("4", "5", "3")], game.Statistics("fusora_car_sell"));
        Assert.Equal(
            ["1 主界面按钮购买 7", "4 高级礼盒 0"], Sent(game, "fusora_car_get", "car_level", "get_way", "buy_times"));
        Assert.Equal(["4"], Sent(game, "fusora_car_sell", "car_level"));
    }

    [Fact]
    public void A_merge_reports_the_new_car_and_the_level_and_slot_that_it_brings()
    {
        // Level 1 takes 9 experience, so with 8 the merge is enough to reach level 2. Two level 2
        // cars give the first level 3 car, and the new level brings slot 7.
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyExp, 8).Car(0, 0, 2).Car(1, 0, 2));

        game.DragSlot((0, 0), (1, 0));
        // The reports are read only after the merge has had time to finish.
        game.Wait(1.2);

        Assert.Equal([("3", "", "")], game.Statistics("fusora_car_maxlevel"));
        Assert.Equal([("2", "", "")], game.Statistics("fusora_level"));
        Assert.Equal([("7", "1", "2")], game.Statistics("fusora_car_box"));
        Assert.Equal(["3 3"], Sent(game, "fusora_car_unlock", "car_unlock_level", "car_maxlevel"));
        Assert.Equal(["2 2"], Sent(game, "fusora_level", "user_level", "role_level"));
        Assert.Equal(["7 角色等级提升"], Sent(game, "fusora_car_box", "box_number", "unlock_way"));
    }

    [Fact]
    public void Clicks_count_even_on_locked_buttons_except_that_of_the_investments()
    {
        using var game = TestGame.Start(_ => { });

        // Seven clicks give five records: Invest and TimeJump leave none, while a button counts
        // even if its feature is still locked.
        foreach (string button in new[] { "Missions", "Shop", "SpeedUp", "Wheel", "Invest", "TimeJump", "AutoMerge" })
            game.Click("Hud/" + button);

        Assert.Equal(["1", "2", "3", "4", "7"], game.Statistics("fusora_ui_click").Select(record => record.Object));
        Assert.Equal(
            ["任务按钮", "商店按钮", "加速按钮", "转盘按钮", "自动合成按钮"], Sent(game, "fusora_ui_click", "button_type"));
    }

    [Fact]
    public void A_visit_reports_its_start_its_gift_boxes_and_its_length()
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevelUnlocked, 2));

        // Long enough for one gift box to appear, and it sets the visit length that the 10 to 15
        // second range below expects.
        game.Wait(11);
        // Leaving the game is what sends the quit record.
        game.LeaveFor(TimeSpan.FromSeconds(1));

        Assert.Equal([("", "", "")], game.Statistics("fusora_enter"));
        Assert.Equal([("1", "1", "")], game.Statistics("fusora_box_appear"));
        var (stayed, bestCar, level) = Assert.Single(game.Statistics("fusora_quit"));
        // Best car 2 comes from the save; the player is still at level 1.
        Assert.Equal(("2", "1"), (bestCar, level));
        Assert.InRange(double.Parse(stayed, CultureInfo.InvariantCulture), 10, 15);
    }

    static IEnumerable<string> Sent(TestGame game, string name, params string[] keys) =>
        game.Events(name).Select(properties => string.Join(' ', keys.Select(key => properties[key])));
}
