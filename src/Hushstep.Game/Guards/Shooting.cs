using Hushstep.Game.Core;

namespace Hushstep.Game.Guards;

/// <summary>A guard's gun.</summary>
public sealed class Shooting : Component
{
    /// <summary>Where bullets start, and the way they fly.</summary>
    public required Transform firePoint { get; init; }

    public float BulletForce { get; init; } = 20;

    /// <summary>The most that a shot strays to either side, in degrees.</summary>
    public required float InaccuracyAngle { get; init; }

    public void Shoot(EnemyScript shooter)
    {
        SetFirePointRotation();
        GameEventSystem.PlayerSpotted();
        var bullet = Toolbox.instance.ObjectPooling.GetBullet();
        bullet.Transform.Position = firePoint.Position;
        bullet.Transform.Rotation = firePoint.Rotation;
        bullet.ActiveBullet(shooter);
        bullet.RB.AddImpulse(firePoint.Forward * BulletForce);
    }

    private void SetFirePointRotation() =>
        firePoint.LocalRotation = Space.Euler(0, World.Random.Range(-InaccuracyAngle, InaccuracyAngle), 0);
}
