using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Screens.Hud;

/// <summary>
/// A button of the HUD that opens a feature. It wears a lock until the player has the level for it, and turns gold
/// while its <see cref="Countdown"/> shows.
/// </summary>
public sealed class HudButton : Component
{
    const float Size = 136;
    const float CaptionWidth = 178;
    const float CaptionDrop = -24;

    readonly Swatch swatch;
    readonly int unlockLevel;
    readonly SceneObject padlock;
    readonly Animator throb;

    /// <param name="caption">The key of the text below it.</param>
    public HudButton(string name, Swatch swatch, string icon, string caption, Action? onClick, int unlockLevel = 0)
    {
        (this.swatch, this.unlockLevel) = (swatch, unlockLevel);
        Icon = Kit.Icon(icon, Size * 0.76f);
        Caption = Kit.Outlined(32).Says(caption).Within(CaptionWidth).Named("Caption")
            .At(Anchor.Bottom, 0, CaptionDrop);
        padlock = Kit.Padlock(Kit.Outlined(34, $"{unlockLevel}")).Object;
        throb = Animator.Looping(0.8f, t => Icon.Scaled(1 + 0.07f * MathF.Sin(t * MathF.Tau)));
        throb.Default = null;

        Button = Kit.Button(swatch, onClick, Icon).Named(name).Sized(Size, Size + 6).And(throb).And(this)
            .With(Caption, Countdown, padlock, Dot);
    }

    public ChunkyButton Button { get; }

    public Image Icon { get; }

    /// <summary>The name below the button. A boost's badge hides it as its idle sign.</summary>
    public Label Caption { get; }

    /// <summary>The time left of a running boost, in the caption's place; hidden at first.</summary>
    public Label Countdown { get; } = BuildCountdown();

    /// <summary>Says that something is waiting; hidden at first.</summary>
    public SceneObject Dot { get; } = Kit.NoticeDot().Object;

    public void ShowLockFor(int playerLevel)
    {
        bool locked = playerLevel < unlockLevel;
        if (Button.Dimmed && !locked)
            this.PunchScale(0.3f, 0.6f);
        padlock.Active = Button.Dimmed = locked;
        Icon.Alpha = locked ? 0.55f : 1;
    }

    protected override void Tick()
    {
        bool running = Countdown.Object.Active;
        if (running == (throb.Playing != null))
            return;

        Caption.Enabled = !running;
        Button.Swatch = running ? Theme.Gold : swatch;
        if (running)
            throb.Play();
        else
            throb.Stop();
    }

    static Label BuildCountdown() => new Box(Theme.Night, Box.Round) { OutlineColor = Theme.Gold, OutlineWidth = 3 }
        .Named("Countdown").Sized(156, 46).At(Anchor.Bottom, 0, CaptionDrop).Hidden()
        .Object.Add(Kit.Outlined(32).Tinted(Theme.Lemon));
}
