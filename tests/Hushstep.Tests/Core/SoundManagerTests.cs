/*
 * Checks when the sound manager starts, fades and silences music and effects, using the playlists,
 * fades and sounds that the headless game records. Each test has a game of its own, disposed after
 * it. Settings go through Switch, which changes the player's record and then has the manager apply
 * it.
 */
using Hushstep.Game.Core;
using Hushstep.Game.Services;

namespace Hushstep.Tests.Core;

public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.WithoutScreens();

    private SoundManager Manager => _game.Tools.SoundManager;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_music_starts_once_when_it_is_first_wanted_and_allowed_and_from_then_on_only_fades()
    {
        Switch(music: false);
        Manager.PlayMusic(true);
        Assert.Empty(_game.Audio.StartedPlaylists);

        // The wish for music made while it was switched off is remembered, so switching it on is
        // enough to start the playlist. The four fades below belong, in order, to this switch, the
        // two PlayMusic calls and the last switch.
        Switch(music: true);
        Manager.PlayMusic(false);
        Manager.PlayMusic(true);
        Switch(music: false);

        Assert.Equal([Sounds.MenuMusic], _game.Audio.StartedPlaylists);
        Assert.Equal([(1, 1), (0, 1.5f), (1, 1), (0, 0.3f)], _game.Audio.Fades);
    }

    [Fact]
    public void The_sound_switch_silences_every_effect_and_leaves_the_music()
    {
        Manager.PlayMusic(true);
        Switch(music: true, sounds: false);

        Manager.PlaySound(Sounds.ButtonClick);
        Manager.PlayCoinSequence(true, delay: 0.05f, maximumSoundsInSequence: 5);
        // Five sounds 0.05 seconds apart would be over well within this second.
        _game.Run(seconds: 1);

        Assert.Empty(_game.Sounds);
        Assert.Equal(1, _game.Audio.PlaylistVolume);
    }

    [Theory]
    [InlineData(0.5f, 11)]
    [InlineData(10, 100)]
    public void The_coin_sequence_ends_one_sound_after_it_is_stopped_or_at_its_maximum(float stoppedAfter, int sounds)
    {
        // Half a second at 0.05 seconds a sound gives 10, and one more follows the stop, making
        // 11. Ten seconds would have room for 200, so there the maximum of 100 ends the sequence
        // and clears the flag by itself.
        Manager.PlayCoinSequence(true, delay: 0.05f, maximumSoundsInSequence: 100);
        _game.Run(stoppedAfter);
        Assert.Equal(sounds < 100, Manager.playingCoinSequence);

        Manager.playingCoinSequence = false;
        _game.Run(seconds: 1);

        Assert.Equal(Enumerable.Repeat(Sounds.DiamondCollectSequence, sounds), _game.Sounds);
    }

    [Fact]
    public void A_full_screen_ad_mutes_everything_while_it_is_open()
    {
        // The callback is invoked directly, without an ad; if nothing had subscribed, the call
        // would throw and fail the test.
        AdsHelperMediation.OnAdStart!();
        Assert.True(_game.Audio.IsMuted);

        AdsHelperMediation.OnAdEnd!();
        Assert.False(_game.Audio.IsMuted);
    }

    private void Switch(bool music, bool sounds = true)
    {
        _game.Record.ChangeSounds(music, sounds);
        Manager.RefreshSoundSettings();
    }
}
