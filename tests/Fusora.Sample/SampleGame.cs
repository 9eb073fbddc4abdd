/*
 * Builds the same nodes for whatever scene name it is given, with one helper for each of the
 * larger parts. The handlers wired in those helpers write the preferences "scrolled", "typed" and
 * "clicks", while LifeRecorder writes "life" and "resting". A change to a key or to SecondsToRest
 * therefore also affects whatever reads the preferences or waits for the picture to settle.
 */
namespace Fusora.Sample;

/// <summary>
/// One scene with a little of everything that the engine draws and hears. It writes what happens to it into the
/// preferences, where the window check reads it.
/// </summary>
internal sealed class SampleGame : IGame
{
    /// <summary>From then on nothing moves by itself, so two pictures can be compared.</summary>
    public const float SecondsToRest = 1;

    const int RowCount = 20;

    static readonly Font Font = new("fonts/Nunito-ExtraBold", "fonts/NotoSansSC-ExtraBold");
    static readonly TextStyle Outlined = new(Font, 72) { Outline = 0.1f, OutlineColor = Color.Hex(0x22305a) };

    /// <summary>
    /// These take in Vietnamese marks, Cyrillic and Chinese, so the text drawing is tried on more
    /// than plain Latin.
    /// </summary>
    static readonly string[] Greetings = ["Merge two cars", "Ghép hai chiếc xe", "Объедините машины", "合并两辆汽车"];

    public void Start() => Stage.Load("Sample");

    public IEnumerable<ISceneNode> BuildScene(string name) =>
    [
        new LifeRecorder(),
        new Canvas(sortingOrder: -1).Stretched().With(new Box(Color.Hex(0x37a2f2)).Stretched()),
        Car(),
        new Canvas().With(
            new StackLayout(Axis.Vertical).At(0, 420).With(Greetings.Select(text => new Label(Outlined, text))),
            List().Sized(800, 600).At(0, -150),
            Field().Sized(800, 140).At(0, -580),
            SoundButton().Sized(500, 180).At(0, -820)),
    ];

    static SpriteRenderer Car()
    {
        var car = new SpriteRenderer("art/cars/top_07");
        var road = new CurvedPath([new(-4, 7), new(-1, 9), new(2, 7.5f), new(4, 8.5f)], closed: false);
        // The drive lasts as long as LifeRecorder waits before it reports rest; a longer one would
        // break that promise.
        car.TweenPath(road, SecondsToRest, orient: true);
        return car;
    }

    static ScrollView List()
    {
        // Twenty rows of 160 with 19 gaps of 20 come to 3580, far more than the view's 600, so
        // there is something to scroll.
        var rows = Enumerable.Range(1, RowCount).Select(number =>
            new Image("art/ui/card").Sized(780, 160).With(new Label(Outlined, $"Row {number}")));
        var list = new ScrollView(new StackLayout(Axis.Vertical, spacing: 20).With(rows));
        list.Scrolled += () => Preferences.SetInt("scrolled", (int)list.Offset);
        return list;
    }

    static TextField Field()
    {
        var label = new Label(Outlined);
        // The field and its children share one label, so the text being edited is the text shown.
        var field = new TextField(label).With(new Image("art/ui/well").Stretched(), label.Stretched(20));
        field.EditEnded += text => Preferences.SetString("typed", text);
        return field;
    }

    static Button SoundButton()
    {
        var speaker = new AudioSource();
        var sound = AudioClip.Load("Audio/reward_receive");
        return new Button(Clicked).And(speaker)
            .With(new Image("art/ui/button_green").Stretched(), new Label(Outlined, "Honk"));

        void Clicked()
        {
            speaker.PlayOneShot(sound);
            // Adds to the stored count, which nothing here resets, so it can carry over from an
            // earlier run.
            Preferences.SetInt("clicks", Preferences.GetInt("clicks") + 1);
        }
    }
}
