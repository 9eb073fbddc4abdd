/*
 * Builds one scene object whose register holds a pool for each reward effect, each entry pairing a
 * PoolId with a factory and a stock. Flyer, Upgraded and Burst return a whole entry, while
 * RisingAmount is itself the factory of its pool. Everything made here draws at
 * DrawOrder.FlyingRewards.
 */
using Fusora.Core.Pools;
using Fusora.Scenes;
using Fusora.Screens.Effects;
using static Fusora.Game.Config.PoolEnums;

namespace Fusora.Game.Levels;

/// <summary>The pools of the sprites that fly to the HUD, and of the bursts that answer a tap or a landing.</summary>
static class RewardEffectsLayout
{
    /// <summary>
    /// Must outlast the particles: the longest Lifetime in Burst is 0.65 s, which leaves 0.15 s to
    /// spare.
    /// </summary>
    const float BurstSeconds = 0.8f;

    public static SceneObject Build() => new("RewardEffects", new PoolRegister(
        Flyer(PoolId.FxItem_Coins, "coin", stock: 6),
        Flyer(PoolId.FxItem_Diamond, "diamond", stock: 10),
        Flyer(PoolId.FxWFX_Money, "cash", stock: 1),
        Flyer(PoolId.FxWFX_Coins, "token", stock: 1),
        new(PoolId.FxUIRaiseGold, RisingAmount, quantity: 1),
        Upgraded(PoolId.FxLevelUp),
        Upgraded(PoolId.FxLevelUpItem),
        Burst(PoolId.FxExplode_Firework, "fx/spark", [Theme.White, Theme.Lemon], count: 7, stock: 6),
        Burst(PoolId.FxTapUpgrade, "fx/star", [Theme.Lemon, Theme.Green.Light, Theme.White]),
        Burst(PoolId.FxTapFlower, "fx/star", Theme.Confetti),
        Burst(PoolId.FxTapBox, "fx/confetti", Theme.Confetti),
        Burst(PoolId.FxWFX_Explode_Money, "icons/cash", [Theme.White]),
        Burst(PoolId.FxWFX_Explode_Coins, "icons/token", [Theme.White]),
        Burst(PoolId.FxTapCoins, "icons/coin", [Theme.White]),
        Burst(PoolId.FxTapDiamonds, "icons/diamond", [Theme.White])));

    /// <summary>
    /// Attaches no PoolComponent, unlike Upgraded and Burst, so no time limit is set here.
    /// </summary>
    static PoolRegister.PoolData Flyer(PoolId id, string icon, int stock) => new(id, () =>
    {
        const float Width = 92;

        var sprite = Kit.IconSprite(icon);
        // Zoom brings icons of different sizes to one width: a picture 184 wide gets 92 / 184 =
        // 0.5.
        return new SpriteRenderer(sprite) { Zoom = Width / sprite.Size.X, SortingOrder = DrawOrder.FlyingRewards }
            .Named(id.ToString());
    }, stock);

    static ISceneNode RisingAmount()
    {
        var amount = Kit.Outlined(72).Tinted(Theme.Lemon).And(new Canvas(DrawOrder.FlyingRewards));
        // FXCoin receives the same text node that is attached to it, and the id of its own pool.
        return new FXCoin(amount, PoolId.FxUIRaiseGold).Named("Rising amount").With(amount);
    }

    static PoolRegister.PoolData Upgraded(PoolId id) => new(id, () =>
    {
        var text = Kit.Outlined(56).Tinted(Theme.Green.Light).And(new Canvas(DrawOrder.FlyingRewards));
        return new FxLevelUp(text).Named(id.ToString()).With(text).And(new PoolComponent(id, BurstSeconds));
    }, quantity: 1);

    /// <summary>
    /// The defaults give 12 particles and a stock of 1; only the firework overrides them, with 7
    /// and 6.
    /// </summary>
    static PoolRegister.PoolData Burst(
        PoolId id, string picture, IReadOnlyList<Color> palette, int count = 12, int stock = 1) => new(id, () =>
        new ParticleEmitter("art/" + picture)
        {
            SortingOrder = DrawOrder.FlyingRewards,
            PlayOnActivation = true,
            Burst = count,
            Palette = palette,
            Speed = (300, 700),
            Drag = 4,
            Gravity = 400,
            Lifetime = (0.35f, 0.65f),
            Width = (30, 54),
            Spin = (-200, 200),
            EndScale = 0.5f,
        }.Named(id.ToString()).And(new PoolComponent(id, BurstSeconds)), stock);
}
