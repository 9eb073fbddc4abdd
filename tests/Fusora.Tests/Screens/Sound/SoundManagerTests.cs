/*
 * Checks SoundManager with its two sources, one for music and one for effects, through fades,
 * pauses, saved switches and clips added by a SoundRegister. AddManager builds the manager in a
 * bare game and returns both sources, so that volume and muting can be read directly. PlayMusic
 * waits long enough for the fade unless told otherwise, and ClipsOf finds out by playing which
 * clips belong to an id.
 */
using Fusora.Lab.Driver;
using Fusora.Screens.Sound;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Tests.Screens.Sound;

public sealed class SoundManagerTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Music_restarts_only_on_a_reset_or_after_a_stop()
    {
        var (music, _) = AddManager(game);
        PlayMusic(game, reset: false);
        // Asking again for music that is already playing changes nothing, so only one start is
        // counted.
        PlayMusic(game, reset: false);
        Assert.Equal((1, 0.7f, true), (game.Sounds.Count, music.Volume, music.Loop));

        PlayMusic(game, reset: true);
        Assert.Equal(2, game.Sounds.Count);

        game.Run(static () => SoundManager.Instance.StopMusic());
        // Leaves time for the music to fade out; the source is expected to have stopped only after
        // that.
        game.Wait(0.6);
        Assert.False(music.IsPlaying);
        PlayMusic(game, reset: false);
        Assert.Equal((true, 0.7f), (music.IsPlaying, music.Volume));
    }

    [Fact]
    public void A_pause_during_the_fade_silences_the_game_and_keeps_the_coming_music()
    {
        var (music, effects) = AddManager(game);
        // The short wait leaves the fade unfinished, so the pause falls in the middle of it.
        PlayMusic(game, reset: true, wait: 0.2);

        Time.Scale = 0;
        game.Runtime.SetPaused(true);
        game.Wait(0.6);
        Assert.True(music.Mute && effects.Mute);

        // Time has to run again for the fade to go on; a second later the music must have reached
        // its full 0.7.
        Time.Scale = 1;
        game.Runtime.SetPaused(false);
        game.Wait(1);
        Assert.Equal((true, false, 0.7f), (music.IsPlaying, music.Mute, music.Volume));
        Assert.Equal((false, 1), (effects.Mute, effects.Volume));
    }

    [Fact]
    public void Channels_that_are_off_are_silent_from_the_first_frame_until_switched_on()
    {
        // Both switches are saved before the manager is built, so the volumes must be zero before
        // any frame has run.
        game.Saved.SetInt("IsSoundOn", 0);
        game.Saved.SetInt("IsMusicOn", 0);
        var (music, effects) = AddManager(game);
        Assert.Equal((0, 0), (music.Volume, effects.Volume));

        PlayMusic(game, reset: true);
        // Coming back from a pause lifts the mute that the pause set, but it must not switch on
        // channels that the player turned off.
        game.LeaveFor(TimeSpan.FromMinutes(1));
        game.Wait(0.1);
        Assert.Equal((0, 0), (music.Volume, effects.Volume));

        // The music asked for while the channel was off starts now, without a new request, and
        // effects stay muted because only music was switched on.
        game.Run(static () => SoundManagerExtension.SetStateMusic(true));
        game.Wait(0.6);
        Assert.Equal((true, false, 0.7f), (music.IsPlaying, music.Mute, music.Volume));
        Assert.True(effects.Mute);
    }

    [Fact]
    public void A_register_adds_its_clips_to_an_id_and_takes_back_only_its_own()
    {
        AddManager(game);
        var register = game.Run(static () => Stage.Add(new SoundRegister
        {
            soundItems = [new(SoundId.Buy, AudioClip.Load("Audio/click")!)],
            IsAutomaticClear = true,
        }).Object);
        Assert.Equal(["Buy", "click"], ClipsOf(game, SoundId.Buy));

        // With IsAutomaticClear set, deactivating the register takes its clip back, and the clip
        // that the manager already had stays.
        register.Active = false;
        Assert.Equal(["Buy"], ClipsOf(game, SoundId.Buy));
    }

    [Fact]
    public void Every_sound_that_the_game_asks_for_has_a_clip()
    {
        SoundId[] neverAskedFor =
        [
            SoundId.None, SoundId.ExploseGold, SoundId.PopUpAppear, SoundId.ChatBoxAppear, SoundId.DialogAppear,
            SoundId.NewItems, SoundId.ButtonPress,
        ];
        AddManager(game);

        // An exact comparison in enum order: it fails when an id outside the list has no clip, and
        // also when a listed id gains one.
        Assert.Equal(neverAskedFor, Enum.GetValues<SoundId>().Where(id => ClipsOf(game, id).Count == 0));
        Assert.True(ClipsOf(game, SoundId.ExplodeCoins).Count > 1);
    }

    /// <summary>
    /// The sources are taken from the manager itself, so the tests read the same objects that it
    /// fades and mutes.
    /// </summary>
    static (AudioSource Music, AudioSource Effects) AddManager(TestGame game) => game.Run(static () =>
    {
        var manager = Stage.Add(SoundLayout.Build()).Require<SoundManager>();
        return (manager._MusicAudioSource!, manager._SoundAudioSource!);
    });

    static void PlayMusic(TestGame game, bool reset, double wait = 1.1)
    {
        game.Run(() => SoundManager.Instance.PlayMusic(MusicId.Background, IsLoop: true, reset));
        game.Wait(wait);
    }

    /// <summary>
    /// One play need not reveal all the clips of an id, so it is played twenty times and the
    /// distinct names are collected. The record is cleared first, since earlier sounds would be
    /// counted too.
    /// </summary>
    static List<string> ClipsOf(TestGame game, SoundId id)
    {
        game.Sounds.Clear();
        for (int i = 0; i < 20; i++)
            game.Run(() => SoundManager.Instance.PlaySound(id));
        return [.. game.Sounds.Distinct().Order()];
    }
}
