using Fusora.Game.Player;

namespace Fusora.Lab.Driver;

/// <summary>Writes the save that a headless game starts from.</summary>
public sealed partial class TestSave(PreferenceStore store)
{
    public TestSave Set(string key, int value)
    {
        store.SetInt(key, value);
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

    public TestSave Language(string code) => Set("PlayerLanguage", code);
}
