/*
 * Plays sound effects and fades the menu playlist, both subject to the switches in the player
 * record. PlayMusic remembers the last request in isPlaying, and RefreshSoundSettings repeats it
 * when a switch in the settings is toggled. Adverts mute and unmute the audio through events
 * hooked in OnCreated, without touching that request.
 */
using Hushstep.Engine.Timing;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Game.Core;

/// <summary>The one place that plays sounds and the menu music, as the player's two switches allow.</summary>
public sealed class SoundManager : Component
{
    private const float FadeInTime = 1;
    private const float FadeOutTime = 1.5f;
    private const float SwitchOffTime = 0.3f;

    private bool isInitialized;
    private bool isPlaying;

    /// <summary>The coin sound repeats while this is set; clear it to end the sequence.</summary>
    public bool playingCoinSequence { get; set; }

    public void PlaySound(string soundId)
    {
        if (Toolbox.instance.playerData.sounds)
            World.Audio.Play(soundId);
    }

    /// <summary>Once started the playlist is never stopped, only faded.</summary>
    public void PlayMusic(bool play)
    {
        // Recorded even while music is switched off, so that turning the switch on later starts
        // the playlist that was asked for.
        isPlaying = play;
        var isMusicOn = Toolbox.instance.playerData.music;
        if (isMusicOn && play)
        {
            if (!isInitialized)
                World.Audio.StartPlaylist(Sounds.MenuMusic);
            isInitialized = true;
            World.Audio.FadePlaylist(1, FadeInTime);
        }
        else if (isInitialized)
        {
            // A request to stop fades over 1.5 seconds; the player's switch shortens that to 0.3.
            World.Audio.FadePlaylist(0, isMusicOn ? FadeOutTime : SwitchOffTime);
        }
    }

    public void RefreshSoundSettings() => PlayMusic(isPlaying);

    public void MuteAll() => World.Audio.IsMuted = true;

    public void UnmuteAll() => World.Audio.IsMuted = false;

    public void PlayCoinSequence(bool play, float delay, int maximumSoundsInSequence)
    {
        playingCoinSequence = play;
        if (play)
            StartRoutine(CoinSequence(delay, maximumSoundsInSequence));
    }

    protected override void OnCreated()
    {
        SettingsScreen.OnMusicToggle += RefreshSoundSettings;
        SettingsScreen.OnSoundToggle += RefreshSoundSettings;
        AdsHelperMediation.OnAdStart += MuteAll;
        AdsHelperMediation.OnAdEnd += UnmuteAll;
    }

    private IEnumerator<Wait> CoinSequence(float delay, int maximumSounds)
    {
        for (var count = 0; playingCoinSequence && count < maximumSounds; count++)
        {
            // The wait comes before the sound: a delay of 0.1 and a maximum of 5 give sounds at
            // about 0.1 to 0.5 seconds.
            yield return Wait.Seconds(delay);
            PlaySound(Sounds.DiamondCollectSequence);
        }

        playingCoinSequence = false;
    }
}
