/*
 * Connects the more-cash badge on the HUD to its manager, with one handler for the running state
 * and one for the time text.
 */
using Fusora.Screens.Hud;

namespace Fusora.Features.Boosts.MoreCash;

/// <summary>The more-cash boost's badge on the HUD.</summary>
public sealed class UIMoreCashHub(HudButton button) : UITimeSetHub(button)
{
    static MoreCashManager Boost => MoreCashManager.InstanceAwake();

    /// <summary>
    /// Sets the starting state directly; later changes arrive through the events.
    /// </summary>
    protected override void Init() => OnStateHub(Boost.IsEnableMoreCash());

    protected override void RegisterHub()
    {
        Boost.RegisterMoreCashHub(OnStateHub);
        Boost.RegisterMoreCashTime(OnUpdateTimeHub);
    }

    protected override void UnRegisterHub()
    {
        MoreCashManager.Instance?.UnRegisterMoreCashHub(OnStateHub);
        MoreCashManager.Instance?.UnRegisterMoreCashTime(OnUpdateTimeHub);
    }
}
