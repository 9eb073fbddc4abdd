using Fusora.Core.Loading;
using Fusora.Core.Utilities;
using Fusora.Rewards.CashScreen;
using Fusora.Rewards.Client;
using Fusora.Scenes.Widgets;
using Fusora.Screens.Language;

namespace Fusora.Rewards.Withdrawal;

/// <summary>The withdraw panel: a choice of cash amounts on one side, the exchange of tokens on the other.</summary>
public sealed partial class Withdraw(WindfallMain m_WindfallMain) : Component
{
    const string NoteResource = "windfall_withdraw_note";
    const float UnknownBalance = -1;

    public SceneObject m_CahsPanel = null!, m_TokenPanel = null!, m_OutOfStockText = null!;

    /// <summary>One for each cash goods, each with a label below it.</summary>
    public Toggle[] m_Toggles = [];
    public Label m_TokenRewardText = null!, m_TokenCostText = null!;
    public Button m_WithdrawEnter = null!;

    bool mIsCash;
    GoodsDetail[] mGoodsDetail = [];
    GoodsDetail? mActiveGoodsDetail;

    /// <summary>The name of the balance that the panel was opened from.</summary>
    public string entrance { get; set; } = "";

    static WindfallManager Client => WindfallManager.Instance;

    public static string Format(float value) => StringUtils.FormatMoney(value).Replace(",", "");

    /// <summary>The payout rules in the current language, or as they were first written.</summary>
    public static string LoadNote() =>
        PackagedResources.Load<string>($"{NoteResource}/{ApplicationLanguage.LanguageCode}")?.TrimEnd()
        ?? PackagedResources.Load<string>(NoteResource)?.TrimEnd()
        ?? throw new FileNotFoundException($"Cannot load GameSDK/Resources/{NoteResource}.txt");

    /// <summary>Shows one side with the client's latest goods, and selects the first on offer.</summary>
    public void Reset(bool isCash)
    {
        (mIsCash, mGoodsDetail) = (isCash, Client.GetGoodsDetails());
        m_CahsPanel.Active = isCash;
        m_TokenPanel.Active = false;
        Select(null);
        if (isCash)
            ShowCashGoods();
        else if (mGoodsDetail is [.., { type: AssetType.Token } goods])
            ShowTokenGoods(goods);
    }

    public void OnToggle(Toggle toggle)
    {
        if (toggle.IsOn)
            Select(CashGoodsAt(Math.Max(0, Array.IndexOf(m_Toggles, toggle))));
    }

    public void UpdateEnterButton(float asset, float cost, int stock)
    {
        m_WithdrawEnter.Interactable = asset >= cost && stock > 0;
        m_OutOfStockText.Active = asset >= cost && stock <= 0;
    }

    protected override void OnCreate() => ToggleGroup.Bind(m_Toggles, OnToggle);

    GoodsDetail? CashGoodsAt(int index) =>
        mGoodsDetail.ElementAtOrDefault(index) is { type: AssetType.Cash } goods ? goods : null;

    void ShowCashGoods()
    {
        foreach (var (index, toggle) in m_Toggles.Index())
        {
            var goods = CashGoodsAt(index);
            toggle.Object.Active = goods != null;
            toggle.Object.GetInChildren<Label>(includeInactive: true)!.Text = goods == null ? "" : Format(goods.cost);
            toggle.IsOn = index == 0;
        }
        OnToggle(m_Toggles[0]);
    }

    void ShowTokenGoods(GoodsDetail goods)
    {
        m_TokenPanel.Active = true;
        m_TokenRewardText.Text = Format(goods.reward * Client.dollarToLocal);
        m_TokenCostText.Text = ((int)goods.cost).ToText();
        Select(goods);
    }

    void Select(GoodsDetail? goods)
    {
        mActiveGoodsDetail = goods;
        if (goods == null)
            UpdateEnterButton(UnknownBalance, 0, 0);
        else
            UpdateEnterButton(Client.GetBalance(goods.type, UnknownBalance), goods.cost, goods.stock);
    }
}
