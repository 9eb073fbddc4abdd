/*
 * Shows winners' lines one at a time on two labels that swap places, and holds the coin prize that
 * the rest of the prize code pays. InitContent clears the old state, fills the queue from the name
 * table and shuffles it, while PopText adds later lines. Both end in KeepRunning, which starts the
 * routine that empties the queue. The coin amount is static, so the model can fix and read it
 * without a ticker instance; ResetParam is what replaces it.
 */
using Fusora.Core.Utilities;
using Fusora.Game.Earnings;
using Fusora.Game.Shell;
using Fusora.Rewards.Prizes.Model;
using Fusora.Screens.Language;

namespace Fusora.Rewards.Prizes.View;

/// <summary>The winners ticker. It also fixes the coin prize, so that what is shown is what is paid.</summary>
public sealed class FloatMsg : Component
{
    public const string AppearClip = "Appear";
    public const string DisappearClip = "DisAppear";

    const string RedeemedLine = "prize_ticker_line";
    const int CoinSeconds = 1800;
    const int LinesPerName = 2;
    const int ChipPercent = 20;

    static readonly Wait LineTime = Wait.Seconds(3);
    /// <summary>
    /// Starts true so that the first GetCoins call computes an amount; until then coinValue and
    /// coinUnit are 0.
    /// </summary>
    static bool needReset = true;
    static string coinStr = "";

    public Label headText = null!;
    public Label tailText = null!;

    /// <summary>Fills the ticker until its first line.</summary>
    public SceneObject idleNote = null!;

    readonly List<string> contentList = [];
    Routine? popTimer;
    bool isHeadNext = true;

    public static double coinValue { get; private set; }

    public static int coinUnit { get; private set; }

    static ProductRewardCtrl Model => ProductRewardCtrl.sInstance;

    /// <summary>The text of the coin prize, whose amount holds until the screen is next refreshed.</summary>
    public static string GetCoins()
    {
        if (needReset)
        {
            EarningManager.Instance.GetOfflineReward(CoinSeconds, out double value, out int unit);
            (coinValue, coinUnit, needReset) = (value, unit, false);
            coinStr = Colored(ProductId.Coins, ApplicationLanguage.GetText("prize_coins_amount")
                .Fill(ApplicationManager.Instance.AppendFromUnit(value, unit, 0)));
        }
        return coinStr;
    }

    /// <summary>The line for a win of the player's own.</summary>
    public static string GetUserContent(int productID, int windfallIndex)
    {
        // The index is read only for cash, where it must be a valid position in windfallList. A
        // slot that pays tokens is renamed here, before the switch, so it gets the product's name
        // instead of a dollar amount.
        if (productID == ProductId.Cash && Model.windfallList[windfallIndex].PaysTokens)
            productID = ProductId.Token;

        return Line(Literal(Model.GetUserName()), productID switch
        {
            ProductId.Coins => GetCoins(),
            ProductId.Cash => Colored(productID, " " + Model.windfallList[windfallIndex].Dollars),
            _ => Describe(productID, () => GetRewardPuzzleCount(productID)),
        });
    }

    /// <summary>
    /// Reads the amount cached for this spin, drawing it if none is there yet. After
    /// ClearRewardAmount the same call would draw afresh and could differ from what was granted.
    /// </summary>
    public static string GetRewardPuzzleCount(int productID) => PuzzleCount(Model.GetProductRewardAmount(productID));

    /// <param name="count">Below 0 for everything from <paramref name="start"/> on.</param>
    public static void RandomShuffle<T>(IList<T> list, int start, int count)
    {
        // Walks down from the end, swapping each entry with one at or before it, but not before
        // start. With start 2 and count 3, i takes 4 and 3, so only positions 2 to 4 change.
        for (int i = (count < 0 ? list.Count : start + count) - 1; i > start; i--)
        {
            int j = Rng.Range(start, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public void InitContent()
    {
        ResetParam();
        foreach (string name in Model.nameList)
        {
            for (int i = 0; i < LinesPerName; i++)
                contentList.Add(Line(name, GetRandomContent()));
        }
        RandomShuffle(contentList, 0, -1);
        KeepRunning();
    }

    public void ResetParam()
    {
        contentList.Clear();
        popTimer?.Stop();
        headText.Text = tailText.Text = "";
        idleNote.Active = true;
        // Must be set before GetCoins, which would otherwise return the old text and keep the old
        // amount.
        needReset = true;
        GetCoins();
    }

    /// <summary>
    /// Passing an explicit exclusion list skips the checks for used-up prizes, and no count is
    /// consumed. Luck is left out because it stands for a further draw, not a prize to name.
    /// </summary>
    public string GetRandomContent() => Model.spinWeightList[Model.GetSpinResultID([ProductId.Luck])].productID switch
    {
        ProductId.Coins => GetCoins(),
        ProductId.Cash => GetRandomMoney(),
        var productID => Describe(productID, GetRandomPuzzleCount),
    };

    public string GetRandomMoney() => Colored(ProductId.Cash, " $100");

    public string GetRandomPuzzleCount() =>
        PuzzleCount(MathHelper.GetProbability(ChipPercent) ? CRangeData.Chip : CRangeData.Piece);

    /// <summary>Queues a line to follow the next one.</summary>
    public void PopText(string content)
    {
        // With A, B waiting, C gives A, C, B, and a later D gives A, D, C, B. An empty queue takes
        // the line at position 0.
        contentList.Insert(Math.Min(1, contentList.Count), content);
        KeepRunning();
    }

    public void PlayAppear(Label text) => text.Object.Require<Animator>().Play(AppearClip);

    public void PlayDisAppear(Label text) => text.Object.Require<Animator>().Play(DisappearClip);

    static string Line(string winner, string prize) => ApplicationLanguage.GetText(RedeemedLine).Fill(winner, prize);

    static string PuzzleCount(int tenths) => " *" + CRangeData.PiecesText(tenths);

    /// <summary>
    /// The count is passed as a function so that it is worked out, and possibly drawn, only for a
    /// puzzle.
    /// </summary>
    static string Describe(int productID, Func<string> puzzleCount) =>
        Colored(productID, Model.Product(productID).Name + (ProductId.IsPuzzle(productID) ? puzzleCount() : ""));

    static string Colored(int productID, string text) => $"<color={Model.Product(productID).colorStr}>{text}</color>";

    /// <summary>An empty tag after each opening bracket keeps typed text from forming a tag of its own.</summary>
    static string Literal(string typed) => typed.Replace("<", "<" + Colored(ProductId.Coins, ""));

    void KeepRunning()
    {
        // True when no routine was started or the last has finished, so a running one is left to
        // pick up new lines by itself.
        if (popTimer is not { IsDone: false })
            popTimer = StartRoutine(ShowLines());
    }

    IEnumerator ShowLines()
    {
        // The wait follows the last line too, so a line added during it is shown in turn. Once the
        // queue is empty the routine ends and the last line stays up.
        while (contentList.Count > 0)
        {
            var (coming, going) = isHeadNext ? (headText, tailText) : (tailText, headText);
            isHeadNext = !isHeadNext;
            idleNote.Active = false;
            coming.Text = contentList[0];
            contentList.RemoveAt(0);
            PlayAppear(coming);
            PlayDisAppear(going);
            yield return LineTime;
        }
    }
}
