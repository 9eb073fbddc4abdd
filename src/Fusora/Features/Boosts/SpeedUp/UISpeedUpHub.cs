/*
 * Connects the HUD badge to SpeedUpManager while it is active: state changes go to OnStateHub,
 * countdown text to OnUpdateTimeHub, and Init fetches the state that was set before registering.
 */
using Fusora.Screens.Hud;

namespace Fusora.Features.Boosts.SpeedUp;

/// <summary>The speed-up's badge on the HUD.</summary>
public sealed class UISpeedUpHub(HudButton button) : UITimeSetHub(button)
{
    static SpeedUpManager Boost => SpeedUpManager.InstanceAwake();

    protected override void Init() => OnStateHub(Boost.IsEnableSpeedUp());

    protected override void RegisterHub()
    {
        Boost.RegisterSpeedUpHub(OnStateHub);
        Boost.RegisterSpeedUpTime(OnUpdateTimeHub);
    }

    protected override void UnRegisterHub()
    {
        // A null Instance is skipped, so no manager is created just to unregister.
        SpeedUpManager.Instance?.UnRegisterSpeedUpHub(OnStateHub);
        SpeedUpManager.Instance?.UnRegisterSpeedUpTime(OnUpdateTimeHub);
    }
}
