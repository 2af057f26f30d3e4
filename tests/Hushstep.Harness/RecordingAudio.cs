using Hushstep.Engine.Audio;

namespace Hushstep.Harness;

/// <summary>Notes what the game asks to hear, and makes no samples.</summary>
public sealed class RecordingAudio : IAudio
{
    /// <summary>The ids of the sounds that have been loaded.</summary>
    public HashSet<string> Known { get; } = [];

    public List<string> Played { get; } = [];

    /// <summary>The playlist's name for each time that one was started.</summary>
    public List<string> StartedPlaylists { get; } = [];

    public List<(float Volume, float Seconds)> Fades { get; } = [];

    /// <summary>The volume at which the last fade ends.</summary>
    public float PlaylistVolume => Fades.LastOrDefault().Volume;

    public bool IsMuted { get; set; }

    void IAudio.Load(IReadOnlyList<Sound> sounds) => Known.UnionWith(sounds.Select(sound => sound.Id));

    void IAudio.Play(string id) => Played.Add(id);

    void IAudio.StartPlaylist(string name) => StartedPlaylists.Add(name);

    void IAudio.FadePlaylist(float volume, float seconds) => Fades.Add((volume, seconds));
}
