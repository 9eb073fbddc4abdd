/*
 * Switches the face's object on and off, besides the parking that CacheItem does.
 */
namespace Fusora.UI.IconText;

/// <summary>An animated face.</summary>
sealed class CacheEmoji : CacheItem
{
    public override void SetActive(bool active)
    {
        base.SetActive(active);
        Go.Active = active;
    }

    protected override string GetPoolPath() => "EmojiTextPool/Emoji";
}
