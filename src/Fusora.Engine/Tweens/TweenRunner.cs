using Fusora.Engine.Scenes;

namespace Fusora.Engine.Tweens;

/// <summary>Steps every tween once a frame, in the order they were made.</summary>
internal sealed class TweenRunner(FrameClock clock)
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                tween.Step(tween.UsesRealTime ? clock.RealDelta : clock.Delta);
            }
            catch (Exception exception) when (exception is not StartupException)
            {
                Debug.LogException(exception);
            }
        }
        tweens.RemoveAll(static tween => tween.IsDone);
    }

    /// <summary>Visits the object's running tweens, but not those that the visit itself starts.</summary>
    public int ForEachOf(SceneObject target, Action<Tween>? action)
    {
        int visited = 0;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target != target || tweens[i].IsDone)
                continue;
            visited++;
            action?.Invoke(tweens[i]);
        }
        return visited;
    }
}
