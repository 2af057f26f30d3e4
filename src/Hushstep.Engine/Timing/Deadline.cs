namespace Hushstep.Engine.Timing;

/// <summary>The moment at which a <see cref="Wait"/> ends.</summary>
internal readonly struct Deadline(Wait wait, GameClock clock)
{
    private readonly long _beganInStep = clock.StepCount;
    private readonly bool _inRealTime = wait.InRealTime;
    private readonly double _time = (wait.InRealTime ? clock.RealNow : clock.Now) + wait.Duration - GameClock.Tolerance;

    public bool HasPassed(GameClock now) => now.StepCount > _beganInStep && (_inRealTime ? now.RealNow : now.Now) >= _time;
}
