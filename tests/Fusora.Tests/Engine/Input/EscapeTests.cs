/*
 * Checks that Escape does what the visible close, back or cancel button would do, on dialogs, the
 * wheel, the cash screen and an error panel. Each test opens a screen through the running game,
 * presses Escape and looks at what is still showing. Where a screen has closed, CanTouch tells
 * whether the board takes input again.
 */
using Fusora.Features.Wheel;
using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Rewards.CashScreen;
using Fusora.Tests.Game.Board;
using Fusora.Tests.Rewards;
using static Fusora.Tests.Rewards.CashGame;
using static Fusora.Tests.Rewards.FlakyNetwork;

namespace Fusora.Tests.Engine.Input;

public class EscapeTests
{
    [Fact]
    public void EscapeClosesTheFrontDialogAndDoesNothingOnTheBareBoard()
    {
        using var game = BoardPlay.Start(save => save.Set(PlayerData.KeyLevel, 10).Car(0, 0, level: 5));
        game.Click("Settings");
        Assert.True(game.IsShowing("SettingsDialog"));

        Escape(game);
        Assert.False(game.IsShowing("SettingsDialog"));
        Assert.True(IsBoardFree(game));
        Assert.Contains("TapOnButton", game.Sounds);

        // With no dialog left, a second press must neither ask to quit nor disturb the car.
        Escape(game);
        Assert.False(game.Runtime.QuitRequested);
        Assert.Equal(5, game.CarAt(0, 0));
        Assert.True(IsBoardFree(game));
    }

    [Fact]
    public void ATurningWheelRefusesEscapeAsItRefusesItsCloseButton()
    {
        using var game = BoardPlay.Start(save => save.Set(PlayerData.KeyLevel, 10).Car(0, 0, level: 5));
        game.Click("Features/Wheel");
        game.Click("FreeSpin");
        // The spin has just begun, so the dialog must stay until the prize has been dealt with.
        Escape(game);
        Assert.True(game.IsShowing("WheelDialog"));

        game.WaitUntil(() => game.Run(() => WheelLuckyManager.Instance.IsReadyToGetReward));
        // Clicking the prize away ends the refusal; the wait lets the wheel settle before Escape
        // is tried again.
        game.Click("WheelDialog/Result");
        game.Wait(3);
        Escape(game);
        Assert.False(game.IsShowing("WheelDialog"));
    }

    // The prize covers the close button, and a click there taps the prize away, so Escape does that too.
    [Fact]
    public void EscapeTapsAWheelsPrizeAwayAndThenClosesTheWheel()
    {
        using var game = BoardPlay.Start(save => save.Set(PlayerData.KeyLevel, 10).Car(0, 0, level: 5));
        game.Click("Features/Wheel");
        game.Click("FreeSpin");
        game.WaitUntil(() => game.Run(() => WheelLuckyManager.Instance.IsReadyToGetReward));

        // The first press takes only the prize, leaving the wheel open; a later one closes it.
        Escape(game);
        Assert.False(game.IsShowing("WheelDialog/Result"));
        Assert.True(game.IsShowing("WheelDialog"));
        Assert.False(game.Run(() => WheelLuckyManager.Instance.IsReadyToGetReward));

        game.Wait(3);
        Escape(game);
        Assert.False(game.IsShowing("WheelDialog"));
    }

    [Fact]
    public void OnTheCashScreenEscapeIsTheBackButton()
    {
        using var game = Start().OpenCashScreen();
        // Opening the info page hides the cover, so Escape has a page to go back from before it
        // can leave the screen.
        game.Click("cash_info");
        Assert.False(game.IsShowing("Cover"));

        Escape(game);
        Assert.True(game.IsShowing("Cover"));
        Escape(game);
        // The screen may take some frames to go, so this waits instead of checking at once.
        game.WaitUntil(() => !game.IsShowing("Windfall"));
        Assert.True(IsBoardFree(game));
    }

    [Fact]
    public void OnAnErrorPanelEscapeIsItsCancelButton()
    {
        var network = new FlakyNetwork();
        // The fault is set before the game starts, so even the first currency request fails and
        // brings up the error panel.
        network.Set("GET currency", Fault.Down);
        using var game = Start(network);
        // EnableTouch is handed over as the callback, and the last check confirms that touch is
        // back after cancelling.
        game.Run(() => WindfallUI.Instance.Show(GameManager.Instance.EnableTouch));
        game.WaitUntil(() => game.IsShowing("ErrorPanel/Cancel"), seconds: 4);

        Escape(game);
        game.WaitUntil(() => !game.IsShowing("Windfall"));
        Assert.True(IsBoardFree(game));
    }

    static void Escape(TestGame game)
    {
        game.PressKey(Key.Escape);
        // Gives closing animations a second to finish before a test looks at the screen.
        game.Wait(1);
    }

    static bool IsBoardFree(TestGame game) => game.Run(() => GameManager.Instance.CanTouch());
}
