namespace Fusora.Engine.Input;

public enum Key
{
    /// <summary>A phone's back key.</summary>
    Back,

    /// <summary>Clicks the way out of the front dialog, if a click could reach it; see <see cref="Widgets.Widget.AnswersEscape"/>.</summary>
    Escape,
    Backspace,
    Enter,
}
