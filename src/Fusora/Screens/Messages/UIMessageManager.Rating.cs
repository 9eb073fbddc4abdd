using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using Fusora.UI.Controls;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;
using static Fusora.Sdk.Legacy.AnalyticsManagerExtension;

namespace Fusora.Screens.Messages;

// The rate dialog is never the shell's current dialog, so that it can open on top of the settings.
public sealed partial class UIMessageManager
{
    public SceneObject transform_rate_hud = null!;
    public StarChanging starContainer = null!;

    public bool IsRateOpen => transform_rate_hud.Active;

    /// <summary>Ignores the text: the panel's own captions follow the language.</summary>
    public void SetRate(string text)
    {
    }

    public void EnableRateHud()
    {
        transform_rate_hud.Active = true;
        GameManager.Instance.DisableTouch();
        starContainer.InitStar();
    }

    /// <summary>Only the highest grade leads on to the store.</summary>
    public void AcceptRate()
    {
        int grade = starContainer.Grade;
        GameSensorsHelper.Track(GameSensorsID.FUSORA_RATE_STAR, SensorDataHelper.NewData("rate_star", grade));
        GameSdkHelper.StatisticsFor103(FUSORA_RATE_STAR, $"{grade}");
        LeaveRate("accept_rate_me");
        PlayerData.IsOpenRate = true;
        if (grade == StarChanging.HighestGrade)
            ApplicationManager.Instance.OpenUrlStore();
    }

    public void CloseRate() => LeaveRate("ignore_rate_me");

    void LeaveRate(string button)
    {
        Dismiss(transform_rate_hud);
        if (!ApplicationManager.Instance.IsDialogEnable)
            GameManager.Instance.EnableTouch();
        RecordTouchButton(button);
    }
}
