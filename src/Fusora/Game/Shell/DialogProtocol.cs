using Fusora.Game.Board;

namespace Fusora.Game.Shell;

/// <summary>What every <see cref="IDialog"/> does as it opens and closes.</summary>
public static class DialogProtocol
{
    /// <summary>Closes the dialog that was open, becomes the current one, shows the root and locks the board.</summary>
    /// <param name="root">May be left out when the dialog's view shows itself.</param>
    public static void OpenDialog(this IDialog dialog, ISceneNode? root = null)
    {
        ApplicationManager.Instance.SetDialog(dialog);
        root?.Object.Active = true;
        GameManager.Instance.DisableTouch();
    }

    /// <summary>Stops being the current dialog, hides the root and unlocks the board.</summary>
    public static void CloseDialog(this IDialog dialog, ISceneNode? root = null)
    {
        ApplicationManager.Instance.UnSetDialog(dialog);
        root?.Object.Active = false;
        GameManager.Instance.EnableTouch();
    }
}
