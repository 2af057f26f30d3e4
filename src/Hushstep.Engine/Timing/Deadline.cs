namespace Hushstep.Engine.Timing;

/// <summary>The moment at which a <see cref="Wait"/> ends.</summary>
internal readonly struct Deadline(Wait wait, GameClock clock)
{
    private readonly long _beganInStep = clock.StepCount;
    private readonly double _time = clock.Now + wait.Duration - GameClock.Tolerance;

    public bool HasPassed(GameClock now) => now.StepCount > _beganInStep && now.Now >= _time;
}
