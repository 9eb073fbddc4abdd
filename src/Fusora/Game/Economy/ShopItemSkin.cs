using Fusora.Scenes;

namespace Fusora.Game.Economy;

/// <summary>The looks of a car shop row, by index.</summary>
public sealed class ShopItemSkin(ShopItemSkin.ShopItemSkinProperty[] rows)
{
    public ShopItemSkinProperty GetSkinProperty(int index) => rows[index];

    public sealed record ShopItemSkinProperty(Sprite BgIcon, Swatch ButtonIcon);
}
