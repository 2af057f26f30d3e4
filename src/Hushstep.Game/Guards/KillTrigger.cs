using Hushstep.Engine.Physics;
using Hushstep.Game.Core;

namespace Hushstep.Game.Guards;

/// <summary>A guard's body: the player's touch kills it.</summary>
public sealed class KillTrigger : Component
{
    private EnemyScript? _owner;

    public void SetupOwner(EnemyScript owner) => _owner = owner;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            _owner?.BodyHitFromPlayer();
    }
}
