namespace Fusora.UI.Animation;

/// <summary>Hears an animation bind to its target.</summary>
public delegate void OnAnimationStartDelegate(UIAnimation anim);
