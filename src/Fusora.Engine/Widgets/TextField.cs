using System.Globalization;
using Fusora.Engine.Drawing;
using Fusora.Engine.Input;
using Fusora.Engine.Scenes;

namespace Fusora.Engine.Widgets;

/// <summary>One line of typed text, edited at its end. A click gives it the focus; Enter or a click elsewhere ends it.</summary>
public sealed class TextField : Widget, IClickHandler
{
    const float CaretWidth = 4;

    readonly Label label;
    readonly Label? placeholder;

    /// <param name="label">Shows the text, always literally. The layout places it below this widget.</param>
    /// <param name="placeholder">Shown while the field is empty.</param>
    public TextField(Label label, Label? placeholder = null)
    {
        (this.label, this.placeholder) = (label, placeholder);
        label.Markup = false;
        BlocksPointer = true;
    }

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public string Text
    {
        get => label.Text;
        set
        {
            if (label.Text == value)
                return;
            label.Text = value;
            placeholder?.Enabled = label.Text.Length == 0;
            Changed?.Invoke(label.Text);
        }
    }

    public int MaxLength { get; set; } = 100;

    /// <summary>When set, only the characters it accepts can be typed.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool HasFocus => GameRuntime.Current.Input.FocusedField == this;

    public void Focus() => GameRuntime.Current.Input.FocusedField = this;

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Focus();

    internal void Type(string typed)
    {
        string accepted = string.Concat(typed.Where(letter => !char.IsControl(letter) && (Accepts?.Invoke(letter) ?? true)));
        string text = Text + accepted;
        while (text.Length > MaxLength)
            text = WithoutLast(text);
        Text = text;
    }

    internal void Erase() => Text = WithoutLast(Text);

    internal void EndEdit() => EditEnded?.Invoke(Text);

    protected override void OnDeactivated()
    {
        if (HasFocus)
            GameRuntime.Current.Input.FocusedField = null;
    }

    // A text wider than the field keeps its end, where the typing happens, in view.
    protected override void LateTick() =>
        label.Alignment = label.TextSize.X > label.Rect.Width ? Anchor.Right : Anchor.Left;

    protected internal override void Draw(Painter painter)
    {
        if (!HasFocus || Time.RealElapsed % 1 > 0.6)
            return;
        var text = label.TextBounds;
        var end = Object.ToLocal(label.Object.ToWorld(new Vector2(text.Max.X + CaretWidth, text.Center.Y)));
        painter.FillRounded(Engine.Rect.Around(end, new Vector2(CaretWidth, label.FittedSize)), 0, label.Color);
    }

    static string WithoutLast(string text) => text.Length == 0 ? text : text[..StringInfo.ParseCombiningCharacters(text)[^1]];
}
