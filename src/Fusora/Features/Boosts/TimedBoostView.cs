using Fusora.Core.Money;
using Fusora.Game.Player;
using Fusora.Sdk;

namespace Fusora.Features.Boosts;

/// <summary>The dialog of a timed boost. Open or not, it passes the timer on to the boost's HUD badge.</summary>
public abstract class TimedBoostView
{
    public Label _TextProcessTime = null!;

    protected event Action<bool>? StateChanged;

    protected event Action<string>? TimeChanged;

    /// <summary>True while the dialog is shown.</summary>
    public bool IsEnable => Root.Active;

    protected abstract SceneObject Root { get; }

    protected abstract int SecondsLeft { get; }

    /// <summary>The operation code under which an opening is reported.</summary>
    protected abstract string ClickCode { get; }

    public virtual void EnableHub()
    {
        Root.Active = true;
        GameSdkHelper.StatisticsFor103(ClickCode, "", "", $"{PlayerData.Level}");
    }

    public void DisableHub() => Root.Active = false;

    public virtual void UpdateTimeProcess()
    {
        string time = Helper.ConvertToCountdown(SecondsLeft);
        _TextProcessTime.Text = time;
        TimeChanged?.Invoke(time);
    }

    public void EnableTimeProcess() => StateChanged?.Invoke(true);

    public void DisableTimeProcess() => StateChanged?.Invoke(false);

    public void ShowState(bool running)
    {
        if (running)
            EnableTimeProcess();
        else
            DisableTimeProcess();
    }
}
