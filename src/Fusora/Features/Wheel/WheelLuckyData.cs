using System.Globalization;
using Fusora.Core.Settings;
using static Fusora.Features.Rewards.RewardEnums;

namespace Fusora.Features.Wheel;

/// <summary>The slots of the lucky wheel, clockwise from the top, and the draw among them.</summary>
public sealed class WheelLuckyData(params WheelLuckyData.WheelLuckyProperty[] slots)
{
    public IReadOnlyList<WheelLuckyProperty> _WheelLuckyProperties => slots;

    /// <summary>Draws by weight among the slots that are below their limit; with none left, evenly among all.</summary>
    public int GetRandomRewardIndex(params RewardId[] except)
    {
        int[] weights = new int[slots.Length];
        foreach (var (index, slot) in slots.Index())
        {
            if (except.Contains(slot.Id) || slot.TimesWon >= slot.Limit)
                continue;
            Debug.Log($"i {index}");
            weights[index] = slot.Percent;
        }

        int ticket = Rng.Range(0, weights.Sum());
        for (int index = 0; index < weights.Length; index++)
        {
            ticket -= weights[index];
            if (ticket < 0)
                return index;
        }
        return Rng.Range(0, slots.Length);
    }

    /// <param name="Quantity">A number, or for money and tokens the lottery activity that pays them.</param>
    /// <param name="Percent">The weight in the draw.</param>
    /// <param name="Icon">The path of its picture.</param>
    /// <param name="Limit">How often a player can ever win it.</param>
    /// <param name="PrefsKey">Where its wins are counted.</param>
    public sealed record WheelLuckyProperty(
        RewardId Id, string Quantity, int Percent, string Icon, int Limit, string PrefsKey)
    {
        /// <summary>Diamonds, boxes, seconds of a boost or minutes of profit.</summary>
        internal int Amount => int.Parse(Quantity, CultureInfo.InvariantCulture);

        internal int TimesWon => Prefs.Instance.GetInt(PrefsKey, 0);

        internal void CountWin() => Prefs.Instance.SetInt(PrefsKey, TimesWon + 1);
    }
}
