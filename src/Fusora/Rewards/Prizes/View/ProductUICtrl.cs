using Fusora.Core.Settings;
using Fusora.Core.Utilities;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Events;
using Fusora.Rewards.Prizes.Model;
using static Fusora.Features.Missions.MissionEnums;

namespace Fusora.Rewards.Prizes.View;

/// <summary>Opens and closes the prize screen, and counts its daily tasks whether it is open or not.</summary>
public sealed class ProductUICtrl : Component
{
    const float NotchHeight = 100;

    static readonly (MissionId Event, int TaskID)[] TaskEvents =
    [
        (MissionId.UnlockNewCar, 1),
        (MissionId.BuyItem, 2),
        (MissionId.BuyItem, 3),
        (MissionId.Merge, 4),
        (MissionId.OpenGiftBox, 5),
    ];

    /// <summary>What a notch in the screen pushes down.</summary>
    public SceneObject[] adjustObjs = [];

    public SceneObject content = null!;
    public SceneObject productUICanvas = null!;
    public ProductRewardPanel productUI = null!;

    readonly List<(MissionId Event, Action<object?> Listener)> listeners = [];
    Action? OnHideAction;

    public static ProductUICtrl Instance { get; private set; } = null!;

    /// <summary>A slot on which the developer panel makes every spin stop, or -1.</summary>
    public int testSpinIndex { get; set; } = -1;

    public int giftIndex { get; set; } = -1;

    static ProductRewardCtrl Model => ProductRewardCtrl.sInstance;

    /// <param name="isTip">Whether to point at the free spin.</param>
    public void ShowPanel(Action? onHideAction, bool isTip)
    {
        GameManager.Instance.DisableTouch();
        OnHideAction = onHideAction;
        if (isTip)
            Prefs.Instance.SetBool(KeyDefine.PRODUCT_SPIN_TIP, true);
        Prefs.Instance.SetBool(KeyDefine.PRODUCT_TIP, false);
        ShowPanel();
    }

    /// <summary>Shows the screen as it stands today.</summary>
    public void ShowPanel()
    {
        Model.CheckRefreshDay();
        productUICanvas.Active = true;
        productUI.UpdateUI();
    }

    public void HidePanel()
    {
        GameManager.Instance.EnableTouch();
        productUICanvas.Active = false;
        var onHide = OnHideAction;
        OnHideAction = null;
        onHide?.Invoke();
    }

    public void AddTaskCount(int taskID)
    {
        // Without the rollover first, what is done after midnight would count for yesterday and be wiped.
        int day = Model.GetEnterDay();
        Model.CheckRefreshDay();
        if (Model.GetEnterDay() != day)
            this.PostActionEvent(ActionEnums.ActionID.RefreshProductValue);

        Model.AddTaskCount(taskID);
        if (productUICanvas.Active)
            productUI.UpdateTask();
    }

    protected override void OnCreate()
    {
        Instance = this;
        RegisterEvent();
        if (MathHelper.NeedAdjustForIPX())
            ClearNotch();
    }

    /// <summary>A spin that the game ended before its prize showed is paid now.</summary>
    protected override void OnFirstFrame() => Model.ResumeSpinPrize();

    protected override void OnDestroyed()
    {
        foreach (var (id, listener) in listeners)
            this.RemoveMissionEvent(id, listener);
    }

    void RegisterEvent()
    {
        foreach (var (id, taskID) in TaskEvents)
        {
            Action<object?> listener = _ => AddTaskCount(taskID);
            listeners.Add((id, listener));
            this.RegisterMissionEvent(id, listener);
        }
    }

    void ClearNotch()
    {
        var notch = new Vector2(0, NotchHeight);
        foreach (var part in adjustObjs)
            part.Rect.AnchoredPosition -= notch;
        content.Rect.SizeDelta += notch;
    }
}
