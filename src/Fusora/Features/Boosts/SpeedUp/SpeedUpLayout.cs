/*
 * Builds the speed-up dialog and its manager around one shared view. The view is filled
 * completely, buttons first and then the dialog that contains them, before the manager is created
 * with it.
 */
using Fusora.Game.Config;
using Fusora.Game.Earnings;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Features.Boosts.SpeedUp;

/// <summary>The speed-up dialog.</summary>
static class SpeedUpLayout
{
    public static SpeedUpManager Build()
    {
        var view = new UISpeedUpManager();
        // The positions in this array must agree with the PaidGroup and FreeGroup indexes by which
        // SpeedUpManager picks a button.
        view._SpeedUpButtons = [PaidButtons(view), FreeButton(view)];
        view._TransformSpeedUpHud = BoostKit.Dialog("SpeedUpDialog", "Text_label_speed_up", view.Close,
            BoostKit.Factor("speed_up", EarningManager.SpeedUpFactor),
            [
                Kit.Paragraph().Says("speed_up_description"),
                BoostKit.Timer(out view._ImageProcessTime, out view._TextProcessTime),
                Kit.Heading().Minutes(GameConfig.TimeSpeedUp),
                .. view._SpeedUpButtons,
            ]);
        return new SpeedUpManager(view).With(view._TransformSpeedUpHud);
    }

    /// <summary>
    /// Two buttons of 444 with a gap of 32. The video button runs the same FreeSpeedUp as the free
    /// button, since that method decides whether a video is needed.
    /// </summary>
    static StackLayout PaidButtons(UISpeedUpManager view) => Kit.Row(32,
        Kit.VideoButton(view.FreeSpeedUp, FreeCaption().Within(260)).Sized(444, 160),
        Kit.Button(Theme.Green, view.BuySpeedUpDiamonds, Kit.Price("diamond", view._TextDiamonds = Kit.Amount(60)))
            .Named("Diamonds").Sized(444, 160).And(new DimmedUnless(() => SpeedUpManager.CanPayDiamonds)));

    static ChunkyButton FreeButton(UISpeedUpManager view) =>
        Kit.TextButton(Theme.Green, view.FreeSpeedUp, FreeCaption()).Named("Free").Sized(560, 160);

    /// <summary>
    /// Creates a new label on each call, because both button groups need their own.
    /// </summary>
    static Label FreeCaption() => Kit.Outlined(56).Says("Text_label_free");
}
