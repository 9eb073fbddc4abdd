namespace Fusora.Game.Economy;

/// <summary>A set of numbered pictures to pick from.</summary>
public sealed class ItemsData(IconProperty<int>[] rows) : IconTable<int>(rows)
{
    public IconProperty<int> GetRandom() => Rows[Rng.Range(0, Rows.Length)];
}
