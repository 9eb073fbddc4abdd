/*
 * Builds the wheel's scene and fills in the references that the controller declares without a
 * value, which must happen before its OnCreate and OnActivated use them. Build loads the tables,
 * has Segment paint a wedge for each slot, and mounts the PrizeWheel on the face's disc. Badge
 * adds the multiplier label and the two clips that the controller's RefreshBadge plays by name.
 */
using Fusora.Rewards.CashScreen;
using Fusora.Rewards.Client;
using Fusora.Rewards.Lottery;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.UI.Dialogs;

namespace Fusora.Rewards.Wheel;

/// <summary>The prize wheel's tab. The disc is painted from the tables, so it cannot disagree with them.</summary>
static class PrizeWheelLayout
{
    const float WheelScale = 1.2f;
    /// <summary>
    /// Both radii are measured on the unscaled face. Build then scales the whole of it by
    /// WheelScale, so 318 ends up at about 382.
    /// </summary>
    const float IconRadius = 226;
    const float TextRadius = 318;

    static readonly Vector2 WheelCenter = new(0, 140);
    static readonly Vector2 BadgePlace = new(430, 590);

    public static PrizeWheelController Build(WindfallMain main)
    {
        var tables = PrizeWheelController.InitJSONData();
        var game = new PrizeWheelController(main, tables);
        // A segment carries no angle, so only its order tells the face where it goes. Repeat
        // brings the angles into one turn first: a slot at 360 becomes 0 and leads the row.
        var face = new WheelFace(
            [.. tables.Slots.OrderBy(slot => Mathf.Repeat(slot.Angle, 360)).Select(slot => Segment(tables, slot.Id))]);
        game.TargetHighlightRef = StockDialogs.Highlight(new Image("art/lottery/wedge").Named("Highlight").At(0, 192));
        face.With(game.TargetHighlightRef).And(game.PrizeWheelRef = new PrizeWheel(face.Disc));
        // The highlight belongs to the face and not to the disc, so it keeps its place while the
        // disc turns. The index puts it directly after the disc.
        game.TargetHighlightRef.Object.SiblingIndex = face.Disc.SiblingIndex + 1;

        return game.Named("PrizeWheel").With(
            new Image("art/lottery/stand").Named("Stand").Docked(Anchor.Bottom, 0, 20),
            face.Scaled(WheelScale).At(WheelCenter.X, WheelCenter.Y),
            game.SpinButton = LotteryLayout.SpinButton().At(0, -572),
            Badge(game));
    }

    static (Color, ISceneNode) Segment(PrizeWheelTables tables, string id)
    {
        if (PrizeWheelTables.WheelConfigIdToRewardTimes.TryGetValue(id, out int times))
        {
            return (Theme.Red, Kit.Group("Multiplier",
                Kit.Outlined(76, "x" + times.ToText()).Tinted(Theme.Lemon).At(0, TextRadius - 8),
                Kit.Icon("star", 76).At(0, IconRadius - 6)));
        }
        // Slots 9 and 12 end up here, and so does a slot on the disc that no prize names.
        if (tables.RewardXSLItems.FirstOrDefault(item => item.ResultIDs.Contains(id)) is not { } prize)
            return (Theme.Grey, new Image("art/lottery/sad").Named("Blank").Sized(108).At(0, 286));

        bool isCash = prize.Cash > 0;
        // The tables put the largest cash first, so that prize is the gold one. Record equality
        // compares the ResultIDs arrays by reference, so a second prize of the same amount would
        // not turn gold too.
        return (prize == tables.RewardXSLItems[0] ? Theme.Gold : isCash ? Theme.Green : Theme.Blue, Kit.Group("Prize",
            LotteryLayout.PrizeAmount(isCash, isCash ? prize.Cash : prize.Token, 46).Within(156).At(0, TextRadius),
            LotteryLayout.PrizeIcon(isCash, 88).At(0, IconRadius + 8)));
    }

    /// <summary>The multiplier bursts out of the hub, and then flies to its corner.</summary>
    static SceneObject Badge(PrizeWheelController game)
    {
        const float BurstScale = 2.4f;

        // Two groups, so that the pose set on the outer one does not clash with the pulsing and
        // hiding of the inner one.
        var badge = Kit.Group("Badge", game.RewardTimesLabel = Kit.Group("RewardTimes",
            new Image("art/fx/glow").Tinted(Theme.Lemon).Sized(400),
            new Image("art/lottery/burst").Sized(250).Spinning(14),
            game.RewardTimesTextRef = Kit.Amount(88).Tinted(Theme.Lemon)).Pulsing(0.04f).Hidden());
        return badge.And(game.RewardTimesAnimator = new Animator(
            new Clip(PrizeWheelController.Show, PrizeWheelController.BadgeSeconds, Pose),
            new Clip(PrizeWheelController.ShowWithoutAni, 0.1f, _ => Pose(1))));

        // The badge grows until 0.3, holds at the hub until 0.6, then flies. At 0.8 the flight is
        // half through in time and eased to 0.875, which gives a scale of 2.4 - 1.4 × 0.875 =
        // 1.175 and a tilt of -8.75 degrees. Pose(1) is the resting state in the corner.
        void Pose(float progress)
        {
            float grown = Ease.OutBack.Apply(Mathf.InverseLerp(0, 0.3f, progress));
            float flown = Ease.OutCubic.Apply(Mathf.InverseLerp(0.6f, 1, progress));
            badge.Scaled(grown * float.Lerp(BurstScale, 1, flown)).Rotated(-10 * flown);
            badge.Rect.AnchoredPosition = Vector2.Lerp(WheelCenter, BadgePlace, flown);
        }
    }
}
