namespace Fusora.Scenes.Widgets;

/// <summary>The game's button: it has a lip, sinks when pressed, and turns grey while it cannot be used.</summary>
public sealed class ChunkyButton : Button
{
    const float Lip = 14;
    const float Sink = 8;

    static readonly Sprite[] Unusable = [Theme.Grey.Button];

    readonly Image face = new() { MayShow = Unusable };

    public ChunkyButton(Swatch swatch, Action? onClick) : base(onClick)
    {
        Swatch = swatch;
        this.With(face.Named("Face").Stretched().With(Content));
    }

    public Swatch Swatch { get; set; }

    /// <summary>Grey, but still clickable, so that a click can say what is missing.</summary>
    public bool Dimmed { get; set; }

    /// <summary>The area above the lip, for the caption.</summary>
    public SceneObject Content { get; } = new SceneObject("Content").Stretched(0, 0, 0, Lip);

    protected override void LateTick()
    {
        face.Sprite = (Interactable && !Dimmed ? Swatch : Theme.Grey).Button;
        float depth = IsPressed ? Sink : 0;
        face.Stretched(depth / 4, depth, depth / 4, 0);
        Content.Stretched(0, 0, 0, Lip - depth / 2);
    }
}
