/*
 * Mixes clips into memory and measures the samples, with no sound device involved. The test class
 * connects itself as the audio output, and Record decodes a clip, plays it and pulls the mix in
 * one call. The checks cover loudness at the start and overall, the presence of named clips and
 * the seam of a loop.
 */
using Fusora.Lab.Driver;

namespace Fusora.Tests.Screens.Sound;

/// <summary>Listens to the shipped clips through the game's own decoder and mixer.</summary>
public sealed class AudioFileTests : IAudioOutput
{
    /// <summary>
    /// Counts single floats and not frames: one second of samples for all channels, interleaved.
    /// </summary>
    const int Second = AudioMixer.SampleRate * AudioMixer.Channels;

    /// <summary>
    /// Nothing is started here, because Record asks the mixer for samples itself and so does not
    /// depend on real time.
    /// </summary>
    void IAudioOutput.Start(AudioMixer mixer) { }

    [Fact]
    public void Every_effect_is_heard_at_once_and_leaves_headroom()
    {
        using var game = TestGame.Bare();
        game.Runtime.Audio.Connect(this);

        Assert.All([.. Assets.List("Audio"), .. Assets.List("Audio/Game")], path =>
        {
            float[] heard = Record(game, path, loop: false);
            // The first tenth of a second must already reach 0.02, which catches a clip that opens
            // with silence; the upper bound keeps peaks at 0.75 or below.
            Assert.InRange(heard[..(Second / 10)].Max(MathF.Abs), 0.02, 0.75);
            Assert.InRange(heard.Max(MathF.Abs), 0.02, 0.75);
        });
    }

    // A name without a clip plays silence and reports nothing.
    [Fact]
    public void Every_sound_that_the_reward_screens_name_has_a_clip()
    {
        string[] names =
        [
            "btnClick", "click", "back", "error_popup", "reward_popup", "click_money", "reward_receive", "spin",
            "spin_reset", "wheel_roll", "wheel_prize", "wheel_lose", "wheel_times", "slot_roll", "slot_stop1",
            "slot_stop2", "slot_stop3",
        ];

        // Whatever is left over is a name without a clip, and the failure message lists it.
        Assert.Empty(names.Select(name => $"Audio/{name}").Except(Assets.List("Audio")));
    }

    [Theory]
    [InlineData("Audio/Music/Background")]
    [InlineData("Audio/slot_roll")]
    public void A_loop_comes_round_without_a_click_or_a_gap(string path)
    {
        using var game = TestGame.Bare();
        game.Runtime.Audio.Connect(this);
        float[] heard = Record(game, path, loop: true);

        // The recording runs one second past the seam; this is the left channel for 2 ms on either side of it.
        float[] seam = [.. heard[^(Second + 176)..^(Second - 176)].Where((_, index) => index % 2 == 0)];
        // A click is a jump between neighbouring samples, so the largest step may be 0.03.
        Assert.InRange(seam.Zip(seam.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.03);
        // A gap would be smooth enough to pass the step check, so each side, 88 samples long, must
        // also contain some sound.
        Assert.All(seam.Chunk(seam.Length / 2), side => Assert.True(side.Max(MathF.Abs) > 0.005));
    }

    static float[] Record(TestGame game, string path, bool loop)
    {
        var clip = AudioClip.Load(path)!;
        // Decoding has to finish before the mix is pulled, or the start of the recording could be
        // silent.
        clip.Decode().Wait();
        Stage.Add(new AudioSource { Clip = clip, Loop = loop }).Play();
        // Frames are rounded before they are multiplied by the channels, so the buffer holds whole
        // frames. The extra second records silence after a single play, or the next round of a
        // loop.
        var heard = new float[(int)Math.Round(clip.Length * AudioMixer.SampleRate) * AudioMixer.Channels + Second];
        game.Runtime.Audio.Mix(heard);
        return heard;
    }
}
