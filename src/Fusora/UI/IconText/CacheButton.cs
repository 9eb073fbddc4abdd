/*
 * Gives EmojiText.Create the picture and click target of a button tag.
 */
namespace Fusora.UI.IconText;

/// <summary>A picture that takes clicks.</summary>
sealed class CacheButton : CacheItem
{
    public Image Image => Go.Require<Image>();

    public Button Button => Go.Require<Button>();

    protected override string GetPoolPath() => "EmojiTextPool/Button";
}
