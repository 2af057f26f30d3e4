namespace Hushstep.Engine.Audio;

/// <summary>A named sound: how its samples are made, and how it behaves when it is asked for again and again.</summary>
/// <param name="Render">Makes the frames: x is the left sample and y the right. Runs off the main thread.</param>
public sealed record Sound(string Id, Func<Vector2[]> Render)
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    /// <summary>How many may ring at once; a further one takes the place of the oldest.</summary>
    public int MaxVoices { get; init; } = 2;

    /// <summary>The least time between two starts, in seconds. Requests that come sooner are heard as one.</summary>
    public float Spacing { get; init; } = 0.04f;

    /// <summary>The most by which the pitch strays either way, in semitones.</summary>
    public float PitchSpread { get; init; }
}
