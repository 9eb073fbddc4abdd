/*
 * Gives EmojiText.Create the Image that receives an icon's sprite.
 */
namespace Fusora.UI.IconText;

/// <summary>An icon.</summary>
sealed class CacheImage : CacheItem
{
    public Image Image => Go.Require<Image>();

    protected override string GetPoolPath() => "EmojiTextPool/Image";
}
