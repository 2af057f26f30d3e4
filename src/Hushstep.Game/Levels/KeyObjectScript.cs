using Hushstep.Engine.Physics;
using Hushstep.Game.Core;

namespace Hushstep.Game.Levels;

/// <summary>The level's key: taken on touch, dropped where the player dies.</summary>
public sealed class KeyObjectScript : Component
{
    public void ActivateKey(Vector3 position)
    {
        Transform.Position = position;
        Object.SetActive(true);
    }

    public void DisableKey() => Object.SetActive(false);

    public void SetupAfterInstantiate() => DisableKey();

    public void DropKeyAfterPlayerDie(Vector3 position) => ActivateKey(position);

    public void SuckKeyAfterRevive() => DisableKey();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            CollectKey();
    }

    private void CollectKey()
    {
        // Hidden first, so that a second contact in the same step cannot count it twice.
        DisableKey();
        GameEventSystem.KeyPickup();
        Toolbox.instance.Player.PickupKey();
    }
}
