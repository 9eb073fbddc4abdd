using Fusora.Features.Boosts.MoreCash;
using Fusora.Features.Boosts.Rocket;
using Fusora.Features.Boosts.SpeedUp;
using Fusora.Game.Player;
using Fusora.Lab.Driver;

namespace Fusora.Lab.Speed;

/// <summary>The game at its busiest: every feature open, every slot taken, every car driving, and the boosts on.</summary>
static class BusyGame
{
    const int Cars = 15;
    const int Columns = 4;
    const int PlayerLevel = 30;
    const int BoostSeconds = 600;

    /// <summary>The HUD's buttons that open a dialog.</summary>
    public static readonly string[] DialogButtons =
    [
        "Shop", "Missions", "Wheel", "Invest", "TimeJump", "Upgrades", "Garage", "SpeedUp", "MoreCash", "AutoMerge",
        "Diamonds", "Fuel", "Settings",
    ];

    /// <summary>The game in its first scene. It is the only one that this process can run.</summary>
    public static TestGame Launch() => TestGame.Launch(Fill, new TestSetup { IsOnlyGame = true }.WithServices());

    public static void TurnOnBoosts(TestGame game)
    {
        SpeedUpManager.Instance.AddSpeedUP(BoostSeconds);
        MoreCashManager.Instance.AddMoreCashTime(BoostSeconds);
        RocketManager.Instance.AddTimer(BoostSeconds);
        CloseDialog(game);
    }

    public static void CloseDialog(TestGame game)
    {
        game.Wait(0.5);
        if (game.FindAll("Close").LastOrDefault(game.CanClick) is { } close)
            game.Click(TestGame.CenterOf(close));
        game.Wait(0.5);
    }

    static void Fill(TestSave save)
    {
        save.TutorialStep(13).CoinCarTip(due: false).Coins(2847, unit: 3)
            .Set(PlayerData.KeyLevel, PlayerLevel).Set(PlayerData.KeyRateOpened, 1);
        for (int i = 0; i < Cars; i++)
            save.Car(i % Columns, i / Columns, level: 6 + i);
    }
}
