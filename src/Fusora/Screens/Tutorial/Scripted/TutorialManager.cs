/*
 * Drives the pointing hand and the message board, and keeps track of which script is running.
 * ExecuteTutorial starts a script inside Complete, which saves the result and frees _TutorialId
 * when the script ends. Calls from the game only set flags, and the waiting coroutines poll them.
 * Say and the demonstrations lock and unlock the HUD and the board through SetInteract, so every
 * path that locks them has to reach the matching unlock.
 */
using Fusora.Core.Singletons;
using Fusora.Game.Board;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Guides;
using Fusora.Screens.Sound;
using Fusora.Sdk.Legacy;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Tutorial.TutorialEnums;

namespace Fusora.Screens.Tutorial.Scripted;

/// <summary>
/// The scripted tutorial: a talking car, and a hand that demonstrates actions on the board. It runs only for a
/// save that says it was not completed. This file holds the hand and the message board.
/// </summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public const string _AnimationPress = "Press", _AnimationNormal = "Normal";

    const float HandMoveSeconds = 1;
    const float FadeSeconds = 0.2f;

    public Animator _AnimationHand = null!;
    public PointerHand _TransformHand = null!;
    public SceneObject _TransformBoardMessage = null!;
    public IFadable _PanelMaskMessage = null!;
    public SceneObject _TransformCars = null!;
    public SceneObject _TransformMessagePanel = null!;
    public Label _TextMessageDisplay = null!;

    /// <summary>
    /// Set when the game reports the awaited action; AwaitPlayer clears it before each wait.
    /// </summary>
    bool IsPostCompleted;
    bool IsTapAnyWhere;
    /// <summary>
    /// Seconds without a tap while no script runs, counted by CallToAction.
    /// </summary>
    float _TimeRecall;
    bool _IsShowingMessage;

    /// <summary>Whether an idle player is shown a demonstration now and then.</summary>
    public bool IsAutoTutorials { get; set; }

    /// <summary>The idle seconds before such a demonstration.</summary>
    public float _TimeForRecallBack { get; init; } = 20;

    /// <summary>The script that is running.</summary>
    public TutorialId _TutorialId { get; private set; }

    static GameManager Board => GameManager.Instance;

    static bool IsCovered => ApplicationManager.Instance.IsDialogEnable || UITutorialManager.Instance.IsShowing;

    public void ExecuteTutorial(TutorialId id)
    {
        // A second call for the running script is ignored, so it does not start twice.
        if (id == _TutorialId)
            return;

        var script = ScriptOf(id);
        // HowToTouchItemBack has no script but is still remembered, so that PostCompleted can
        // match it. Other ids without a script leave None.
        _TutorialId = script != null || id == TutorialId.HowToTouchItemBack ? id : TutorialId.None;
        if (script != null)
            StartRoutine(Complete(script));
    }

    public void ExecuteMessage(string[] message) => StartRoutine(Say(message));

    public void SetHandPress(Vector2 position) => ShowHand(position, _AnimationPress);

    public void SetHandNormal(Vector2 position) => ShowHand(position, _AnimationNormal);

    public void SetHandMoving(Vector2 from, Vector2 to)
    {
        SetHandNormal(from);
        // Repeats the drag without end, until DisableHand or the next ShowHand kills the tween.
        _TransformHand.TweenPosition(to, HandMoveSeconds).SetLoops(Tween.Forever);
    }

    public void DisableHand() => _TransformHand.Hidden().KillTweens();

    public void SetStateCompleted(bool state) => IsPostCompleted = state;

    /// <summary>
    /// Only the running script's id counts. While HowToMerge runs, a report for HowToTouchBox
    /// leaves the flag as it was and does not clear it.
    /// </summary>
    public void PostCompleted(TutorialId id) => IsPostCompleted |= id == _TutorialId;

    public void PostTapAnyWhere() => (IsTapAnyWhere, _TimeRecall) = (true, 0);

    public void OnCompletedTutorial()
    {
        // The id is saved and recorded before it is reset. Back at None, the same script can be
        // started again and the idle seconds count on.
        PlayerData.SaveTutorial(_TutorialId, true);
        AnalyticsManagerExtension.RecordCompletedTutorial(_TutorialId);
        _TutorialId = TutorialId.None;
    }

    protected override void OnFirstFrame() => StartRoutine(CallToAction());

    protected override void OnDestroyed()
    {
        // Lets the loop in CallToAction end at its next check.
        IsAutoTutorials = false;
        base.OnDestroyed();
    }

    void ShowHand(Vector2 position, string clip)
    {
        // A drag that still loops would pull the hand away from its new place.
        _TransformHand.KillTweens();
        _TransformHand.Object.Active = true;
        _TransformHand.PointAt(position);
        _AnimationHand.Play(clip);
    }

    void SetInteract(bool hud, bool board)
    {
        this.PostActionEvent(ActionID.SetStateInteractUI, hud);
        this.PostActionEvent(ActionID.SetStateInteractGame, board);
    }

    IEnumerator Complete(IEnumerator script)
    {
        // A script whose demonstrations were all skipped also gets here, and so counts as
        // completed.
        yield return script;
        OnCompletedTutorial();
    }

    /// <summary>Shows each text on the message board until the player taps.</summary>
    IEnumerator Say(params string[] texts)
    {
        // Messages take turns: a second call waits here until the first has closed the board. No
        // yield lies between this check and setting the flag, so two waiting calls cannot both
        // pass.
        while (IsCovered || _IsShowingMessage)
            yield return Wait.Frame;

        _IsShowingMessage = true;
        SetInteract(hud: false, board: false);
        _TransformBoardMessage.Active = true;
        _PanelMaskMessage.Alpha = 0;
        _PanelMaskMessage.TweenAlpha(1, FadeSeconds);
        _TransformCars.Scaled(0).TweenScale(1, FadeSeconds).SetEase(Ease.OutBack);
        foreach (string text in texts)
        {
            _TextMessageDisplay.Text = text;
            this.PlayAudioSound(AudioEnums.SoundId.ItemTouchTalk);
            yield return _TransformMessagePanel.Scaled(0).TweenScale(1, FadeSeconds).SetEase(Ease.OutBack);
            // Cleared after the panel has popped in, so a tap during those 0.2 seconds does not
            // skip the text.
            IsTapAnyWhere = false;
            yield return Wait.Until(() => IsTapAnyWhere);
        }

        _PanelMaskMessage.TweenAlpha(0, FadeSeconds);
        yield return _TransformCars.TweenScale(0, FadeSeconds).SetEase(Ease.InBack);
        _TransformBoardMessage.Active = _IsShowingMessage = false;
        SetInteract(hud: true, board: true);
    }
}
