/*
 * Checks AudioManager in a bare game: how it reuses its pool of sources, holds back repeated
 * effects, and treats muting and background music. Calls go through game.Run, mostly by way of
 * Play, whose result is the source used or null. The list game.Sounds shows what was really
 * started.
 */
using Fusora.Lab.Driver;
using Fusora.Screens.Sound;

namespace Fusora.Tests.Screens.Sound;

public sealed class AudioManagerTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_pool_reuses_its_oldest_source_without_its_looping()
    {
        var sources = Enumerable.Range(0, AudioManager.MaxSoundSources).Select(_ => Play("slot_roll")!).ToList();
        // Set by hand to leave a trace on the source, which its next use must clear.
        sources[0].Loop = true;

        Assert.Distinct(sources);
        Assert.Same(sources[0], Play("click"));
        Assert.False(sources[0].Loop);
        // The first source has just been reused and is now the newest, so the second is next in
        // line.
        Assert.Same(sources[1], Play("click"));
    }

    /// <summary>
    /// Three calls in a row: an interval of 0.5 lets one through, a count of 2 lets two through.
    /// Zero turns that limit off.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1)]
    [InlineData(0, 2, 2)]
    public void A_limit_holds_back_only_its_own_name_and_only_for_a_while(float interval, int count, int allowed)
    {
        for (int i = 0; i < 3; i++)
            Play("spin", interval, count);
        Assert.Equal(allowed, game.Sounds.Count);
        Assert.NotNull(Play("click", interval, count));

        game.Wait(0.6);
        Assert.NotNull(Play("spin", interval, count));
    }

    [Fact]
    public void A_missing_clip_is_silent_and_muting_stops_and_refuses_effects()
    {
        // A missing clip still returns a source that is not playing, while a muted manager returns
        // null.
        Assert.False(Play("no_such_clip")!.IsPlaying);

        var source = Play("reward_popup")!;
        game.Run(static () => AudioManager.Instance.SetSoundMute(true));
        Assert.False(source.IsPlaying);
        Assert.Null(Play("click"));
    }

    [Fact]
    public void Muted_music_waits_for_unmuting_and_the_same_clip_restarts_only_after_a_stop()
    {
        game.Run(static () => AudioManager.Instance.SetBackgroundMusicMute(true));
        game.Run(PlayMusic);
        Assert.Empty(game.Sounds);

        game.Run(static () => AudioManager.Instance.SetBackgroundMusicMute(false));
        game.Run(PlayMusic);
        // Still one start in all, although the music was asked for twice: the request made while
        // muted was not heard.
        Assert.Single(game.Sounds);

        game.Run(static () => AudioManager.Instance.StopBackgroundMusic());
        game.Run(PlayMusic);
        Assert.Equal(2, game.Sounds.Count);

        static void PlayMusic() => AudioManager.Instance.PlayBackgroundMusic("Music/Background", loop: true);
    }

    AudioSource? Play(string name, float interval = 0, int count = 0) => Play(game, name, interval, count);

    static AudioSource? Play(TestGame game, string name, float interval, int count) =>
        game.Run(() => AudioManager.Instance.PlaySound(name, interval, count));
}
