using Fusora.Scenes;

namespace Fusora.Rewards.Slots;

// The two strips, and where the symbols lie on them. The reel and its strips hang from the window's top edge.
public sealed partial class RollLine
{
    /// <summary>How many <see cref="Positions"/> a reel has.</summary>
    public const int PositionCount = 3;

    LayoutRect[] strips = [];
    IReadOnlyList<RollLineItemConfig> RollLineItemConfigs = [];
    Vector2 RollLineItemsCellSize, RollLineItemsCellSpace;
    int DefaultLineFocusItemIndex;
    float RollLinesWindowHeight;

    /// <summary>Counts the swaps; its parity tells which strip is the upper one.</summary>
    int RollCoutner;

    /// <summary>The position below which the lower strip has left the window.</summary>
    float CheckoutPoint;

    /// <summary>The places of the reel and of its two strips.</summary>
    public Vector2[] Positions => [Object.Rect.AnchoredPosition, .. strips.Select(strip => strip.AnchoredPosition)];

    float Pitch => RollLineItemsCellSize.Y + RollLineItemsCellSpace.Y;

    float Period => Pitch * RollLineItemConfigs.Count;

    float PositionOnFirstItemFocus => (RollLineItemsCellSize.Y - RollLinesWindowHeight) / 2;

    float Y
    {
        get => Object.Rect.AnchoredPosition.Y;
        set => Object.Rect.AnchoredPosition = Object.Rect.AnchoredPosition with { Y = value };
    }

    public void ConfigCell(Vector2 size, Vector2 space) =>
        (RollLineItemsCellSize, RollLineItemsCellSpace) = (size, space);

    public void SetRollLineItemConfigs(IEnumerable<RollLineItemConfig> configs) => RollLineItemConfigs = [.. configs];

    public void SetDefaultLineFocusItemIndex(int index) => DefaultLineFocusItemIndex = index;

    public void SetRollLinesWindowHeight(float height) => RollLinesWindowHeight = height;

    /// <summary>Makes the strips anew from the settings, with the default symbol in the window.</summary>
    public void Refresh()
    {
        foreach (var strip in strips)
            strip.Object.DestroyNow();
        strips = [Strip(), Strip()];
        Reset();
    }

    /// <summary>The reel's position that centres a symbol of the first strip.</summary>
    public float GetTargetItemOffset(int index) => PositionOnFirstItemFocus + index * Pitch;

    public void FocusToItem(int index)
    {
        Y = GetTargetItemOffset(index);
        PlaceStrips(Vector2.Zero, new Vector2(0, Period));
    }

    /// <summary>Goes back to earlier <see cref="Positions"/>.</summary>
    public void Restore(ReadOnlySpan<Vector2> positions)
    {
        Object.Rect.AnchoredPosition = positions[0];
        PlaceStrips(positions[1], positions[2]);
    }

    void PlaceStrips(Vector2 first, Vector2 second)
    {
        (strips[0].AnchoredPosition, strips[1].AnchoredPosition) = (first, second);
        RollCoutner = second.Y > first.Y ? 1 : 0;
        CheckoutPoint = Period / 2 - Math.Max(first.Y, second.Y);
    }

    void RollMapIfNecessary()
    {
        if (Y >= CheckoutPoint)
            return;
        CheckoutPoint -= Period;
        var upper = strips[RollCoutner++ % 2];
        strips[RollCoutner % 2].AnchoredPosition = upper.AnchoredPosition + new Vector2(0, Period);
    }

    LayoutRect Strip() => Object.AddChild(Kit.Group("Strip", RollLineItemConfigs.Select(Item))).Rect;

    RollLineItem Item(RollLineItemConfig config, int index)
    {
        var picture = Kit.Picture(RollLineItemsCellSize.X, RollLineItemsCellSize.Y)
            .At(0, -index * Pitch - RollLineItemsCellSize.Y / 2);
        var item = picture.Object.Add(new RollLineItem(picture));
        item.SetItem(config);
        return item;
    }
}
