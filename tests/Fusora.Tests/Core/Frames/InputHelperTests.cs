/*
 * Presses on a box that blocks the pointer and checks in which frames the touch is reported.
 */
using Fusora.Core.Frames;

namespace Fusora.Tests.Core.Frames;

public class InputHelperTests : EmptySceneTest
{
    [Fact]
    public void Only_the_first_frame_of_a_press_on_a_widget_counts()
    {
        Stage.Add(new Canvas().With(new Box(Color.White) { BlocksPointer = true }.Sized(200)));
        game.Step();

        game.Press(Vector2.Zero);
        Assert.True(InputHelper.Instance.OnTouchUI());
        game.Step();
        // The pointer is still down, but the press is now a frame old.
        Assert.False(InputHelper.Instance.OnTouchUI());

        game.Release(Vector2.Zero);
        game.Press(new Vector2(3, 3));
        Assert.False(InputHelper.Instance.OnTouchUI());
    }
}
