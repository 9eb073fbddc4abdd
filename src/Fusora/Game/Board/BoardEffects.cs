/*
 * Declares the pools for cars, boxes and effects, and builds the nodes that fill them. Pools pairs
 * each pool's id with a factory and a stock size; most effects go through Effect, which wraps
 * their parts in a PoolComponent with a shared lifetime. Those parts come from a few builders:
 * Flash for a swelling shape, Burst and Dust for particles. The floating amount and the experience
 * star have factories of their own, and CoinFountain is not pooled at all: the board layout places
 * one at the finish line.
 */
using Fusora.Core.Pools;
using Fusora.Game.Boxes;
using Fusora.Game.Track;
using Fusora.Scenes;
using Fusora.Screens.Effects;
using static Fusora.Game.Config.PoolEnums;

namespace Fusora.Game.Board;

/// <summary>The pools of the board and the track, and what their effects look like.</summary>
static class BoardEffects
{
    /// <summary>
    /// Sixteen is also the number of cells on the four by four board that BoardLayout sets up.
    /// </summary>
    const int ItemStock = 16;
    const int EffectStock = 3;
    const int AmountStock = 6;
    /// <summary>
    /// Has to outlast the parts of an effect: a Flash takes 0.45 seconds and a Burst particle lives
    /// up to 0.75. Raise it along with them, or effects will be cut short.
    /// </summary>
    const float EffectLifetime = 0.9f;

    public static PoolRegister Pools() => new PoolRegister(
        new(PoolId.BaseItemGrid, BoardLayout.ParkedCar, ItemStock),
        new(PoolId.BaseItemMoving, TrackLayout.DrivingCar, ItemStock),
        new(PoolId.BaseItemBox, BoxLayout.Build, ItemStock),
        new(PoolId.FxRaiseGold, FloatingAmount, AmountStock),
        new(PoolId.FxStarExp, ExpStar, EffectStock),
        Effect(PoolId.FxMerge, () =>
        [
            Flash("glow", Theme.Lemon, zoom: 1.5f, DrawOrder.BoardItems - 1),
            Flash("ring", Theme.Gold, zoom: 1.35f),
            Burst("fx/star", count: 12, speed: 800, width: 50, Theme.Confetti),
            Burst("fx/spark", count: 8, speed: 520, width: 44, [Theme.White, Theme.Lemon]),
        ]),
        Effect(PoolId.FxCarNew, () =>
        [
            Flash("ring", Theme.Sky, zoom: 1.1f),
            Burst("fx/confetti", count: 18, speed: 750, width: 22, Theme.Confetti),
        ]),
        Effect(PoolId.FxCarGet, () =>
        [
            Flash("ring", Theme.White, zoom: 0.6f),
            Burst("fx/spark", count: 7, speed: 400, width: 36, [Theme.Lemon, Theme.Gold]),
        ]),
        Effect(PoolId.FxCoinGet, () =>
            [Burst("icons/coin", 9, speed: 650, width: 54, [Theme.White], DrawOrder.AboveHud)]),
        Effect(PoolId.FxSmoke, () => [Dust()]),
        Effect(PoolId.FxSunshine, () => [Flash("glow", Theme.Lemon, zoom: 2)])).Named("Board pools");

    /// <summary>The coins that leap from the finish line.</summary>
    public static ParticleEmitter CoinFountain() => new("art/icons/coin")
    {
        SortingOrder = DrawOrder.BoardEffects,
        Burst = 5,
        Lifetime = (0.45f, 0.7f),
        Speed = (380, 620),
        Angle = (62, 112),
        Width = (32, 48),
        Spin = (-240, 240),
        Gravity = 1700,
    };

    /// <summary>
    /// The parts are built inside the factory, so each call makes new nodes. Were the array built
    /// once outside it, all objects of a pool would share the same nodes.
    /// </summary>
    static PoolRegister.PoolData Effect(PoolId id, Func<ISceneNode[]> parts) =>
        new(id, () => new PoolComponent(id, EffectLifetime).Named(id.ToString()).With(parts()), EffectStock);

    // Above the HUD, because a sale pays over the dock; set to the right, so that a lap's pay keeps off the slots.
    static ISceneNode FloatingAmount()
    {
        // The label is both handed to FXCoin and added as its child, so the component works on the
        // very node that is shown.
        var amount = Kit.Outlined(46).Within(180).Tinted(Theme.Lemon).At(54, 0);
        return new FXCoin(amount, PoolId.FxRaiseGold).Named("Floating amount")
            .With(amount.And(new Canvas(DrawOrder.AboveHud + 1)));
    }

    static ISceneNode ExpStar()
    {
        var star = new SpriteRenderer("art/icons/star") { SortingOrder = DrawOrder.AboveHud, Zoom = 0.7f };
        var trail = new ParticleEmitter("art/fx/spark")
        {
            SortingOrder = DrawOrder.AboveHud - 1,
            PlayOnActivation = true,
            Rate = 50,
            Lifetime = (0.15f, 0.3f),
            Speed = (20, 90),
            EndScale = 0.2f,
            Color = Theme.Lemon,
        };
        // One loop is a full turn in 0.6 seconds. It ends at the angle where it began, so the
        // repeat does not show.
        return star.Named("Experience star").And(Animator.Looping(0.6f, t => star.Rotated(360 * t))).With(trail);
    }

    /// <summary>A shape that swells and fades.</summary>
    static SpriteRenderer Flash(string picture, Color tint, float zoom, int order = DrawOrder.BoardEffects)
    {
        var shape = new SpriteRenderer("art/fx/" + picture) { SortingOrder = order, Zoom = zoom };
        // The shape grows quickly at first, from 0.3 to full scale, while its alpha falls slowly
        // at first: 1 at the start, 0.75 halfway and 0 at the end. It is therefore invisible when
        // the clip stops.
        var swell = new Clip("Flash", 0.45f, t =>
            shape.Scaled(float.Lerp(0.3f, 1, Ease.OutCubic.Apply(t))).Tinted(tint.WithAlpha(1 - t * t)));
        return shape.And(new Animator(swell) { Default = swell.Name });
    }

    /// <summary>
    /// Speed and width are upper limits. A speed of 800 gives particles between 400 and 800, and a
    /// width of 50 gives 30 to 50.
    /// </summary>
    static ParticleEmitter Burst(
        string picture, int count, float speed, float width, IReadOnlyList<Color> palette,
        int order = DrawOrder.BoardEffects) => new("art/" + picture)
        {
            SortingOrder = order,
            PlayOnActivation = true,
            Burst = count,
            Lifetime = (0.45f, 0.75f),
            Speed = (speed / 2, speed),
            Width = (width * 0.6f, width),
            Spin = (-360, 360),
            Drag = 4,
            Gravity = 500,
            EndScale = 0.5f,
            Palette = palette,
        };

    /// <summary>
    /// Drawn one step below the cars and placed a little under the centre, so the puffs come out
    /// from beneath.
    /// </summary>
    static ParticleEmitter Dust() => new ParticleEmitter("art/fx/puff")
    {
        SortingOrder = DrawOrder.BoardItems - 1,
        PlayOnActivation = true,
        Burst = 9,
        Lifetime = (0.3f, 0.5f),
        Speed = (80, 220),
        Area = new(120, 10),
        Width = (44, 70),
        Drag = 4,
        Color = Theme.Grey,
    }.Placed(new(0, -0.55f));
}
