namespace Fusora.Screens.Sound;

/// <summary>A clip that may play for a music id.</summary>
public readonly record struct MusicProperties(AudioEnums.MusicId MusicId, AudioClip AudioClip);
