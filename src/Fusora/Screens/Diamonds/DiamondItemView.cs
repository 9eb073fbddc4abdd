/*
 * Fills one offer's row and answers its button. Init writes price, value and sale tag, so the
 * labels must be set before it. DoBuy offers a video if CanBuy allows, and OnVideoWatched then
 * grants the diamonds, stores the time and has DiamondManager refresh.
 */
using Fusora.Core.Money;
using Fusora.Game.Events;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Hud;
using Fusora.Screens.Language;
using Fusora.Screens.Sound;
using Fusora.Sdk.Purchases;
using static Fusora.Sdk.Purchases.IapEnums;

namespace Fusora.Screens.Diamonds;

/// <summary>One offer of the diamond shop. With no store, only the one paid by a video can be taken.</summary>
public sealed class DiamondItemView(IAPData _IapData) : Component
{
    public Label _TextPrices = null!;
    public Label _TextValue = null!;
    public Label _TextSalePercents = null!;
    public ISceneNode _TransformSale = null!;

    public bool IsLocked { get; private set; }

    public bool CanBuy => !IsLocked && _IapData.TypeIap == TypeIap.FreeAds;

    public void Init()
    {
        RefreshPrice();
        _TextValue.Text = $"{_IapData.Value}";
        _TextSalePercents.Text = _IapData.DescriptionSalePercent;
        _TransformSale.Object.Active = _IapData.DescriptionSalePercent != "";
    }

    public void RefreshPrice()
    {
        // Other packs keep the caption that DiamondLayout gave their price label.
        if (_IapData.id == IapId.FreePack)
            _TextPrices.Text = FreePrice();
    }

    /// <summary>The free pack's price is a word, and so it names its text in the table.</summary>
    public string FreePrice() => ApplicationLanguage.GetText(_IapData.PriceOffline);

    public void SetStateUnLock(bool state) => IsLocked = !state;

    public void DoBuy()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        if (CanBuy)
            this.OfferVideo(OnVideoWatched);
    }

    void OnVideoWatched()
    {
        Grant();
        // Stored before RefreshTime, so that the manager refreshes with the new time in place.
        PlayerData._LastTimeWatchAdsForFreeDiamonds = Helper.GetUtcTimeString();
        PlayerData.SaveLastTimeWatchAdsForFreeDiamonds();
        DiamondManager.Instance?.RefreshTime();
    }

    void Grant()
    {
        // With effects present, the value goes to them and PlayerData is left alone here.
        // Otherwise the total is raised and saved before the event, so that listeners read the new
        // one.
        if (GameActionManager.Instance is { } effects)
        {
            effects.InstanceFxDiamonds(Vector2.Zero, UIGameManager.Instance.GetPositionHubDiamonds(), _IapData.Value);
            return;
        }

        PlayerData.Diamonds += _IapData.Value;
        PlayerData.SaveDiamonds();
        this.PostActionEvent(ActionEnums.ActionID.RefreshUIDiamonds);
    }
}
