namespace Fusora.Game.Shell;

/// <summary>A screen that can shut out the pointer while it waits for an answer.</summary>
public interface IMask
{
    void ShowMask();

    void HideMask();
}
