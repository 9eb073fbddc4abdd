using Fusora.Scenes.Widgets;

namespace Fusora.Scenes;

// Controls make no sound themselves: each handler plays the one that suits what it does.
public static partial class Kit
{
    /// <summary>A button with its content in a centred row; 560 x 150 unless it is sized.</summary>
    public static ChunkyButton Button(Swatch swatch, Action? onClick, params IEnumerable<ISceneNode> content)
    {
        var button = new ChunkyButton(swatch, onClick).Named("Button").Sized(560, 150);
        button.Content.With(Row(content));
        return button;
    }

    /// <summary>A button whose whole face is one text, which shrinks and wraps to fit.</summary>
    public static ChunkyButton TextButton(Swatch swatch, Action? onClick, Label caption)
    {
        var button = Button(swatch, onClick);
        button.Content.With(caption.Wrapped().Stretched(24, 12, 24, 10));
        return button;
    }

    /// <summary>A button that plays a video for what its content promises.</summary>
    public static ChunkyButton VideoButton(Action? onClick, params IEnumerable<ISceneNode> content) =>
        Button(Theme.Purple, onClick, [Icon("video", 84), .. content]).Named("Video").Sized(640, 160);

    public static ChunkyButton IconButton(Swatch swatch, string icon, Action? onClick, float size = 128) =>
        Button(swatch, onClick, Icon(icon, size * 0.66f)).Sized(size, size + 6);

    public static ChunkyButton CloseButton(Action onClose) => WayOut(IconButton(Theme.Red, "close", onClose, 112)).Named("Close");

    /// <summary>Makes the button what Escape clicks while nothing stands in front of it.</summary>
    public static T WayOut<T>(T button) where T : Widget
    {
        button.AnswersEscape = true;
        return button;
    }

    /// <summary>A button with no ground of its own, such as a picture or a link; size it to its face.</summary>
    public static Button FlatButton(Action? onClick, params IEnumerable<ISceneNode> face) =>
        new Button(onClick).And(new PressShrink()).With(face);

    /// <param name="placeholder">From <see cref="Note"/>; shown while the field is empty.</param>
    public static TextField Field(Label? placeholder = null, float width = ContentWidth)
    {
        var text = Label(42).Named("Text").Stretched(4, 0, 12, 0);
        var window = new SceneObject("Window", new Mask()).Stretched(24, 6, 16, 6).With(text);
        if (placeholder != null)
            window.With(placeholder.Aligned(Anchor.Left).Stretched(14, 0, 0, 0));
        var ground = new Box(Theme.White, 28) { OutlineColor = Theme.Ink, OutlineWidth = 5 }.Named("Field").Sized(width, 104);
        return ground.With(window).Object.Add(new TextField(text, placeholder));
    }
}
