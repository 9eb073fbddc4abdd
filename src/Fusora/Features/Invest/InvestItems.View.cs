/*
 * Draws one project's card from the state kept in the other half of the class. CurrentPhase boils
 * the saved running flag, the time left and the day's starts down to one value, and RefreshUI
 * turns that into a visible button and a skin. The one-second countdown goes through ShowTimeLeft
 * alone, which updates the card and the HUD badge without redrawing the rest.
 */
using Fusora.Core.Money;
using Fusora.Core.Utilities;
using Fusora.Game.Shell;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Features.Invest;

// The project's card in the dialog.
public sealed partial class InvestItems
{
    const int LongestEarningText = 6;

    public Image _Board = null!;
    public Image _Icon = null!;

    /// <summary>One for each <see cref="Phase"/>, in that order.</summary>
    public ChunkyButton[] _Buttons = [];

    public Label _ItemName = null!;
    public Label _IncomeValue = null!;
    public Label _CountDown = null!;
    public Label _RemainVideoCount = null!;
    public ProgressBar _CountDownProcess = null!;

    enum Phase
    {
        Start,
        StartByVideo,
        Collect,
        CountingDown,
        UsedUp,
    }

    /// <summary>
    /// The values are indexes into the skins that InvestLayout builds, so both orders must change
    /// together.
    /// </summary>
    enum Skin
    {
        UsedUp,
        Available,
        Running,
    }

    /// <summary>
    /// With a VideoCount of 3 and one start today this gives 2. Normal projects count their starts
    /// too, but are not limited by it.
    /// </summary>
    int StartsLeft => itemProperty.VideoCount - investCount;

    string StartsLeftText => (StartsLeft == 1 ? "invest_time_left" : "invest_times_left").Localize().Fill(StartsLeft);

    /// <summary>
    /// Running is tested first, so a video project on its last start of the day still gets to
    /// Collect; it turns to UsedUp only after that.
    /// </summary>
    Phase CurrentPhase =>
        IsInvesting() ? (CanCollect() ? Phase.Collect : Phase.CountingDown)
        : itemProperty.ItemType == InvestItemData.InvestType.Normal ? Phase.Start
        : StartsLeft > 0 ? Phase.StartByVideo
        : Phase.UsedUp;

    public void Show(bool show) => _Board.Object.Active = show;

    /// <summary>The payout, with decimals if there is room for them.</summary>
    public string GetEarning()
    {
        string text = ApplicationManager.Instance.AppendFromCashUnit(incomeValue, incomeUnit, 2);
        return text.Length <= LongestEarningText
            ? text
            : ApplicationManager.Instance.AppendFromCashUnit(incomeValue, incomeUnit, 0);
    }

    public void SetSkin(int index)
    {
        var skin = Manager._InvestItemSkin.GetSkinProperty(index);
        _Board.Sprite = skin.BgIcon;
        // Only these two buttons follow the skin; the others keep the colours they were built
        // with.
        _Buttons[(int)Phase.Start].Swatch = _Buttons[(int)Phase.Collect].Swatch = skin.ButtonIcon;
        _ItemName.Color = _IncomeValue.Color = skin.TextColor;
        _IncomeValue.Text = GetEarning();
    }

    void ShowProject()
    {
        _Board.Object.Name = $"Project{itemIndex}";
        _Icon.Sprite = Sprite.Load(itemProperty.Icon);
        _ItemName.Says(itemProperty.ItemKey);
        ShowCountDown(totalTimer);
    }

    void RefreshUI()
    {
        var phase = CurrentPhase;
        MathHelper.ShowArrayObj(_Buttons, (int)phase);
        if (phase == Phase.StartByVideo)
            _RemainVideoCount.Text = StartsLeftText;

        // A finished project counts as investing until it is collected, so it keeps the running
        // skin.
        SetSkin((int)(IsInvesting() ? Skin.Running : phase == Phase.UsedUp ? Skin.UsedUp : Skin.Available));
    }

    void ShowTimeLeft()
    {
        ShowCountDown(_CurrentTime);
        Manager.UpdateTime(Helper.ConvertToCountdown(_CurrentTime));
    }

    void ShowCountDown(int seconds)
    {
        _CountDown.Text = Helper.ConvertToTime((double)seconds);
        // The cast comes before the division to keep the fraction: with 600 seconds in total and
        // 150 left, the bar stands at 450 / 600 = 0.75.
        _CountDownProcess.FillAmount = (float)(totalTimer - seconds) / totalTimer;
    }
}
