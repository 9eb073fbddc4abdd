using Fusora.Scenes.Widgets;

namespace Fusora.UI.Dialogs;

/// <summary>
/// Has the art of every hidden dialog made ready in the background as the scene starts, so that the frame in which one
/// first pops in only has to paint it. That first frame is still under the loading overlay.
/// </summary>
public sealed class DialogRehearsal : Component
{
    protected override void OnFirstFrame()
    {
        HashSet<SceneObject> rehearsed = [];
        foreach (var root in Stage.Roots)
        {
            foreach (var popIn in root.GetAllInChildren<PopIn>(includeInactive: true))
            {
                // The screen that holds a dialog is shown with it.
                SceneObject? outermost = null;
                for (var above = popIn.Object; above != null; above = above.Parent)
                {
                    if (!above.Active)
                        outermost = above;
                }
                if (outermost != null && rehearsed.Add(outermost))
                    Stage.Rehearse(outermost);
            }
        }
    }
}
