using Fusora.Core.Singletons;
using Fusora.Game.Shell;
using Fusora.Screens.Language;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial;

namespace Fusora.Screens.Messages;

/// <summary>The short messages over the board: toasts, notices, forced messages and the request for a rating.</summary>
public sealed class MessageManager(UIMessageManager _UiMessageManager) : Singleton<MessageManager>
{
    const int ToastSeconds = 1;
    const int NoticeSeconds = 2;

    static readonly Wait OneSecond = Wait.Seconds(1);

    readonly Countdown _toast = new();
    readonly Countdown _notice = new();
    Action? _OnCompletedForceMessage;
    Action? OnCloseForceMessage;

    static ref bool IsRatePending => ref UITutorialManager.Instance._WaitDialogOpen[UITutorialManager.WaitForRate];

    /// <summary>A toast that is already showing takes the new text and stays longer.</summary>
    public void ShowMessage(string text)
    {
        _UiMessageManager.SetMessage(text);
        if (Restart(_toast, ToastSeconds, DisableMessageHud))
            _UiMessageManager.EnableMessageHud();
    }

    public void ShowNotice(string text, Sprite? icon)
    {
        _UiMessageManager.SetNotice(text, icon);
        if (!Restart(_notice, NoticeSeconds, DisableNoticeHud))
            return;

        _UiMessageManager.EnableNoticeHud();
        this.PlayAudioSound(AudioEnums.SoundId.NoticeMissionCompleted);
    }

    /// <summary>A message that stays until it is answered.</summary>
    public void ShowForceMessage(string text, bool can_close, Action? onCompleted, Action? onClose)
    {
        _UiMessageManager.SetForceMessage(text);
        _UiMessageManager.SetCloseState(can_close);
        (_OnCompletedForceMessage, OnCloseForceMessage) = (onCompleted, onClose);
        _UiMessageManager.EnableForceHud();
    }

    /// <summary>Asks for a rating, unless the question is already open or on its way.</summary>
    /// <param name="wait">Whether it waits until no dialog is open.</param>
    public void ShowRate(bool wait)
    {
        if (IsRatePending || _UiMessageManager.IsRateOpen)
            return;

        IsRatePending = true;
        StartRoutine(OpenRate(wait));
        _UiMessageManager.SetRate(ApplicationLanguage.Text_description_rate_me);
    }

    public void DisableMessageHud() => _UiMessageManager.CloseMessage();

    public void DisableNoticeHud() => _UiMessageManager.CloseNotice();

    public void DisableForceHud() => _UiMessageManager.DisableForceHud();

    public void DoCompletedForceMessage() => RunOnce(ref _OnCompletedForceMessage);

    public void DoCloseForceMessage() => RunOnce(ref OnCloseForceMessage);

    protected override void OnCreate()
    {
        base.OnCreate();
        _UiMessageManager.Init();
    }

    IEnumerator OpenRate(bool wait)
    {
        do
            yield return Wait.Frame;
        while (wait && ApplicationManager.Instance.IsDialogEnable);

        _UiMessageManager.EnableRateHud();
        IsRatePending = false;
    }

    // Cleared first, so that the callback may itself show the next message.
    static void RunOnce(ref Action? stored)
    {
        var callback = stored;
        stored = null;
        callback?.Invoke();
    }

    /// <summary>True when the countdown was not running, so its panel has to appear.</summary>
    bool Restart(Countdown countdown, int seconds, Action hide)
    {
        countdown.SecondsLeft = seconds;
        if (countdown.IsRunning)
            return false;

        StartRoutine(countdown.Run(hide));
        return true;
    }

    sealed class Countdown
    {
        public int SecondsLeft { get; set; }

        public bool IsRunning { get; private set; }

        public IEnumerator Run(Action ended)
        {
            IsRunning = true;
            while (SecondsLeft > 0)
            {
                SecondsLeft--;
                yield return OneSecond;
            }

            IsRunning = false;
            ended();
        }
    }
}
