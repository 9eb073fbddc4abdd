namespace Fusora.UI.Lists;

/// <summary>What something asks for along one axis. Spare room is shared out by the flexible weights.</summary>
public readonly record struct LayoutSizes(float Min, float Preferred, float Flexible);
