/*
 * Draws one calendar cell by mapping its weekday place to an entry of the model's sign-in table.
 * UpdateUI picks the entry from the number of days signed, and GetName and GetSpriteIndex then
 * look up that entry's product. Nothing is kept between calls, so a cell changes only when
 * UpdateUI runs again.
 */
using Fusora.Rewards.Prizes.Model;

namespace Fusora.Rewards.Prizes.View;

/// <summary>One day of the week that the sign-in calendar shows.</summary>
public sealed class SignItem : Component
{
    const int CashSprite = 0;
    const int SpinSprite = 1;
    const int OtherSprite = 2;

    public Sprite[] itemSprList = [];
    public Image icon = null!;
    public Animator iconAnimator = null!;
    public Label nameText = null!;
    public Label indexText = null!;
    public SceneObject finishObj = null!;
    public SceneObject todayObj = null!;

    static ProductRewardCtrl Model => ProductRewardCtrl.sInstance;

    /// <param name="index">The item's place in the week, from 0.</param>
    public void UpdateUI(int index)
    {
        const int Week = ProductRewardCtrl.DaysInWeek;

        int signedDays = Model.GetSignDay();
        // Once seven days are signed the cells show entries 7 to 13: with 8 signed, index 0 is
        // entry 7 and finished, index 1 is entry 8 and not.
        int entry = signedDays < Week ? index : index + Week;
        finishObj.Active = entry < signedDays;
        todayObj.Active = iconAnimator.Enabled = entry == Model.GetToSignIndex();
        icon.Scaled(1).Sprite = itemSprList[GetSpriteIndex(entry)];
        indexText.Text = $"{index + 1}";
        nameText.Text = GetName(entry);
    }

    /// <param name="entry">A position in the calendar's table.</param>
    public string GetName(int entry) => Model.signDataList[entry].productID switch
    {
        ProductId.Coins => FloatMsg.GetCoins(),
        ProductId.Cash =>
            FormattableString.Invariant($"${Model.windfallList[ProductRewardPanel.CalendarCashSlot].value}"),
        var productID => Model.Product(productID).Name,
    };

    /// <summary>
    /// Takes a table entry, not a weekday index. The result indexes itemSprList, which therefore
    /// needs three sprites in the order of the constants.
    /// </summary>
    public int GetSpriteIndex(int entry) => Model.signDataList[entry].productID switch
    {
        ProductId.Cash => CashSprite,
        ProductId.OldPhonePiece or ProductId.OneSpin or ProductId.TwoSpins => SpinSprite,
        _ => OtherSprite,
    };
}
