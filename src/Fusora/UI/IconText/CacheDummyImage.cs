namespace Fusora.UI.IconText;

/// <summary>The click area of one line of a link.</summary>
sealed class CacheDummyImage : CacheItem
{
    public Button Button => Go.Require<Button>();

    protected override string GetPoolPath() => "EmojiTextPool/DummyImage";
}
