namespace Fusora.UI.Animation;

/// <summary>Hears an animation run to its end; one that is stopped or loses its target does not report.</summary>
public delegate void OnAnimationEndDelegate(UIAnimation anim);
