namespace Fusora.Screens.Tutorial;

/// <summary>A layer of the tutorial's overlay, with the action that follows when it is closed.</summary>
public sealed class GuideMask : Component
{
    public Action? OnClick { get; set; }

    /// <summary>The overlay is gone before the action runs, so it acts just as the real control does.</summary>
    public void HideMask()
    {
        var action = OnClick;
        Object.Active = false;
        UITutorialManager.Instance.DisableHud();
        action?.Invoke();
    }
}
