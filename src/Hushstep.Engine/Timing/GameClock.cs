namespace Hushstep.Engine.Timing;

/// <summary>The world's clocks. Game time follows <see cref="Scale"/>; real time does not.</summary>
public sealed class GameClock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>Forgives float rounding, so that a wait of one second lasts sixty steps and not sixty-one.</summary>
    internal const float Tolerance = 0.0001f;

    internal GameClock(TimeProvider wallClock) => WallClock = wallClock;

    /// <summary>Calendar time, and the clock to give to task delays.</summary>
    public TimeProvider WallClock { get; }

    /// <summary>A millisecond count that differs from run to run.</summary>
    public int TickCount => unchecked((int)WallClock.GetUtcNow().ToUnixTimeMilliseconds());

    /// <summary>Game seconds per real second, from the next step on; 0 stops the game.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time that the current step covers.</summary>
    public float DeltaTime { get; private set; } = StepSeconds;

    /// <summary>Game seconds since the scene was loaded.</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds since the scene was loaded, counted in steps.</summary>
    public double RealNow => (double)StepCount / StepsPerSecond;

    public long StepCount { get; private set; }

    internal void Advance()
    {
        StepCount++;
        DeltaTime = StepSeconds * Scale;
        Now += (double)Scale / StepsPerSecond;
    }
}
