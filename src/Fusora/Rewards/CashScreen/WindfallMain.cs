/*
 * Runs the cash-reward layer from its first frame to its destruction. OnShow arranges the screen
 * for the entrance, then either waits for the client to become valid or, on later shows, refreshes
 * its data behind the loading dialog. The two paths end in OnSdkValid and OnRefreshed, which both
 * close that dialog and call OpenEntrance. Listeners for balances, the daily limit and validity
 * last until the layer is destroyed, while the failure listener is held only while it is active.
 */
using Fusora.Core.Utilities;
using Fusora.Rewards.Client;
using Fusora.Rewards.Scratch;
using Fusora.Rewards.Withdrawal;
using Fusora.Scenes.Widgets;
using Fusora.UI.Layers;

namespace Fusora.Rewards.CashScreen;

/// <summary>The cash-reward screen: the balances, the lottery games in tabs, and the withdraw panel.</summary>
public sealed partial class WindfallMain : LayerMain
{
    public const string LayerName = "Windfall";

    /// <summary>The names of its buttons.</summary>
    public const string Back = "back", WithdrawEnter = "withdraw_enter";
    public const string CashInfo = "cash_info", TokenInfo = "token_info";

    /// <summary>
    /// Static, so it counts the shows of all instances together and outlives any one screen.
    /// </summary>
    static int sShowCount;

    /// <summary>The pages, parallel to <see cref="m_Toggles"/>.</summary>
    public SceneObject[] m_Tabs = [];
    public Toggle[] m_Toggles = [];
    public SceneObject m_TabsContainer = null!;
    public Scratchcard m_Scratchcard = null!;
    public Withdraw m_Withdraw = null!;
    public SceneObject m_CashInfo = null!, m_TokenInfo = null!;
    public Label m_CashInfoText = null!, m_TokenInfoText = null!;

    /// <summary>
    /// Has to be set before the layer is pushed, as WindfallUI does, because OnShow reads it.
    /// </summary>
    public WindfallEntrance entrance { get; set; }

    public Action? onClickBackButtonAction { get; set; }

    static WindfallManager Client => WindfallManager.Instance;

    public override void OnShow()
    {
        bool isFirstShow = ++sShowCount == 1;
        WindfallManager.Protocol103("enter");
        // Only the one-sided entrances hide a balance: Cash hides the tokens, while CashAndToken,
        // TokenAndCash and Default keep both.
        m_CashInfo.Active = entrance != WindfallEntrance.Token;
        m_TokenInfo.Active = entrance != WindfallEntrance.Cash;
        m_TabsContainer.Active = entrance == WindfallEntrance.Default;
        // Hiding the panel also defeats the early return in ShowWithdraw, so the same side is
        // reset when it opens again.
        m_Withdraw.Hidden();

        if (!Client.sdkValid)
        {
            ShowLoadingDialog();
            // Restarts the chain if it has stopped.
            Client.AddSdkValidListener(null);
        }
        else if (!isFirstShow)
        {
            ShowLoadingDialog();
            // The last step ignores its argument and hands over to OnRefreshed, which closes the
            // loading dialog.
            WindfallManager.DoActions(
                0, Client.ConfirmBalances, Client.QueryGoods, Client.QueryLottery, _ => OnRefreshed());
        }
    }

    public override void OnClick(SceneObject button)
    {
        switch (button.Name)
        {
            // Must stand before the plain Back case. Only a screen that opened on the games has
            // them to return to; with any other entrance, Back leaves the screen.
            case Back when entrance == WindfallEntrance.Default && m_Withdraw.Object.Active:
                m_Withdraw.Hidden();
                m_TabsContainer.Active = true;
                break;
            case Back:
                onClickBackButtonAction?.Invoke();
                break;
            case CashInfo or TokenInfo:
                ShowWithdraw(button.Name);
                break;
            case WithdrawEnter:
                m_Withdraw.ShowForm();
                break;
        }
    }

    public void UpdateUserAssets()
    {
        m_CashInfoText.Text = $"{Client.currency} {StringUtils.FormatMoney(Client.GetBalance(AssetType.Cash))}";
        m_TokenInfoText.Text = StringUtils.FormatToken(Client.GetBalance(AssetType.Token));
    }

    /// <param name="infoName"><see cref="CashInfo"/> or <see cref="TokenInfo"/>.</param>
    public void ShowWithdraw(string infoName)
    {
        // Pressing the balance whose side is already open keeps the panel as it is instead of
        // resetting it.
        if (m_Withdraw.Object.Active && m_Withdraw.entrance == infoName)
            return;
        m_Withdraw.entrance = infoName;
        m_Withdraw.Reset(isCash: infoName == CashInfo);
        m_Withdraw.Object.Active = true;
        m_TabsContainer.Active = false;
    }

    /// <summary>
    /// A toggle that goes off is ignored, since the one that goes on picks the page: m_Toggles[1]
    /// shows m_Tabs[1], the wheel.
    /// </summary>
    public void OnBottomToggle(Toggle toggle)
    {
        if (toggle.IsOn)
            MathHelper.ShowArrayObj(m_Tabs, Array.IndexOf(m_Toggles, toggle));
    }

    public void OnSdkValid()
    {
        WindfallManager.Protocol103("enter_response_init");
        HideLoadingDialog();
        m_Scratchcard.Init();
        OpenEntrance();
    }

    public void OnDailyLimit() => m_Scratchcard.OnDailyLimit();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Binding comes first, so that switching on the first toggle reaches OnBottomToggle and
        // shows its page, which was built hidden.
        ToggleGroup.Bind(m_Toggles, OnBottomToggle);
        m_Toggles[0].IsOn = true;
    }

    protected override void OnFirstFrame()
    {
        Client.AddOnUserAssetUpdateListener(UpdateUserAssets);
        Client.AddOnDailyLimitListener(OnDailyLimit);
        Client.AddSdkValidListener(OnSdkValid);
    }

    // Failures are the player's to decide only while there is a screen to ask on.
    protected override void OnActivated() => Client.onFailedListener = ShowFailedDialog;

    protected override void OnDeactivated()
    {
        // Delegates are equal when target and method are, so this clears only the layer's own
        // listener and leaves one that something else has set since.
        if (Client.onFailedListener == ShowFailedDialog)
            Client.onFailedListener = null;
    }

    protected override void OnDestroyed()
    {
        Client.RemoveOnUserAssetUpdateListener(UpdateUserAssets);
        Client.RemoveOnDailyLimitListener(OnDailyLimit);
        Client.RemoveSdkValidListener(OnSdkValid);
    }

    void OnRefreshed()
    {
        HideLoadingDialog();
        m_Scratchcard.DealIfWaiting();
        OpenEntrance();
    }

    /// <summary>
    /// CashAndToken opens the cash side and TokenAndCash the token side. Default leaves the games
    /// up, which OnShow has already made visible.
    /// </summary>
    void OpenEntrance()
    {
        if (entrance != WindfallEntrance.Default)
            ShowWithdraw(entrance is WindfallEntrance.Cash or WindfallEntrance.CashAndToken ? CashInfo : TokenInfo);
    }
}
