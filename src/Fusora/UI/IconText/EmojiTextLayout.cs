/*
 * Supplies the objects and pictures that inline tags are replaced by. Register binds a factory to
 * each object path and an alias to each currency path, so a caller needs only the path, which
 * FacePath and CurrencyPath build from a tag's number. BuildPool is separate from that: it makes a
 * hidden object with one child for each kind of spare object.
 */
using Fusora.Core.Loading;
using Fusora.Scenes.Widgets;

namespace Fusora.UI.IconText;

/// <summary>The objects and pictures that inline tags stand for.</summary>
static class EmojiTextLayout
{
    public const string ImagePath = "Emoji/Prefab/Image";
    public const string ButtonPath = "Emoji/Prefab/Button";
    public const string DummyImagePath = "Emoji/Prefab/DummyImage";

    /// <summary>
    /// The order is part of the paths: a name's index plus 1 is its number, so "coin" is
    /// Emoji/Currency/1 and "token" is Emoji/Currency/5. Inserting a name renumbers those after it.
    /// </summary>
    static readonly string[] Currencies = ["coin", "fuel", "diamond", "cash", "token"];
    static readonly string[] Holders = ["Image", "Button", "DummyImage", "Emoji"];

    public static string FacePath(int number) => $"Emoji/Face/Face_{number}";

    public static string CurrencyPath(int number) => $"Emoji/Currency/{number}";

    public static void Register()
    {
        PackagedResources.Register(ImagePath, () => new Image().Named("Icon"));
        PackagedResources.Register(ButtonPath, () => new Image().Named("IconButton").And(new Button()));
        PackagedResources.Register(DummyImagePath, () => new DummyImage().Named("Link").And(new Button()));
        // FacePath accepts any number, but just 1 to 3 are registered here.
        PackagedResources.Register(FacePath(1), () => Face(new Image("art/faces/smile").Rocking(10, 1.6f)));
        PackagedResources.Register(FacePath(2), () => Face(new Image("art/faces/laugh").Pulsing(0.06f, 0.5f)));
        PackagedResources.Register(FacePath(3), () => Face(new Image("art/faces/wow").Pulsing(0.08f, 1.4f)));
        for (int i = 0; i < Currencies.Length; i++)
            PackagedResources.RegisterAlias(CurrencyPath(i + 1), "art/icons/" + Currencies[i]);
    }

    /// <summary>Where spare objects wait. Any scene with an <see cref="EmojiText"/> needs it.</summary>
    public static SceneObject BuildPool() =>
        new SceneObject("EmojiTextPool").With(Holders.Select(name => new SceneObject(name))).Hidden();

    // The picture is a child so that it moves about its own centre.
    static SceneObject Face(Image picture) => new SceneObject("Face").With(picture.Stretched());
}
