using Hushstep.Engine.Physics;

namespace Hushstep.Engine.Scenes;

// What a component hears from the colliders on its own object, after each physics solve.
public abstract partial class Component
{
    internal void NotifyTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void NotifyTriggerExit(Collider other) => OnTriggerExit(other);

    internal void NotifyCollisionEnter(Collision collision) => OnCollisionEnter(collision);

    /// <summary>Runs once per overlap of two colliders of which at least one is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs when they move apart, but not when one of them is deactivated.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Runs when two solid colliders begin to touch.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }
}
