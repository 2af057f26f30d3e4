/*
 * Loops a tap animation for as long as the component is enabled. OnEnabled puts the circle and
 * finger in their starting state and calls BeginCycle, which builds one tween sequence and names
 * itself as its completion handler, so each cycle starts the next. OnDisabled breaks the loop by
 * killing the object's tweens.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Tweening;

namespace Hushstep.Game.Core.Tutorial;

/// <summary>The tutorial's hand: a finger that presses and lifts over a circle that pulses twice meanwhile.</summary>
public sealed class HandTutorialScript : Component
{
    public required SpriteRenderer Circle { get; init; }

    public required SpriteRenderer Finger { get; init; }

    public required Vector3 FingerSizeA { get; init; }

    public required Vector3 FingerSizeB { get; init; }

    public required Vector3 FingerPositionA { get; init; }

    public required Vector3 FingerPositionB { get; init; }

    /// <summary>A quarter of one cycle.</summary>
    public required float tickDuration { get; init; }

    protected override void OnEnabled()
    {
        Circle.SetAlpha(0);
        Finger.SetAlpha(0);
        Finger.Transform.LocalScale = FingerSizeA;
        Finger.Transform.LocalPosition = FingerPositionA;
        BeginCycle();
    }

    protected override void OnDisabled() => World.Tweens.Kill(Object);

    private void BeginCycle()
    {
        var tick = tickDuration;
        // With a tick of 0.25 the cycle lasts 1 second: the circle peaks at 0.25 and 0.75, and the
        // finger reaches B at 0.5 and is back at A at 1, so the next cycle begins without a jump.
        Tween.Sequence(Object)
            .Insert(0, Circle.TweenAlpha(1, tick))
            .Join(Finger.TweenAlpha(1, 2 * tick))
            .Join(Finger.Transform.TweenScale(FingerSizeB, 2 * tick))
            .Join(Finger.Transform.TweenLocalPosition(FingerPositionB, 2 * tick))
            .Insert(tick, Circle.TweenAlpha(0, tick))
            .Insert(2 * tick, Circle.TweenAlpha(1, tick))
            .Join(Finger.Transform.TweenScale(FingerSizeA, 2 * tick))
            .Join(Finger.Transform.TweenLocalPosition(FingerPositionA, 2 * tick))
            .Insert(3 * tick, Circle.TweenAlpha(0, tick))
            .OnComplete(BeginCycle);
    }
}
