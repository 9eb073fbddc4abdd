/*
 * Checks how PlayerData is loaded from and written to the preferences: the defaults of a new
 * player, a round trip under other locales, the rule for writing coins, and recovery from garbage.
 * Tests on a bare game call PlayerData.Load themselves, after putting into the store whatever they
 * need. The others play a real game and compare it before and after a restart. PlayerData is
 * static, so state must be read inside game.Run or through the game's own helpers.
 */
using System.Globalization;
using System.Reflection;
using Fusora.Core.Money;
using Fusora.Features.Daily;
using Fusora.Game.Earnings;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Tests.Features.Boosts;
using Fusora.Tests.Game.Board;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Config.EquipmentEnums;
using static Fusora.Screens.Tutorial.TutorialEnums;

namespace Fusora.Tests.Game.Player;

public class PlayerDataTests
{
    [Fact]
    public void A_new_player_has_100K_coins_and_starts_at_the_beginning()
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            PlayerData.Load();

            // Amount and unit are kept apart: 100 in unit 1 is 100K.
            Assert.Equal((100, 1), (PlayerData.Coins, PlayerData.CoinUnit));
            Assert.Equal((1, 1, 1), (PlayerData.Level, PlayerData.LastLevelUnlocked, PlayerData._TutorialStep));
            Assert.Equal(3, PlayerData._LastNumberTurnSpin);
            Assert.Equal("01/01/2000", PlayerData._LastTimeForSpeedUp);
            Assert.Equal(Helper.GetUtcTimeString(), PlayerData._LastTimeOnline);
            Assert.Equal(1, PlayerData.GetMissionValue(MissionId.ACReachLevel));
            Assert.Equal(0, PlayerData.GetMissionValue(MissionId.ACBuyCar));
            Assert.True(PlayerData.IsTutorialCompleted(TutorialId.HowToPlayGame));
            // What a slot that was never saved gives: -1 for the car and true for the box.
            Assert.Equal((-1, true), (PlayerData.LoadLevelItemStatic(2, 1), PlayerData.LoadBoxStatic(2, 1)));
        });
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("vi-VN")]
    public void Progress_survives_a_restart_whatever_the_locale(string locale)
    {
        var time = new DateTime(2024, 3, 5, 14, 7, 9);
        // German writes 1234,5 and 05.03.2024, Vietnamese puts the day first. A value stored in
        // either form would be misread or lost.
        using var game = TestGame.Bare(setup: new() { Culture = CultureInfo.GetCultureInfo(locale) });
        game.Run(() =>
        {
            PlayerData.Load();
            (PlayerData.Coins, PlayerData.CoinUnit, PlayerData.Coca, PlayerData.Level) = (1234.5, 3, 7.25, 9);
            PlayerData.Save();
            // The boost time, purchase counts, unlocks and board slots each go through a save
            // method of their own.
            PlayerData._LastTimeForRocket = Helper.UtcNowToString(time);
            PlayerData.SaveTimeForRocket();
            PlayerData.SaveItemProfitCoefficient(5, 2);
            PlayerData.SaveUnlockState(3, true);
            PlayerData.SaveItemStatic(12, 2, 1);
            PlayerData.SaveBoxStatic(false, 2, 1);
        });

        game.Restart();

        // The raw text is checked too, because a round trip alone would also pass if writing and
        // reading used the same local format.
        Assert.Equal("1234.5", Preferences.GetString("PlayerCoins"));
        Assert.Equal("03/05/2024 14:07:09", Preferences.GetString("PlayerTimeRocket"));
        // Items count from 1 but their keys from 0, so item 5 is stored under 4.
        Assert.Equal(2, Preferences.GetInt("ShopBuyTimeItem-4"));
        game.Run(() =>
        {
            PlayerData.Load();
            Assert.Equal((1234.5, 3, 7.25), (PlayerData.Coins, PlayerData.CoinUnit, PlayerData.Coca));
            Assert.Equal((9, 2), (PlayerData.Level, PlayerData.GetNumberBuyItemProfitCoefficient(5)));
            Assert.Equal(time, Helper.ParseTime(PlayerData._LastTimeForRocket));
            // Only item 3 was unlocked, so its neighbours show whether the index is off by one.
            Assert.Equal([false, false, true, false], Enumerable.Range(1, 4).Select(PlayerData.GetUnlockState));
            Assert.Equal((12, false), (PlayerData.LoadLevelItemStatic(2, 1), PlayerData.LoadBoxStatic(2, 1)));
        });
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("vi-VN")]
    public void A_game_in_play_resumes_where_it_stood_whatever_the_locale(string locale)
    {
        using var game = BoostPlay.Start(setup: new() { Culture = CultureInfo.GetCultureInfo(locale) });
        game.Click("Hud/SpeedUp");
        game.Click("SpeedUpDialog/Free");
        game.Run(() => DailyDataController.Instance.FreeCarCount = 3);
        game.Wait(10);
        var (coins, speedUp) = (game.Coins(), game.SecondsOn("SpeedUp"));

        // The clock moves on by 150 seconds while the game is closed.
        game.Restart(TimeSpan.FromSeconds(150));

        // Every stored time was read back: the boost ran on while the game was closed, and the time away is offered.
        Assert.InRange(game.SecondsOn("SpeedUp"), speedUp - 170, speedUp - 150);
        Assert.True(game.IsShowing("OfflineDialog"));
        // The time away waits in the dialog and is not yet in the balance, so only a limited rise
        // is allowed for laps.
        Assert.InRange(game.Coins(), coins - 1, coins + 10000);
        Assert.Equal(3, game.Run(() => DailyDataController.Instance.FreeCarCount));
    }

    [Theory]
    [InlineData(12.9, "12.3")]
    [InlineData(13, "13")]
    [InlineData(double.NaN, "12.3")]
    public void Coins_are_written_only_when_their_whole_part_changes(double coins, string stored)
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            // Stored before Load, so that PlayerData starts from 12.3 and compares the new amount
            // with it.
            Preferences.SetString(PlayerData.KeyCoins, "12.3");
            PlayerData.Load();

            PlayerData.Coins = coins;
            PlayerData.SaveCoins();

            Assert.Equal(stored, Preferences.GetString(PlayerData.KeyCoins));
        });
    }

    /// <summary>
    /// Ways to end the game. A close and a pause both give it a chance to write the exact balance,
    /// a bare kill does not.
    /// </summary>
    public enum Leaving
    {
        Close,
        Kill,
        MinimiseThenKill,
    }

    [Theory]
    [InlineData(Leaving.Close)]
    [InlineData(Leaving.Kill)]
    [InlineData(Leaving.MinimiseThenKill)]
    public void The_coins_earned_between_two_whole_millions_survive_a_close_or_a_kill(Leaving leaving)
    {
        // The balance starts at 10.05 million and earns well under a million, so its whole part
        // stays 10. The rule of writing only on a new whole part would lose these coins; something
        // else has to store them.
        using var game = BoardPlay.Start(save => save.Coins(10.05, 2).Car(0, 0, 5).Car(1, 0, 5).Car(2, 0, 5));
        game.Wait(24);
        // The lower bound for a bare kill, which may cost up to the last second's income.
        double aSecondBefore = game.Coins();
        game.Wait(1);
        if (leaving == Leaving.MinimiseThenKill)
            game.Runtime.SetPaused(true);
        double earned = game.Coins();

        game.Restart(kill: leaving != Leaving.Close);

        // A kill may lose the last second; a close or a pause loses not a coin.
        double reopened = game.Coins();
        // Makes sure that play earned at least 10,000 coins; otherwise the range below would prove
        // nothing.
        Assert.True(reopened > 10.06e6, $"Reopened with {reopened} coins.");
        Assert.InRange(reopened, leaving == Leaving.Kill ? aSecondBefore : earned - 1e-6, earned + 1e-6);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("NaN")]
    [InlineData("1e999")]
    [InlineData("-5")]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Garbage_in_every_key_still_loads_a_playable_state(object garbage)
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            foreach (var key in AllKeys())
            {
                // The garbage decides the stored type, not the key: numbers land in text keys and
                // text in number keys.
                if (garbage is int number)
                    Preferences.SetInt(key, number);
                else
                    Preferences.SetString(key, (string)garbage);
            }

            PlayerData.Load();

            var discount = EconomyTables.Instance.Abilities.GetData(AbilityId.DiscountBuy)!;
            // An unusable balance falls back to the 100K of a new player, not to zero.
            Assert.Equal((100, 1), (PlayerData.Coins, PlayerData.CoinUnit));
            Assert.InRange(PlayerData.Level, 1, EconomyTables.Instance.Levels.GetMaxLevel());
            Assert.InRange(PlayerData.LastLevelUnlocked, 1, 30);
            Assert.InRange(PlayerData.GetEquipmentUpgrade(AbilityId.DiscountBuy), 0, discount.MaxLevel);
            Assert.Equal((0, 0), (PlayerData.GetNumberBuyItemProfitCoefficient(3), PlayerData.TotalTimeSpeedUp));
            Assert.Equal("01/01/2000", PlayerData._LastTimeForSpeedUp);
            // The garbage sits in slot (2, 2), because AllKeys fills the key patterns with those
            // indexes. Asking for another slot would test nothing.
            Assert.Equal((-1, -1), (PlayerData.LoadLevelItemStatic(2, 2), PlayerData.LoadItemMoving(2, 2)));
            Assert.Equal((0, 0), (PlayerData.LoadBoxIcon(2, 2), PlayerData.LoadVideoGrid()));
        });
    }

    /// <summary>
    /// Collects the public string constants of PlayerData by reflection, so a new key is covered
    /// without a change here. Patterns with placeholders get 2 for both indexes; other keys pass
    /// through unchanged.
    /// </summary>
    static IEnumerable<string> AllKeys() => typeof(PlayerData).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(string))
        .Select(field => string.Format(CultureInfo.InvariantCulture, (string)field.GetValue(null)!, 2, 2));
}
