/*
 * Builds guards by adding children and components to the root object that is passed in. Three of
 * the templates go through Guard and differ only in enemy type and inaccuracy, while TutorialGuard
 * shares the legs and eyes but gets neither Shooting nor EnemyScript. Sensors and model parts are
 * created here and handed to the scripts as references, so a script works with what is wired up
 * here.
 */
using Hushstep.Content.Effects;
using Hushstep.Content.Models;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Navigation;
using Hushstep.Engine.Physics;
using Hushstep.Game.Core;
using Hushstep.Game.Guards;

namespace Hushstep.Content.Templates;

public static class GuardTemplates
{
    private const float BodyRadius = 0.3f;
    /// <summary>
    /// Wider than the body by 0.1, so that a touch registers before the solid circle is reached.
    /// </summary>
    private const float TouchRadius = 0.4f;
    private const float EyeOffset = 0.12f;

    public static void Rifleman(SceneObject root) => Guard(root, EnemyType.Basic, inaccuracy: 12);

    public static void ShieldBearer(SceneObject root) => Guard(root, EnemyType.Shield, inaccuracy: 14);

    public static void GoldenGuard(SceneObject root) => Guard(root, EnemyType.Bonus, inaccuracy: 45);

    public static void TutorialGuard(SceneObject root)
    {
        // Here the root itself carries the trigger and its layer, where the other guards have a
        // solid circle on the root and keep their triggers on children.
        root.Layer = Layers.PlayerTrigger;
        root.Add(new CircleCollider { Radius = TouchRadius, IsTrigger = true });
        AddLegsAndEyes(root);
        root.Add(new EnemyTutorialScript { EnemyAnimator = GuardModels.Build(root, EnemyType.Basic).Body });
    }

    private static void Guard(SceneObject root, EnemyType type, float inaccuracy)
    {
        root.Layer = Layers.Enemy;
        root.Add(new CircleCollider { Radius = BodyRadius });
        AddLegsAndEyes(root);

        // Within the body, so that no bullet starts inside a wall that the guard leans on.
        var firePoint = root.AddChild("Fire point", Vector3.UnitZ * 0.2f);
        root.Add(new Shooting { firePoint = firePoint.Transform, InaccuracyAngle = inaccuracy });

        var model = GuardModels.Build(root, type);
        var bushSensor = AddTrigger(root, "Bush sensor", Layers.BushSensor, radius: 0.15f);
        bushSensor.Tag = Tags.BushCollider;
        root.Add(new EnemyScript
        {
            EnemyType = type,
            BushCollider = bushSensor,
            KillTrigger = AddTrigger(root, "Kill contact", Layers.PlayerTrigger, TouchRadius).Add<KillTrigger>(),
            ShieldTrigger = type == EnemyType.Shield ? AddShield(root) : null,
            EnemyAnimator = model.Body,
            GunAnimator = model.Gun,
            MarkExcl = model.ExclamationMark,
            MarkQues = model.QuestionMark,
            ShieldObject = model.Shield,
            ShieldBasicMaterial = GuardModels.ShieldMaterial,
            ShieldWhiteMaterial = GuardModels.ShieldFlashMaterial,
        });
    }

    private static void AddLegsAndEyes(SceneObject root)
    {
        root.Tag = Tags.Enemy;
        root.Add(new RigidBody { IsKinematic = true });
        // The agent's radius of 0.45 exceeds the body's 0.3, which leaves a margin of 0.15 around
        // the solid circle.
        root.Add(new NavAgent { AvoidsOthers = true, Radius = 0.45f, AngularSpeed = 360 });
        root.Add(new FieldOfView
        {
            TargetMask = LayerMask.Of(Layers.Player),
            ObstaclesMask = LayerMask.Of(Layers.Solid, Layers.BushBasic),
            LeftEyePoint = root.AddChild("Left eye", -Vector3.UnitX * EyeOffset),
            RightEyePoint = root.AddChild("Right eye", Vector3.UnitX * EyeOffset),
            MeshResolution = 0.4f,
            EdgeResolveIterations = 5,
            EdgeDstThreshold = 0.4f,
            fovRenderer = AddCone(root),
            FovBasicMaterial = GuardModels.ConeMaterial,
            FovRedMaterial = GuardModels.AlarmConeMaterial,
        });
    }

    private static MeshRenderer AddCone(SceneObject root)
    {
        // The renderer starts with the same material that the field of view gets as its basic one,
        // and is returned so that the field of view can hold on to it.
        var cone = root.AddChild("Cone", OnFloor.Drop);
        cone.Add<ConeShade>();
        return cone.Add(new MeshRenderer { Material = GuardModels.ConeMaterial, CastsShadow = false });
    }

    // Ahead of the body, so that it is met first from the front and last from behind.
    private static ShieldTrigger AddShield(SceneObject root) =>
        AddTrigger(root, "Shield contact", Layers.PlayerTrigger, radius: 0.35f, ahead: 0.33f).Add<ShieldTrigger>();

    /// <summary>
    /// A child of its own gives the trigger a layer apart from the root's. The offset moves the
    /// circle forward: the shield's, with radius 0.35 at 0.33 ahead, spans -0.02 to 0.68, while the
    /// kill contact spans -0.4 to 0.4. From the front the shield therefore comes first, and from
    /// behind the kill contact does.
    /// </summary>
    private static SceneObject AddTrigger(SceneObject root, string name, Layer layer, float radius, float ahead = 0)
    {
        var trigger = root.AddChild(name, Vector3.UnitZ * ahead);
        trigger.Layer = layer;
        trigger.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        return trigger;
    }
}
