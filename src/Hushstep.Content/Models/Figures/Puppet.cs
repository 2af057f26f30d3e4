using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models.Figures;

/// <summary>A <see cref="Figure"/> turned into meshes, ready to be jointed onto any number of objects.</summary>
/// <param name="isGuard">One of many: it saves on the parts that hardly show from above.</param>
internal sealed class Puppet(Figure figure, bool isGuard = false)
{
    /// <summary>The scale at which the player's shapes stand in the world.</summary>
    public const float PlayerSize = 1.08f;

    /// <summary>Smaller, so that the floor behind a guard's helmet is still near enough for a tap to mark the guard.</summary>
    public const float GuardSize = 0.92f;

    public static readonly Vector3 Waist = new(0, 0.24f, 0);

    private const float SkullRadius = 0.32f;

    private static readonly Vector3 Hip = new(0.1f, 0.24f, 0);
    private static readonly Vector3 Shoulder = new(0.2f, 0.5f, 0);
    private static readonly Vector3 Neck = new(0, 0.6f, 0);
    private static readonly Vector3 Nape = new(0, 0.56f, -0.12f);
    private static readonly Vector3 SkullFromNeck = new(0, 0.26f, 0);
    private static readonly Vector3 EyesFromNeck = SkullFromNeck + Vector3.UnitY * (Faces.EyeLine * SkullRadius);
    private static readonly Vector3 Mirror = new(-1, 1, 1);

    private readonly Piece _torso = new("Torso", figure.Torso.At(-Waist));
    private readonly Piece _head = new("Head", OnNeck(figure.Head), OnNeck(Heads.OnSkull(figure.Face)));
    private readonly Piece _eyes = new("Eyes", OnNeck(Heads.OnSkull(figure.Eyes)).At(-EyesFromNeck)) { IsMinor = true };
    private readonly Piece _leftArm = new("Left arm", figure.Arm.Mirrored());
    private readonly Piece _rightArm =
        new("Right arm", figure.Arm + figure.Weapon.Yaw(-15).Roll(-14).Pitch(24).At(Clothes.Hand));
    private readonly Piece _leg = new("Leg", figure.Leg) { IsMinor = isGuard };
    private readonly Piece _trail = new("Trail", figure.Trail.At(-Nape));

    /// <summary>
    /// Stands the character on the floor below <paramref name="root"/>; answers its parts by <see cref="Joint"/>.
    /// </summary>
    public List<Transform> Build(SceneObject root, Material surface, Material line)
    {
        var body = root.AddChild("Body", new Vector3(0, Model.FloorY, 0));
        body.Transform.LocalScale = new Vector3(isGuard ? GuardSize : PlayerSize);
        var torso = Add(_torso, body, Waist);
        var head = Add(_head, torso, Neck - Waist);
        SceneObject[] joints =
        [
            body,
            torso,
            head,
            Add(_eyes, head, EyesFromNeck),
            Add(_leftArm, torso, Shoulder * Mirror - Waist),
            Add(_rightArm, torso, Shoulder - Waist),
            Add(_leg, body, Hip * Mirror),
            Add(_leg, body, Hip),
            Add(_trail, torso, Nape - Waist),
        ];
        return [.. joints.Select(joint => joint.Transform)];

        SceneObject Add(Piece piece, SceneObject parent, Vector3 position) =>
            piece.AddTo(parent, position, surface, line);
    }

    private static Shape OnNeck(Shape head) => head.Scaled(SkullRadius).At(SkullFromNeck);
}
