/*
 * Builds the list of card themes, each an array with the cover at 0 and nine icons at 1 to 9. Load
 * names the themes, Cars and Icons turn them into asset paths, and Theme loads the sprites.
 */
using Fusora.Core.Loading;

namespace Fusora.Rewards.Scratch;

/// <summary>The looks of the scratch card. It takes more than ten, since the last ten never return.</summary>
static class ScratchThemes
{
    /// <summary>
    /// The card's saved history holds positions in this list, so reordering it changes which themes
    /// count as recent.
    /// </summary>
    public static AssetArray[] Load() =>
    [
        Cars("town", "side", first: 1),
        Cars("patrol", "side", first: 8),
        Cars("luxury", "side", first: 15),
        Cars("fantasy", "side", first: 22),
        Cars("rally", "top", first: 1),
        Cars("night_race", "top", first: 22),
        Icons("treasure", "chest", "coin_bag", "coin_pile", "diamond", "trophy", "star", "gift", "shield", "bell"),
        Icons("garage", "wrench", "fuel", "garage", "speedometer", "battery", "settings", "shield", "star", "clock"),
        Icons("party", "gift", "bell", "music", "heart", "star", "trophy", "prizes", "open_box", "chat"),
        Icons("space", "rocket", "star", "offline", "speed_up", "language", "battery", "diamond", "shield", "clock"),
        Icons("gems", "diamond", "diamond_chest", "heart", "star", "coin", "trophy", "shield", "gift", "bell"),
        Icons("fair", "wheel", "shop", "music", "prizes", "gift", "trophy", "heart", "calendar", "rocket"),
    ];

    /// <summary>
    /// Takes nine consecutive levels: first 8 gives 08 to 16, sharing 08 and 09 with the set from
    /// 1.
    /// </summary>
    static AssetArray Cars(string cover, string view, int first) =>
        Theme(cover, Enumerable.Range(first, Scratchcard.TotalIcons).Select(level => $"art/cars/{view}_{level:00}"));

    /// <summary>
    /// Needs nine names, because a card deals icon numbers up to 9.
    /// </summary>
    static AssetArray Icons(string cover, params string[] icons) =>
        Theme(cover, icons.Select(icon => "art/icons/" + icon));

    static AssetArray Theme(string cover, IEnumerable<string> icons) =>
        new([.. icons.Prepend("art/cash/cover_" + cover).Select(Sprite.Load)]);
}
