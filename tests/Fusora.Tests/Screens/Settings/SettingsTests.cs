/*
 * Works the settings dialog by clicks and checks that each choice acts at once and is still there
 * after a restart. The test class holds one game, and its constructor opens the dialog, so each
 * test begins there. After a restart the dialog is closed and has to be opened again.
 */
using Fusora.Game.Board;
using Fusora.Lab.Driver;
using Fusora.Screens.Sound;

namespace Fusora.Tests.Screens.Settings;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no setting carries over from one case to
    /// the next.
    /// </summary>
    readonly TestGame game = TestGame.Start(save => save.Coins(9000));

    public SettingsTests() => game.Click("Hud/Settings");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last value is what one click stores: the first three switches start on and go to 0,
    /// while battery saving starts off and goes to 1.
    /// </summary>
    [Theory]
    [InlineData("Sound", "IsSoundOn", 0)]
    [InlineData("Music", "IsMusicOn", 0)]
    [InlineData("Notifications", "IsNotificationOn", 0)]
    [InlineData("Battery", "IsBatteryOn", 1)]
    public void A_switch_slides_over_and_stays_there_after_a_restart(string name, string key, int stored)
    {
        // The knob rests at -44 when on and at 44 when off.
        float end = stored == 1 ? -44 : 44;
        game.Click($"SettingsDialog/{name}");
        // The default of -1 tells a value that was never saved from a stored 0.
        Assert.Equal(stored, game.Saved.GetInt(key, -1));
        game.Wait(0.15);
        Assert.Equal(end, game.Find($"{name}/Knob").Rect.AnchoredPosition.X);

        // A switch is no grant: it may wait for the save's next commit.
        game.WaitForSave();
        game.Restart(kill: true);
        game.Click("Hud/Settings");
        Assert.Equal(end, game.Find($"{name}/Knob").Rect.AnchoredPosition.X);
    }

    [Fact]
    public void Battery_saving_halves_the_frame_rate_at_once_and_from_the_next_start()
    {
        game.Click("SettingsDialog/Battery");
        Assert.Equal(30, game.Runtime.TargetFrameRate);

        game.Restart();
        // Read before the dialog is opened, so the saved switch alone must have set the rate.
        Assert.Equal(30, game.Runtime.TargetFrameRate);
        game.Click("Hud/Settings");
        game.Click("SettingsDialog/Battery");
        Assert.Equal(60, game.Runtime.TargetFrameRate);
    }

    [Fact]
    public void The_sound_switch_also_silences_the_reward_screens()
    {
        game.Click("SettingsDialog/Sound");
        game.Run(() => AudioManager.Instance.PlaySound("wheel_prize"));
        Assert.DoesNotContain(game.Sounds, clip => clip.Contains("wheel_prize"));

        // The second click turns sound back on. The check above found no such clip in the record,
        // so the one found below can only come from the second call.
        game.Click("SettingsDialog/Sound");
        game.Run(() => AudioManager.Instance.PlaySound("wheel_prize"));
        Assert.Contains(game.Sounds, clip => clip.Contains("wheel_prize"));
    }

    [Fact]
    public void A_language_applies_to_every_text_at_once_and_leads_back_to_the_board()
    {
        game.Click("SettingsDialog/Language");
        Assert.False(game.IsShowing("SettingsDialog"));
        game.Click("LanguageDialog/ru");
        // The button of the current language is disabled and the others stay usable.
        Assert.False(game.Find("LanguageDialog/ru").Require<Button>().Interactable);
        Assert.True(game.Find("LanguageDialog/en").Require<Button>().Interactable);
        // Taken before the restart and compared with the same dialog after it: a label that kept
        // its old language would differ.
        string[] atOnce = Words();

        game.Click("LanguageDialog/Close");
        Assert.True(game.Run(() => GameManager.Instance.CanTouch()));

        game.Restart();
        game.Click("Hud/Settings");
        game.Click("SettingsDialog/Language");
        // Equal lists alone would also pass if both were still English, so one Russian word is
        // required.
        Assert.Contains("Язык", atOnce);
        Assert.Equal(Words(), atOnce);
    }

    [Fact]
    public void Links_open_their_pages_and_the_rating_opens_its_dialog()
    {
        string[] links = ["Privacy", "Terms", "News", "Community"];
        foreach (string link in links)
            game.Click($"SettingsDialog/{link}");
        // Only the last segment of each link is compared, ignoring case, and the links must come
        // in the order of the clicks.
        Assert.Equal(links, game.Host.OpenedLinks.Select(Path.GetFileName), StringComparer.OrdinalIgnoreCase);

        game.Click("SettingsDialog/RateUs");
        game.Click("Rate/Close");
        // Accepts either outcome of closing the rating, as long as the board can be touched
        // exactly when the settings are not showing.
        Assert.Equal(!game.IsShowing("SettingsDialog"), game.Run(() => GameManager.Instance.CanTouch()));
    }

    // Without the counters, which move on by themselves.
    string[] Words() => [.. game.Texts.Where(text => text.Count(char.IsLetter) > 1)];
}
