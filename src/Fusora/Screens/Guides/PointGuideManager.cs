using Fusora.Game.Events;
using Fusora.Game.Player;

namespace Fusora.Screens.Guides;

/// <summary>Shows the first guide of its list that applies, and then keeps quiet for a while.</summary>
public sealed class PointGuideManager(PointGuideItem[] _Items) : Component
{
    /// <summary>Guides and tips begin where the tutorial has left off.</summary>
    public const int FromLevel = 6;

    bool _StartGuide;
    float _Interval = 90;

    public static PointGuideManager _Instance { get; private set; } = null!;

    public bool CanGuide() => _StartGuide && PlayerData.Level >= FromLevel;

    /// <summary>When no guide applies it stays ready, and the next change in the game tries again.</summary>
    public void CheckGuide()
    {
        for (int i = 0; i < _Items.Length && CanGuide(); i++)
        {
            if (!_Items[i].CanShowGuide(i + 1))
                continue;

            _StartGuide = false;
            CheckInterval();
        }
    }

    public void CheckInterval() => StartRoutine(KeepQuiet());

    public void TestInterval(float timer) => _Interval = timer;

    public void OnCheckPointGuide(object? _) => CheckGuide();

    /// <param name="payload">The guide's place in the list, from 0.</param>
    public void OnHidePointGuide(object? payload)
    {
        if (payload is int index)
            _Items.ElementAtOrDefault(index)?.HideGuide();
    }

    protected override void OnCreate()
    {
        _Instance = this;
        this.RegisterActionEvent(ActionEnums.ActionID.CheckPointGuide, OnCheckPointGuide);
        this.RegisterActionEvent(ActionEnums.ActionID.HidePointGuide, OnHidePointGuide);
    }

    protected override void OnFirstFrame() => CheckInterval();

    protected override void OnDestroyed()
    {
        this.RemoveActionEvent(ActionEnums.ActionID.CheckPointGuide, OnCheckPointGuide);
        this.RemoveActionEvent(ActionEnums.ActionID.HidePointGuide, OnHidePointGuide);
    }

    IEnumerator KeepQuiet()
    {
        yield return Wait.Seconds(_Interval);
        _StartGuide = true;
        CheckGuide();
    }
}
