/*
 * Builds the scene node of a gift box from one shared picture and two animators that both move it.
 * BoxBehaviour shows one animator by the box's kind, then plays its falling or standing clip.
 */
using Fusora.Game.Economy;
using Fusora.Scenes;

namespace Fusora.Game.Boxes;

/// <summary>A gift box, which wriggles until it is opened. All but the plain one glow and sparkle.</summary>
static class BoxLayout
{
    /// <summary>
    /// Share of each period spent wriggling; the picture rests for the other 65%.
    /// </summary>
    const float WriggleShare = 0.35f;

    public static ISceneNode Build()
    {
        var picture = new SpriteRenderer { SortingOrder = DrawOrder.BoardItems, Zoom = 0.92f };
        // Animator order matters: BoxBehaviour takes index 0 for the plain box, 1 for the others.
        var box = new BoxBehaviour
        {
            _SpriteBox = picture,
            _BoxData = EconomyTables.Instance.BoxIcons,
            _Animators = [Skin(picture, period: 1.8f), Skin(picture, period: 1.2f).With(Glow(), Sparkles())],
        };
        return box.Named("Box").With([.. box._Animators, picture]);
    }

    /// <summary>
    /// Falling holds the wriggle at 0, which also straightens a reused box.
    /// </summary>
    static Animator Skin(SpriteRenderer picture, float period) => new(
        new Clip(BoxBehaviour.Falling, period, _ => Wriggle(picture, 0)),
        new Clip(BoxBehaviour.Standing, period, t => Wriggle(picture, Math.Min(t / WriggleShare, 1))) { Loops = true });

    static void Wriggle(SpriteRenderer picture, float t)
    {
        // Zero at both ends, so loops join smoothly; halfway, the scale peaks at 1.08.
        float strength = MathF.Sin(t * MathF.PI);
        picture.Rotated(9 * strength * MathF.Sin(2 * t * MathF.Tau)).Scaled(1 + 0.08f * strength);
    }

    static SpriteRenderer Glow() =>
        new("art/fx/glow") { SortingOrder = DrawOrder.BoardItems - 1, Zoom = 0.95f, Color = Theme.Gold };

    static ParticleEmitter Sparkles() => new("art/fx/spark")
    {
        SortingOrder = DrawOrder.BoardEffects,
        PlayOnActivation = true,
        Rate = 4,
        Area = new(140, 130),
        Speed = (10, 40),
        Angle = (80, 100),
        Width = (22, 40),
        EndScale = 0.3f,
        Palette = [Theme.Lemon, Theme.White],
    };
}
