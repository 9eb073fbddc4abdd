using Fusora.UI.Views;

namespace Fusora.UI.Dialogs;

/// <summary>
/// A text with up to two buttons, which the listener tells apart by name. One without a picture is left out.
/// </summary>
public class GeneralDialog : Dialog
{
    public const string BUTTON_NEGATIVE = "button_negative";
    public const string BUTTON_POSITIVE = "button_positive";
    public const string CONTENT = "content";
    public const string BUTTONS = "buttons";

    /// <summary>A backslash followed by an n breaks the line.</summary>
    public string m_Content { get; set; } = "";

    public Sprite? m_ButtonNegativeBg { get; set; }
    public Sprite? m_ButtonPositiveBg { get; set; }

    public void ApplyResource()
    {
        SetContentText(m_Content);
        bool hasNegative = ApplyButton(BUTTON_NEGATIVE, m_ButtonNegativeBg);
        bool hasPositive = ApplyButton(BUTTON_POSITIVE, m_ButtonPositiveBg);
        SceneUtil.FindChild(this, BUTTONS)?.Active = hasNegative || hasPositive;
    }

    public void SetContentText(string text)
    {
        m_Content = text;
        SceneUtil.SetChildText(this, CONTENT, text.Replace(@"\n", "\n"));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplyResource();
    }

    bool ApplyButton(string name, Sprite? background)
    {
        if (SceneUtil.FindChild(this, name) is not { } button)
            return false;
        SceneUtil.SetImage(button, background);
        if (background != null)
            button.Rect.Size = background.Size;
        return button.Active = background != null;
    }
}
