using Fusora.Core.Settings;
using Fusora.Core.Utilities;
using Fusora.Game.Config;
using Fusora.Game.Tables;
using Fusora.Rewards.Prizes.Tables;

namespace Fusora.Rewards.Prizes.Model;

/// <summary>The state behind the prize screen: its tables, its counters, its draws and what they grant.</summary>
public sealed partial class ProductRewardCtrl
{
    const string NoCashSuffix = "_NoWF";
    const string UserNameKey = "product_user_name";

    ProductRewardCtrl()
    {
        signDataList = [.. Variant<Slidepot_ProductSignData>().Select(row => new CSignData(row.id, row.productID))];
        productList =
            [.. Rows<Slidepot_ProductData>().Select(row => new CProduct(row.id, row.nameID, row.amount, row.color))];
        spinWeightList = Weights<Slidepot_ProductSpinData>();
        luckWeightList = Weights<Slidepot_ProductLuckData>();
        giftWeightList = Weights<Slidepot_ProductGiftBoxData>();
        nameList = [.. Rows<Slidepot_NameData>().Select(row => row.name)];
        windfallList = [.. Rows<Slidepot_WindfallData>().Select(ToCashSlot)];
        rangeDataList = [.. Rows<Slidepot_RangeData>().Select(ToPuzzle)];
    }

    /// <summary>Set while the game starts.</summary>
    public static ProductRewardCtrl sInstance { get; private set; } = null!;

    public List<CProduct> productList { get; }

    /// <summary>A cash slot is addressed by its position here.</summary>
    public List<CWindfall> windfallList { get; }

    /// <summary>Entry i is slot i of the wheel.</summary>
    public List<CWeight> spinWeightList { get; }

    public List<CWeight> giftWeightList { get; }

    public List<CWeight> luckWeightList { get; }

    public List<CSignData> signDataList { get; }

    public List<CRangeData> rangeDataList { get; }

    public List<string> nameList { get; }

    public bool isSpining { get; set; }

    public static void Init()
    {
        sInstance = new ProductRewardCtrl();
        sInstance.FixOldData();
        Debug.Log("init ctrl");
    }

    public CProduct Product(int productID) => productList[productID - 1];

    public CRangeData Puzzle(int productID) => rangeDataList[productID - ProductId.FirstPuzzle];

    /// <summary>The tenths collected of a puzzle.</summary>
    public int GetUsedGiftAmount(int productID) => Puzzle(productID).GetHasUsedAmount();

    /// <summary>A puzzle's goal in whole pieces.</summary>
    public int GetTotalGiftAmount(int productID) => Product(productID).amount;

    public int GetGift1Amount() => PrizeCounter.OldPhoneTenths.Value;

    public int GetGift2Amount() => PrizeCounter.OldEarbudsTenths.Value;

    public bool CheckProductAmount(int productID) => Product(productID).IsCanUse();

    /// <summary>The name in the ticker; one is made up for a player who has none, or one that draws nothing.</summary>
    public string GetUserName()
    {
        if (BlankText.IsBlank(Preferences.GetString(UserNameKey, "")))
            SetUserName($"user{Rng.Range(97, 124)}{Rng.Range(97, 124)}{Rng.Range(0, 99)}");
        return Preferences.GetString(UserNameKey, "");
    }

    public void SetUserName(string name) => Preferences.SetString(UserNameKey, name);

    /// <summary>Carries the two puzzles of earlier versions over into today's counters, once.</summary>
    public void FixOldData()
    {
        const int PhonePieces = 6, EarbudsPieces = 11;
        const int PhoneTenths = 98, EarbudsTenths = 198;

        if (TakeOnce("Fix_Old_Product"))
        {
            SplitIntoWins(GetGift1Amount(), PhonePieces, ProductId.OldPhonePiece, ProductId.OldPhoneChip);
            SplitIntoWins(GetGift2Amount(), EarbudsPieces, ProductId.OldEarbudsPiece, ProductId.OldEarbudsChip);
            ResetSpinCount();
            ResetTask();
        }

        if (TakeOnce("Need_New_Product"))
        {
            PrizeCounter.PuzzleTenths(ProductId.PhonePuzzle).Set(Math.Clamp(GetGift1Amount(), 0, PhoneTenths));
            PrizeCounter.PuzzleTenths(ProductId.EarbudsPuzzle).Set(Math.Clamp(GetGift2Amount(), 0, EarbudsTenths));
            ResetSpinCount();
        }
    }

    /// <summary>True the first time an installation asks for the key, and never again.</summary>
    internal static bool TakeOnce(string key)
    {
        if (!Prefs.Instance.GetBool(key, true))
            return false;

        Prefs.Instance.SetBool(key, false);
        return true;
    }

    static void SplitIntoWins(int tenths, int mostPieces, int pieceID, int chipID)
    {
        int pieces = Math.Clamp(tenths / CRangeData.Piece, 0, mostPieces);
        PrizeCounter.Wins(pieceID).Set(pieces);
        PrizeCounter.Wins(chipID).Set(tenths - pieces * CRangeData.Piece);
    }

    static IEnumerable<T> Rows<T>() where T : ExcelData<T>, new()
    {
        ExcelData<T>.Instance.LoadData();
        return ExcelData<T>.Instance.dataMap.Values;
    }

    /// <summary>The rows of a table that has a second file for builds that pay no cash.</summary>
    static IEnumerable<T> Variant<T>() where T : ExcelData<T>, new()
    {
        var table = ExcelData<T>.Instance;
        table.LoadData();
        if (!GameConfig.windfall_reward)
            table.ReloadData(table.fileName + NoCashSuffix);
        return table.dataMap.Values;
    }

    static List<CWeight> Weights<T>() where T : WeightTable<T>, new() =>
        [.. Variant<T>().Select(row => new CWeight(row.productID, row.weight))];

    static CWindfall ToCashSlot(Slidepot_WindfallData row) =>
        new(row.id, row.reward_type, row.value, row.day_limit, row.life_limit, row.active_day, row.reward_id);

    static CRangeData ToPuzzle(Slidepot_RangeData row) => new(row.id, row.productID,
    [
        new RangeData(row.range1_min, row.range1_max, row.range1_weighfull, row.range1_weighchip),
        new RangeData(row.range2_min, row.range2_max, row.range2_weighfull, row.range2_weighchip),
        new RangeData(row.range3_min, row.range3_max, row.range3_weighfull, row.range3_weighchip),
    ]);
}
