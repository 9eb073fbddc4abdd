/*
 * Carries one pointer gesture from Press through any Drag calls to Release, an order InputState
 * keeps by tracking whether the pointer is down. Press hit-tests the point and fixes which objects
 * get the press, click and drag calls, so a drag stays with its object even after the pointer
 * leaves it. Wheel stands apart and reads none of the gesture's state.
 */
using Fusora.Engine.Drawing;
using Fusora.Engine.Scenes;
using Fusora.Engine.Widgets;

namespace Fusora.Engine.Input;

/// <summary>Turns presses, moves and releases into calls of the nearest handlers at or above the widget that was hit.</summary>
internal sealed class PointerRouter(SceneGraph scene)
{
    /// <summary>In world units; a hand that only trembles still clicks.</summary>
    const float DragThreshold = 0.16f;

    readonly DrawList drawList = new();
    SceneObject? pressed, clickable, draggable, entered;
    Vector2 pressPosition;
    bool dragging;

    public bool IsOverWidget { get; private set; }

    public Widget? WidgetAt(Vector2 point) => drawList.HitTest(scene, point);

    public void Press(Vector2 point)
    {
        pressPosition = point;
        (dragging, entered) = (false, null);
        var hit = Touch(point);
        pressed = Nearest<IPressHandler>(hit);
        clickable = Nearest<IClickHandler>(hit);
        draggable = Nearest<IDragHandler>(hit);
        Send<IPressHandler>(pressed, point, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Drag(Vector2 point)
    {
        Touch(point);
        // Pressed at (0, 0), a move to (0.1, 0.1) covers 0.14 and can still click; (0.12, 0.12)
        // covers 0.17, starts the drag and gives up the click.
        if (!dragging && draggable != null && Vector2.Distance(point, pressPosition) >= DragThreshold)
        {
            (dragging, clickable) = (true, null);
            // An object that takes both press and drag hears its pointer-up only at the release.
            if (pressed != draggable)
                EndPress(point);
            // Begins at the press position, so the distance covered before the threshold is not
            // lost; OnDrag follows at once with the current point.
            Send<IDragHandler>(draggable, pressPosition, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        if (dragging)
            Send<IDragHandler>(draggable, point, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(Vector2 point)
    {
        EndPress(point);
        if (dragging)
            Send<IDragHandler>(draggable, point, static (handler, pointer) => handler.OnEndDrag(pointer));
        else if (clickable != null && clickable == Nearest<IClickHandler>(WidgetAt(point)?.Object))
            Send<IClickHandler>(clickable, point, static (handler, pointer) => handler.OnPointerClick(pointer));
        (clickable, draggable, entered) = (null, null, null);
    }

    public void Wheel(Vector2 point, float notches) =>
        Nearest<IWheelHandler>(WidgetAt(point)?.Object)?.Get<IWheelHandler>()?.OnWheel(notches);

    static SceneObject? Nearest<T>(SceneObject? start) where T : class
    {
        // Climbs past objects whose handler is missing or not running, and ends at null above the
        // root.
        while (start != null && start.Get<T>() is not Component { IsRunning: true })
            start = start.Parent;
        return start;
    }

    SceneObject? Touch(Vector2 point)
    {
        var hit = WidgetAt(point)?.Object;
        IsOverWidget = hit != null;
        var previous = entered;
        entered = Nearest<IPointerEnterHandler>(hit);
        // Press clears the entered object first, so each press counts as an arrival.
        if (entered != previous)
            Send<IPointerEnterHandler>(entered, point, static (handler, pointer) => handler.OnPointerEnter(pointer));
        return hit;
    }

    void EndPress(Vector2 point)
    {
        Send<IPressHandler>(pressed, point, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    void Send<T>(SceneObject? target, Vector2 point, Action<T, PointerEvent> call) where T : class
    {
        // A null target makes the comparison false, so nothing is sent. The try sits inside the
        // loop so that one throwing handler does not silence the rest.
        for (int i = 0; i < target?.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is T handler and Component { IsRunning: true })
                    call(handler, new PointerEvent(point, pressPosition));
            }
            catch (Exception exception)
            {
                Debug.LogException(exception);
            }
        }
    }
}
