/*
 * Builds the scene object of the missions feature: the pools, the manager, the view and the view's
 * dialog. The builders store the controls they create in the public fields of UIMissionManager and
 * MissionItems, which use them without null checks. Dialog makes the frame with its tabs and
 * lists, while Row and RewardCell are handed to the pools as methods, and their results reach the
 * lists when the view asks for them.
 */
using Fusora.Core.Pools;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.UI.Controls;
using static Fusora.Game.Config.PoolEnums;

namespace Fusora.Features.Missions;

/// <summary>The missions dialog: two tabs over a list of rows each.</summary>
static class MissionLayout
{
    /// <summary>
    /// Sizes both lists and the group that holds them, so the three stay equal.
    /// </summary>
    const float ListHeight = 1250;
    const float RowHeight = 212;
    const float RowSpacing = 16;
    const float TextLeft = 206;

    public static SceneObject Build()
    {
        // The skins stand in the order of the indexes in MissionItems: 0 in progress, 1 ready to
        // claim, 2 claimed.
        var manager = new MissionManager
        {
            MissionItemSkin = new(
                new(Sprite.Load("art/ui/card"), Theme.Grey, Theme.Ink),
                new(Sprite.Load("art/ui/card_gold"), Theme.Green, Theme.Ink),
                new(Sprite.Load("art/ui/card_locked"), Theme.Grey, Theme.Slate)),
        };
        // UIMissionManager.OnCreate takes rows from these pools and reads the missions from the
        // manager, so both must be available by the time it runs.
        var pools = new PoolRegister(new(PoolId.Mission_Layout, Row, 0), new(PoolId.Reward_Layout, RewardCell, 0));
        var view = new UIMissionManager();
        return new SceneObject("MissionKeeper", pools, manager, view).With(view._TransformHub = Dialog(view));
    }

    static SceneObject Dialog(UIMissionManager view)
    {
        // A tab's position in buttons and in pages is its number, so the daily tab comes first in
        // both arrays.
        view.buttons =
        [
            Tab(view, UIMissionManager.DailyTab, "calendar", "missions_daily").Named("DailyTab")
                .With(view._DailyTip = Kit.NoticeDot()),
            Tab(view, UIMissionManager.AchievementTab, "trophy", "Text_label_normal_quest").Named("AchievementTab")
                .With(view._AchievementTip = Kit.NoticeDot()),
        ];
        view.pages = [Kit.List(ListHeight, RowSpacing), Kit.List(ListHeight, RowSpacing).Hidden()];
        return Kit.Dialog("MissionDialog", view.label_daily_quest = Kit.Title(), view.Close,
            Kit.Column(24,
                Kit.Row(20, view.buttons),
                Kit.Group("Pages", view.pages).Sized(Kit.ContentWidth, ListHeight).With(
                    view._OutOfDailyQuest = Kit.Paragraph(48).Named("Notice").At(0, 60).Hidden(),
                    view._TextTimeDailyReset = Kit.Heading(88).Named("Countdown").At(0, -40).Hidden())))
            .With(view._Mask = Kit.Shield());
    }

    static TwoIconButton Tab(UIMissionManager view, int index, string icon, string caption)
    {
        // In both arrays index 0 is the look of an unchosen tab and 1 that of the chosen one,
        // which is what SetButton passes to SetIcon.
        var look = new TwoIconButton
        {
            icons = [Theme.Grey.Button, Theme.Gold.Button],
            textColors = [Theme.Unchosen, Theme.White],
            btnIcon = new Image().Stretched(),
            btnText = Kit.Outlined(42).Says(caption).Within(320),
        };
        var content = Kit.Row(12, Kit.Icon(icon, 68), look.btnText).At(0, 7);
        Kit.FlatButton(() => view.OnTouchTab(index), look.btnIcon, content).Sized(450, 116).And(look);
        return look;
    }

    static SceneObject Row()
    {
        var row = new MissionItems();
        var bar = Kit.Bar(Theme.Blue, 440, 48).With(row._ValueMission = Kit.Outlined(34).Named("Progress"));
        row._ProcessMission = bar;
        row.ClaimButton =
            Kit.TextButton(Theme.Green, row.OnTouchReceiveReward, Kit.Outlined(46).Says("Text_label_claim"));
        // SetSkin shows one of these by its index, 0 for the button and 1 for the tick, so their
        // order is fixed.
        row._ButtonFlag =
        [
            row.ClaimButton.Named("Claim").Sized(232, 116).At(Anchor.Right, -136, -24),
            Kit.Icon("check", 104).Named("Claimed").At(Anchor.Right, -136, -18).And(new PopIn()).Hidden(),
        ];
        row._BgIcon = Kit.Card(RowHeight,
            Kit.Well(164, 164, row._MissionIcon = Kit.Picture(128, 128)).At(Anchor.Left, 104, 3),
            row._DescriptionMission = Kit.Label(42).Named("Description").Aligned(Anchor.Left)
                .Sized(690, 56).Docked(Anchor.Left, TextLeft, 62),
            bar.Docked(Anchor.Left, TextLeft, 4),
            row._TransformReward = Kit.Row(28).Named("Rewards").Docked(Anchor.Left, TextLeft, -57).Object);
        // The MissionItems component goes on the card's own object, so that Enable, Disable and
        // the sibling index act on the whole row.
        return row._BgIcon.With(row._ButtonFlag).And(row).Object;
    }

    /// <summary>
    /// MissionReward sits on the object that holds both the icon and the amount, so disabling it
    /// hides the two together.
    /// </summary>
    static SceneObject RewardCell()
    {
        var icon = Kit.Picture(58, 58);
        var amount = Kit.Heading(38).Literal();
        return Kit.Row(8, icon, amount).Named("Reward").And(new MissionReward(icon, amount)).Object;
    }
}
