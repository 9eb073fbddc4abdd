/*
 * Fills a prize popup from a RewardContent: the type picks the icon and number format, and Display
 * writes both to the widgets. The widget references must be assigned before content is set or the
 * panel is shown. Showing starts the particles and a sound, and collecting passes the stored
 * callback to Answer.
 */
using System.Globalization;
using Fusora.Rewards.Client;
using Fusora.Screens.Sound;

namespace Fusora.UI.Dialogs;

/// <summary>Shows a prize of cash or tokens. It is the collect callback that closes the panel.</summary>
public sealed class RewardPanel : Dialog
{
    public enum RewardType { Cash, Token }

    public Sprite CoinIconRes { get; init; } = null!;
    public Sprite CashIconRes { get; init; } = null!;
    public Label NumberTextRef { get; set; } = null!;
    public Image IconImageRef { get; set; } = null!;
    public ParticleEmitter RewardParticleRef { get; set; } = null!;
    public Action? OnClickCollectAction { get; set; }

    public void SetRewardContent(RewardContent content)
    {
        // Tokens are rounded and grouped, so 1234.6 reads "1,235"; cash keeps up to seven
        // significant digits, ungrouped, after the currency. The invariant culture keeps
        // separators independent of the device's language.
        if (content.Type == RewardType.Token)
            Display(CoinIconRes, content.Number.ToString("N0", CultureInfo.InvariantCulture));
        else if (content.Type == RewardType.Cash)
            Display(CashIconRes, string.Create(CultureInfo.InvariantCulture, $" {GetCurrency()} {content.Number:G7}"));
    }

    public string GetCurrency() => WindfallManager.Instance.currency;

    public void SetOnClickCollectListener(Action? action) => OnClickCollectAction = action;

    public void OnClickCollect() => Answer("click_money", OnClickCollectAction);

    public override void OnShow()
    {
        RewardParticleRef.Play();
        AudioManager.Instance.PlaySound("reward_popup");
    }

    void Display(Sprite icon, string amount)
    {
        IconImageRef.Sprite = icon;
        IconImageRef.Rect.Size = icon.Size;
        NumberTextRef.Text = amount;
    }

    public readonly record struct RewardContent(RewardType Type, float Number);
}
