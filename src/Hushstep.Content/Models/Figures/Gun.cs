/*
 * Joins a gun to a guard's torso and gives it an animator with two states, Ready and Fire. The
 * Rifle and Pistol factories choose the shape, its sideways place and the muzzle's distance; AddTo
 * then builds the objects, and the trigger passed to it starts Fire. One Gun can be added to
 * several torsos, as its piece is built once.
 */
using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models.Figures;

/// <summary>A guard's gun with the arms that hold it. It kicks and flashes when it is fired.</summary>
internal sealed class Gun(Shape shape, float x, float muzzle)
{
    /// <summary>
    /// These indices must match the order of Parts in AddTo.
    /// </summary>
    private const int Barrel = 0;
    private const int Flash = 1;

    /// <summary>
    /// The cream core is raised a little so that it shows above the orange flame.
    /// </summary>
    private static readonly Mesh FlashMesh =
        (Flame(Orange) + Flame(Cream).Scaled(0.62f).Up(0.06f)).ToMesh("Muzzle flash");

    private static readonly Curve Kick = new((0, 1), (1, 0));
    private static readonly Curve FlashSize = new((0, 0.8f), (0.25f, 1.1f), (0.65f, 0));

    private static readonly AnimationState Ready = new("Ready", 1, (_, parts) => parts[Flash].Scale = Vector3.Zero)
    {
        Loops = true,
    };

    private static readonly AnimationState Fire = new("Fire", 0.16f, (phase, parts) =>
    {
        // Starts 0.1 back and returns to rest. The flash is a child of the gun, so it follows.
        parts[Barrel].Offset.Z = -0.1f * Kick.At(phase);
        parts[Flash].Scale *= FlashSize.At(phase);
    });

    private readonly Piece _piece = new("Gun", shape) { IsMinor = true };

    public static Gun Rifle(Color sleeve) => new(Soldiers.Rifle(sleeve), x: 0.2f, muzzle: 0.8f);

    public static Gun Pistol(Color sleeve) => new(Soldiers.Pistol(sleeve), x: 0.47f, muzzle: 0.6f);

    public Animator AddTo(SceneObject torso, AnimatorParameter trigger)
    {
        // The torso's parent is scaled by GuardSize, so the world height is divided by it; Waist
        // is the torso's own origin.
        var grip = new Vector3(x, Model.GunHeight / Puppet.GuardSize, 0) - Puppet.Waist;
        var gun = _piece.AddTo(torso, grip, Model.Lit, Model.Unlit);
        var flash = gun.AddChild("Flash", new Vector3(0, 0, muzzle));
        flash.Show(FlashMesh, Model.Unlit, castsShadow: false);
        return gun.Add(new Animator
        {
            Parts = [gun.Transform, flash.Transform],
            States = [Ready, Fire],
            Transitions = [new(Fire) { On = trigger }, new(Ready)],
        });
    }

    private static Shape Flame(Color color) =>
        Patch(color, (0, 0.03f), (0.26f, -0.16f), (0.1f, -0.2f), (0, -0.6f), (-0.1f, -0.2f), (-0.26f, -0.16f)).Lying();
}
