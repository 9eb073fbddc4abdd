namespace Fusora.UI.Controls;

/// <summary>Points from a composite view, such as a button, to the label that is its title.</summary>
public sealed class TextHolder : Component
{
    public Label? text { get; init; }

    public void SetText(string? value) => text?.Text = value;

    public void SetTextActive(bool active) => text?.Object.Active = active;
}
