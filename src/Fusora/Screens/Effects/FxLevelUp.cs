using Fusora.Screens.Language;

namespace Fusora.Screens.Effects;

/// <summary>
/// A "level up" caption that floats up from a car or an upgrade row. The label is a child of its object.
/// </summary>
public sealed class FxLevelUp(Label text_level_up) : Component
{
    const float Rise = 1;
    const float RiseTime = 0.35f;

    public void Init(Vector2 position)
    {
        var caption = text_level_up.Object;
        caption.KillTweens();
        caption.Active = true;
        Object.Position = position;
        text_level_up.Text = ApplicationLanguage.Text_label_level_up_upgrade;
        caption.LocalPosition = Vector2.Zero;
        caption.TweenPosition(position + new Vector2(0, Rise), RiseTime).OnComplete(() => caption.Active = false);
    }
}
