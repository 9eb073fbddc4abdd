namespace Fusora.Engine.Audio;

/// <summary>One clip on its way through the mixer.</summary>
internal struct Voice(AudioSource source, AudioClip clip, bool isOneShot, float volumeScale, int delayFrames)
{
    // The gain glides over about 5 ms, because a jump in it is heard as a click.
    const float GainStep = 200f / AudioMixer.SampleRate;

    int delayFrames = delayFrames;
    double position;
    float gain = source.Gain * volumeScale;

    public readonly AudioSource Source => source;

    public readonly AudioClip Clip => clip;

    public readonly bool IsOneShot => isOneShot;

    public readonly bool HasStarted => position > 0;

    /// <summary>Fades the voice out and then ends it.</summary>
    public bool IsStopping { get; set; }

    /// <summary>Adds the next stretch of the clip to <paramref name="mix"/>.</summary>
    /// <returns>False once the voice has ended.</returns>
    public bool AddTo(Span<Vector2> mix)
    {
        if (IsStopping && !HasStarted)
            return false;

        var silent = Math.Min(delayFrames, mix.Length);
        delayFrames -= silent;
        if (clip.Sound is not { } sound)
            return true;
        if (sound.Frames == 0)
            return false;

        var loops = !isOneShot && source.Loop;
        var targetGain = IsStopping ? 0 : source.Gain * volumeScale;
        var step = (double)sound.SampleRate / AudioMixer.SampleRate;
        if (!sound.IsDecodedUpTo(position + step * mix.Length))
            return true;
        if (gain == 0 && targetGain == 0)
        {
            // Muted music keeps its place, but costs nothing: the game may sit minimised for days.
            position += step * (mix.Length - silent);
            var goesOn = !IsStopping && (loops || position < sound.Frames);
            position %= sound.Frames;
            return goesOn;
        }

        foreach (ref var frame in mix[silent..])
        {
            gain += Math.Clamp(targetGain - gain, -GainStep, GainStep);
            frame += sound.At(position) * gain;
            position += step;
            if (position < sound.Frames)
                continue;
            if (!loops)
                return false;
            position %= sound.Frames;
        }

        return !IsStopping || gain > 0;
    }
}
