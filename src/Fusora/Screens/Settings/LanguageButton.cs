/*
 * Draws a clickable card with a flag, a name and a tick, and takes its look from the button's own
 * Interactable state.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Screens.Settings;

/// <summary>A language's flag over its own name. The current one cannot be clicked, and wears a tick.</summary>
public sealed class LanguageButton : Button
{
    public static readonly Vector2 Size = new(452, 290);

    static readonly Sprite Plain = Sprite.Load("art/ui/card");
    static readonly Sprite Chosen = Sprite.Load("art/ui/card_gold");

    readonly Image card = new(Plain);
    readonly Image tick = Kit.Icon("check", 76);

    public LanguageButton(Sprite? flag, string name) => this.Sized(Size.X, Size.Y).And(new PressShrink()).With(
        card.Stretched(),
        new Image(flag).Sized(190).At(0, 36),
        Kit.Heading(44, name).Within(380).At(Anchor.Bottom, 0, 58),
        tick.At(Anchor.TopRight, -56, -54));

    /// <summary>
    /// Reads the state at each late tick, so whoever changes Interactable need not redraw: false
    /// gives the Chosen card and the tick, true the Plain card alone.
    /// </summary>
    protected override void LateTick()
    {
        card.Sprite = Interactable ? Plain : Chosen;
        tick.Enabled = !Interactable;
    }
}
