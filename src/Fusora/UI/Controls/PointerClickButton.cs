namespace Fusora.UI.Controls;

/// <summary>A button that reports where it was clicked, in place of the plain click.</summary>
public sealed class PointerClickButton : Button, IClickHandler
{
    public event Action<PointerEvent>? onPointerClick;

    void IClickHandler.OnPointerClick(PointerEvent pointer) => onPointerClick?.Invoke(pointer);
}
