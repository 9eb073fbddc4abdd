using Fusora.Engine.Input;

namespace Fusora.Engine.Widgets;

/// <summary>Takes clicks over its rectangle. It paints nothing; its children give it a face.</summary>
public class Button : Widget, IPressHandler, IClickHandler
{
    public Button(Action? onClick = null)
    {
        BlocksPointer = true;
        Clicked = onClick;
    }

    public event Action? Clicked;

    /// <summary>A button that is not interactable still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True while the pointer holds it down.</summary>
    public bool IsPressed { get; private set; }

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Acts as if the player had clicked.</summary>
    public void Click()
    {
        if (Interactable)
            OnClicked();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Click();

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected override void OnDeactivated() => IsPressed = false;
}
