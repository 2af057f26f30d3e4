/*
 * Each method dresses a bare scene object as one kind of item, giving it colliders, a script and a
 * model as that kind needs. Bullets and diamonds get a rigid body and a solid collider, while a
 * key gets only a trigger, which reports an overlap without blocking.
 */
using Hushstep.Content.Effects;
using Hushstep.Content.Models;
using Hushstep.Engine.Physics;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Pools;
using Hushstep.Game.Guards;
using Hushstep.Game.Levels;
using Hushstep.Game.Player;

namespace Hushstep.Content.Templates;

/// <summary>The small things that fly or lie about in a level.</summary>
public static class ItemTemplates
{
    public static void Bullet(SceneObject root)
    {
        root.Layer = Layers.Bullet;
        root.Add<RigidBody>();
        root.Add(new CircleCollider { Radius = 0.05f });
        root.Add<BulletScript>();
        PickupModels.Bullet(root);
    }

    /// <summary>
    /// The argument is evaluated first, so the effect has been made from the root before the script
    /// that plays it is added.
    /// </summary>
    public static void Impact(SceneObject root) => root.Add(new ExplosionScript { BoomAnimation = LevelEffects.Impact(root) });

    public static void Diamond(SceneObject root)
    {
        // A burst then scatters its diamonds over one to two cells.
        root.Layer = Layers.Diamond;
        root.Add(new RigidBody { Mass = 7, Drag = 4, Bounciness = 0.5f });
        root.Add(new CircleCollider { Radius = 0.1f });
        root.Add<DiamondScript>();
        PickupModels.Diamond(root);
    }

    public static void Key(SceneObject root)
    {
        // The tutorial's trigger uses this layer too, so a change to what the layer meets affects
        // both.
        root.Layer = Layers.PlayerTrigger;
        root.Add(new CircleCollider { Radius = 0.4f, IsTrigger = true });
        root.Add<KeyObjectScript>();
        PickupModels.Key(root);
    }
}
