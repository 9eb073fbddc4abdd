using Fusora.Game.Player;
using Fusora.Screens.Tutorial;

namespace Fusora.Lab.Driver;

/// <summary>Writes the save that a headless game starts from.</summary>
public sealed partial class TestSave(PreferenceStore store)
{
    public TestSave Set(string key, int value)
    {
        store.SetInt(key, value);
        return this;
    }

    public TestSave Set(string key, float value)
    {
        store.SetFloat(key, value);
        return this;
    }

    public TestSave Set(string key, string value)
    {
        store.SetString(key, value);
        return this;
    }

    public TestSave Coins(double value, int unit = 0) =>
        Set(PlayerData.KeyCoins, FormattableString.Invariant($"{value}")).Set(PlayerData.KeyCoinsUnit, unit);

    public TestSave TutorialStep(int step) => Set(PlayerData.KeyTutorialStep, step);

    /// <summary>Whether the next coin car waits under a highlight for its first tap.</summary>
    public TestSave CoinCarTip(bool due) =>
        Set(UITutorialManager._ExtraTip + UITutorialManager.CoinCarTip, due ? 1 : 0);

    public TestSave Language(string code) => Set("PlayerLanguage", code);
}
