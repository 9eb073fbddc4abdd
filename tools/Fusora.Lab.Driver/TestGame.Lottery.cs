namespace Fusora.Lab.Driver;

// The prize wheel and the slot machine.
public sealed partial class TestGame
{
    /// <summary>The tabs of the cash-reward screen.</summary>
    public const string WheelTab = "Dock/wheel", SlotsTab = "Dock/slot_machine";

    public TestGame OpenCashGame(string tab)
    {
        OpenCashScreen().Click(tab);
        Wait(0.3);
        return this;
    }

    /// <summary>Presses the spin button, and plays on until the spin has ended or failed.</summary>
    public void Spin()
    {
        Click("Tabs/Spin");
        AwaitSpin();
    }

    /// <summary>Clicks a dialog's button once it has popped in, and plays on through what follows.</summary>
    public void Answer(string button)
    {
        WaitUntil(() => IsShowing(button));
        Wait(0.6);
        Click(button);
        AwaitSpin();
    }

    public void AwaitSpin()
    {
        Step();
        WaitUntil(() => !IsShowing("LoadingDialog") && !IsShowing("InputObstacle"));
        Step();
    }
}
