namespace Fusora.Engine.Audio;

/// <summary>Where sound goes: something that pulls samples from the mixer at its own pace, on any thread.</summary>
public interface IAudioOutput
{
    void Start(AudioMixer mixer);
}
