using System.Globalization;
using Fusora.Core.Money;
using Fusora.Core.Settings;
using Fusora.Features.Daily;
using Fusora.Features.Missions;
using Fusora.Features.Wheel;
using Fusora.Game.Boxes;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Game.Track;
using Fusora.Platform;
using Fusora.Screens.Guides;
using Fusora.Screens.Hud;
using Fusora.Screens.Tutorial;

namespace Fusora.Screens.Developer;

/// <summary>
/// The developer panel's buttons, which jump the player's state. Each closes the panel. A number that does not parse or
/// is out of range changes nothing.
/// </summary>
public sealed class TestUI : Component
{
    const int LastSignInDay = 14;
    const int FirstProduct = 14, LastProduct = 19;

    public TextField taskField = null!;
    public TextField levelField = null!;
    public TextField timerField = null!;

    static Prefs Saved => Prefs.Instance;

    public void ShowSelf() => TestUIManager.Instance.DisableHud();

    public void TestWindfallUser()
    {
        Saved.SetBool(KeyDefine.COST_USER, !Saved.GetBool(KeyDefine.COST_USER));
        ShowSelf();
    }

    /// <param name="index">1 for the cheap prices.</param>
    public void TestAB(int index)
    {
        Saved.SetBool(KeyDefine.AB_VALUE_PREFIX + "UseCheapPrice", index == 1);
        ApplicationManager.Instance.UseCheapPrice(index == 1);
        ShowSelf();
    }

    public void TestSpin() => Apply(taskField, 0, int.MaxValue, WheelLuckyManager.Instance.TestIndex);

    public void TestDay() => Apply(taskField, 0, int.MaxValue, day => Saved.SetInt("product_enter_day", day));

    /// <summary>The next start counts as a new day.</summary>
    public void TestResetSpin()
    {
        Saved.SetString("product_enter_date", "");
        Saved.SetString(KeyDefine.LOGIN_DATE, "");
        ShowSelf();
    }

    public void TestSignEnd()
    {
        Saved.SetInt("product_active_day", LastSignInDay);
        ShowSelf();
    }

    public void TestSpinCount() =>
        Apply(taskField, 0, WheelLuckyManager.SpinsPerDay, spins => DailyDataController.Instance.LuckSpinCount = spins);

    public void TestCoin() => Apply(levelField, 0, StoredMoney.MaxUnit, unit =>
    {
        PlayerData.CoinUnit = unit;
        UIGameManager.Instance.UpdateTextCoins();
    });

    public void TestLevel() => Apply(levelField, 1, GameConfig._MaxLevel, level =>
    {
        PlayerData.Level = level;
        PlayerData.SaveLevel();
        UIGameManager.Instance.UpdateTextLevel();
    });

    public void TestCarLevel() => Apply(levelField, 1, GameConfig.TotalItem, level =>
    {
        PlayerData.LastLevelUnlocked = level;
        PlayerData.SaveUnlockItemLevel();
    });

    /// <summary>Completes the missions, makes the investments due and brings the coin car's tip back.</summary>
    public void TestMission()
    {
        MissionManager.Instance.CompleteTest();
        for (int project = 0; project < EconomyTables.Instance.Investments.GetSize(); project++)
            Saved.SetString(KeyDefine.INVEST_LAST_TIME_PRE + project, Helper.GetDefaultUTCTimeString());
        Saved.SetBool(UITutorialManager._ExtraTip + UITutorialManager.CoinCarTip, true);
        ShowSelf();
    }

    public void TestInterval()
    {
        if (float.TryParse(timerField.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
            && float.IsFinite(seconds) && seconds > 0)
            PointGuideManager._Instance.TestInterval(seconds);
        ShowSelf();
    }

    /// <summary>Sets the puzzle pieces of the product in the task field or, if that is empty, of every product.</summary>
    public void TestProductUse() => Apply(timerField, 0, int.MaxValue, pieces =>
    {
        for (int product = FirstProduct; product <= LastProduct; product++)
        {
            if (taskField.Text == "" || NumberIn(taskField) == product)
                Saved.SetInt("product_puzzle_amount_" + product, pieces);
        }
    });

    public void ShowLog()
    {
        BoxSaveManager.Instance.Log();
        UIGameManager.Instance.HideTest();
        GameMovingManager.Instance.SetPath();
        if (PlatformServices.Ads.IsInitialized)
            PlatformServices.Ads.ShowDebugger();
        else
            Debug.Log("The ads debugger cannot open: the ads are not initialised.");
        ShowSelf();
    }

    static int? NumberIn(TextField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) ? number : null;

    void Apply(TextField field, int min, int max, Action<int> change)
    {
        if (NumberIn(field) is { } number && number >= min && number <= max)
            change(number);
        ShowSelf();
    }
}
