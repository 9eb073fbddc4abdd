namespace Fusora.Engine.Input;

/// <summary>Hears the pointer arrive on its object as a finger does: by a press or while held, never by hovering.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
