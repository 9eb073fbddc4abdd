/*
 * Draws scenes and reads colours back from the picture to check order, masks, transparency,
 * packaged art and the mapping to the window. Other tests look at recorded exceptions or at art
 * that had to be made while showing. World positions are in units of 100 layout units, so a layout
 * offset of 300 is read at 3.
 */
using Fusora.Lab.Driver;
using Fusora.Scenes;

namespace Fusora.Tests.Engine.Drawing;

public class RendererTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void OrderMasksAndGroupAlphaDecideWhatIsSeen()
    {
        using var game = TestGame.Bare();
        var group = new CanvasGroup();
        // The red box is far larger than its mask, so red at y = 3 and blue at y = -3 shows that
        // the mask cuts it.
        Stage.Add(Kit.Layer("front", 2, new Mask().Sized(200).At(0, 300).With(new Box(Red).Sized(2000)))).Add(group);
        Stage.Add(Kit.Layer("back", 1, new Box(Blue).Stretched()));

        Assert.Equal(Red, game.ColorAt(new Vector2(0, 3)));
        Assert.Equal(Blue, game.ColorAt(new Vector2(0, -3)));

        group.Alpha = 0.5f;
        // Half red over blue leaves a red channel of 0.5.
        Assert.Equal(0.5, game.ColorAt(new Vector2(0, 3)).R, 0.01);
    }

    [Fact]
    public void AFullScreenBackdropDimsABusyBoardByItsOwnAlpha()
    {
        using var game = TestGame.Start(_ => { });
        var beside = new Vector2(-5.6f, -1);
        var board = game.ColorAt(beside);
        game.Run(() => Stage.Add(Kit.Layer("dim", DrawOrder.Dialog, Kit.Backdrop())));

        var dimmed = game.ColorAt(beside);
        // Ordinary blending is expected: the board's colour moves towards the opaque backdrop
        // colour by the backdrop's alpha.
        var expected = Color.Lerp(board, Theme.Backdrop.WithAlpha(1), Theme.Backdrop.A);
        foreach (var (want, got) in new[] { (expected.R, dimmed.R), (expected.G, dimmed.G), (expected.B, dimmed.B) })
            Assert.Equal(want, got, 0.02);
    }

    [Fact]
    public void EveryPackagedPictureDraws()
    {
        using var game = TestGame.Bare();
        string[] files = Directory.GetFiles(Assets.Folder, "*.svg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        // Asset names are paths relative to the folder without an extension, which the null
        // argument strips.
        foreach (string file in files)
            Stage.Add(new Image(Path.ChangeExtension(Path.GetRelativePath(Assets.Folder, file), null)).Sized(200));

        Assert.NotEqual(Color.Black, game.ColorAt(Vector2.Zero));
        // A picture that fails to draw need not stop the frame, so the exceptions kept by the host
        // are checked as well.
        Assert.Empty(game.Host.Exceptions);
    }

    [Fact]
    public void ARehearsedPartShowsWithArtMadeBeforeItAtAnyWindowSize()
    {
        using var game = TestGame.Bare();
        var gem = Sprite.Load("art/icons/diamond");
        var later = new Image("art/icons/star").Sized(120).Hidden();
        // MayShow names the sprite this image can switch to, so that the rehearsal prepares it
        // too.
        var swapped = new Image("art/icons/coin") { MayShow = [gem] }.Sized(150);
        var dialog = Stage.Add(Kit.Layer("dialog", 1, new Image("art/ui/panel").Sized(600, 400), swapped, later).Hidden());
        Stage.Rehearse(dialog);

        // A second scale shows that the art is also made ready when the window size changes.
        foreach (float scale in new[] { 0.25f, 0.4f })
        {
            // Painted while the dialog is hidden, so its art can be made before it shows.
            game.Paint(scale);
            dialog.Active = later.Object.Active = true;
            swapped.Sprite = gem;
            game.Paint(scale);
            Assert.Empty(game.UnforeseenPictures);
            // Hides everything and restores the coin, so the next scale starts from the same
            // state.
            dialog.Active = later.Object.Active = false;
            swapped.Sprite = Sprite.Load("art/icons/coin");
        }

        // Art that no rehearsal foresaw is made as it shows.
        dialog.Active = true;
        swapped.Sprite = Sprite.Load("art/icons/trophy");
        game.Paint(0.4f);
        Assert.Equal(["art/icons/trophy"], game.UnforeseenPictures.Select(sprite => sprite.Name));
    }

    /// <summary>
    /// The first two points lie just past the top and left edges. NaN fails every ordered
    /// comparison, so a range check has to be written to reject it.
    /// </summary>
    [Theory]
    [InlineData(0, 10.3f)]
    [InlineData(-5.8f, 0)]
    [InlineData(0, float.NaN)]
    public void AColourIsOnlyReadOnThePicture(float x, float y)
    {
        using var game = TestGame.Bare();
        Stage.Add(new Canvas().Stretched().With(new Box(Red).Stretched()));

        // A point just inside the opposite corner still reads, which pins the limits from both
        // sides.
        Assert.Equal(Red, game.ColorAt(new Vector2(5.7f, -10.2f)));
        Assert.Throws<ArgumentOutOfRangeException>(() => game.ColorAt(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(400, 1200)]
    public void TheLetterboxedPictureIsCentredInAnyWindow(int width, int height)
    {
        var viewport = new Viewport(width, height);
        var corner = Screen.ToWorld(Screen.Size);

        // One window is wider than the picture and the other narrower, so the spare room falls on
        // different sides; the small tolerance covers rounding.
        Assert.InRange(viewport.ToWorld(new Vector2(width, height) / 2).Length(), 0, 0.02);
        Assert.InRange(Vector2.Distance(corner, viewport.ToWorld(viewport.FromWorld(corner))), 0, 1e-3);
    }
}
