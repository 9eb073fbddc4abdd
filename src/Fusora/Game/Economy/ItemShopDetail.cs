namespace Fusora.Game.Economy;

/// <summary>How full the speed and earning bars of each car level are, from 0 to 1.</summary>
public sealed class ItemShopDetail(ItemShopDetail.ItemShopProperty[] rows)
{
    static readonly ItemShopProperty Unknown = new(-1, "????", 0, 0);

    public ItemShopProperty GetItem(int level) => rows.Find(level, row => row.Level) ?? Unknown;

    public string GetName(int level) => GetItem(level).Name;

    public float GetSpeed(int level) => GetItem(level).Speed;

    public float GetEarning(int level) => GetItem(level).Earning;

    public sealed record ItemShopProperty(int Level, string Name, float Speed, float Earning);
}
