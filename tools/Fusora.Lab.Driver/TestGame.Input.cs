namespace Fusora.Lab.Driver;

// The player's hands. Points are in world units.
public sealed partial class TestGame
{
    public void Press(Vector2 point)
    {
        Runtime.Input.Press(point);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Runtime.Input.Move(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Runtime.Input.Release(point);
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Clicks the object at a path (see <see cref="Find"/>), giving it a moment to appear and come to rest.</summary>
    public void Click(string path)
    {
        const double Patience = 3;

        Vector2? last = null;
        for (double waited = 0; waited < Patience; waited += FrameSeconds)
        {
            var target = TryFind(path);
            Vector2? point = target != null && CanClick(target) ? CenterOf(target) : null;
            if (point != null && last != null && Vector2.Distance(point.Value, last.Value) < 0.05f)
            {
                Click(point.Value);
                return;
            }
            last = point;
            Step();
        }
        throw new InvalidOperationException(
            $"\"{path}\" cannot be clicked: the pointer lands on {Runtime.Input.WidgetAt(CenterOf(Find(path)))?.Object.Path ?? "nothing"}.");
    }

    /// <summary>Whether a press on the object's centre would land on it, and not on something in front.</summary>
    public bool CanClick(SceneObject target) =>
        Runtime.Input.WidgetAt(CenterOf(target))?.Object is { } hit
        && (hit.IsWithin(target) || hit == target.GetInParents<Button>()?.Object);

    public void Drag(Vector2 from, Vector2 to, int steps = 3)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        Release(to);
    }

    /// <summary>Turns the mouse wheel over an object; towards the player is negative.</summary>
    public void Wheel(string path, float notches)
    {
        Runtime.Input.Move(CenterOf(Find(path)));
        Runtime.Input.Wheel(notches);
        Step();
    }

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Runtime.Input.PressKey(key);
        Step();
    }

    public static Vector2 CenterOf(SceneObject target) => target.HasRect ? target.Rect.WorldBounds.Center : target.Position;
}
