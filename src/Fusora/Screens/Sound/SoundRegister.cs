namespace Fusora.Screens.Sound;

/// <summary>Hands its clips to the <see cref="SoundManager"/> when it becomes active.</summary>
public sealed class SoundRegister : Component
{
    public SoundProperties[] soundItems = [];
    public MusicProperties[] musicItems = [];

    /// <summary>Whether the clips are taken back when this becomes inactive.</summary>
    public bool IsAutomaticClear;

    public void Clear()
    {
        if (SoundManager.Instance is not { } manager)
            return;
        Array.ForEach(soundItems, manager.RemoveSound);
        Array.ForEach(musicItems, manager.RemoveMusic);
    }

    protected override void OnActivated()
    {
        if (SoundManager.Instance is not { } manager)
            return;
        Array.ForEach(soundItems, manager.RegisterSound);
        Array.ForEach(musicItems, manager.RegisterMusic);
    }

    protected override void OnDeactivated()
    {
        if (IsAutomaticClear)
            Clear();
    }
}
