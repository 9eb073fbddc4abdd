/*
 * Polls the client's validity and clears startInit once it holds; the client itself is never
 * started from here.
 */
using Fusora.Core.Singletons;

namespace Fusora.Rewards.Collect;

/// <summary>Watches, at long intervals, for the cash-reward client to become valid.</summary>
public sealed class WindfallInitHelper : MonoSingleTon<WindfallInitHelper>
{
    const float FirstLookSeconds = 60;
    const float LaterLookSeconds = 120;

    /// <summary>True while the watch runs.</summary>
    public bool startInit { get; private set; }

    public override void Init() => startInit = false;

    public void StartInit()
    {
        if (startInit || WindfallHelper.IsWindfallValid())
            return;
        // Set before the routine starts, so a second StartInit during the watch does not add
        // another.
        startInit = true;
        StartRoutine(StartInitWindfall());
    }

    IEnumerator StartInitWindfall()
    {
        yield return Wait.Seconds(FirstLookSeconds);
        // Looks fall at 60, 180, 300 seconds and so on.
        while (!WindfallHelper.IsWindfallValid())
            yield return Wait.Seconds(LaterLookSeconds);
        startInit = false;
    }
}
