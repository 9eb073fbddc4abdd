using Fusora.Core.Settings;
using Fusora.Core.Singletons;
using Fusora.Core.Utilities;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Scenes;
using Fusora.Screens.Hud;
using Fusora.UI.Fitting;

namespace Fusora.Screens.Tutorial;

/// <summary>
/// The overlay that leads a new player through the first steps, with a full-screen tip or a highlight for each. A step
/// is done the moment it is shown, so none comes back after a restart.
/// </summary>
public sealed class UITutorialManager : Singleton<UITutorialManager>, IDialog
{
    /// <summary>Places in <see cref="_WaitDialogOpen"/>.</summary>
    public const int WaitForLevelUp = 0, WaitForRate = 1, WaitForNewCar = 2;

    /// <summary>The one-shot tips beside the numbered steps.</summary>
    public const string ProductTip = "ProductTip", CoinCarTip = "CoinCar";

    public const string _ExtraTip = "ExtraTip_";

    /// <summary>While a dialog is on its way, the board takes no input and starts no step.</summary>
    public readonly bool[] _WaitDialogOpen = new bool[3];

    public SceneObject _TransformHub = null!;
    public Label _FullScreenTip = null!;
    public Image _FullScreenPicture = null!;
    public GuideMask _FullScreenMask = null!;
    public GuideMask _HighlightMaskContent = null!;

    /// <summary>By the numbers in <see cref="Highlights"/>.</summary>
    public Highlight[] _HighlightMask = [];

    /// <summary>Swallows clicks for a moment, so that a double click does not close an unread tip.</summary>
    public Animator _Shield = null!;

    public bool IsShowing => _TransformHub.Active;

    /// <summary>The lesson in the car shop has yet to buy its car; the step is done once its highlight shows.</summary>
    public static bool AwaitsShopPurchase => PlayerData._TutorialStep <= TutorialSteps.BuyInShop;

    public bool NeedWaitDialog() => Array.IndexOf(_WaitDialogOpen, true) >= 0;

    public bool NeedShowTip(int step) => step == PlayerData._TutorialStep;

    public bool NeedShowExtraTip(string tipName) => Prefs.Instance.GetBool(_ExtraTip + tipName, true);

    /// <summary>Does nothing unless it is that step's turn.</summary>
    public void ShowTutorial(int step, string tutorialTip)
    {
        if (!NeedShowTip(step))
            return;

        ShowFullScreenTip(tutorialTip);
        CompleteTip(step);
    }

    /// <summary>Does nothing unless it is that step's turn.</summary>
    public void ShowTutorial(int step, int index, Action? OnClick)
    {
        if (!NeedShowTip(step))
            return;

        ShowHighlightTip(index, OnClick);
        CompleteTip(step);
    }

    /// <summary>Always shows: ask <see cref="NeedShowExtraTip"/> first.</summary>
    public void ShowTutorial(string tipName, int index, Action? OnClick)
    {
        ShowHighlightTip(index, OnClick);
        CompleteTip(tipName);
    }

    /// <summary>Shows the current step if it is one that the board starts and its time has come.</summary>
    public void ShowBoardStep()
    {
        var (step, level, hud) = (PlayerData._TutorialStep, PlayerData.Level, UIGameManager.Instance);
        switch (step)
        {
            case TutorialSteps.Merge:
                ShowTutorial(step, Highlights.StarterCars, null);
                break;
            case TutorialSteps.Buy:
                ShowTutorial(step, Highlights.BuyButton, hud.InteractBuyItems);
                break;
            case TutorialSteps.Enjoy:
                ShowTutorial(step, TipDefine.Tutorial_5);
                break;
            case TutorialSteps.OpenShop when level >= GameConfig.UnlockShopLevel:
                ShowTutorial(step, Highlights.ShopButton, hud.OpenShop);
                break;
            case TutorialSteps.Gift when level >= GameConfig.UnlockMissionLevel:
                ShowTutorial(step, TipDefine.Tutorial_8);
                break;
            case TutorialSteps.OpenMissions:
                ShowTutorial(step, Highlights.MissionsButton, hud.OpenMission);
                break;
            case TutorialSteps.OpenSpeedUp when level >= GameConfig.UnlockSpeedUp:
                ShowTutorial(step, Highlights.SpeedUpButton, hud.OpenSpeedUp);
                break;
        }
    }

    public void ShowFullScreenTip(string tip)
    {
        EnableHud();
        HideAll();
        _FullScreenTip.Text = tip;
        _FullScreenPicture.Sprite = tip == TipDefine.Tutorial_8
            ? Kit.IconSprite("gift")
            : GameData.Instance.ItemNodeIdleImage.GetIcon(PlayerData.LastLevelUnlocked);
        _FullScreenMask.Object.Active = true;
    }

    public void ShowHighlightTip(int index, Action? onClick)
    {
        EnableHud();
        HideAll();
        _HighlightMaskContent.OnClick = onClick;
        MathHelper.ShowArrayObj(_HighlightMask, index);
        _HighlightMaskContent.Object.Active = true;
    }

    public void CompleteTip(int step)
    {
        PlayerData._TutorialStep = step + 1;
        PlayerData.SaveTutorialStep();
        // The slot kept for the shop lesson is free for boxes again.
        if (step == TutorialSteps.BuyInShop)
            UIGameManager.Instance.RefreshRandomRewardCondition();
    }

    public void CompleteTip(string tipName) => Prefs.Instance.SetBool(_ExtraTip + tipName, false);

    /// <summary>In the next frame, moves the hole of a highlight that follows no control to a world position.</summary>
    public void SetPosDelay(int index, Vector2 targetPos) => StartRoutine(MoveHole(index, targetPos));

    public void EnableHud()
    {
        _TransformHub.Active = true;
        _Shield.Object.Active = true;
        _Shield.Play();
        GameManager.Instance.DisableTouch();
    }

    /// <summary>Under an open dialog the board stays locked; the dialog unlocks it when it closes.</summary>
    public void DisableHud()
    {
        if (!ApplicationManager.Instance.IsDialogEnable)
            GameManager.Instance.EnableTouch();
        _TransformHub.Active = false;
    }

    public void HideAll() => _FullScreenMask.Object.Active = _HighlightMaskContent.Object.Active = false;

    /// <summary>A dialog that opens by itself, as after a pause, would cover what the overlay points at.</summary>
    public void GiveWayToDialog() => _TransformHub.Active = false;

    IEnumerator MoveHole(int index, Vector2 targetPos)
    {
        yield return Wait.Frame;
        _HighlightMask[index].Spot = UIConvertHelper.WorldPointToCanvasPoint(_TransformHub, targetPos);
    }
}
