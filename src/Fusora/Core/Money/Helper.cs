namespace Fusora.Core.Money;

/// <summary>
/// Arithmetic on money pairs. An amount is a value and a unit, worth value x 1000^unit, so that it can grow without
/// bound.
/// </summary>
public static partial class Helper
{
    const double UnitStep = 1000;

    /// <summary>Values keep four digits before they move up a unit, so a balance reads 9999K rather than 10M.</summary>
    const double LargestValue = 10000;

    /// <summary>A subtrahend more units below than this is lost in the precision of a double.</summary>
    const int SignificantUnits = 5;

    const float OfflineShare = 0.7f;

    /// <summary>Raises the unit until the value is at most 10000. Returns the unit.</summary>
    public static int FixUnit(ref double value, ref int unit)
    {
        while (value > LargestValue && double.IsFinite(value))
        {
            value /= UnitStep;
            unit++;
        }

        return unit;
    }

    /// <summary>Lowers the unit until the value is at least 1000 or the unit is 0. Returns the value.</summary>
    public static double FixNumber(ref double value, ref int unit) => LowerUnit(ref value, ref unit);

    /// <inheritdoc cref="FixNumber(ref double, ref int)"/>
    public static float FixNumber(ref float value, ref int unit) => LowerUnit(ref value, ref unit);

    public static void AddValue(ref double value, ref int unit, double addValue, int addUnit)
    {
        var sumUnit = Math.Max(unit, addUnit);
        value = AtUnit(value, unit, sumUnit) + AtUnit(addValue, addUnit, sumUnit);
        unit = sumUnit;
        FixUnit(ref value, ref unit);
    }

    /// <summary>
    /// Adds a rate over a time. Unless the pair already has the larger unit only 70% is added, which is the share of
    /// their profit that cars earn while the player is away.
    /// </summary>
    public static void AddValue(ref double value, ref int unit, double addValue, int addUnit, double times)
    {
        var amount = addValue * times;
        AddValue(ref value, ref unit, unit > addUnit ? amount : amount * OfflineShare, addUnit);
    }

    public static void AddPercents(ref double value, ref int unit, double percents, int percentUnit) =>
        AddValue(ref value, ref unit, value * percents / 100, percentUnit);

    /// <summary>Subtracts; the result is never below zero.</summary>
    public static void MinusValue(
        double value, int unit, double minusValue, int minusUnit, out double resultValue, out int resultUnit)
    {
        var difference = unit - minusUnit > SignificantUnits ? value : value - AtUnit(minusValue, minusUnit, unit);
        (resultValue, resultUnit) = difference < 0 ? (0, 0) : (difference, unit);
        FixNumber(ref resultValue, ref resultUnit);
        FixUnit(ref resultValue, ref resultUnit);
    }

    /// <summary>Whether the first amount is worth at least the second, whatever their units.</summary>
    public static bool IsEqualOrBigger(double valueBigger, int unitBigger, double valueSmaller, int unitSmaller) =>
        valueBigger == 0 ? valueSmaller <= 0 : valueBigger >= AtUnit(valueSmaller, unitSmaller, unitBigger);

    /// <summary>Whether the first amount is worth less than the second, whatever their units.</summary>
    public static bool IsSmaller(double valueBigger, int unitBigger, double valueSmaller, int unitSmaller) =>
        !IsEqualOrBigger(valueBigger, unitBigger, valueSmaller, unitSmaller);

    /// <summary>Sets the result to a x b.</summary>
    public static void GetRealExchangeCoins(
        ref double resultValue, ref int resultUnit, double aValue, int aUnit, double bValue, int bUnit)
    {
        (resultValue, resultUnit) = (aValue * bValue, aUnit + bUnit);
        FixUnit(ref resultValue, ref resultUnit);
    }

    /// <summary>Sets the ratio to a / b. Its unit is negative when b has the larger unit.</summary>
    public static void GetTimesValue(
        double aValue, int aUnit, double bValue, int bUnit, out double ratioValue, out int ratioUnit)
    {
        (ratioValue, ratioUnit) = (aValue / bValue, aUnit - bUnit);
        FixNumber(ref ratioValue, ref ratioUnit);
    }

    /// <summary>Sets the result to what a rate per second earns in that many seconds.</summary>
    public static void GetCashWithTime(
        ref double resultValue, ref int resultUnit, double rateValue, int rateUnit, double seconds) =>
        GetRealExchangeCoins(ref resultValue, ref resultUnit, rateValue, rateUnit, seconds, 0);

    /// <summary>An amount multiplied by a factor that many times, such as a price by its purchases.</summary>
    public static (double Value, int Unit) Grow(double value, int unit, double factor, int times)
    {
        value *= Math.Pow(factor, times);
        FixUnit(ref value, ref unit);
        return (value, unit);
    }

    /// <summary>The amount as one plain number.</summary>
    public static double GetRealValue(double value, int unit) => AtUnit(value, unit, 0);

    static double AtUnit(double value, int unit, int targetUnit)
    {
        if (value == 0 || unit == targetUnit)
            return value;

        // Powers of 1000 are exact where powers of 0.001 are not, so equal amounts stay equal across units.
        var scale = Math.Pow(UnitStep, Math.Abs((double)unit - targetUnit));
        return unit > targetUnit ? value * scale : value / scale;
    }

    static T LowerUnit<T>(ref T value, ref int unit) where T : IFloatingPointIeee754<T>
    {
        if (T.IsZero(value))
            unit = 0;

        // Below unit 0 only a positive value can still grow to 1000.
        var step = T.CreateChecked(UnitStep);
        while (value < step && T.IsFinite(value) && (unit > 0 || (unit < 0 && value > T.Zero)))
        {
            value *= step;
            unit--;
        }

        return value;
    }
}
