namespace Fusora.Features.TimeJump;

/// <summary>The time-jump offers, in the order of the dialog.</summary>
public sealed class BoostData(BoostData.BoostProperty[] boost_properties)
{
    public enum TimeJumpId
    {
        OneDay = 0,
        SevenDay = 1,
        FourteenDay = 2,
        ThirtyDay = 3,
    }

    public int GetSize() => boost_properties.Length;

    public BoostProperty GetBoost(int index) => boost_properties[index];

    /// <param name="icon">The path of the offer's picture.</param>
    public sealed record BoostProperty(TimeJumpId time_jump_id, string icon, int price_diamonds);
}
