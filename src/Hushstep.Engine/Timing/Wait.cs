namespace Hushstep.Engine.Timing;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next step.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }

    /// <summary>Game time: the wait stands still with the time scale.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}
