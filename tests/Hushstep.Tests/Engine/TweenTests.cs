/*
 * Checks single tweens and sequences: easing, timing, order of calls, pausing, killing and
 * looping. Most tests animate the one field _value through ValueTo and run the host for a known
 * time. They then compare the value, the trace of calls, or both.
 */
using Hushstep.Engine.Tweening;

namespace Hushstep.Tests.Engine;

public sealed class TweenTests : EmptyWorldTest
{
    private float _value;

    [Fact]
    public void A_tween_eases_out_from_the_value_it_finds_when_it_starts_and_lands_exactly()
    {
        Tween.Sequence().AppendInterval(1).Append(ValueTo(0.3f, seconds: 1));
        Host.Run(seconds: 0.5f);
        // The value changes during the opening interval, so the tween has to read its start when
        // its turn comes and not when it is built.
        _value = 100.3f;

        Host.Run(seconds: 1);
        // The tween is half done here. The default ease has covered 1 - 0.5 * 0.5 = 0.75 of the
        // way from 100.3 to 0.3, which leaves 0.3 + 25.
        Assert.Equal(25.3f, _value, tolerance: 0.01f);

        Host.Run(seconds: 0.5f);
        Assert.Equal(0.3f, _value);
        Assert.Equal(0, World.Tweens.Count);
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.Evaluate(0), tolerance: 1e-5f);
        Assert.Equal(1, ease.Evaluate(1), tolerance: 1e-5f);
    });

    [Fact]
    public void A_zero_length_tween_completes_in_the_next_update_and_not_before()
    {
        // The second tween is made during an update and has to wait for the next one, so the value
        // rests at 5 for a step.
        ValueTo(5, seconds: 0).OnComplete(() => ValueTo(7, seconds: 0));
        Assert.Equal(0, _value);

        Host.Step();
        Assert.Equal(5, _value);

        Host.Step();
        Assert.Equal(7, _value);
    }

    [Fact]
    public void A_timeline_runs_by_time_and_then_in_the_order_of_adding()
    {
        Tween.Sequence()
            .Append(ValueTo(1, seconds: 0.1f).OnComplete(Note("appended")))
            .Append(ValueTo(2, seconds: 0.2f).OnComplete(Note("second")))
            .Join(ValueTo(2, seconds: 0.1f).OnComplete(Note("joined")))
            .Insert(0.1f + 0.2f, Note("a"))
            .Insert(0.3f, Note("b"))
            .Insert(0, Note("opening"))
            .OnComplete(Note("complete"));

        Host.Run(seconds: 0.3f);

        // The joined tween starts with the second at 0.1 and ends at 0.2. The second, a and b all
        // fall at 0.3 and keep the order of adding.
        AssertTrace("opening", "appended", "joined", "second", "a", "b", "complete");
    }

    [Fact]
    public void Pause_resume_and_kill_by_target_reach_a_whole_sequence_and_nothing_else()
    {
        var screen = new object();
        Tween.Sequence(screen).Append(ValueTo(10, seconds: 2).With(Ease.Linear)).OnComplete(Note("complete"));
        Tween.Sequence(new object()).Insert(5, Note("bystander"));
        Host.Run(seconds: 0.5f);

        World.Tweens.Pause(screen);
        Host.Run(seconds: 1);
        World.Tweens.Resume(screen);
        Host.Run(seconds: 0.5f);
        World.Tweens.Kill(screen);
        // The runs add up to 5 s, just enough for the bystander's call, so it was never held up by
        // the pause. The sequence moved for 1 s of its 2 and stays at 5.
        Host.Run(seconds: 3);

        Assert.Equal(5, _value, tolerance: 0.001f);
        AssertTrace("bystander");
    }

    [Fact]
    public void A_sequence_that_kills_itself_goes_no_further()
    {
        // Both calls fall at the same time, so the kill has to take effect in the middle of an
        // update.
        Tween.Sequence(this).Insert(1, () => World.Tweens.Kill(this)).Insert(1, Note("after")).OnComplete(Note("complete"));

        Host.Run(seconds: 2);

        AssertTrace();
    }

    [Fact]
    public void Each_round_of_a_loop_starts_from_the_same_value_and_makes_its_calls_again()
    {
        Tween.Sequence().Append(ValueTo(10, seconds: 1).With(Ease.Linear)).Insert(0.25f, Note("beat")).Loop();

        Host.Run(seconds: 2.5f);

        // Half of the third round is done. Had the second round read its start afresh, it would
        // have run from 10 to 10.
        Assert.Equal(5, _value, tolerance: 0.001f);
        AssertTrace("beat", "beat", "beat");
    }

    private ValueTween<float> ValueTo(float end, float seconds) =>
        Tween.Of(target: null, () => _value, value => _value = value, end, seconds);
}
