using Hushstep.Content.Effects;
using Hushstep.Content.Models;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Navigation;
using Hushstep.Engine.Physics;
using Hushstep.Game.Core;
using Hushstep.Game.Player;

namespace Hushstep.Content.Templates;

public static class PlayerTemplates
{
    private static readonly Sprite MarkRing = new VectorSprite("World/mark-ring");
    private static readonly Sprite MarkDot = new VectorSprite("World/mark-dot");

    public static void Player(SceneObject root)
    {
        root.Tag = Tags.Player;
        root.Layer = Layers.Player;

        // A shield's push carries this body about one cell.
        root.Add(new RigidBody { Mass = 100, Drag = 10 });
        root.Add(new CircleCollider { Radius = 0.28f });
        root.Add<PlayerSkinScript>();
        root.Add(new PlayerController
        {
            Agent = root.Add(new NavAgent { Acceleration = 60, AngularSpeed = 1080 }),
            HitLayerMask = LayerMask.Of(Layers.Floor),
            LrTest = root.AddChild("Path")
                .Add(new LineRenderer { Material = LevelEffects.PathLineMaterial, Offset = OnFloor.Drop }),

            // A tap lands on the floor, a unit below a guard's origin, and one on its helmet a good cell behind it.
            EnemyTargetRadius = 1.7f,
        });
    }

    public static void TargetMark(SceneObject root) => root.Add(new PlayerTargetMarkScript
    {
        CircleSprite = root.AddFloorSprite(MarkRing, size: 1, order: 3),

        // Drawn over the scene, so that a tap shows even in a bush or behind a wall.
        PointSprite = root.AddChild("Dot")
            .Add(new SpriteRenderer { Sprite = MarkDot, Size = new Vector2(0.28f), FacesCamera = true }),
        ScaleA = 0.9f,
        ScaleB = 1.35f,
        TransparencyA = 0.95f,
        TransparencyB = 0.5f,
        Duration = 0.35f,
        RepeatAnimation = true,
    });

    public static void DiamondText(SceneObject root) => root.Add(new DiamondTextIngameScript
    {
        Duration = 1.5f,
        DiamondsText = root.AddChild("Label", new Vector3(0, 0.6f, 0.6f))
            .Add(new WorldLabel { Size = 0.6f, Color = Paints.Cyan, OutlineColor = Paints.Ink }),
    });
}
