using Hushstep.Content.Effects;
using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models;

/// <summary>The small things that lie or fly about a level.</summary>
public static class PickupModels
{
    private static readonly Mesh KeyMesh = KeyShape().ToMesh("Key");
    private static readonly Mesh KeyOutline = KeyShape().Outline(Cocoa, 0.035f).ToMesh("Key outline");
    private static readonly Mesh DiamondMesh = Gem(0.17f).ToMesh("Diamond");
    private static readonly Mesh TracerMesh = TracerShape().ToMesh("Tracer");

    private static readonly AnimationState Hovering = new("Hover", 2.4f, (phase, parts) =>
    {
        parts[0].Offset.Y = 0.09f * float.SinPi(4 * phase);
        parts[0].Angles.Y = 360 * phase;
    })
    { Loops = true };

    private static readonly AnimationState Twirling = new("Twirl", 1.1f, (phase, parts) => parts[0].Angles.Y = 360 * phase)
    {
        Loops = true,
    };

    public static void Key(SceneObject root)
    {
        // Leant back toward the camera, so that it never shows only its edge for long.
        var model = root.AddChild("Model", new Vector3(0, -0.25f, 0));
        model.Transform.LocalRotation = Space.Euler(pitch: 55, yaw: 0, roll: -25);
        model.Show(KeyMesh, Model.Lit);
        model.Show(KeyOutline, Model.Unlit, castsShadow: false);
        root.Add(new Animator { Parts = [model.Transform], States = [Hovering] });

        var floor = root.AddChild("Glow", new Vector3(0, Model.FloorY + 0.03f, 0));
        floor.Add(Particles.Ripple(Lemon, radius: 0.7f, seconds: 1.2f, loops: true));
        floor.Add(Particles.Twinkles(Lemon, count: 5, radius: 0.45f));
    }

    public static void Diamond(SceneObject root)
    {
        // Its facets carry their own light, so that it flashes as it turns and stays bright in the shade.
        var model = root.AddChild("Model", new Vector3(0, 0.08f, 0));
        model.Transform.LocalRotation = Space.Euler(pitch: 40, yaw: 0, roll: 0);
        model.Show(DiamondMesh, Model.Unlit);
        root.Add(new Animator { Parts = [model.Transform], States = [Twirling] });
        root.Add(Particles.Twinkles(Chalk, count: 1, radius: 0.16f));
    }

    public static void Bullet(SceneObject root) =>
        root.AddChild("Tracer", new Vector3(0, Model.FloorY + Model.GunHeight, 0))
            .Show(TracerMesh, Model.Glow, castsShadow: false);

    /// <summary>A cut diamond around the origin, point down.</summary>
    internal static Shape Gem(float radius)
    {
        const int Facets = 6;
        return Lathe(Cyan, Facets, (0, -1.15f), (1, 0.1f), (0.58f, 0.6f))
            .Painted((center, normal) =>
            {
                var facet = (int)(Space.Look(center).Yaw() * Facets / 360) % 3;
                return normal.Y > 0.95f ? Frost
                    : normal.Y > 0 ? Color.Lerp(Cyan, Chalk, facet * 0.3f)
                    : Color.Lerp(Cobalt, Cyan, 0.3f + facet * 0.3f);
            })
            .Scaled(radius);
    }

    private static Shape KeyShape() => Shape.Join(
        Hoop(Gold, 0.17f, 0.065f, sides: 10).Pitch(90).Up(0.26f),
        Cylinder(Gold, 0.055f, 0.56f, sides: 6).Up(-0.46f),
        Box(Lemon, 0.2f, 0.07f, 0.15f, 0.02f).Up(0.02f),
        Box(Gold, 0.2f, 0.09f, 0.08f, 0.02f).At(0.12f, -0.39f, 0),
        Box(Gold, 0.16f, 0.08f, 0.08f, 0.02f).At(0.1f, -0.24f, 0)).Graded(Lemon, -0.3f, 0.6f);

    private static Shape TracerShape() => (
        Lathe(Orange.WithAlpha(0), 6, (0.02f, -0.9f), (0.085f, 0), (0, 0.14f)).Graded(Orange, -0.9f, 0).At(0, 0, 0.03f)
        + Lathe(Lemon, 6, (0, -0.45f), (0.05f, 0), (0, 0.1f)).Graded(Chalk, -0.4f, 0).At(0, 0, -0.06f)).Pitch(90);
}
