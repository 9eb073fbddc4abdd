using Fusora.Engine.Drawing;
using Fusora.Engine.Scenes;

namespace Fusora.Engine.Widgets;

/// <summary>A drawable that fills its object's layout rectangle. By itself it is invisible, and can serve as a hit area.</summary>
public class Widget : Drawable
{
    public LayoutRect Rect => Object.Rect;

    /// <summary>Whether the pointer stops here. Its events then go to the nearest handler at or above this object.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The way out of what it stands on, such as a dialog's close button: Escape clicks it.</summary>
    public bool AnswersEscape { get; set; }

    protected override void OnAttached() => Object.EnsureRect();

    protected internal override void Draw(Painter painter) { }
}
