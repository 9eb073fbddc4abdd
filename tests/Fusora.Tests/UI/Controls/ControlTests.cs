/*
 * Checks small controls one at a time: a progress bar, a star rating, a label fitted to cells, a
 * button with two sprites and a frame counter. Each test builds its control by hand, works it
 * through a property, a click, SceneUtil or passing time, and reads back sizes, sprites or text.
 * The rating and the counter go on the Stage first, as they depend on clicks and frames.
 */
using Fusora.Scenes;
using Fusora.Tests.Core;
using Fusora.UI.Controls;
using Fusora.UI.Views;

namespace Fusora.Tests.UI.Controls;

public sealed class ControlTests : EmptySceneTest
{
    [Fact]
    public void A_progress_bar_keeps_its_thumb_at_the_tip()
    {
        var (mask, thumb) = (Kit.Group("Mask"), Kit.Group("Thumb").At(10, 3));
        var bar = new MaskProgressBar { m_Mask = mask, m_Bar = Kit.Group("Bar").Sized(400, 20), m_Thumb = thumb };
        foreach (var (progress, length) in new[] { (50, 200), (150, 400), (25, 100), (0, 0) })
        {
            bar.Progress = progress;
            Assert.Equal((new Vector2(length, 20), length > 0), (mask.Rect.Size, mask.Active));
            // The length is 400 * progress / 100, capped at 400. The thumb is placed from its
            // first x of 10, not from where it was last, so going back from 150 to 25 gives 110.
            Assert.Equal(new Vector2(10 + length, 3), thumb.Rect.AnchoredPosition);
        }
    }

    [Fact]
    public void Touching_a_star_lights_those_up_to_it_and_allows_the_answer()
    {
        var rating = new StarChanging { OKBtn = new Button() };
        rating.Stars = [.. Enumerable.Range(0, 5).Select(_ => new SceneObject("Lit"))];
        Stage.Add(rating.With(new Widget { BlocksPointer = true }.Sized(100).And(new StarClickHandler(3)))).InitStar();
        Assert.False(rating.OKBtn.Interactable);

        game.Click(Vector2.Zero);
        Assert.Equal([true, true, true, false, false], rating.Stars.Select(star => star.Active));
        Assert.True(rating.OKBtn.Interactable);
    }

    [Fact]
    public void Filling_in_a_text_resizes_it_to_whole_cells()
    {
        var label = Kit.Label(40, "You have ${count} cars").Sized(10).And(new TextSizeAdapter { m_CellWidth = 32 });
        SceneUtil.SetText(label, "count", "5");
        Assert.Equal("You have 5 cars", label.Text);
        // The label starts 10 wide, which is no multiple of 32, so SetText must have resized it at
        // once. A text 300 wide, for example, would get ten cells, or 320.
        Assert.Equal(0, label.Rect.Width % 32);
        Assert.InRange(label.Rect.Width - label.PreferredWidth, -1, 32);
    }

    [Fact]
    public void A_disabled_button_shows_its_second_sprite()
    {
        var face = new Image(Theme.Green.Button).And(new Button())
            .And(new SpriteGroup(Theme.Green.Button, Theme.Grey.Button));
        SceneUtil.SetButtonEnabled(face.Object, false);
        Assert.Same(Theme.Grey.Button, face.Sprite);
        // This brings back the first sprite without any call to enable the button.
        SceneUtil.SwitchSpriteState(face.Object);
        Assert.Same(Theme.Green.Button, face.Sprite);
    }

    [Fact]
    public void The_frame_rate_is_averaged_over_its_interval()
    {
        var label = Kit.Label();
        Stage.Add(label.And(new ShowFPS { m_Text = label }));
        game.FrameSeconds = 1 / 25.0;
        game.Wait(2);
        Assert.Equal("FPS:25.00", label.Text);
    }
}
