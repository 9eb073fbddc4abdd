using System.Collections.Concurrent;

namespace Fusora.Lab.Driver;

// The player's eyes and ears.
public sealed partial class TestGame
{
    /// <summary>The names of the clips that were played, oldest first.</summary>
    readonly ConcurrentQueue<Sprite> unforeseen = [];

    public List<string> Sounds { get; } = [];

    public PreferenceStore Saved => Runtime.Preferences;

    public IEnumerable<Label> Labels =>
        ActiveObjects().Select(node => node.Get<Label>()).OfType<Label>().Where(label => label is { Enabled: true, Text: not "" });

    /// <summary>Every text on an active object.</summary>
    public IEnumerable<string> Texts => Labels.Select(label => label.Text);

    Renderer Renderer
    {
        get
        {
            if (renderer == null)
            {
                renderer = new Renderer(Runtime);
                renderer.PaintedUnforeseen += unforeseen.Enqueue;
            }
            return renderer;
        }
    }

    /// <summary>
    /// The first active object that matches a path of names. Levels may be skipped: "Unlock/Close" is an object named
    /// "Close" anywhere below one named "Unlock".
    /// </summary>
    public SceneObject Find(string path) =>
        TryFind(path) ?? throw new InvalidOperationException($"No \"{path}\" is showing. On screen: {string.Join(" | ", Texts)}");

    public SceneObject? TryFind(string path) => FindAll(path).FirstOrDefault();

    public IEnumerable<SceneObject> FindAll(string path)
    {
        string[] names = path.Split('/');
        return ActiveObjects().Where(node => node.Name == names[^1] && HasAncestors(node.Parent, names.AsSpan(..^1)));
    }

    public bool IsShowing(string path) => TryFind(path) != null;

    /// <summary>The first text at or below the object.</summary>
    public string Text(string path) =>
        Find(path).GetInChildren<Label>()?.Text ?? throw new InvalidOperationException($"\"{path}\" shows no text.");

    public Color ColorAt(Vector2 point) => Renderer.CaptureColor(new Viewport(Screen.Width / 4, Screen.Height / 4), point);

    /// <summary>
    /// The pictures that the frames painted so far had to turn into pixels as they showed them, because no rehearsal
    /// had foreseen them; see <see cref="Renderer.PaintedUnforeseen"/>.
    /// </summary>
    public IReadOnlyCollection<Sprite> UnforeseenPictures => unforeseen;

    /// <summary>Paints the current frame as a window of that share of the virtual screen's size would.</summary>
    public void Paint(float scale = 0.25f)
    {
        Runtime.MakeCurrent();
        _ = Renderer.CapturePng(new Viewport((int)(Screen.Width * scale), (int)(Screen.Height * scale)));
        ThrowReported();
    }

    public void SavePng(string file, float scale = 0.5f)
    {
        Runtime.MakeCurrent();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Renderer.CapturePng(new Viewport((int)(Screen.Width * scale), (int)(Screen.Height * scale))));
        ThrowReported();
    }

    static bool HasAncestors(SceneObject? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node != null && HasAncestors(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    IEnumerable<SceneObject> ActiveObjects()
    {
        Runtime.MakeCurrent();
        return Stage.ActiveObjects();
    }
}
