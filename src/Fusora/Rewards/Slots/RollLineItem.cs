/*
 * Copies the id and sprite of a symbol's config to its object and picture, or clears both while
 * there is no config.
 */
namespace Fusora.Rewards.Slots;

/// <summary>One symbol on a reel's strip.</summary>
public sealed class RollLineItem(Image ImgRef) : Component
{
    public RollLineItemConfig? Config { get; private set; }

    public void SetItem(RollLineItemConfig config)
    {
        Config = config;
        Refresh();
    }

    public void Refresh()
    {
        Object.Name = Config?.id ?? "";
        ImgRef.Sprite = Config?.Img;
    }
}
