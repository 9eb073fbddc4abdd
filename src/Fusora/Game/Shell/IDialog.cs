namespace Fusora.Game.Shell;

/// <summary>A full-screen dialog. Only one is open at a time; see <see cref="DialogProtocol"/>.</summary>
public interface IDialog
{
    /// <summary>Closes it. The shell also calls this when another dialog opens.</summary>
    void DisableHud();

    void EnableHud();
}
