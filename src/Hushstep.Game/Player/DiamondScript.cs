/*
 * Moves one pickup through three states, told apart by a nullable target and the body's collision
 * and gravity flags: falling, flying and inactive. Suck sets the target, and OnFrame then steps
 * towards it and returns the diamond to the pool on arrival. The state methods write to RB, so
 * OnCreated must have run before them.
 */
using Hushstep.Engine.Physics;
using Hushstep.Game.Core;

namespace Hushstep.Game.Player;

/// <summary>One pooled diamond: it falls and bounces until it is sent to a target, and is collected there.</summary>
public sealed class DiamondScript : Component
{
    private const float CollectDistance = 0.3f;

    private Transform? target;

    public float speed { get; init; } = 20;

    public RigidBody RB { get; private set; } = null!;

    public bool DoSucking => target is not null;

    public void ActiveDiamond()
    {
        target = null;
        SetFalling(true);
        Object.SetActive(true);
    }

    public void DeactivateDiamond()
    {
        target = null;
        SetFalling(false);
        Object.SetActive(false);
    }

    public void Suck(Transform finalTarget)
    {
        SetFalling(false);
        target = finalTarget;
    }

    protected override void OnCreated() => RB = Object.Get<RigidBody>();

    protected override void OnFrame()
    {
        if (target is null)
            return;

        // At the default speed of 20, a frame of 0.02 s moves the diamond 0.4.
        Transform.Position = Transform.Position.MoveTowards(target.Position, speed * DeltaTime);
        if (Vector3.Distance(Transform.Position, target.Position) < CollectDistance)
        {
            Toolbox.instance.SoundManager.PlaySound(Sounds.DiamondCollect);
            Toolbox.instance.ObjectPooling.DiscardDiamond(this);
        }
    }

    private void SetFalling(bool falling) => RB.DetectCollisions = RB.UseGravity = falling;
}
