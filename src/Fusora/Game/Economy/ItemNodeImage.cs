namespace Fusora.Game.Economy;

/// <summary>The picture of each car level.</summary>
public sealed class ItemNodeImage(IconProperty<int>[] rows) : IconTable<int>(rows)
{
    public void SetIcon(int level, Sprite icon) => Find(level)?.Icon = icon;
}
