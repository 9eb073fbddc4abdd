/*
 * Opens the dialogs of a well-advanced game one after another and fails if one of them paints a
 * picture that was not prepared beforehand. Open notes the length of game.UnforeseenPictures,
 * opens a dialog, paints for half a second and keeps the new entries that belong to an open
 * dialog. ArtOfOpenDialogs gathers those pictures through ArtOf, and PaintFor runs the frames.
 * Late pictures are collected and checked at the end, so one run reports them for all the dialogs.
 */
using Fusora.Game.Player;
using Fusora.Game.Unlocks;
using Fusora.Lab.Driver;
using Fusora.Scenes.Widgets;

namespace Fusora.Tests.UI.Dialogs;

public sealed class DialogRehearsalTests
{
    const int Cars = 15;
    const int Columns = 4;

    static readonly string[] Buttons =
    [
        "Shop", "Missions", "Wheel", "Invest", "TimeJump", "Upgrades", "Garage", "SpeedUp", "MoreCash", "AutoMerge",
        "Diamonds", "Fuel", "Settings",
    ];

    [Fact]
    public void The_first_opening_of_every_dialog_paints_only_art_that_was_made_before_it()
    {
        using var game = TestGame.Start(save =>
        {
            save.TutorialStep(100).Coins(2847, unit: 3).Set(PlayerData.KeyLevel, 30).Set(PlayerData.KeyRateOpened, 1);
            // The cars fill rows of four: the last one, i = 14, stands in column 2 of row 3 at
            // level 20.
            for (int i = 0; i < Cars; i++)
                save.Car(i % Columns, i / Columns, level: 6 + i);
        });
        PaintFor(game, 2);

        List<string> late = [];
        foreach (string button in Buttons)
            Open(button, () => game.Click("Hud/" + button));
        Open("New car", () => game.Run(() => UnlockManager.Instance.UnlockItemLevel(28)));
        Assert.Empty(late);

        void Open(string name, Action open)
        {
            int before = game.UnforeseenPictures.Count;
            open();
            PaintFor(game, 0.5);

            // The board goes on meanwhile, and what appears there is not the dialog's.
            var shown = game.Run(ArtOfOpenDialogs);
            late.AddRange(game.UnforeseenPictures.Skip(before).Where(shown.Contains).Select(sprite => $"{name}: {sprite}"));
            // The dialog may be closed only after its art was listed, and the half second that
            // follows lets it leave before the next button is clicked.
            game.Click(TestGame.CenterOf(game.FindAll("Close").Last(game.CanClick)));
            PaintFor(game, 0.5);
        }
    }

    static HashSet<Sprite> ArtOfOpenDialogs() =>
    [
        .. Stage.Roots.SelectMany(root => root.GetAllInChildren<PopIn>())
            .SelectMany(dialog => dialog.Object.Subtree(includeInactive: false))
            .SelectMany(node => node.Components).SelectMany(ArtOf),
    ];

    /// <summary>
    /// MayShow counts too, since an image may have changed its sprite between being painted and
    /// being looked at here.
    /// </summary>
    static IEnumerable<Sprite> ArtOf(Component component) => component switch
    {
        Image image => [.. image.MayShow, .. image.Sprite == null ? [] : new[] { image.Sprite }],
        ParticleEmitter particles => [particles.Sprite],
        _ => [],
    };

    /// <summary>
    /// Paints after each step, because a picture that is visible for a single frame would otherwise
    /// be missed.
    /// </summary>
    static void PaintFor(TestGame game, double seconds)
    {
        for (double passed = 0; passed < seconds; passed += game.FrameSeconds)
        {
            game.Step();
            game.Paint();
        }
    }
}
