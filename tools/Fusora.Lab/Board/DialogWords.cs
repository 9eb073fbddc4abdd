using Fusora.Lab.Driver;

namespace Fusora.Lab.Board;

/// <summary>What stands between the player and the board, and the way past it.</summary>
public static class DialogWords
{
    static readonly string[] WaysOut = ["Tutorial/Tip", "Tutorial/Content", "Close"];

    extension(TestGame game)
    {
        /// <summary>Whether a dialog or the tutorial would take a press on the board.</summary>
        public bool BoardIsCovered => game.Runtime.Input.WidgetAt(Vector2.Zero) != null;

        /// <summary>
        /// What to click to get past the front dialog or tutorial step; null while nothing of the kind takes a click.
        /// </summary>
        public SceneObject? WayOut => WaysOut.SelectMany(game.FindAll).FirstOrDefault(game.CanClick);
    }
}
