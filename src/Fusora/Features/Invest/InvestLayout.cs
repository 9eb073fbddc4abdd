/*
 * Builds the investment dialog's frame and, for each project, a row with its card. Build makes the
 * frame once and hands Row to the manager as a factory, which the manager calls for every project
 * when it is created. Widgets are assigned to fields in the middle of the nested calls, so one
 * expression both places them and gives the view or row its handle on them.
 */
using Fusora.Features.Missions;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Features.Invest;

/// <summary>The investment dialog and the template of its rows.</summary>
static class InvestLayout
{
    /// <summary>
    /// Shared by the name, the income and the countdown, so that they line up.
    /// </summary>
    const float TextLeft = 212;

    public static UIInvestManager Build()
    {
        // Row is passed on, not called. The skins have to be set in this initializer, as the
        // property is init-only.
        var view = new UIInvestManager(Row) { _InvestItemSkin = Skins() };
        return view.With(view._InvestBoard = Kit.Dialog("InvestDialog", Kit.Title().Says("invest_title"), view.Close,
            Kit.Column(28,
                Kit.Label(36).Wrapped(700).Says("invest_description"),
                view._ItemContainer = Kit.Column(18))));
    }

    // Used up for today, available, running.
    static MissionItemSkin Skins() => new(
        new(Sprite.Load("art/ui/card_locked"), Theme.Grey, Theme.Slate),
        new(Sprite.Load("art/ui/card"), Theme.Green, Theme.Ink),
        new(Sprite.Load("art/ui/card_gold"), Theme.Gold, Theme.Ink));

    static InvestItems Row()
    {
        // Created before its widgets, because the buttons bind to its methods.
        var row = new InvestItems();
        row._Buttons =
        [
            Kit.TextButton(Theme.Green, row.InvestNormal, Caption("invest_start")).Named("Start"),
            Kit.Button(Theme.Purple, row.InvestVideo, Kit.Column(0,
                Kit.Row(10, Kit.Icon("video", 54), Caption("invest_start").Within(160)),
                row._RemainVideoCount = Kit.Outlined(28).Within(230))).Named("Video"),
            Kit.TextButton(Theme.Gold, row.CollectIncome, Caption("Text_label_claim")).Named("Collect").Pulsing(0.03f),
            Notice("invest_running").Named("Running"),
            Notice("invest_tomorrow").Named("UsedUp"),
        ];
        // The buttons all go to the same place at the right, which works because RefreshUI picks
        // one of them by phase.
        row._Board = Kit.Card(220,
            Kit.Well(170, 176, row._Icon = Kit.Picture(132, 132)).Docked(Anchor.Left, 22),
            row._ItemName = Kit.Heading(42).Within(400).Docked(Anchor.Left, TextLeft, 64),
            Kit.Price("coin", row._IncomeValue = Kit.Label(40).Named("Income")).Docked(Anchor.Left, TextLeft, 6),
            Kit.Row(12,
                Kit.Icon("clock", 50),
                row._CountDownProcess = Kit.Bar(Theme.Blue, 340, 48)
                    .With(row._CountDown = Kit.Outlined(32).Named("Time"))).Docked(Anchor.Left, TextLeft, -58))
            .With(row._Buttons.Select(button => button.Sized(260, 144).At(Anchor.Right, -154)));
        return row;
    }

    /// <summary>
    /// Makes a button that only carries a text. It fills a slot in the row's button array for a
    /// phase in which there is nothing to press.
    /// </summary>
    static ChunkyButton Notice(string key)
    {
        var button = Kit.TextButton(Theme.Grey, onClick: null, Caption(key));
        button.Interactable = false;
        return button;
    }

    static Label Caption(string key) => Kit.Outlined(42).Says(key);
}
