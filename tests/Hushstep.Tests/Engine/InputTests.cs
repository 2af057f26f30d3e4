/*
 * Reports pointer, button and key changes faster than the world steps and checks that the input
 * state replays them one step at a time. Steps advances the host and then takes an observation, so
 * each entry is what game code would see in that step.
 */
using Hushstep.Engine.Input;

namespace Hushstep.Tests.Engine;

public sealed class InputTests : EmptyWorldTest
{
    private InputState Input => World.Input;

    [Fact]
    public void Clicks_that_come_and_go_between_two_steps_are_each_held_for_a_step_where_they_happened()
    {
        // Both clicks are complete before the first step is taken.
        foreach (var x in (float[])[10, 20])
        {
            Input.ReportPointer(new Vector2(x, 0));
            Input.ReportButton(PointerButton.Primary, isDown: true);
            Input.ReportButton(PointerButton.Primary, isDown: false);
        }

        Input.ReportPointer(new Vector2(30, 0));

        var seen = Steps(5, () => (
            Input.PointerPosition.X,
            Input.WasPressed(PointerButton.Primary),
            Input.IsHeld(PointerButton.Primary),
            Input.WasReleased(PointerButton.Primary)));

        // Each click takes two steps, one for the press and one for the release, at its own
        // position. The later move to 30 has to wait for them, hence five steps.
        Assert.Equal(
            [
                (10, true, true, false), (10, false, false, true),
                (20, true, true, false), (20, false, false, true),
                (30, false, false, false),
            ],
            seen);
    }

    [Fact]
    public void The_back_key_counts_once_a_press_however_long_it_repeats()
    {
        // Three downs in a row are one press with repeats. The release and the next down make a
        // second press, which is seen in a step of its own.
        foreach (var isDown in (bool[])[true, true, true, false, true, false])
            Input.ReportKey(Key.Escape, isDown);

        Assert.Equal([true, true, false], Steps(3, () => Input.BackPressed));
    }

    private List<T> Steps<T>(int count, Func<T> observe) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        Host.Step();
        return observe();
    })];
}
