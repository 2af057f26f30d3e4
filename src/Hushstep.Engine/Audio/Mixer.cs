namespace Hushstep.Engine.Audio;

/// <summary>
/// Turns requests for sounds into one stereo stream. The game calls <see cref="IAudio"/> on the main thread while the
/// device calls <see cref="Mix"/> on its own. Time is counted in mixed frames, so it is real time.
/// </summary>
public sealed class Mixer : IAudio
{
    public const int VoiceCount = 32;

    /// <summary>How long a request waits for a sound that is still being made. Any later, it would belong to nothing.</summary>
    private const int PatienceFrames = Sound.SampleRate / 2;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, Entry> _entries = [];
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();

    // Not the world's generator: what is heard must not change what happens.
    private readonly RandomGenerator _random = new(seed: 1);

    private long _frame;
    private Entry? _playlist;
    private int _playlistPosition;
    private Ramp _playlistVolume = new(0);
    private Ramp _masterVolume = new(1);

    /// <summary>Ends when every loaded sound has its samples.</summary>
    public Task Loading { get; private set; } = Task.CompletedTask;

    /// <summary>How many voices are taken. With none left, new sounds are dropped.</summary>
    public int BusyVoices => _voices.Count(voice => voice.Sound is not null);

    public bool IsMuted
    {
        get => _masterVolume.Target == 0;
        set
        {
            lock (_lock)
                _masterVolume.MoveTo(value ? 0 : 1);
        }
    }

    public void Load(IReadOnlyList<Sound> sounds)
    {
        var entries = sounds.Select(sound => _entries[sound.Id] = new Entry(sound)).ToList();
        Loading = Loading.ContinueWith(
            _ => entries.ForEach(entry => Callback.Run(entry, Render)),
            CancellationToken.None,
            TaskContinuationOptions.LongRunning,
            TaskScheduler.Default);
    }

    public void Play(string id)
    {
        if (Find(id) is not { } entry)
            return;

        lock (_lock)
        {
            entry.WantedUntilFrame = _frame + PatienceFrames;
            StartIfWanted(entry);
        }
    }

    public void StartPlaylist(string name)
    {
        var entry = Find(name);
        lock (_lock)
            (_playlist, _playlistPosition, _playlistVolume) = (entry, 0, new Ramp(0));
    }

    public void FadePlaylist(float volume, float seconds)
    {
        lock (_lock)
            _playlistVolume.MoveTo(Math.Clamp(volume, 0, 1), seconds);
    }

    /// <summary>Fills the buffer with the next frames of the stream, all within full scale.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            AddPlaylist(output);
            foreach (var voice in _voices)
            {
                if (voice.Sound is not null)
                    voice.AddTo(output);
            }

            foreach (ref var frame in output)
                frame = _limiter.Process(frame) * _masterVolume.Next();
            _frame += output.Length;
        }
    }

    private Entry? Find(string id)
    {
        if (!_entries.TryGetValue(id, out var entry))
            Log.Error($"There is no sound '{id}'");
        return entry;
    }

    private void Render(Entry entry)
    {
        var frames = entry.Sound.Render();
        lock (_lock)
        {
            entry.Frames = frames;
            StartIfWanted(entry);
        }
    }

    private void StartIfWanted(Entry entry)
    {
        var sound = entry.Sound;
        if (entry.Frames is null || _frame >= entry.WantedUntilFrame || _frame < entry.NextStartFrame)
            return;

        var semitones = _random.Range(-sound.PitchSpread, sound.PitchSpread);
        TakeVoice(sound)?.Start(sound, entry.Frames, speed: float.Exp2(semitones / 12), _frame);
        entry.NextStartFrame = _frame + (long)(sound.Spacing * Sound.SampleRate);
    }

    /// <summary>Finds a free voice, and releases the sound's oldest when it would have more than its share.</summary>
    private Voice? TakeVoice(Sound sound)
    {
        Voice? free = null, oldest = null;
        var ringing = 0;
        foreach (var voice in _voices)
        {
            if (voice.Sound is null)
            {
                free = voice;
            }
            else if (ReferenceEquals(voice.Sound, sound) && !voice.IsReleased)
            {
                ringing++;
                if (oldest is null || voice.StartFrame < oldest.StartFrame)
                    oldest = voice;
            }
        }

        if (ringing >= sound.MaxVoices)
            oldest?.Release();
        return free;
    }

    private void AddPlaylist(Span<Vector2> output)
    {
        // While the music is still being made its fade waits too, so that it never comes in at full volume.
        if (_playlist?.Frames is not { Length: > 0 } loop)
            return;

        foreach (ref var frame in output)
        {
            frame += loop[_playlistPosition] * _playlistVolume.Next();
            _playlistPosition = (_playlistPosition + 1) % loop.Length;
        }
    }

    private sealed class Entry(Sound sound)
    {
        public Sound Sound => sound;

        public Vector2[]? Frames { get; set; }

        public long WantedUntilFrame { get; set; }

        public long NextStartFrame { get; set; }
    }
}
