/*
 * Shows the texts of the exchange and turns taps into calls on CocaManager. The five button
 * methods go through Tap for the sound and the manager, which does the sums and writes the amount
 * and the cost back through the two update methods.
 */
using Fusora.Screens.Sound;
using static Fusora.Screens.Language.ApplicationLanguage;

namespace Fusora.Screens.Exchange;

/// <summary>The view of the exchange.</summary>
public sealed class UICocaManager : Component
{
    public SceneObject _TransformHud = null!;

    /// <summary>The amount of fuel. It cannot be typed: only the four buttons change it.</summary>
    public Label _IPValueExchange = null!;

    public Label _TextCost = null!;
    public Label _LabelCurrencyExchange = null!;
    public Label _LabelExchange = null!;
    public Label _LabelMax = null!;
    public Label _LabelMin = null!;

    /// <summary>There is nothing to prepare: each opening writes every text.</summary>
    public void Init()
    {
    }

    /// <summary>
    /// Fills only the fixed captions. The amount and the cost follow from the manager, which calls
    /// MinValue right after this.
    /// </summary>
    public void EnableHud()
    {
        _TransformHud.Active = true;
        RefreshLanguage();
    }

    public void RefreshLanguage()
    {
        _LabelCurrencyExchange.Text = Text_label_currency_exchange;
        _LabelExchange.Text = Text_label_exchange;
        _LabelMax.Text = Text_label_max;
        _LabelMin.Text = Text_label_min;
    }

    /// <summary>
    /// The colour tells whether the cost can be paid: the manager passes blue if it can and red if
    /// not.
    /// </summary>
    public void UpdateTextExchangeValue(string text, Color color) =>
        (_IPValueExchange.Text, _IPValueExchange.Color) = (text, color);

    public void UpdateTextCost(string text) => _TextCost.Text = text;

    /// <summary>
    /// Plays the tap itself because the close button is wired to the manager's DisableHud, which
    /// makes no sound of its own.
    /// </summary>
    public void Close()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        _TransformHud.Active = false;
    }

    public void Minus() => Tap()?.MinusValue();

    public void Plus() => Tap()?.PlusValue();

    public void Max() => Tap()?.MaxValue();

    public void Min() => Tap()?.MinValue();

    public void Exchange() => Tap()?.ExchangeValue();

    /// <summary>
    /// If there is no manager the result is null, and the callers' ?. turns the tap into a sound
    /// with no other effect.
    /// </summary>
    CocaManager? Tap()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        return CocaManager.Instance;
    }
}
