/*
 * Plays one bullet impact at a given point, then hands itself back to the pool manager through a
 * timer after 0.3 seconds.
 */
using Hushstep.Engine.Animation;

namespace Hushstep.Game.Core.Pools;

/// <summary>A bullet's impact. It plays once and returns to its pool.</summary>
public sealed class ExplosionScript : Component
{
    private const float PlaybackSpeed = 5;
    private const float Duration = 0.3f;

    public required Animator BoomAnimation { get; init; }

    public void ShowExplosion(Vector3 position)
    {
        Transform.Position = position;
        Object.SetActive(true);
        BoomAnimation.Speed = PlaybackSpeed;
        BoomAnimation.Play("BoomAnimation");
        Schedule(ExplosionEnd, Duration);
    }

    public void DeactivateExplosion() => Object.SetActive(false);

    /// <summary>
    /// DiscardExplosion calls DeactivateExplosion before queueing, so a waiting impact is hidden.
    /// </summary>
    private void ExplosionEnd() => Toolbox.instance.ObjectPooling.DiscardExplosion(this);
}
