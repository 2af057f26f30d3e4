using Hushstep.Engine.Physics;
using Hushstep.Game.Core;

namespace Hushstep.Game.Guards;

/// <summary>A guard's body: the player's touch kills it.</summary>
public sealed class KillTrigger : Component
{
    private EnemyScript? _owner;
    private Collider? _touchingPlayer;

    public void SetupOwner(EnemyScript owner) => _owner = owner;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        _touchingPlayer = other;
        _owner?.BodyHitFromPlayer();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == _touchingPlayer)
            _touchingPlayer = null;
    }

    protected override void OnDisabled() => _touchingPlayer = null;

    // A touch that began while the guard was immune is not reported again, yet must count once it no longer is.
    protected override void OnFrame()
    {
        if (_touchingPlayer is { IsLive: true })
            _owner?.BodyHitFromPlayer();
        else
            _touchingPlayer = null;
    }
}
