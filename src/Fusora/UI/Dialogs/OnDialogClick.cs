namespace Fusora.UI.Dialogs;

/// <summary>Hears a click on one of a dialog's tagged buttons.</summary>
public delegate void OnDialogClick(Dialog dialog, SceneObject button);
