namespace Fusora.UI.Dialogs;

/// <summary>Plays the "Shine" clip of the animator beside it, which is to end with <see cref="OnAniFinish"/>.</summary>
public sealed class TargetHighlight : Component
{
    public const string SHINE = "Shine";

    Action? OnAniFinishAction;

    public void Show(Action? onAniFinishAction)
    {
        OnAniFinishAction = onAniFinishAction;
        Object.Require<Animator>().Play(SHINE);
    }

    public void OnAniFinish()
    {
        OnAniFinishAction?.Invoke();
        OnAniFinishAction = null;
    }
}
