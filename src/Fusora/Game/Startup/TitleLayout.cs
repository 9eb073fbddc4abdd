/*
 * Builds the loading scene from two independent shows of equal length. GameInstance drives a car
 * round the track and then loads the next scene, while an animator in the lot fills the bar and
 * swaps car pictures. The bar follows the clock, not the real progress of loading.
 */
using Fusora.Game.Track;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.UI.Loading;

namespace Fusora.Game.Startup;

/// <summary>The loading scene: the logo over the track, a car on its lap, and a parade of those to come.</summary>
static class TitleLayout
{
    /// <summary>
    /// Shared by the lap and the bar's clip, so that the bar is full about when the next scene is
    /// requested. At 0, GameInstance would skip the lap.
    /// </summary>
    const int ShowSeconds = 2;

    /// <summary>
    /// Each number needs a picture named with two digits, such as side_04. The entries share the
    /// show equally, so six of them get a third of a second each.
    /// </summary>
    static readonly int[] Parade = [1, 4, 9, 16, 21, 30];

    public static SceneObject Build()
    {
        var car = new SceneObject("Car").With(
            new ParticleEmitter("art/fx/puff")
            {
                PlayOnActivation = true,
                Rate = 60,
                Speed = (10, 60),
                Lifetime = (0.25f, 0.45f),
                EndScale = 1.8f,
                Alpha = 0.6f,
            }.Placed(new Vector2(-0.7f, 0)),
            new SpriteRenderer("art/cars/top_21") { Zoom = 1.2f });

        var show = new GameInstance(SceneEnums.SceneID.SceneDev, ShowSeconds)
        {
            carObj = car,
            _PositionPath = TrackLayout.Waypoints(),
        };
        // Track starts hidden and must stay the car's direct parent, because GameInstance reveals
        // the car by activating that parent.
        return new SceneObject("Title", show).With(
            new SpriteRenderer("art/board/background") { SortingOrder = DrawOrder.Scenery },
            new SceneObject("Track").Hidden().With(car),
            Kit.Layer("Logo", DrawOrder.Hud,
                new Image("art/ui/logo").At(Anchor.Top, 0, -280).Bobbing(8, 2).And(new PopIn()),
                Lot().At(0, -108)));
    }

    /// <summary>The empty car park becomes a stage, on which the car grows grander as the bar fills.</summary>
    static Box Lot()
    {
        const float Radius = 110;

        var car = Kit.Picture(600, 400).At(0, 70);
        var bar = Kit.Bar(Theme.Green, 560, 60, Theme.White).At(0, -250);
        var progress = new Clip("Progress", ShowSeconds, t =>
        {
            // The whole part of step is the index into Parade and the fraction is the progress
            // within that entry. At t = 0.5 step is 3, which picks car 16. At t = 1 the cap gives
            // 5.99, still index 5; without it the index would be 6, past the end.
            float step = Math.Min(t * Parade.Length, Parade.Length - 0.01f);
            bar.FillAmount = t;
            car.Sprite = Sprite.Load($"art/cars/side_{Parade[(int)step]:00}");
            // The car grows during the first half of its turn and then holds full size: a fraction
            // of 0.25 is halfway through the easing, and from 0.5 on Min keeps it at 1.
            car.Scaled(float.Lerp(0.75f, 1, Ease.OutBack.Apply(Math.Min(step % 1 * 2, 1))));
        });

        return new Box(Theme.Sky, Radius) { BottomColor = Theme.PaleSky }.Named("Lot").Sized(764, 884)
            .And(new Animator(progress) { Default = progress.Name })
            .With(
                new SceneObject("Light", new Mask { CornerRadius = Radius }).Stretched()
                    .With(new Image("art/ui/rays").Sized(1200).At(0, 70).Spinning(20)),
                car,
                bar);
    }
}
