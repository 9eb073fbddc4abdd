using System.Globalization;

namespace Fusora.Game.Player;

/// <summary>
/// A money pair kept under two preference keys. Coins change on every lap of every car, so the value is written only
/// when its whole part changes, and the unit only when it changes; the fraction follows through
/// <see cref="SaveIfChanged"/>.
/// </summary>
sealed class StoredMoney(string valueKey, string unitKey, double defaultValue = 0, int defaultUnit = 0)
{
    /// <summary>Far beyond any balance, and about where a plain double ends.</summary>
    public const int MaxUnit = 100;

    double _savedValue;
    int _savedUnit;

    public (double Value, int Unit) Load()
    {
        var text = Preferences.GetString(valueKey);
        var parsed = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        var unit = Preferences.GetInt(unitKey, defaultUnit);

        _savedValue = parsed && double.IsFinite(value) && value >= 0 ? value : defaultValue;
        _savedUnit = unit is >= 0 and <= MaxUnit ? unit : defaultUnit;
        return (_savedValue, _savedUnit);
    }

    public void Save(double value, int unit)
    {
        // A sum that overflowed must not replace the last good balance.
        if (!double.IsFinite(value))
            return;

        if (Math.Truncate(value) != Math.Truncate(_savedValue))
        {
            Preferences.SetString(valueKey, value.ToString("G15", CultureInfo.InvariantCulture));
            _savedValue = value;
        }

        if (unit != _savedUnit)
        {
            Preferences.SetInt(unitKey, unit);
            _savedUnit = unit;
        }
    }

    /// <summary>
    /// Writes the amount to the last fraction when it differs from what is stored, so that what <see cref="Save"/>
    /// held back is not lost when the game closes or dies.
    /// </summary>
    public void SaveIfChanged(double value, int unit)
    {
        if (double.IsFinite(value) && (value != _savedValue || unit != _savedUnit))
            SaveExactly(value, unit);
    }

    /// <summary>For an amount that seldom changes and whose fraction counts.</summary>
    public void SaveExactly(double value, int unit)
    {
        Preferences.SetString(valueKey, value.ToString(CultureInfo.InvariantCulture));
        Preferences.SetInt(unitKey, unit);
        (_savedValue, _savedUnit) = (value, unit);
    }
}
