/*
 * Shows a won prize in a popup, and for a cash slot also starts the payout. UpdateRewardUI sets
 * the picture, text and notes, then starts PlayReward, which animates the prize and decides when
 * the popup may close. The payout reports back through OnGetWindfallEnd while the popup is open.
 * isShowReward links the two ends: it is set on opening, cleared at the end of PlayReward, and
 * checked by OnCloseShowReward.
 */
using Fusora.Rewards.Prizes.Model;
using Fusora.Rewards.Prizes.Tables;
using Fusora.Screens.Sound;

namespace Fusora.Rewards.Prizes.View;

// The popup that every prize goes through. It covers the whole screen, and the screen cannot close until it ends.
public sealed partial class ProductRewardPanel
{
    public const string AppearClip = "RewardObjAppear";
    public const string LoopClip = "RewardObjLoop";
    /// <summary>
    /// Also the length of each of the two waits in PlayReward, so a prize stays up for at least 2.2
    /// seconds.
    /// </summary>
    public const float ClipSeconds = 1.1f;

    /// <summary>
    /// Negative, so it fails the windfallIndex &gt;= 0 test and no payout starts.
    /// </summary>
    const int NoCashSlot = -1;

    static readonly Wait OneClip = Wait.Seconds(ClipSeconds);

    public SceneObject rewardPanel = null!;
    public Animator rewardAnimator = null!;
    public Image rewardProductImage = null!;
    public Label productName = null!;

    /// <summary>Says of a puzzle prize that it is only a collectible.</summary>
    public SceneObject collectibleNote = null!;

    public SceneObject playMoneyNote = null!;

    /// <summary>True until the popup may be closed.</summary>
    public bool isShowReward { get; private set; }

    /// <summary>Shows a prize that has been granted, or a cash slot, whose payout it starts.</summary>
    /// <param name="payout">The spin's prize that a cash slot pays.</param>
    public void UpdateRewardUI(
        int productID, int windfallIndex = NoCashSlot, bool hasCheck = false, SpinGrant? payout = null)
    {
        isShowReward = true;
        rewardPanel.Active = true;
        collectibleNote.Active = ProductId.IsPuzzle(productID);
        this.PlayAudioSound(AudioEnums.SoundId.LuckyRewardAppear);

        // Cash needs both a product without a name of its own and a slot to pay from. A signed
        // cash day passes slot 0 and qualifies; a puzzle has a name and does not.
        bool paysCash = Model.Product(productID).nameID <= 0 && windfallIndex >= 0;
        playMoneyNote.Active = paysCash;
        // A slot may pay tokens instead of dollars, and then the token's picture stands in for the
        // cash one.
        AdaptProductImage(paysCash && Model.windfallList[windfallIndex].PaysTokens ? ProductId.Token : productID);
        // Cash is left out here because its payout can still be refused; OnGetWindfallEnd
        // announces it on success.
        if (productID is not (ProductId.GiftBox or ProductId.Luck or ProductId.Cash))
            floatMsgObj.PopText(FloatMsg.GetUserContent(productID, windfallIndex));

        UpdateMoneyText(paysCash ? GetMoneyText(windfallIndex) : PrizeName(productID));
        Debug.Log("productName " + productName.Text);
        if (paysCash)
            Model.OnGetWindfallReward(windfallIndex, hasCheck, OnGetWindfallEnd, payout);
        // Runs beside the payout and holds the popup open until waitForGetWindfall is false.
        StartRoutine(PlayReward());
    }

    public void UpdateMoneyText(string text) => productName.Text = text;

    /// <summary>
    /// Gives the slot's dollar text, or the token's name when the slot pays tokens.
    /// </summary>
    public string GetMoneyText(int windfallIndex) => Model.windfallList[windfallIndex] is { PaysTokens: false } slot
        ? slot.Dollars
        : Model.Product(ProductId.Token).Name;

    public void AdaptProductImage(int productID)
    {
        var sprite = rewardProductImage.Sprite = SpriteOf(productID);
        // Three kinds of picture have a fixed place and size; the others keep their sprite's own
        // size. The positions are in the units of the popup's stage, which enlarges them.
        var (x, y, size) = productID switch
        {
            ProductId.Token => (-5, 184, new Vector2(130, 130)),
            ProductId.Cash => (-5, 179, new Vector2(200, 220)),
            ProductId.OldEarbudsChip or ProductId.OldEarbudsPiece => (18, 196, new Vector2(236, 246)),
            _ => (-5, 169, sprite.Size),
        };
        rewardProductImage.At(x, y).Sized(size.X, size.Y);
    }

    /// <summary>A payout that the service refused has given its spin back.</summary>
    public void OnGetWindfallEnd(bool success, int windfallIndex)
    {
        // Runs on success and on refusal alike, because a refusal changes the number of spins
        // left.
        RefreshSpins();
        if (!success)
            return;

        floatMsgObj.PopText(FloatMsg.GetUserContent(ProductId.Cash, windfallIndex));
    }

    public void OnCloseShowReward()
    {
        // Ignores taps until PlayReward has ended, so a payout in progress keeps its popup.
        if (isShowReward)
            return;

        this.PlayAudioSound(AudioEnums.SoundId.ClaimReward);
        rewardPanel.Active = false;
    }

    /// <summary>
    /// Cases are tried from the top: coins get their own text, puzzles get their name with a count
    /// added, and the rest show their plain name.
    /// </summary>
    static string PrizeName(int productID) => Model.Product(productID) switch
    {
        { nameID: LanguageCtrl.CoinsWord } => FloatMsg.GetCoins(),
        { nameID: >= LanguageCtrl.FirstPuzzleWord } puzzle => puzzle.Name + FloatMsg.GetRewardPuzzleCount(productID),
        var product => product.Name,
    };

    IEnumerator PlayReward()
    {
        rewardAnimator.Play(AppearClip);
        yield return OneClip;
        rewardAnimator.Play(LoopClip);
        yield return OneClip;
        // Checked once a frame after both waits, so a slow payout extends the popup and a quick
        // one does not shorten it.
        while (Model.waitForGetWindfall)
            yield return Wait.Frame;

        isShowReward = false;
        // Lifts the shield that OnSignToday put up; after a spin it is already down.
        ShowMask(false);
    }
}
