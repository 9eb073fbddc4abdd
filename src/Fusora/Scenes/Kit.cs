using Fusora.Scenes.Widgets;

namespace Fusora.Scenes;

/// <summary>The pieces that every layout is put together from. Sizes are in virtual pixels.</summary>
public static partial class Kit
{
    /// <summary>The width of a dialog's content.</summary>
    public const float ContentWidth = 920;

    static readonly Insets DialogPadding = new(56, 120, 56, 84);

    /// <summary>A full-screen widget root at a place in the <see cref="DrawOrder"/>.</summary>
    public static SceneObject Layer(string name, int order, params IEnumerable<ISceneNode> children) =>
        new SceneObject(name, new Canvas(order)).Stretched().With(children);

    /// <summary>A container that places nothing; size or stretch it as needed.</summary>
    public static SceneObject Group(string name, params IEnumerable<ISceneNode> children) =>
        new SceneObject(name).At(0, 0).With(children);

    /// <summary>A hidden dialog that wraps around its content and pops in when its object is activated.</summary>
    /// <param name="title">From <see cref="Title"/>.</param>
    /// <param name="onClose">Bound to a red "Close" button; with none, the dialog has no such button.</param>
    public static SceneObject Dialog(
        string name, Label title, Action? onClose, ISceneNode content, Swatch? ribbon = null, int order = DrawOrder.Dialog)
    {
        var backdrop = Backdrop();
        return Layer(name, order, backdrop, Panel(title, onClose, content, ribbon).And(new PopIn(backdrop))).Hidden();
    }

    /// <summary>The cream panel of a dialog with its title ribbon, for a screen that brings its own backdrop and motion.</summary>
    public static StackLayout Panel(Label title, Action? onClose, ISceneNode content, Swatch? ribbon = null)
    {
        var panel = new StackLayout(Axis.Vertical) { Padding = DialogPadding }
            .Named("Panel").Sized(ContentWidth + DialogPadding.Total.X, 0).At(0, -20)
            .With(
                new Image("art/ui/panel").Named("Paper").Stretched().Floating(),
                content,
                new Image((ribbon ?? Theme.Blue).Button).Named("Ribbon").Sized(680, 144).At(Anchor.Top, 0, -8).Floating()
                    .With(title.Stretched(36, 12, 36, 26)));
        return onClose == null ? panel : panel.With(CloseButton(onClose).At(Anchor.TopRight, -34, -20).Floating());
    }

    /// <summary>Dims the screen and catches every click.</summary>
    public static Box Backdrop() => new Box(Theme.Backdrop) { BlocksPointer = true }.Named("Backdrop").Stretched();

    /// <summary>Catches every click, unseen, while a screen waits for an answer; hidden at first.</summary>
    public static SceneObject Shield() => new Widget { BlocksPointer = true }.Named("Shield").Stretched().Hidden().Object;

    public static StackLayout Row(params IEnumerable<ISceneNode> children) => Row(16, children);

    public static StackLayout Row(float spacing, params IEnumerable<ISceneNode> children) =>
        new StackLayout(Axis.Horizontal, spacing).Named("Row").With(children);

    public static StackLayout Column(float spacing, params IEnumerable<ISceneNode> children) =>
        new StackLayout(Axis.Vertical, spacing).Named("Column").With(children);

    public static GridLayout Grid(int columns, Vector2 cell, float spacing, params IEnumerable<ISceneNode> children) =>
        new GridLayout(columns, cell) { Spacing = new Vector2(spacing) }.Named("Grid").With(children);

    /// <summary>Gathers a row's or column's children at one of the <see cref="Anchor"/> points.</summary>
    public static T Gathered<T>(this T group, Vector2 alignment) where T : LayoutGroup
    {
        group.Alignment = alignment;
        return group;
    }

    /// <summary>A scrolling column; later rows are added to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView List(float height, float spacing, params IEnumerable<ISceneNode> rows) =>
        new ScrollView(Column(spacing, rows).Named("Rows")).Named("List").Sized(ContentWidth, height);

    /// <summary>The white ground of one row of a list.</summary>
    public static Image Card(float height, params IEnumerable<ISceneNode> children) =>
        new Image("art/ui/card").Named("Card").Sized(ContentWidth, height).With(children);

    /// <summary>The pale inset behind a picture.</summary>
    public static Image Well(float width, float height, params IEnumerable<ISceneNode> children) =>
        new Image("art/ui/well").Named("Well").Sized(width, height).With(children);

    /// <summary>A sunlit stage for the thing that a dialog is about.</summary>
    public static Box Showcase(float height, params IEnumerable<ISceneNode> children)
    {
        const float Radius = 44;

        return new Box(Theme.Sky, Radius) { BottomColor = Theme.PaleSky }
            .Named("Showcase").Sized(ContentWidth, height).With(
                new SceneObject("Light", new Mask { CornerRadius = Radius }).Stretched().With(
                    new Image("art/ui/rays") { Alpha = 0.7f }.Sized(1100).Spinning(30)),
                Icon("star", 70).At(Anchor.TopLeft, 90, -80).Rocking(14, 3),
                Icon("star", 92).At(Anchor.TopRight, -96, -84).Rocking(-12, 3.6f),
                Icon("star", 46).At(Anchor.Right, -60, -20).Pulsing(0.2f, 1.7f))
            .With(children);
    }

    /// <summary>A picture from "art/icons".</summary>
    public static Image Icon(string name, float size) => new Image(IconSprite(name)).Named(name).Sized(size);

    public static Sprite IconSprite(string name) => Sprite.Load("art/icons/" + name);

    /// <summary>A place for a picture that the view chooses.</summary>
    public static Image Picture(float width, float height) => new Image().Named("Picture").Sized(width, height);

    public static ProgressBar Bar(Swatch swatch, float width = 620, float height = 52, Color? trough = null) =>
        new ProgressBar(swatch, trough ?? Theme.Sand).Named("Bar").Sized(width, height);

    /// <summary>One of a car's figures: an icon, a name and a bar.</summary>
    public static StackLayout Figure(string icon, Label name, ISceneNode bar) =>
        Row(16, Icon(icon, 64), name.Aligned(Anchor.Left).Sized(230, 56), bar);

    /// <summary>The lock on a button's corner, with the level that opens it; hidden at first.</summary>
    public static Box Padlock(Label level) =>
        new Box(Theme.Ink, Box.Round) { OutlineColor = Theme.White, OutlineWidth = 3 }
            .Named("Lock").Sized(96, 52).At(Anchor.TopRight, -26, -8).Hidden()
            .With(Row(2, Icon("lock", 42), level).At(-2, 1));

    /// <summary>A red tag on the top edge of an offer, for a discount or a bonus.</summary>
    public static Box Tag(Label text) => new Box(Theme.Red, Box.Round) { OutlineColor = Theme.Ink, OutlineWidth = 4 }
        .Named("Tag").Sized(156, 48).At(Anchor.TopRight, -70, -2).With(text.Within(140));

    /// <summary>A round level badge around a label from <see cref="Outlined"/>.</summary>
    public static Image Badge(Label number, float size = 72) => new Image("art/ui/badge").Named("Badge").Sized(size).With(number);

    /// <summary>The red dot on the corner of a button that has something waiting; hidden at first.</summary>
    public static Image NoticeDot() => new Image("art/ui/dot").Named("Dot").At(Anchor.TopRight, -10, -10).Pulsing(0.12f).Hidden();

    /// <summary>Throws confetti each time its object is shown.</summary>
    public static ParticleEmitter Confetti() => new ParticleEmitter("art/fx/confetti")
    {
        PlayOnActivation = true,
        Burst = 70,
        Palette = Theme.Confetti,
        Area = new Vector2(500, 40),
        Angle = (30, 150),
        Speed = (900, 2400),
        Gravity = 1500,
        Drag = 1.6f,
        Lifetime = (1.2f, 2),
        Width = (20, 34),
        Spin = (-500, 500),
    }.Named("Confetti").Floating();
}
