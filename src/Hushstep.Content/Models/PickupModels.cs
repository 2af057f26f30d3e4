/*
 * Builds the key, the diamond and the bullet's tracer under a root that the caller supplies.
 * Meshes and animation states are made once and shared by all copies, while each call adds its own
 * child objects and animator. Shading is painted into the vertex colours beforehand, so the
 * materials used here are unlit.
 */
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
    // Both carry their own light in their facets, so that they flash as they turn and stay bright in the shade.
    private static readonly Mesh KeyMesh = KeyShape().Scaled(1.25f).Outlined(Cocoa, 0.04f).ToMesh("Key");
    /// <summary>
    /// Outlined after scaling, so the line's width is in final units and does not shrink with the
    /// gem.
    /// </summary>
    private static readonly Mesh DiamondMesh = Gem(0.19f).Outlined(Navy, 0.028f).ToMesh("Diamond");
    /// <summary>
    /// A full circle does not taper, so after scaling the ring is clear at radius 0.1 and strongest
    /// at 0.5.
    /// </summary>
    private static readonly Mesh Halo = Arc(Lemon.WithAlpha(0.8f), 0.2f, 360).Scaled(0.5f).ToMesh("Halo");
    private static readonly Mesh TracerMesh = TracerShape().ToMesh("Tracer");

    /// <summary>
    /// Phase and degrees. It ends on 360, which looks the same as 0, so the loop has no jump.
    /// </summary>
    private static readonly Curve Flipping = new((0, 0), (0.3f, -25), (0.6f, 20), (0.72f, -15), (1, 360));

    private static readonly AnimationState Hovering = new("Hover", 2.4f, (phase, parts) =>
    {
        // Two full bobs per loop, 0.09 up and down, back at zero when the loop restarts.
        parts[0].Offset.Y = 0.09f * float.SinPi(4 * phase);

        // It lingers face up and flips quickly past its edge.
        parts[0].Angles.Y = Flipping.At(phase);
    })
    { Loops = true };

    private static readonly AnimationState Twirling =
        new("Twirl", 1.1f, (phase, parts) => parts[0].Angles.Y = 360 * phase)
        {
            Loops = true,
        };

    public static void Key(SceneObject root)
    {
        // Leant back toward the camera, which looks from above.
        var model = root.AddChild("Model", new Vector3(0, 0, -0.15f));
        model.Transform.LocalRotation = Space.Euler(pitch: 55, yaw: 0, roll: -25);
        model.Show(KeyMesh, Model.Unlit);
        // Only the model is animated, so the glow added to the root below neither bobs nor flips.
        root.Add(new Animator { Parts = [model.Transform], States = [Hovering] });

        // Raised 0.03 so that it does not flicker against the floor in the same plane.
        var floor = root.AddChild("Glow", new Vector3(0, Model.FloorY + 0.03f, 0));
        floor.Show(Halo, Model.Glow, castsShadow: false);
        floor.Add(Particles.Ripple(Lemon, radius: 0.9f, seconds: 1.2f, loops: true));
        floor.Add(Particles.Twinkles(Lemon, count: 5, radius: 0.45f));
    }

    public static void Diamond(SceneObject root)
    {
        var model = root.AddChild("Model", new Vector3(0, 0.08f, 0));
        model.Transform.LocalRotation = Space.Euler(pitch: 40, yaw: 0, roll: 0);
        model.Show(DiamondMesh, Model.Unlit, castsShadow: false);
        root.Add(new Animator { Parts = [model.Transform], States = [Twirling] });
        root.Add(Particles.Twinkles(Chalk, count: 1, radius: 0.16f));
    }

    /// <summary>
    /// Sits at -1 + 0.55 = -0.45, the height of the guns. Glow is needed because it blends by
    /// vertex alpha, which fades the tail out.
    /// </summary>
    public static void Bullet(SceneObject root) =>
        root.AddChild("Tracer", new Vector3(0, Model.FloorY + Model.GunHeight, 0))
            .Show(TracerMesh, Model.Glow, castsShadow: false);

    /// <summary>A cut diamond around the origin, point down.</summary>
    private static Shape Gem(float radius)
    {
        const int Facets = 5;
        // The profile starts at radius 0, which closes the point, and its last ring becomes the
        // flat top. Proportions are relative to a widest radius of 1 until Scaled sets the size.
        return Lathe(Cyan, Facets, (0, -1.15f), (1, 0.1f), (0.58f, 0.6f))
            .Painted((center, normal) =>
            {
                // Turns the face's direction into a facet number and repeats three shades. A yaw
                // of 108 gives 1.5, so facet 1.
                var facet = (int)(Space.Look(center).Yaw() * Facets / 360) % 3;
                // Only the flat top passes 0.95; sloping upper facets fall to the second case, the
                // underside to the third.
                return normal.Y > 0.95f ? Frost
                    : normal.Y > 0 ? Color.Lerp(Cyan, Chalk, facet * 0.22f)
                    : Color.Lerp(Cobalt, Cyan, 0.2f + facet * 0.3f);
            })
            .Scaled(radius);
    }

    /// <summary>
    /// The stem ends at 0.1, inside the ring's bar, whose lowest centre is at 0.26 - 0.17 = 0.09,
    /// so no gap shows. Painting follows the join, so one rule shades all the pieces by the way
    /// they face.
    /// </summary>
    private static Shape KeyShape() => Shape.Join(
        Hoop(Gold, 0.17f, 0.075f, sides: 10).Pitch(90).Up(0.26f),
        Cylinder(Gold, 0.068f, 0.56f, sides: 6).Up(-0.46f),
        Box(Lemon, 0.2f, 0.07f, 0.15f, 0.02f).Up(0.02f),
        Box(Gold, 0.2f, 0.09f, 0.08f, 0.02f).At(0.12f, -0.39f, 0),
        Box(Gold, 0.16f, 0.08f, 0.08f, 0.02f).At(0.1f, -0.24f, 0))
        .Painted((_, normal) => normal.Y > 0.4f ? Lemon : MathF.Abs(normal.Z) > 0.6f ? Gold : Amber);

    // The glow lies a little under the core, so that from above the core is drawn over it.
    private static Shape TracerShape() => (
        Lathe(Orange.WithAlpha(0), 6, (0.02f, -0.9f), (0.085f, 0), (0, 0.14f)).Graded(Orange, -0.9f, 0).At(0, 0, 0.03f)
        + Lathe(Lemon, 6, (0, -0.45f), (0.05f, 0), (0, 0.1f)).Graded(Chalk, -0.4f, 0).At(0, 0, -0.06f)).Pitch(90);
}
