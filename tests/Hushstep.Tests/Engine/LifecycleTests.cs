/*
 * Pins down when components are called: on creation, in the stages of a step, on activation,
 * destruction, pause and quitting, and when a callback throws. Probes write the name of each call
 * to the shared trace, and their Reactions run a test's own action at a named stage. AssertTrace
 * checks the exact order and empties the trace. Errors that a test causes on purpose must be
 * claimed with ExpectError, or disposing the host fails the test.
 */
using Hushstep.Engine.Timing;
using Hushstep.Engine.Tweening;

namespace Hushstep.Tests.Engine;

public sealed class LifecycleTests : EmptyWorldTest
{
    [Fact]
    public void Creation_waits_for_the_whole_template_and_reaches_inactive_objects()
    {
        // The nested spawn finishes inside the outer one, yet its probe hears nothing before the
        // outer template is done. The inner object is inactive by then, so "b" is created but not
        // enabled.
        var scene = World.Spawn(root =>
        {
            root.Add(new Probe(Trace, "a"));
            World.Spawn(inner => inner.Add(new Probe(Trace, "b")), root).SetActive(false);
            Trace.Add("wired");
        });

        AssertTrace("wired", "a created", "b created", "a enabled");
        Assert.Equal(2, scene.FindAllBelow<Probe>().Count());
    }

    [Fact]
    public void A_step_runs_its_stages_in_order()
    {
        var probe = NewObject().Add(new Probe(Trace));
        // The work is registered in nearly the reverse of the order in which it must run, so the
        // trace cannot be right merely by order of registration.
        Tween.Sequence().OnComplete(Note("tween"));
        probe.Schedule(Note("scheduled"), 0);
        probe.StartRoutine(NextFrame());
        World.MainThread.Post(Note("queued"));
        // Drops the calls made when the probe was added, leaving only those of the step.
        Trace.Clear();

        Host.Step();

        AssertTrace("queued", "first", "physics", "frame", "routine", "scheduled", "tween", "late");

        IEnumerator<Wait> NextFrame()
        {
            yield return Wait.NextFrame;
            Trace.Add("routine");
        }
    }

    [Fact]
    public void The_first_frame_comes_once_while_active_and_before_any_other_frame()
    {
        var parent = NewObject();
        parent.SetActive(false);
        parent.AddChild("Child").Add(new Probe(Trace));
        Host.Step();
        AssertTrace("created");

        // Switched on in the middle of a step, after the first-frame stage has passed.
        NewObject().Add(new Probe([]) { Reactions = { ["physics"] = () => parent.SetActive(true) } });
        // In the first step the child is enabled during physics, too late for its first frame, so
        // it gets no frame call at all. The second step gives it the whole sequence.
        Host.Step(2);
        AssertTrace("enabled", "first", "physics", "frame", "late");

        // The reaction switches the parent on again during the next step. The probe is enabled
        // anew, but its first frame is not repeated.
        parent.SetActive(false);
        Host.Step();
        Assert.Equal(["disabled", "enabled"], Trace[..2]);
        Assert.DoesNotContain("first", Trace);
    }

    [Fact]
    public void A_destroyed_object_is_gone_at_once_with_its_children()
    {
        var victim = NewObject();
        // This probe is added before the child's, so its frame call comes first and the child
        // never gets one. It destroys the victim again in the second step, which must do nothing.
        NewObject().Add(new Probe([]) { Reactions = { ["frame"] = victim.Destroy } });
        var child = victim.AddChild("Child").Add(new Probe(Trace));

        Host.Step(2);

        AssertTrace("created", "enabled", "first", "physics", "disabled", "destroyed");
        Assert.True(child.IsDestroyed);
        Assert.DoesNotContain(victim, World.Scene.Root.Children);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_step_goes_on()
    {
        var faulty = NewObject().Add(new Probe([]) { Reactions = { ["frame"] = Fail("frame") } });
        World.MainThread.Post(Fail("queue"));
        faulty.Schedule(Fail("call"), 0);
        // The failing entry comes first, so the note shows that the rest of the timeline still
        // runs.
        Tween.Sequence().Insert(0, Fail("timeline")).Insert(0, Note("rest of timeline")).OnComplete(Fail("tween"));
        // Added after the faulty probe, to show that the frame stage goes on to later components.
        NewObject().Add(new Probe(Trace));

        Host.Step();

        AssertTrace("created", "enabled", "first", "physics", "frame", "rest of timeline", "late");
        Assert.All(["queue", "frame", "call", "timeline", "tween"], where => Host.Log.ExpectError($"bad {where}"));

        static Action Fail(string where) => () => throw new InvalidOperationException($"bad {where}");
    }

    [Fact]
    public void An_error_that_nobody_expected_fails_the_test()
    {
        Log.Error("surprise");

        // The base class disposes the host again after the test, so the second call must not
        // throw.
        Assert.Contains("surprise", Assert.Throws<InvalidOperationException>(Host.Dispose).Message);
    }

    [Fact]
    public void Components_hear_of_each_pause_once_and_of_quitting_before_they_are_destroyed()
    {
        NewObject().Add(new Probe(Trace));

        World.Application.SetPaused(true);
        // Repeats the current state, so no second "paused" may appear.
        World.Application.SetPaused(true);
        World.Application.SetPaused(false);
        // Disposing the world is what quits it here: components hear "quit" while they are still
        // enabled.
        World.Dispose();

        AssertTrace("created", "enabled", "paused", "resumed", "quit", "disabled", "destroyed");
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        // A local file, a bare path, a script, a command-line switch and a host without a scheme.
        // Each refusal must log the address, which is how the errors are matched at the end.
        string[] refused = ["file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--new-window", "host.example"];

        foreach (var url in refused.Append("https://host.example/terms?id=1"))
            World.Application.OpenUrl(url);

        Assert.Equal("https://host.example/terms?id=1", Assert.Single(Host.OpenedAddresses).AbsoluteUri);
        Assert.All(refused, Host.Log.ExpectError);
    }
}
