/*
 * Takes each effect from the pool of its id, places it, and only then makes it active, so that it
 * starts where it is wanted. The plain effects go through InstanceNewEffects, while the level-up
 * pair goes through ShowLevelUp, because FxLevelUp takes its position by its own Init. The flights
 * of coins and diamonds call in here too, with a firework for each sprite that lands.
 */
using Fusora.Core.Pools;
using Fusora.Screens.Effects;
using static Fusora.Game.Config.PoolEnums;

namespace Fusora.Game.Levels;

// Pooled effects at a world position. One that its pool cannot supply is left out.
public sealed partial class GameActionManager
{
    /// <summary>An amount that rises over the interface.</summary>
    public void FxDisplayGold(Vector2 position, string value) =>
        PoolExtension.GetPool(PoolId.FxUIRaiseGold)?.Require<FXCoin>().Enable(position, value);

    public void InstanceFxLevelUp(Vector2 position) => ShowLevelUp(PoolId.FxLevelUp, position);

    public void InstanceFxLevelUpItems(Vector2 position) => ShowLevelUp(PoolId.FxLevelUpItem, position);

    public void InstanceFxFireWork(Vector2 position) => InstanceNewEffects(PoolId.FxExplode_Firework, position);

    public void InstanceFxTap(Vector2 position) => InstanceNewEffects(PoolId.FxTapUpgrade, position);

    public void InstanceFxTapFlower(Vector2 position) => InstanceNewEffects(PoolId.FxTapFlower, position);

    public void InstanceFxTapCoins(Vector2 position) => InstanceNewEffects(PoolId.FxTapCoins, position);

    public void InstanceFxTapBox(Vector2 position) => InstanceNewEffects(PoolId.FxTapBox, position);

    public void InstanceFxTapDiamonds(Vector2 position) => InstanceNewEffects(PoolId.FxTapDiamonds, position);

    /// <summary>
    /// Serves only pools whose objects need nothing but a position; one that needs setting up by
    /// its component wants a method like ShowLevelUp.
    /// </summary>
    public void InstanceNewEffects(PoolId id, Vector2 position)
    {
        if (PoolExtension.GetPool(id, IsEnable: false) is not { } effect)
            return;

        effect.Position = position;
        effect.Active = true;
    }

    static void ShowLevelUp(PoolId id, Vector2 position)
    {
        if (PoolExtension.GetPool(id, IsEnable: false) is not { } effect)
            return;

        // Init comes before activation, so the component has its position by the time the object
        // goes live.
        effect.Require<FxLevelUp>().Init(position);
        effect.Active = true;
    }
}
