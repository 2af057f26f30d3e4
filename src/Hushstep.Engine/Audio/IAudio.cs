namespace Hushstep.Engine.Audio;

/// <summary>Sounds by id and one looping playlist. Called on the main thread; no call waits for the device.</summary>
public interface IAudio
{
    /// <summary>Silences everything. Sounds and the playlist go on underneath.</summary>
    bool IsMuted { get; set; }

    /// <summary>Makes sounds known by their ids. Their samples are made in the background, in this order.</summary>
    void Load(IReadOnlyList<Sound> sounds);

    void Play(string id);

    /// <summary>Loops the sound with this id from its start. It is silent until it is faded up.</summary>
    void StartPlaylist(string name);

    /// <summary>Takes the playlist from its present volume to another in [0, 1], over real seconds.</summary>
    void FadePlaylist(float volume, float seconds);
}
