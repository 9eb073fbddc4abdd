namespace Fusora.UI.Dialogs;

/// <summary>The network-error notice of the screens that are not on the layer stack.</summary>
public sealed class NetErrorPanel : Component
{
    public static NetErrorPanel Instance { get; private set; } = null!;

    public void ShowPanel() => Object.Active = true;

    public void HidePanel() => Object.Active = false;

    protected override void OnCreate()
    {
        Instance = this;
        HidePanel();
    }
}
