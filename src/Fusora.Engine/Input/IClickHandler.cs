namespace Fusora.Engine.Input;

/// <summary>Hears a press and a release that both land on its object.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
