/*
 * Feeds the auto-merge badge on the HUD: Init sets it from the current state, and the manager's
 * two events then keep its visibility and time text up to date.
 */
using Fusora.Screens.Hud;

namespace Fusora.Features.Boosts.AutoMerge;

/// <summary>The auto-merge's badge on the HUD.</summary>
public sealed class UIAutoMergeHub(HudButton button) : UITimeSetHub(button)
{
    static AutoMergeManager Boost => AutoMergeManager.InstanceAwake();

    protected override void Init() => OnStateHub(Boost.IsEnableAutoMerge());

    protected override void RegisterHub()
    {
        Boost.RegisterAutoMergeHub(OnStateHub);
        Boost.RegisterAutoMergeTime(OnUpdateTimeHub);
    }

    protected override void UnRegisterHub()
    {
        // The null check skips unregistering when no manager is left.
        AutoMergeManager.Instance?.UnRegisterAutoMergeHub(OnStateHub);
        AutoMergeManager.Instance?.UnRegisterAutoMergeTime(OnUpdateTimeHub);
    }
}
