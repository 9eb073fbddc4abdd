namespace Fusora.UI.Controls;

/// <summary>Sizes the label on its object to its text, in whole cells. A cell below 1 means no rounding.</summary>
public sealed class TextSizeAdapter : Component
{
    public float m_CellWidth { get; init; }
    public float m_CellHeight { get; init; }

    public void UpdateTextSize()
    {
        var label = Object.Require<Label>();
        label.Rect.Width = Fit(label.PreferredWidth, m_CellWidth);
        label.Rect.Height = Fit(label.PreferredHeight, m_CellHeight);
    }

    protected override void OnCreate() => UpdateTextSize();

    static float Fit(float length, float cell) => cell < 1 ? length : MathF.Floor((length + cell - 1) / cell) * cell;
}
