using Fusora.Core.Loading;
using Fusora.Core.Utilities;
using Fusora.Game.Store;
using Fusora.Rewards.Client;
using Key = Fusora.Sdk.Key;

namespace Fusora.Rewards.Scratch;

// What a card looks like: its theme, its prize label and its nine icons.
public sealed partial class Scratchcard
{
    public const int TotalIcons = 9;

    /// <summary>In a dealt grid, the place of the cover's index stands for the extra-coin cell.</summary>
    public const int ExtraCoinCell = 0;

    const int HistoryEntries = 10;
    const int HistoryEntryBits = 6;
    const float DimmedAlpha = 0.55f;

    public Image m_MaskImage = null!, m_MatchIcon = null!, m_PrizeIcon = null!;
    public Label m_PrizeText = null!;
    public ScratchCell[] m_Cells = [];
    public Sprite m_ExtraIcon = null!, m_PrizeTextureCash = null!, m_PrizeTextureToken = null!;

    /// <summary>Each theme is its cover followed by its nine icons.</summary>
    public AssetArray[] m_Themes = [];

    ScratchRule[]? mLotteryRules;
    Sprite?[] mThemeTextures = [];
    int mMatchIconIndex;

    /// <summary>A theme that none of the last ten cards had, or the first when there is no such theme.</summary>
    public static int RandomThemeIndex(int themeCount)
    {
        const long EntryMask = (1 << HistoryEntryBits) - 1;

        long history = GameData.Instance.GetLong(Key.PrefWindfallThemeHistory);
        int[] recent =
        [
            .. Enumerable.Range(0, HistoryEntries)
                .Select(age => (int)((history >> (age * HistoryEntryBits)) & EntryMask) - 1)
                .Where(theme => theme >= 0),
        ];
        int choices = themeCount - recent.Length;
        int theme = choices < 1
            ? 0
            : Enumerable.Range(0, themeCount).Except(recent).ElementAtOrDefault(MathUtil.RandomRange(0, choices));
        GameData.Instance.SetLong(Key.PrefWindfallThemeHistory, (history << HistoryEntryBits) | (theme + 1L));
        return theme;
    }

    /// <summary>The icon of each cell, from 1 to 9. Only the target can appear three times.</summary>
    public static List<int> DealIcons(int target, int matchIconCount, bool withExtraCoins)
    {
        List<int> others =
            [.. Enumerable.Range(1, TotalIcons).Where(icon => icon != target).SelectMany(icon => new[] { icon, icon })];
        MathUtil.RandomShuffle(others);

        List<int> cells = [.. Enumerable.Repeat(target, matchIconCount)];
        if (withExtraCoins)
            cells.Add(ExtraCoinCell);
        cells = [.. cells.Concat(others).Take(TotalIcons)];
        MathUtil.RandomShuffle(cells);
        return cells;
    }

    public void RandomIcons(Sprite?[] themeIcons, int matchIconCount, int extraCoinValue)
    {
        foreach (var (cell, icon) in m_Cells.Zip(DealIcons(mMatchIconIndex, matchIconCount, extraCoinValue > 0)))
        {
            bool isExtra = icon == ExtraCoinCell;
            bool isDimmed = !isExtra && icon != mMatchIconIndex;
            cell.Icon.Sprite = isExtra ? m_ExtraIcon : themeIcons[icon];
            cell.Icon.Greyscale = isDimmed;
            cell.Icon.Alpha = isDimmed ? DimmedAlpha : 1;
            cell.Highlight.Active = icon == mMatchIconIndex;
            cell.ExtraCoinText.Object.Active = isExtra;
            cell.ExtraCoinText.Text = extraCoinValue.ToText();
        }
    }

    void ChooseTheme()
    {
        mThemeTextures = m_Themes[RandomThemeIndex(m_Themes.Length)].textures!;
        mMatchIconIndex = MathUtil.RandomRangeInclusive(1, TotalIcons);
        m_MaskImage.Sprite = mThemeTextures[0];
        m_MatchIcon.Sprite = mThemeTextures[mMatchIconIndex];
    }

    void ShowAward(LotteryAward award)
    {
        bool isCash = award.AwardType == AssetType.Cash;
        float worth = isCash ? Client.LocalToDollar(award.Amount) : award.Amount;
        var rule = (mLotteryRules ??= ScratchRule.LoadSheet()).FirstOrDefault(rule => rule.Covers(isCash, worth));

        // Without a rule the label must not go on promising the previous card's prize.
        var (showsCash, amount) = rule?.DrawLabel(award.Amount, Client.dollarToLocal) ?? (isCash, award.Amount);
        m_PrizeIcon.Sprite = showsCash ? m_PrizeTextureCash : m_PrizeTextureToken;
        m_PrizeText.Text =
            showsCash ? $"{Client.currency} {StringUtils.FormatMoney(amount)}" : StringUtils.FormatToken(amount);
        RandomIcons(mThemeTextures, rule?.TargetIcons ?? 0, rule?.DrawExtraCoins(worth) ?? 0);
    }
}
