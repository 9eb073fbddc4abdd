/*
 * Holds up to ten stored layouts of a widget and applies a blend of them on the first frame. Adapt
 * asks ActiveInfos for the filled layouts of the screen's orientation, finds the nearest ratio and
 * its neighbour on the other side of the screen's, and lets LerpedAdapt write the result. Copy,
 * Apply and Clear work on single slots. One index serves Ratios, RatioStrings and m_Infos, so
 * their orders must stay the same.
 */
namespace Fusora.UI.Fitting;

/// <summary>Fits a widget to the screen once, by blending the layouts made for the two nearest aspect ratios.</summary>
public sealed class ScreenAdapter : Component
{
    public const int N = 10;

    const int PerOrientation = N / 2;

    /// <summary>
    /// Width divided by height.
    /// </summary>
    static readonly float[] Ratios = [4 / 3f, 3 / 2f, 16 / 9f, 2, 19 / 9f, 3 / 4f, 2 / 3f, 9 / 16f, 1 / 2f, 9 / 19f];

    static readonly string[] RatioStrings =
        ["4:3\t", "3:2\t", "16:9\t", "2:1\t", "19:9\t", "3:4\t", "2:3\t", "9:16\t", "1:2\t", "9:19\t"];

    bool mAdapted;

    /// <summary>One entry for each ratio: five landscape ones, then five portrait ones.</summary>
    public List<RectInfo?>? m_Infos { get; set; }

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Mathf.Clamp01(t));

    public void Adapt() => Adapt(Screen.Size);

    public void Adapt(Vector2 screen)
    {
        if (mAdapted)
            return;
        // Set before any layout is looked up, so a call that finds none still uses up the one
        // adaptation.
        mAdapted = true;

        // A square screen counts as landscape.
        bool portrait = screen.X < screen.Y;
        var infos = ActiveInfos(portrait);
        float aspect = screen.X / screen.Y;
        if (infos.MinBy(info => Math.Abs(info.ratio - aspect)) is not { } nearest)
            return;

        // Portrait ratios fall along the list and landscape ones rise.
        int step = (nearest.ratio <= aspect) == portrait ? -1 : 1;
        // For a landscape aspect of 1.9 with all slots filled, the nearest is 2, the step is -1
        // and the neighbour is 16/9, giving t = 0.45. Beyond either end of the list there is no
        // neighbour, and the nearest layout is used unblended.
        if (infos.ElementAtOrDefault(infos.IndexOf(nearest) + step) is { } neighbour)
            LerpedAdapt(nearest, neighbour, (aspect - nearest.ratio) / (neighbour.ratio - nearest.ratio));
        else
            LerpedAdapt(nearest, nearest, 0);
    }

    public void LerpedAdapt(RectInfo a, RectInfo b, float t)
    {
        t = Mathf.Clamp01(t);
        // Eases the blend at both ends: 0 and 1 stay put, while 0.45 becomes about 0.43.
        float smooth = t * t * (3 - 2 * t);
        var rect = Object.Rect;
        rect.Pivot = Lerp(a.pivot, b.pivot, smooth);
        Object.LocalScale = Lerp(a.localScale, b.localScale, smooth);
        rect.AnchorMax = Lerp(a.anchorMax, b.anchorMax, smooth);
        rect.AnchorMin = Lerp(a.anchorMin, b.anchorMin, smooth);
        rect.SizeDelta = Lerp(a.sizeDelta, b.sizeDelta, smooth);
        rect.AnchoredPosition = Lerp(a.anchoredPosition, b.anchoredPosition, smooth);
    }

    /// <summary>Stores the widget's present layout as the one for a ratio.</summary>
    public void Copy(int index)
    {
        var rect = Object.Rect;
        // The ratio is not stored here, because ActiveInfos fills it in from Ratios.
        CheckCreateInfos()[index] = new RectInfo
        {
            hasValue = true,
            anchoredPosition = rect.AnchoredPosition,
            sizeDelta = rect.SizeDelta,
            anchorMin = rect.AnchorMin,
            anchorMax = rect.AnchorMax,
            pivot = rect.Pivot,
            localScale = Object.LocalScale,
        };
    }

    public void Apply(int index)
    {
        if (m_Infos?.ElementAtOrDefault(index) is { hasValue: true } info)
            LerpedAdapt(info, info, 0);
        else
            Debug.Log($"No Value for {RatioStrings[index]} in {Object.Name}");
    }

    /// <summary>
    /// Drops only the flag; the old numbers remain but are ignored.
    /// </summary>
    public void Clear(int index) => m_Infos?.ElementAtOrDefault(index)?.hasValue = false;

    protected override void OnFirstFrame() => Adapt();

    List<RectInfo?> CheckCreateInfos()
    {
        m_Infos ??= [];
        // The fillers have hasValue false, so they complete the list without counting as layouts.
        while (m_Infos.Count < N)
            m_Infos.Add(new RectInfo());
        return m_Infos;
    }

    List<RectInfo> ActiveInfos(bool portrait)
    {
        List<RectInfo> active = [];
        // A list of any other length is treated as empty, since a slot's position is what ties it
        // to its ratio.
        if (m_Infos is not { Count: N })
            return active;
        foreach (int index in Enumerable.Range(portrait ? PerOrientation : 0, PerOrientation))
        {
            if (m_Infos[index] is not { hasValue: true } info)
                continue;
            info.ratio = Ratios[index];
            active.Add(info);
        }
        return active;
    }
}
