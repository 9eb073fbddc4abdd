using Fusora.Screens.Hud;

namespace Fusora.Features.Boosts;

/// <summary>A boost's badge on its HUD button. It swaps the caption for a countdown while the boost runs.</summary>
public abstract class UITimeSetHub(HudButton button) : Component
{
    readonly SceneObject _TransformIcon = button.Caption.Object;
    readonly Label _TextProcessTimeOnHud = button.Countdown;

    public void OnStateHub(bool on)
    {
        _TransformIcon.Active = !on;
        _TextProcessTimeOnHud.Object.Active = on;
    }

    public void OnUpdateTimeHub(string time) => _TextProcessTimeOnHud.Text = time;

    /// <summary>Reads the boost's state, which may have changed while the badge was hidden.</summary>
    protected abstract void Init();

    protected abstract void RegisterHub();

    /// <summary>When the scene ends, the boost may have gone first.</summary>
    protected abstract void UnRegisterHub();

    protected override void OnActivated()
    {
        RegisterHub();
        Init();
    }

    protected override void OnDeactivated() => UnRegisterHub();
}
