/*
 * Checks when waits, scheduled calls, tweens, posted work and task delays end as the host steps
 * the world. Each test sets work going that writes its name to the shared trace, steps or runs the
 * host, and compares the trace in order. AssertTrace also empties the trace, so each check covers
 * only what happened since the last one.
 */
using Hushstep.Engine.Timing;
using Hushstep.Engine.Tweening;

namespace Hushstep.Tests.Engine;

public sealed class TimingTests : EmptyWorldTest
{
    /// <summary>
    /// The steps are seconds / scale * 60: 1.5 s at half scale takes 3 s of real time, or 180
    /// steps. A length of zero still takes one step.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.05f, 1, 3)]
    [InlineData(1, 1, 60)]
    [InlineData(1.5f, 0.5f, 180)]
    [InlineData(30, 1, 1800)]
    public void Waits_calls_and_tweens_of_one_length_end_in_the_same_step(float seconds, float scale, int steps)
    {
        World.Time.Scale = scale;
        var owner = NewComponent();
        owner.StartRoutine(NoteAround(Wait.Seconds(seconds), "routine"));
        owner.Schedule(Note("call"), seconds);
        Tween.Sequence().Insert(seconds, Note("tween"));
        // The routine runs up to its first yield inside StartRoutine, before any step is taken.
        AssertTrace("routine began");

        Host.Step(steps - 1);
        AssertTrace();
        Host.Step();
        AssertTrace("routine ended", "call", "tween");
    }

    [Fact]
    public void Only_real_time_passes_while_the_time_scale_is_zero()
    {
        var owner = NewComponent();
        owner.StartRoutine(NoteAround(Wait.Seconds(1), "game"));
        owner.Schedule(Note("call"), 1);
        Tween.Sequence().Insert(1, Note("game tween"));
        Tween.Sequence().Insert(1, Note("real tween")).InRealTime();
        Trace.Clear();

        World.Time.Scale = 0;
        Host.Run(seconds: 3);
        AssertTrace("real tween");

        // The second that follows is just long enough for waits of 1 s, so this also shows that
        // the three stopped seconds took nothing off them.
        World.Time.Scale = 1;
        Host.Run(seconds: 1);
        AssertTrace("game ended", "call", "game tween");
    }

    [Theory]
    [InlineData("blink", "call", "tween")]
    [InlineData("deactivate", "call", "tween")]
    [InlineData("destroy")]
    public void Deactivating_ends_routines_and_destroying_ends_calls_and_tweens_too(string fate, params string[] survivors)
    {
        var owner = NewComponent();
        owner.StartRoutine(NoteAround(Wait.Seconds(1), "routine"));
        owner.Schedule(Note("call"), 1);
        owner.Transform.TweenScale(2, 1).OnComplete(Note("tween"));
        Trace.Clear();

        // Every case deactivates first, which alone ends the routine; switching the object back on
        // in the same step does not revive it.
        owner.Object.SetActive(false);
        if (fate == "blink")
            owner.Object.SetActive(true);
        else if (fate == "destroy")
            owner.Object.Destroy();
        Host.Run(seconds: 2);

        AssertTrace(survivors);
    }

    [Fact]
    public void A_key_stops_only_its_own_components_routine()
    {
        var (one, other) = (NewComponent(), NewComponent());
        one.RestartRoutine("blink", NoteAround(Wait.Seconds(1), "replaced"));
        other.RestartRoutine("blink", NoteAround(Wait.Seconds(1), "other"));
        one.RestartRoutine("blink", NoteAround(Wait.Seconds(1), "new"));
        one.RestartRoutine("walk", NoteAround(Wait.Seconds(1), "stopped"));
        one.StopRoutine("walk");
        Trace.Clear();

        Host.Run(seconds: 2);

        // Reusing the key on one component replaced only that component's routine. The other
        // started before the new one, so it also ends first.
        AssertTrace("other ended", "new ended");
    }

    [Fact]
    public void Work_that_asks_for_itself_again_runs_once_a_step()
    {
        var owner = NewComponent();
        Queue();
        Schedule();
        Trace.Clear();

        Host.Step(2);

        AssertTrace("queued", "scheduled", "queued", "scheduled");

        // A combined delegate runs its parts in order: the name is noted, then the method queues
        // itself again. If work queued during a step ran in that same step, this would never end.
        void Queue() => World.MainThread.Post(Note("queued") + Queue);
        void Schedule() => owner.Schedule(Note("scheduled") + Schedule, 0);
    }

    [Fact]
    public void Task_delays_follow_the_stepped_clock_on_the_stepping_thread()
    {
        Host.Dispose();
        using var host = new HeadlessHost();
        var wakings = new List<(long Step, int Thread)>();

        // As a scene does it: the loop starts when a component is created, outside any step.
        host.World.Scene.Root.Add(new Probe([]) { Reactions = { ["created"] = () => _ = WakeEverySecond() } });
        host.Run(seconds: 3.5f);

        // StepCount still reads 59 during the 60th step, hence the + 1. The run of 3.5 s is 210
        // steps, so a fourth waking, due at step 240, does not come.
        Assert.Equal([60, 120, 180], wakings.Select(waking => waking.Step + 1));
        Assert.All(wakings, waking => Assert.Equal(Environment.CurrentManagedThreadId, waking.Thread));

        async Task WakeEverySecond()
        {
            while (true)
            {
                // The delay is measured on the host's clock, so it ends only as the host moves
                // that clock, and each new delay starts from the waking before it.
                await Task.Delay(TimeSpan.FromSeconds(1), host.WallClock);
                wakings.Add((host.World.Time.StepCount, Environment.CurrentManagedThreadId));
            }
        }
    }

    private IEnumerator<Wait> NoteAround(Wait wait, string name)
    {
        Trace.Add($"{name} began");
        yield return wait;
        Trace.Add($"{name} ended");
    }
}
