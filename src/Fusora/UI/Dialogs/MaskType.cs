namespace Fusora.UI.Dialogs;

/// <summary>The side of a highlighted rectangle that a darkening strip lies on.</summary>
public enum MaskType { Top, Bottom, Left, Right }
