namespace Fusora.Screens.Sound;

/// <summary>A clip that may play for a sound id.</summary>
public readonly record struct SoundProperties(AudioEnums.SoundId SoundId, AudioClip AudioClip);
