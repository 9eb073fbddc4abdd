/*
 * Builds the developer panel: three number fields above a grid of buttons, wired to one TestUI.
 * Input hands each field to that view while the dialog is being built, and the buttons' handlers
 * read the fields when pressed. The finished root goes to a TestUIManager, through which the panel
 * opens and closes.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Screens.Developer;

/// <summary>The developer panel, in English only. A button has the colour of the field that it reads.</summary>
static class DeveloperLayout
{
    /// <summary>
    /// Also the width of a field, so that with the shared Gap each field stands above a column of
    /// the grid: 3 × 296 + 2 × 16 = 920 across.
    /// </summary>
    const float CellWidth = 296;
    const float CellHeight = 136;
    const float Gap = 16;

    public static TestUIManager Build()
    {
        var view = new TestUI();
        var root = Kit.Dialog("DeveloperPanel", Kit.Outlined(64, "Developer"), view.ShowSelf,
            Kit.Column(36,
                Kit.Row(Gap,
                    Input("Level", Theme.Blue, out view.levelField),
                    Input("Task", Theme.Purple, out view.taskField),
                    Input("Timer", Theme.Gold, out view.timerField)),
                Kit.Grid(3, new(CellWidth, CellHeight), Gap,
                    Key(Theme.Blue, "Player level", view.TestLevel),
                    Key(Theme.Blue, "Car level", view.TestCarLevel),
                    Key(Theme.Blue, "Coin unit", view.TestCoin),
                    Key(Theme.Purple, "Spin result", view.TestSpin),
                    Key(Theme.Purple, "Spins left", view.TestSpinCount),
                    Key(Theme.Purple, "Prize day", view.TestDay),
                    Key(Theme.Purple, "Prize gift", view.TestGift),
                    Key(Theme.Gold, "Guide interval", view.TestInterval),
                    Key(Theme.Gold, "Puzzle pieces", view.TestProductUse),
                    Key(Theme.Green, "Finish missions", view.TestMission),
                    Key(Theme.Green, "New day", view.TestResetSpin),
                    Key(Theme.Green, "Last sign-in", view.TestSignEnd),
                    Key(Theme.Green, "Campaign user", view.TestWindfallUser),
                    Key(Theme.Green, "Cheap prices", () => view.TestAB(1)),
                    Key(Theme.Green, "Full prices", () => view.TestAB(0)),
                    Key(Theme.Green, "Log and hide", view.ShowLog))),
            Theme.Red);
        return new TestUIManager(root).With(root.And(view));
    }

    static StackLayout Input(string name, Swatch swatch, out TextField field) =>
        Kit.Column(8, Kit.Outlined(44, name).Tinted(swatch), field = Kit.Field(width: CellWidth)).Named(name);

    /// <summary>
    /// Green, which no field has, marks the buttons that read none. "Puzzle pieces" is gold for the
    /// number it sets, though it also reads the task field to choose the product.
    /// </summary>
    static ChunkyButton Key(Swatch swatch, string caption, Action onClick) =>
        Kit.TextButton(swatch, onClick, Kit.Outlined(38, caption)).Named(caption).Sized(CellWidth, CellHeight);
}
