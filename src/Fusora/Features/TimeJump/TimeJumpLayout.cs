/*
 * Builds the time-jump dialog and the template from which its rows are made. Build registers Row
 * with the pool and stores the dialog and its empty column in the BoostManager, which later takes
 * a row from the pool for each offer and puts it in that column.
 */
using Fusora.Core.Pools;
using Fusora.Game.Config;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Features.TimeJump;

/// <summary>The time-jump dialog and the template of its rows.</summary>
static class TimeJumpLayout
{
    public static SceneObject Build()
    {
        var view = new BoostManager();
        // Row is passed as a method, not called here, so the pool can make rows when they are
        // asked for.
        var rows = new PoolRegister(new PoolRegister.PoolData(PoolEnums.PoolId.InteractBoostView, Row, 0));
        return new SceneObject("TimeJumps", rows, view).With(
            view.transform_hub = Kit.Dialog("TimeJumpDialog", Kit.Title().Says("time_jump_title"), view.InteractClose,
                Kit.Column(32,
                    Kit.Row(28,
                        Kit.Icon("time_jump", 150).Rocking(),
                        Kit.Label().Says("Text_description_time_jump").Wrapped(660)),
                    view.transform_grid_content = Kit.Column(20)),
                Theme.Purple));
    }

    static ISceneNode Row()
    {
        // Each call makes its own component, which the button and the dimming condition capture.
        // The card gets it at the end, so that BoostManager can find it on the pooled object
        // through Require.
        var row = new BoostProperty();
        return Kit.Card(220,
            Kit.Well(176, 176, row.icon = Kit.Picture(140, 140)).Docked(Anchor.Left, 22),
            row.description_jump_time = Kit.Heading(40).Within(410).Docked(Anchor.Left, 222, 38),
            Kit.Price("coin", row.description_value_coins = Kit.Label(40).Within(350)).Docked(Anchor.Left, 222, -34),
            Kit.Button(Theme.Green, row.InteractBuy, Kit.Price("diamond", row.label_price_buy = Kit.Amount(48)))
                .Named("Buy").Sized(250, 130).Docked(Anchor.Right, -26).And(new DimmedUnless(() => row.CanBuy)))
            .And(row);
    }
}
