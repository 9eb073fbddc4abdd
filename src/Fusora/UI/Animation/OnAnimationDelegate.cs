namespace Fusora.UI.Animation;

/// <summary>Hears each step of an animation.</summary>
public delegate void OnAnimationDelegate(UIAnimation anim);
