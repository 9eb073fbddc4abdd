namespace Fusora.Game.Events;

/// <summary>The way to the game event bus. In a scene without one, calls do nothing and return null.</summary>
public static class ActionManagerExtension
{
    public static ActionEventDispatcher? RegisterActionEvent(
        this Component? caller, ActionEnums.ActionID id, Action<object?> action) =>
        ActionEventDispatcher.InstanceAwake()?.RegisterEvent(id, action);

    public static ActionEventDispatcher? RemoveActionEvent(
        this Component? caller, ActionEnums.ActionID id, Action<object?> action) =>
        ActionEventDispatcher.InstanceAwake()?.RemoveEvent(id, action);

    public static ActionEventDispatcher? PostActionEvent(
        this Component? caller, ActionEnums.ActionID id, object? param = null) =>
        ActionEventDispatcher.InstanceAwake()?.PostEvent(id, param);
}
