namespace Fusora.UI.Fitting;

/// <summary>
/// A widget's layout for one aspect ratio. Its edge offsets follow from the position, size and pivot.
/// </summary>
public sealed class RectInfo
{
    public bool hasValue { get; set; }
    public Vector2 anchoredPosition { get; set; }
    public Vector2 sizeDelta { get; set; }
    public Vector2 anchorMin { get; set; }
    public Vector2 anchorMax { get; set; }
    public Vector2 pivot { get; set; }
    public Vector2 localScale { get; set; } = Vector2.One;
    public float ratio { get; set; }
    public Vector2 offsetMin => anchoredPosition - sizeDelta * pivot;
    public Vector2 offsetMax => offsetMin + sizeDelta;
}
