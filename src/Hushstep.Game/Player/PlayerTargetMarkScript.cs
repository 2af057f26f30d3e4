/*
 * Places and animates the floor mark in one of two modes, told apart by actualTarget: following a
 * guard, or resting at a fixed point when it is null. Both SetTarget overloads restart the
 * circle's animation and show the object, and DisableTarget stops the animation and hides it.
 * OnFrame only has work to do in the guard mode.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Tweening;
using Hushstep.Game.Core;
using Hushstep.Game.Guards;

namespace Hushstep.Game.Player;

/// <summary>The mark on the floor where the player is going. It follows a marked guard, and pulses.</summary>
public sealed class PlayerTargetMarkScript : Component
{
    /// <summary>
    /// The running pulse, kept so that it can be killed before another starts on the same sprite.
    /// </summary>
    private Tween? animationSeq;

    /// <summary>The circle's scale at rest.</summary>
    public required float ScaleA { get; init; }

    /// <summary>The circle's scale at the height of a pulse.</summary>
    public required float ScaleB { get; init; }

    public required float TransparencyA { get; init; }

    public required float TransparencyB { get; init; }

    /// <summary>The length of each half of a pulse.</summary>
    public required float Duration { get; init; }

    public required bool RepeatAnimation { get; init; }

    public required SpriteRenderer CircleSprite { get; init; }

    public required SpriteRenderer PointSprite { get; init; }

    public EnemyScript? actualTarget { get; private set; }

    public void SetTarget(EnemyScript enemy)
    {
        actualTarget = enemy;
        Follow(enemy);
        CircleAnimation(true);
        Object.SetActive(true);
    }

    public void SetTarget(Vector3 position, bool animation)
    {
        // Otherwise OnFrame would pull the mark back to the guard marked before.
        actualTarget = null;
        Transform.Position = position;
        CircleAnimation(animation);
        // Needed when animation is false: CircleAnimation then returns before its own reset, and a
        // killed pulse would leave the circle at a size between the two scales.
        RestCircle();
        PointSprite.SetAlpha(TransparencyA);
        Object.SetActive(true);
    }

    public void DisableTarget()
    {
        CircleAnimation(false);
        Object.SetActive(false);
    }

    public void EnemyDied(EnemyScript enemy)
    {
        // The death of a guard other than the marked one leaves the mark in place.
        if (enemy == actualTarget)
            DisableTarget();
    }

    protected override void OnFrame()
    {
        if (!actualTarget.IsNullOrDestroyed())
            Follow(actualTarget);
    }

    private static Vector3 FlatScale(float scale) => new(scale, scale, 1);

    /// <summary>
    /// Height is set to 0 to keep the mark on the floor whatever the guard's own height.
    /// </summary>
    private void Follow(EnemyScript enemy) => Transform.Position = enemy.Transform.Position.WithY(0);

    private void CircleAnimation(bool on)
    {
        animationSeq?.Kill();
        if (!on)
            return;

        RestCircle();
        if (!RepeatAnimation)
            return;

        // Each Join runs alongside the Append before it, so scale and transparency change
        // together. With a Duration of 0.5 the circle grows for 0.5 s and shrinks for 0.5 s,
        // ending at its rest values, so the loop repeats without a jump.
        animationSeq = Tween.Sequence(this)
            .Append(CircleSprite.Transform.TweenScale(FlatScale(ScaleB), Duration))
            .Join(CircleSprite.TweenAlpha(TransparencyB, Duration))
            .Append(CircleSprite.Transform.TweenScale(FlatScale(ScaleA), Duration))
            .Join(CircleSprite.TweenAlpha(TransparencyA, Duration))
            .Loop();
    }

    private void RestCircle()
    {
        CircleSprite.Transform.LocalScale = FlatScale(ScaleA);
        CircleSprite.SetAlpha(TransparencyA);
    }
}
