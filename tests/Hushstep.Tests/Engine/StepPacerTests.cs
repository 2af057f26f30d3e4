/*
 * Checks how StepPacer turns elapsed time into whole game steps, on a fake clock that moves only
 * when a test advances it before asking TakeDueSteps.
 */
using Hushstep.Engine.Timing;
using Microsoft.Extensions.Time.Testing;

namespace Hushstep.Tests.Engine;

public sealed class StepPacerTests
{
    private readonly FakeTimeProvider _clock = new();

    [Theory]
    [InlineData(144)]
    [InlineData(59.94)]
    [InlineData(13)]
    public void The_game_keeps_its_speed_at_any_frame_rate(double framesPerSecond)
    {
        var pacer = new StepPacer(_clock);
        var frameTime = TimeSpan.FromSeconds(1 / framesPerSecond);
        var steps = 0;
        for (var frame = 0; frame < 1000; frame++)
        {
            _clock.Advance(frameTime);
            steps += pacer.TakeDueSteps();
        }

        Assert.Equal(1000 * frameTime.TotalSeconds * GameClock.StepsPerSecond, steps, tolerance: 1);
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        var pacer = new StepPacer(_clock);
        _clock.Advance(TimeSpan.FromSeconds(10));

        // Ten seconds hold far more than five steps; five are handed out and the rest dropped, so
        // the second call finds none and a full step lies ahead.
        Assert.Equal(5, pacer.TakeDueSteps());
        Assert.Equal(0, pacer.TakeDueSteps());
        Assert.Equal(GameClock.StepSeconds, pacer.TimeUntil(1).TotalSeconds, tolerance: 0.001);
    }
}
