/*
 * Carries out the developer panel's buttons. Those that take a number mostly go through Apply,
 * which reads a field with NumberIn, checks the range, runs the change and closes the panel; the
 * rest change state directly and end with ShowSelf. The changes reach saved preferences, the
 * player's data and running managers, so some show at once and others when the value is next read.
 * DeveloperLayout sets the three fields.
 */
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
using Fusora.Rewards.Prizes.Model;
using Fusora.Rewards.Prizes.View;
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
    public TextField taskField = null!;
    public TextField levelField = null!;
    public TextField timerField = null!;

    static Prefs Saved => Prefs.Instance;

    /// <summary>
    /// Closes the panel, whatever its name suggests; the dialog's own close handler is this method
    /// too.
    /// </summary>
    public void ShowSelf() => TestUIManager.Instance.DisableHud();

    public void TestWindfallUser()
    {
        // A switch: a second press puts the flag back.
        Saved.SetBool(KeyDefine.COST_USER, !Saved.GetBool(KeyDefine.COST_USER));
        ShowSelf();
    }

    /// <param name="index">1 for the cheap prices.</param>
    public void TestAB(int index)
    {
        // The choice is both saved and passed to the running application, so the two agree. An
        // index other than 1 means full prices.
        Saved.SetBool(KeyDefine.AB_VALUE_PREFIX + "UseCheapPrice", index == 1);
        ApplicationManager.Instance.UseCheapPrice(index == 1);
        ShowSelf();
    }

    public void TestSpin() => Apply(taskField, 0, int.MaxValue, slot =>
    {
        ProductUICtrl.Instance.testSpinIndex = slot;
        WheelLuckyManager.Instance.TestIndex(slot);
    });

    public void TestGift() => Apply(taskField, 0, int.MaxValue, gift => ProductUICtrl.Instance.giftIndex = gift);

    public void TestDay() => Apply(taskField, 0, int.MaxValue, PrizeCounter.EnterDay.Set);

    /// <summary>The next start counts as a new day.</summary>
    public void TestResetSpin()
    {
        Saved.SetString(PrizeCounter.EnterDateKey, "");
        Saved.SetString(KeyDefine.LOGIN_DATE, "");
        ShowSelf();
    }

    public void TestSignEnd()
    {
        PrizeCounter.ActiveDay.Set(ProductRewardCtrl.MAX_SIGN_DAY);
        ShowSelf();
    }

    public void TestSpinCount() =>
        Apply(taskField, 0, WheelLuckyManager.SpinsPerDay, spins => DailyDataController.Instance.LuckSpinCount = spins);

    public void TestCoin() => Apply(levelField, 0, StoredMoney.MaxUnit, unit =>
    {
        // Changes the unit and leaves the amount as it is, so the same figure is worth more or
        // less.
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
        // The car shop's kinds follow from this level: 10 puts cars 1 to 6 on sale. The shop's
        // rows take it up at their next RefreParams, which opening the shop runs.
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
        // The decimal sign is a point in every locale. Parsing can yield infinity, which would
        // pass the test above zero, hence the check for a finite number.
        if (float.TryParse(timerField.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
            && float.IsFinite(seconds) && seconds > 0)
            PointGuideManager._Instance.TestInterval(seconds);
        ShowSelf();
    }

    /// <summary>Sets the puzzle pieces of the product in the task field or, if that is empty, of all.</summary>
    public void TestProductUse() => Apply(timerField, 0, int.MaxValue, pieces =>
    {
        foreach (int product in ProductId.Puzzles)
        {
            // An empty task field matches every puzzle. Text that is not a whole number gives
            // null, which equals no product, so nothing is set.
            if (taskField.Text == "" || NumberIn(taskField) == product)
                PrizeCounter.PuzzleTenths(product).Set(pieces);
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
        ProductRewardCtrl.sInstance.LogTask();
        ShowSelf();
    }

    /// <summary>
    /// Null for an empty field, for a fraction such as 7.5, and for a number too large for an int.
    /// </summary>
    static int? NumberIn(TextField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>
    /// Both ends of the range are allowed: with 1 to 50, 1 and 50 pass and 0 is dropped. The panel
    /// closes either way.
    /// </summary>
    void Apply(TextField field, int min, int max, Action<int> change)
    {
        if (NumberIn(field) is { } number && number >= min && number <= max)
            change(number);
        ShowSelf();
    }
}
