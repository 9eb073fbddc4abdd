/*
 * Builds the page with the calendar and the tasks, and hands its changing parts to the panel. Day
 * and TaskRow each fill the fields of a component while they draw a card, then attach the
 * component to that card. DailyPage keeps those components in the panel's arrays, through which
 * the panel refreshes them later. Position in an array is what identifies a day or a task, so
 * display order and array order must stay the same.
 */
using Fusora.Rewards.Prizes.Model;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Rewards.Prizes.View;

// The second page: a week of the calendar with its button in the eighth place, and the tasks.
static partial class PrizeLayout
{
    /// <summary>
    /// Four cells and three gaps of 10 make 4 * 245 + 30 = 1010, the width of a task row, so both
    /// sections line up.
    /// </summary>
    static readonly Vector2 DaySize = new(245, 240);
    /// <summary>
    /// One row is made for each entry, and the panel refreshes the row at index i as task i + 1, so
    /// reordering the icons puts them on the wrong tasks.
    /// </summary>
    static readonly string[] TaskIcons = ["new_car", "buy_car", "buy_car", "merge", "open_box"];

    static SceneObject DailyPage(ProductRewardPanel panel)
    {
        // Day numbers start at 1 but the panel updates items by index, so day 1 is signItems[0].
        panel.signItems = [.. Enumerable.Range(1, ProductRewardCtrl.DaysInWeek).Select(Day)];
        panel.taskItemList = [.. TaskIcons.Select((icon, i) => TaskRow(panel, icon).Named($"Task{i + 1}"))];
        return Page("DailyPage",
            Section("Calendar", "prize_calendar", 636,
                Kit.Grid(4, DaySize, 10, [.. panel.signItems, SignButton(panel)])),
            Section("Tasks", "prize_tasks", 812, Kit.Column(8, panel.taskItemList)));
    }

    static SignItem Day(int number)
    {
        var day = new SignItem
        {
            itemSprList = [Kit.IconSprite("cash"), Sprite.Load("art/prizes/spins"), Sprite.Load("art/prizes/coins")],
        };
        // The pale sheet of finishObj follows the picture and the name so that it veils them, and
        // the badge follows the sheet so that the day's number stays clear.
        Kit.Card(DaySize.Y,
            day.todayObj = Highlight(),
            day.icon = Kit.Picture(136, 136).At(0, 32),
            // Room for two lines under the picture, as a product's name may need them.
            day.nameText = Kit.Heading(32).Named("Prize").Wrapped().Sized(224, 74).At(Anchor.Bottom, 0, 43),
            day.finishObj = new Box(Theme.Cream.WithAlpha(0.7f), 28).Named("Signed").Stretched(4, 4, 4, 8)
                .With(Kit.Icon("check", 120).At(0, 20)).Object,
            Kit.Badge(day.indexText = Kit.Outlined(34), 60).At(Anchor.TopLeft, 38, -38))
            .Named($"Day{number}").Sized(DaySize.X, DaySize.Y).And(day);
        // Beat scales day.icon, which is only assigned while the card above is built, so this has
        // to come after it.
        day.iconAnimator = PrizeMotion.Beat(day.icon);
        return day;
    }

    /// <summary>
    /// The caption and the countdown share one place: UpdateSignItem shows the caption while today
    /// can be signed, and otherwise hides it and runs the countdown.
    /// </summary>
    static Button SignButton(ProductRewardPanel panel)
    {
        var button = Kit.Button(Theme.Green, panel.OnSignToday).Named("Sign").Sized(DaySize.X, DaySize.Y);
        button.Content.With(
            Kit.Icon("calendar", 96).At(0, 46),
            panel.signBtnText = Kit.Outlined(42).Says("prize_sign").Wrapped().Sized(210, 96).At(0, -52).Object,
            panel.signTimeText = Kit.Outlined(36).Named("Countdown").Wrapped().Sized(190, 96).At(0, -52));
        return panel.signBtn = button;
    }

    static TaskItem TaskRow(ProductRewardPanel panel, string icon)
    {
        // Created before the card because the claim button binds to its OnFinishTask and the parts
        // are stored in its fields.
        var task = new TaskItem(panel);
        Kit.Card(126,
            task.hightLightObj = Highlight(),
            Kit.Icon(icon, 96).At(Anchor.Left, 72, 3),
            task.taskNameText = Kit.Label(36).Within(400).Docked(Anchor.TopLeft, 140, -10),
            task.progressBar = Kit.Bar(Theme.Blue, 400, 42).Docked(Anchor.BottomLeft, 138, 22)
                .With(task.progressText = Kit.Outlined(30).Named("Progress")),
            Kit.Column(0, new Image("art/prizes/spins").Sized(70), task.productNameText = Kit.Label(28)).At(142, 2),
            task.okBtn = Kit.TextButton(Theme.Green, task.OnFinishTask, Kit.Outlined(38).Says("prize_claim"))
                .Named("Claim").Sized(250, 96).At(Anchor.Right, -142, 2),
            task.finishObj = Kit.Icon("check", 88).Named("Done").At(Anchor.Right, -142, 3).Object)
            .Sized(1010, 126).And(task);
        return task;
    }

    static SceneObject Highlight() => new Image("art/ui/card_gold").Named("Highlight").Stretched().Object;
}
