namespace Fusora.Engine.Input;

/// <summary>Hears a press on its object turn into a drag.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
