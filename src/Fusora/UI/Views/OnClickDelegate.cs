namespace Fusora.UI.Views;

/// <summary>Hears a click on a wired button.</summary>
public delegate void OnClickDelegate(SceneObject button);
