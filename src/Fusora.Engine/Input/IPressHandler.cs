namespace Fusora.Engine.Input;

/// <summary>Hears the pointer go down on its object, and come up again or be taken over by a drag above it.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
