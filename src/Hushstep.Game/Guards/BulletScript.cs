/*
 * Carries one pooled bullet from arming to its return to the pool. ActiveBullet ties it to the
 * guard that fires; a collision then settles the hit, reports it to that guard and hands the
 * bullet back to ObjectPooling. RB is fetched in OnCreated, which has to run before any arming.
 */
using Hushstep.Engine.Physics;
using Hushstep.Game.Core;

namespace Hushstep.Game.Guards;

/// <summary>A pooled bullet. It flies until it hits something: the player loses a life, anything else is a miss.</summary>
public sealed class BulletScript : Component
{
    public RigidBody RB { get; private set; } = null!;

    public EnemyScript? Owner { get; private set; }

    public void ActiveBullet(EnemyScript owner)
    {
        Owner = owner;
        RB.IgnoredObject = owner.Object;
        SetArmed(true);
    }

    public void DeactivateBullet() => SetArmed(false);

    protected override void OnCreated() => RB = Object.Get<RigidBody>();

    protected override void OnCollisionEnter(Collision collision)
    {
        var hitPlayer = collision.Other.HasTag(Tags.Player);
        if (hitPlayer)
            Toolbox.instance.Player.Hit();
        Toolbox.instance.SoundManager.PlaySound(hitPlayer ? Sounds.PlayerHit : Sounds.WallHit);
        Owner?.BulletHitInfo(hitPlayer);
        HitTarget(collision.Point);
    }

    private void HitTarget(Vector3 position)
    {
        Toolbox.instance.ObjectPooling.ShowExplosion(position);
        DestroyBullet();
    }

    private void DestroyBullet() => Toolbox.instance.ObjectPooling.DiscardBullet(this);

    /// <summary>
    /// Velocity is cleared on arming as well as on disarming, so a shooter must set it after
    /// ActiveBullet.
    /// </summary>
    private void SetArmed(bool armed)
    {
        RB.DetectCollisions = armed;
        RB.Velocity = Vector3.Zero;
        Object.SetActive(armed);
    }
}
