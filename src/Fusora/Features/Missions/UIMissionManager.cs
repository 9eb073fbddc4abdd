/*
 * Shows the missions in two tabs and keeps a row for each record of MissionManager. From OnCreate
 * until OnDestroyed it listens to two action events: RefreshLayoutMission refills all rows, and
 * UpdateMissionValue changes the one whose mission advanced. EnableHud brings records, texts, tab
 * and dots up to date before it posts the login, and follows the countdown until DisableHud.
 * Claims start in a row, which raises the mask here, and MissionManager lowers it.
 */
using Fusora.Core.Pools;
using Fusora.Core.Singletons;
using Fusora.Core.Utilities;
using Fusora.Game.Config;
using Fusora.Game.Events;
using Fusora.Game.Shell;
using Fusora.Screens.Language;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial;
using Fusora.UI.Controls;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Events.ActionEnums;

namespace Fusora.Features.Missions;

/// <summary>
/// The missions dialog. Its rows follow the missions while it is closed too, because they light the HUD's dot.
/// </summary>
public sealed class UIMissionManager : Singleton<UIMissionManager>, IDialog, IMask
{
    /// <summary>
    /// The tab numbers index both buttons and pages, in the order in which MissionLayout fills
    /// them.
    /// </summary>
    public const int DailyTab = 0;
    public const int AchievementTab = 1;

    public SceneObject _TransformHub = null!;
    public SceneObject _Mask = null!;
    public Label label_daily_quest = null!;
    public Label _OutOfDailyQuest = null!;
    public Label _TextTimeDailyReset = null!;
    public ISceneNode _DailyTip = null!;
    public ISceneNode _AchievementTip = null!;

    /// <summary>By tab.</summary>
    public TwoIconButton[] buttons = [];

    /// <summary>By tab.</summary>
    public ScrollView[] pages = [];

    /// <summary>
    /// Holds the rows of both tabs, the daily ones first, in the order of GetMissionDatas. Moving a
    /// row on screen does not change its place here.
    /// </summary>
    readonly List<MissionItems> _DailyMissionItems = [];
    /// <summary>
    /// Counts the rows shown by the last refill, on both tabs together.
    /// </summary>
    int _QuantityDailyQuest;
    int _tab;
    bool IsEnableNoticeOutOfDailyQuest;

    /// <summary>The first daily quest, which the tutorial has the player claim.</summary>
    public MissionItems FirstRow => _DailyMissionItems[0];

    static MissionManager Missions => MissionManager.Instance;

    public void EnableHud()
    {
        this.OpenDialog(_TransformHub);
        // Comes before RefreshLanguage, which refills the rows, so that a change to the cash
        // achievements is visible in this opening.
        Missions.UpdateAchievementData();
        RefreshLanguage();
        SetButton(DailyTab);
        RefreshTips();
        RegisterMissionEvent();
        // The login travels over the mission bus and comes back through OnUpdateMissionValue, so
        // the rows have to be filled by now.
        this.PostMissionEvent(MissionId.Login);
        // A claim may have left the mask up when the dialog was last closed.
        HideMask();
        // Comes last because SetButton scrolls to the top and the login can move rows, while the
        // tutorial needs the first quest's row in view.
        ShowTutorial();
    }

    /// <summary>
    /// Takes off the countdown handler that EnableHud added, so each opening needs its closing. The
    /// action events stay registered, and the rows go on following the missions.
    /// </summary>
    public void DisableHud()
    {
        this.CloseDialog(_TransformHub);
        UnRegisterMissionEvent();
    }

    public void Close()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        DisableHud();
    }

    public void ShowMask() => _Mask.Active = true;

    public void HideMask() => _Mask.Active = false;

    public void OnTouchTab(int index)
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        SetButton(index);
    }

    /// <summary>Shows a tab, from its top.</summary>
    public void SetButton(int index)
    {
        _tab = index;
        // Each tab gets 1 when it is the chosen one and 0 otherwise: index 0 gives the achievement
        // tab 0 and the daily tab 1.
        buttons[AchievementTab].SetIcon(index);
        buttons[DailyTab].SetIcon(1 - index);
        MathHelper.ShowArrayObj(pages, index);
        pages[index].JumpTo(0);
        RefreshTitle();
    }

    /// <summary>Brings the tabs' dots and the HUD's up to date.</summary>
    public void RefreshTips()
    {
        RefreshTabDots();
        this.PostActionEvent(ActionID.RefreshUICompleteMission);
    }

    /// <summary>Writes every text anew, and with that the rewards, whose coins grow with the player's profit.</summary>
    public void RefreshLanguage()
    {
        _OutOfDailyQuest.Text = ApplicationLanguage.Text_daily_quest_will_back;
        RefreshTitle();
        InitDailyMission();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterActionEvent(ActionID.RefreshLayoutMission, OnRefreshLayoutMission);
        this.RegisterActionEvent(ActionID.UpdateMissionValue, OnUpdateMissionValue);
        // Fills the rows at once, because MissionManager may have built its missions before this
        // began to listen.
        OnRefreshLayoutMission();
    }

    protected override void OnDestroyed()
    {
        this.RemoveActionEvent(ActionID.RefreshLayoutMission, OnRefreshLayoutMission);
        this.RemoveActionEvent(ActionID.UpdateMissionValue, OnUpdateMissionValue);
        base.OnDestroyed();
    }

    void ShowTutorial()
    {
        var tutorial = UITutorialManager.Instance;
        if (!tutorial.NeedShowTip(TutorialSteps.ClaimMission))
            return;

        pages[DailyTab].JumpTo(FirstRow);
        // Hands over the row's own click handler, so a claim made in the tutorial takes the same
        // path as one from the button.
        tutorial.ShowTutorial(TutorialSteps.ClaimMission, Highlights.ClaimButton, FirstRow.OnTouchReceiveReward);
    }

    void RefreshTitle() => label_daily_quest.Text = _tab == DailyTab
        ? ApplicationLanguage.Text_label_daily_quest
        : ApplicationLanguage.Text_label_normal_quest;

    void RefreshTabDots()
    {
        _DailyTip.Object.Active = Missions.IsHaveDailyMissionCompleted();
        _AchievementTip.Object.Active = Missions.IsHaveAchieveMissionCompleted();
    }

    void RegisterMissionEvent()
    {
        Missions.OnUpdateTime += InstanceOnOnUpdateTime;
        // Writes the current time straight away, since the event comes only with the next second
        // of a running countdown.
        InstanceOnOnUpdateTime(Missions.GetTimeDailyQuest());
    }

    void UnRegisterMissionEvent() => Missions.OnUpdateTime -= InstanceOnOnUpdateTime;

    void InstanceOnOnUpdateTime(string text) => _TextTimeDailyReset.Text = text;

    /// <summary>
    /// The payload is ignored and all rows are refilled, whichever mission was named. The refill
    /// comes first because the notice depends on the number of rows it counts.
    /// </summary>
    void OnRefreshLayoutMission(object? _ = null)
    {
        InitDailyMission();
        RefreshOutOfDailyQuest();
    }

    void OnUpdateMissionValue(object? payload)
    {
        // The payload is the mission's id as a boxed int, the form in which MissionManager posts
        // it.
        var id = (MissionId)(int)payload!;
        if (Missions.GetMissionData(id) is not { } mission)
            return;

        _DailyMissionItems.Find(row => row.GetId() == id)?.SetProcess(mission.Quantity).RefreshStatus(mission.HasGet);
        // The tab dots are skipped while the dialog is closed, because EnableHud refreshes them.
        // The HUD is told by the row itself when it becomes ready.
        if (_TransformHub.Active)
            RefreshTabDots();
    }

    /// <summary>
    /// Fills the rows. A row always shows the record with its index, wherever in its list it has moved.
    /// </summary>
    void InitDailyMission()
    {
        var records = Missions.GetMissionDatas();
        // Rows are only added, and a row's tab is settled by its index as it is made: with 6 daily
        // quests, rows 0 to 5 go to the daily tab and row 6 starts the achievements.
        while (_DailyMissionItems.Count < records.Length)
            AddRow(_DailyMissionItems.Count < Missions.DailyQuest.Length ? DailyTab : AchievementTab);

        _QuantityDailyQuest = 0;
        for (int i = 0; i < _DailyMissionItems.Count; i++)
        {
            // A row is hidden when it has no record, when its mission is not loaded or when the
            // mission's level is negative.
            if (i < records.Length
                && Missions.GetMissionData(records[i].GetId()) is { MissionProperty.Level: >= 0 } mission)
            {
                Show(_DailyMissionItems[i], mission);
                _QuantityDailyQuest++;
            }
            else
            {
                _DailyMissionItems[i].Disable();
            }
        }
    }

    void AddRow(int tab)
    {
        var row = PoolExtension.GetPool(PoolEnums.PoolId.Mission_Layout)!;
        row.SetParent(pages[tab].Content);
        _DailyMissionItems.Add(row.Require<MissionItems>());
    }

    /// <summary>
    /// The order matters: SetProcess divides by the target set before it, and RefreshStatus
    /// compares the new count and colours the reward cells that SetReward has added.
    /// </summary>
    static void Show(MissionItems row, MissionManager.Mission mission) => row
        .SetId(mission.MissionId)
        .SetDescription(MissionManager.GetDescription(mission.MissionId, mission.MissionProperty))
        .SetQuantityTarget(mission.MissionProperty.QuantityTarget)
        .SetProcess(mission.Quantity)
        .SetIcon(Missions.MissionIcon.GetIcon(mission.MissionId))
        .SetReward(mission.MissionProperty)
        .RefreshStatus(mission.HasGet)
        .Enable();

    void RefreshOutOfDailyQuest()
    {
        bool isEmpty = _QuantityDailyQuest == 0;
        // Goes on only when the state changes. The flag starts as false, which matches the two
        // labels that MissionLayout creates hidden.
        if (isEmpty == IsEnableNoticeOutOfDailyQuest)
            return;

        IsEnableNoticeOutOfDailyQuest = _OutOfDailyQuest.Object.Active = _TextTimeDailyReset.Object.Active = isEmpty;
        // Starts the countdown to the daily reset, which ends by posting RefreshLayoutMission and
        // so brings the rows and this notice up to date.
        if (isEmpty)
            Missions.RefreshTime(true);
    }
}
