/*
 * Builds the layer that AdBreak plays in: an invisible shield, and over it a film of moving
 * scenery, a slogan, a countdown, a skip button and a reward note. Build creates the AdBreak
 * itself and fills in its Film, Gauge, Countdown, RewardNote and Animate, which the component uses
 * without checking them. The small helpers make the single pieces, and the Animate closure moves
 * those pieces from the elapsed time alone.
 */
using Fusora.Scenes;

namespace Fusora.Platform.Ads;

/// <summary>A little commercial for the game itself, in which two cars meet and become a better one.</summary>
static class AdBreakLayout
{
    const float RoadY = -330;
    const float DashSpacing = 240;
    const float RoadSpeed = 1500;
    const float MergeTime = 1.1f;
    /// <summary>
    /// The merged car starts to grow at 1.1 s and has its full size at 1.55 s, well inside the 3 s
    /// of AdBreak.Seconds.
    /// </summary>
    const float PopSeconds = 0.45f;

    public static AdBreak Build()
    {
        var view = new AdBreak();
        var rays = new Image("art/ui/rays") { Alpha = 0.6f }.Sized(2600).At(0, RoadY + 200);
        var clouds = Kit.Group("Clouds", Cloud(-380, 250, 300), Cloud(420, 130, 240), Cloud(760, 700, 280));
        // Eight copies at -720 to 960. The row only ever shifts left, by less than one spacing,
        // hence the spare copies on the right.
        var dashes = Kit.Group("Dashes", Enumerable.Range(-3, 8).Select(i => Markings().At(i * DashSpacing, 0)));
        Image left = Car(6, 440), right = Car(6, 440), merged = Car(7, 840);
        var flash = new Image("art/fx/ring").Sized(1100).At(0, RoadY + 160);

        view.Film = new CanvasGroup { Alpha = 0 };
        var film = new Box(Theme.Sky) { BottomColor = Theme.PaleSky }.Named("Film").Stretched().And(view.Film).With(
            Kit.Group("Scenery", rays, clouds, Ground(dashes), left, right, flash, merged).Stretched().And(new Mask()),
            Kit.Column(24,
                new Image("art/ui/logo").Sized(860, 340),
                Kit.Outlined(68).Says("Text_ad_break_slogan").Within(1040)).At(0, 520),
            Timer(view).At(Anchor.TopLeft, 120, -120),
            Kit.Outlined(44).Says("Text_ad_break_title").Within(480).Docked(Anchor.TopLeft, 216, -88),
            Kit.TextButton(Theme.Red, view.Skip, Kit.Outlined(44).Says("Text_ad_break_skip"))
                .Named("Skip").Sized(340, 124).Docked(Anchor.TopRight, -48, -58),
            view.RewardNote = RewardNote().At(Anchor.Bottom, 0, 220).Object);

        // Keeps no state between calls, so every pose follows from the time given, and Show(0)
        // sets the opening one.
        view.Animate = time =>
        {
            // InBack dips below 0 first, so the cars back away a little before they rush together.
            // Past MergeTime the value no longer matters, as both cars are hidden.
            float approach = Ease.InBack.Apply(time / MergeTime);
            float pop = Math.Clamp((time - MergeTime) / PopSeconds, 0, 1);
            float bounce = 6 * MathF.Sin(time * 22);
            rays.Rotated(-8 * time);
            clouds.At(-90 * time, 0);
            // Wraps every 240 / 1500 = 0.16 s. The jump back is unseen because the markings repeat
            // at exactly that distance.
            dashes.At(-(time * RoadSpeed % DashSpacing), 0);
            left.At(-280 * (1 - approach), RoadY + 70 + bounce);
            right.At(280 * (1 - approach), RoadY + 70 - bounce);
            // The clamp gives exactly 0 up to MergeTime, so the comparison is reliable. Until then
            // the merged car and the flash are scaled to 0.
            left.Object.Active = right.Object.Active = pop == 0;
            merged.At(0, RoadY + 140 + bounce).Scaled(Ease.OutBack.Apply(pop));
            flash.Scaled(Ease.OutCubic.Apply(pop)).Alpha = 1 - pop;
        };

        // Unseen, the shield still catches the pointer while the film is gone and the outcome is on its way.
        var shield = Kit.Backdrop().Tinted(Theme.Backdrop.WithAlpha(0));
        // The film starts hidden and only AdBreak.Play activates it, so HoldInput gets the bare
        // shield.
        Kit.Layer(nameof(AdBreak), DrawOrder.AdBreak, shield, film.Hidden()).Add(view);
        return view;
    }

    static Image Car(int level, float width) => new Image($"art/cars/side_{level:00}").Sized(width, width * 2 / 3);

    static Image Cloud(float x, float y, float width) => new Image("art/board/cloud").Sized(width).At(x, y);

    static SceneObject Ground(SceneObject dashes) => Kit.Group("Ground",
        Hill(-360, 900), Hill(400, 1100),
        new Box(Theme.Green.Light) { BottomColor = Theme.Green.Color }.Sized(Screen.Width, 760).At(0, -340),
        new Box(Theme.Slate) { OutlineColor = Theme.Ink, OutlineWidth = 10 }.Sized(Screen.Width + 40, 340)
            .With(dashes)).At(0, RoadY);

    /// <summary>One repeat of the centre line and the kerbs.</summary>
    static SceneObject Markings() => Kit.Group("Markings",
        new Box(Theme.White, Box.Round).Sized(130, 18),
        Kerb().At(0, 146),
        Kerb().At(0, -146));

    /// <summary>
    /// Two units wider than the spacing, so that neighbouring copies overlap instead of leaving a
    /// seam.
    /// </summary>
    static Box Kerb() =>
        new Box(Theme.White).Sized(DashSpacing + 2, 28).With(new Box(Theme.Red).Sized(DashSpacing / 2, 28));

    static Box Hill(float x, float width) =>
        new Box(Theme.Green.Light, Box.Round) { BottomColor = Theme.Green.Color }.Sized(width, 760).At(x, -60);

    /// <summary>
    /// Also hands the ring and the label to the view, whose Show updates them on each tick.
    /// </summary>
    static Box Timer(AdBreak view) => new Box(Theme.Ink, Box.Round).Named("Timer").Sized(148).With(
        view.Gauge = new Ring(Theme.Gold, 14).Stretched(12),
        view.Countdown = Kit.Outlined(72).Named("Countdown"));

    static Image RewardNote() => Kit.Card(190,
        Kit.Icon("gift", 130).At(Anchor.Left, 110, 4),
        Kit.Label(44).Says("Text_ad_break_reward").Wrapped().Stretched(200, 20, 40, 24)).Named("RewardNote");
}
