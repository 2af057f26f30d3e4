namespace Hushstep.Engine.Timing;

/// <summary>Tells a host how many fixed steps real time asks for, so that the game keeps its speed on any screen.</summary>
public sealed class StepPacer(TimeProvider clock)
{
    /// <summary>A machine that falls further behind slows the game down instead of never drawing again.</summary>
    public const int MostStepsPerFrame = 5;

    private long _lastReading = clock.GetTimestamp();
    private double _stepsOwed;

    /// <summary>How long it is until so many steps are due; zero when they are.</summary>
    public TimeSpan TimeUntil(int steps)
    {
        ReadClock();
        return TimeSpan.FromSeconds(Math.Max(steps - _stepsOwed, 0) / GameClock.StepsPerSecond);
    }

    /// <summary>The number of steps to run now. They count as run.</summary>
    public int TakeDueSteps()
    {
        ReadClock();
        var due = Math.Floor(_stepsOwed);
        _stepsOwed -= due;
        return (int)Math.Min(due, MostStepsPerFrame);
    }

    private void ReadClock()
    {
        var now = clock.GetTimestamp();
        _stepsOwed += clock.GetElapsedTime(_lastReading, now).TotalSeconds * GameClock.StepsPerSecond;
        _lastReading = now;
    }
}
