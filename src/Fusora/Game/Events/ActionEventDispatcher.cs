namespace Fusora.Game.Events;

/// <summary>Carries the game's notifications from the board and the features to the HUD and the screens.</summary>
public sealed class ActionEventDispatcher : EventBus<ActionEventDispatcher, ActionEnums.ActionID>;
