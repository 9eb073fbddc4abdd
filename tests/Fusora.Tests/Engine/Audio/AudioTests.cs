/*
 * Plays clips and measures what the mixer produces, with the test itself standing in for the audio
 * device. Once connected, sound time moves only as Peak pulls samples, so successive Peak calls
 * listen to successive stretches of the same playback. The test without a device relies on game
 * time instead.
 */
using Fusora.Lab.Driver;

namespace Fusora.Tests.Engine.Audio;

public sealed class AudioTests : IAudioOutput, IDisposable
{
    const int DeviceBuffer = 1024;

    readonly TestGame game = TestGame.Bare();
    readonly AudioSource source = Stage.Add(new AudioSource());
    readonly AudioClip clip = AudioClip.Load("Audio/reward_receive")!;

    public AudioTests()
    {
        source.Clip = clip;
        // Decoding is waited for here so that the first samples pulled already contain the clip.
        clip.Decode().Wait();
    }

    /// <summary>
    /// Nothing to start, since Peak calls Mix directly.
    /// </summary>
    void IAudioOutput.Start(AudioMixer mixer)
    {
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutADeviceASourceStillPlaysForTheLengthOfItsClip()
    {
        Assert.Null(AudioClip.Load("Audio/no_such_sound"));
        source.Clip = AudioClip.Load("Audio/spin");
        source.PlayDelayed(1);

        // One second of delay plus the clip, less a small margin, must still count as playing; 0.1
        // seconds later it must be over.
        game.Wait(1 + source.Clip!.Length - 0.05);
        Assert.True(source.IsPlaying);
        game.Wait(0.1);

        Assert.False(source.IsPlaying);
        Assert.Equal(["spin"], game.Sounds);
        Assert.Equal(0, Peak(2));
    }

    [Fact]
    public void AClipWaitsOutItsDelayFollowsTheVolumeAndEnds()
    {
        game.Runtime.Audio.Connect(this);
        source.Play();
        // The extra tenth of a second runs past the clip's end, so the next play starts from
        // silence.
        float full = Peak(clip.Length + 0.1f);

        source.Volume = 0.5f;
        source.PlayDelayed(0.5f);

        Assert.InRange(full, 0.1, 1);
        // This uses up exactly the half second of delay, so the next Peak begins with the clip.
        Assert.Equal(0, Peak(0.5f));
        Assert.Equal(full / 2, Peak(clip.Length + 0.1f), tolerance: 0.01);
        Assert.Equal(0, Peak(1));
    }

    [Fact]
    public void ALoopGoesOnUnderMuteAndStopsWithItsObject()
    {
        game.Runtime.Audio.Connect(this);
        (source.Loop, source.Mute) = (true, true);
        source.Play();
        // Three clip lengths pass in silence, so sound after unmuting proves that the loop kept
        // running.
        Assert.Equal(0, Peak(3 * clip.Length));

        source.Mute = false;
        Assert.True(Peak(clip.Length) > 0.1);

        source.Object.Active = false;
        // Discards the brief stretch in which the stopped sound may still be dying away.
        Peak(0.01f);
        Assert.Equal(0, Peak(clip.Length));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void FifteenOneShotsOverlapWithoutClipping()
    {
        game.Runtime.Audio.Connect(this);
        for (int car = 0; car < 15; car++)
            Stage.Add(new AudioSource()).PlayOneShot(clip);

        // Fifteen full-volume copies must stay loud but below 1, where samples would clip.
        Assert.InRange(Peak(clip.Length), 0.9, 0.96);
    }

    [Fact]
    public void OneShotsOfOneSourceDoNotCutEachOtherOff()
    {
        game.Runtime.Audio.Connect(this);
        source.PlayOneShot(clip);
        Peak(0.01f);
        // The second shot is silent, so whatever is heard afterwards must come from the first.
        source.PlayOneShot(clip, volumeScale: 0);
        Peak(0.01f);

        Assert.True(Peak(clip.Length) > 0.1);
    }

    /// <summary>Listens for a while, and gives the loudest sample.</summary>
    float Peak(float seconds)
    {
        // Samples are interleaved, so the length is frames times channels.
        float[] samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        // Pulls blocks as a device would, with a shorter one at the end if needed.
        for (int start = 0; start < samples.Length; start += DeviceBuffer)
            game.Runtime.Audio.Mix(samples.AsSpan(start, Math.Min(DeviceBuffer, samples.Length - start)));
        return samples.Max(Math.Abs);
    }
}
