using Fusora.Core.Singletons;
using Fusora.Features.Missions;
using Fusora.Game.Economy;
using Fusora.Game.Shell;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Features.Invest;

/// <summary>The investment dialog and its HUD badge. One project runs at a time, also with the game closed.</summary>
public sealed class UIInvestManager(Func<InvestItems> _ItemPrefab) : Singleton<UIInvestManager>, IDialog
{
    public SceneObject _InvestBoard = null!;
    public ISceneNode _ItemContainer = null!;

    readonly InvestItemData _InvestItemData = EconomyTables.Instance.Investments;
    readonly List<InvestItems> _InvestItems = [];

    public MissionItemSkin _InvestItemSkin { get; init; } = null!;

    static HudButton Badge => UIGameManager.Instance.InvestButton;

    public void EnableHud()
    {
        this.OpenDialog(_InvestBoard);
        RefreshAllData(show: true);
    }

    public void DisableHud()
    {
        _InvestItems.ForEach(row => row.Show(false));
        this.CloseDialog(_InvestBoard);
    }

    public void Close()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    public void RefreshTime() => _InvestItems.ForEach(row => row.RefreshTime());

    public void RefreshAllData(bool show)
    {
        foreach (var row in _InvestItems)
        {
            row.RefreParams();
            row.Show(show);
        }
    }

    /// <summary>Catches up with the time for which the game was paused.</summary>
    public void RefreshAllData()
    {
        RefreshTime();
        _InvestItems.ForEach(row => row.RefreParams());
    }

    public bool IsInvesting() => _InvestItems.Exists(row => row.IsInvesting());

    public bool CanCollect() => _InvestItems.Exists(row => row.IsInvesting() && row.CanCollect());

    public void SaveAllData() => _InvestItems.ForEach(row => row.SaveIncome());

    /// <summary>Shows a countdown on the HUD or, with no text, the button's caption.</summary>
    public void UpdateTime(string? text)
    {
        bool running = !string.IsNullOrEmpty(text);
        Badge.Countdown.Text = text ?? "";
        Badge.Countdown.Object.Active = running;
        Badge.Caption.Object.Active = !running;
    }

    /// <summary>The dot that says a payout is waiting.</summary>
    public void ShowTip(bool show) => Badge.Dot.Active = show;

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int i = 0; i < _InvestItemData.GetSize(); i++)
        {
            // Only a row's card goes into the dialog: the row itself must keep counting while that is hidden.
            var row = Object.AddChild(_ItemPrefab());
            _ItemContainer.With(row._Board);
            row.InitParameters(i, _InvestItemData.GetProperty(i));
            _InvestItems.Add(row);
        }

        RefreshTime();
        RefreshAllData(show: false);
    }
}
