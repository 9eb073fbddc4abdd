namespace Fusora.UI.Controls;

/// <summary>A button face with two looks, each a picture and a text colour.</summary>
public sealed class TwoIconButton : Component
{
    public Sprite[] icons { get; set; } = [];
    public Color[] textColors { get; set; } = [];
    public Image btnIcon { get; set; } = null!;
    public Label? btnText { get; set; }
    public int iconIndex { get; private set; }

    public void SetIcon(int index)
    {
        iconIndex = index;
        btnIcon.Sprite = icons[index];
        btnText?.Color = textColors[index];
    }

    public void ChangeIcon() => SetIcon(1 - iconIndex);
}
