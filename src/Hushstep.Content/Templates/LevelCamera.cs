using Hushstep.Content.Models;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Physics;
using Hushstep.Game.Levels;
using Hushstep.Game.Player;

namespace Hushstep.Content.Templates;

/// <summary>
/// The view of a level. Half its width covers a guard's sight, the lean and the rig's lag together, so that nobody
/// spots the player from off the screen; a narrow screen therefore shows more rows and not fewer columns.
/// </summary>
internal static class LevelCamera
{
    private const float Pitch = 65;
    private const float Distance = 28;
    private const float CellsAcross = 10.8f;

    // A screen wider than this shows more columns, or too few rows would be left.
    private const float WidestFittedAspect = 2f / 3;

    // The view ends on the rings of walls around a level, this far from its middle: a little farther at the top,
    // which the interface covers.
    private const float FarEnd = 14.4f;
    private const float NearEnd = -13.9f;
    private const float OutlineHeight = 4;

    private static readonly Vector3 Offset = Vector3.Transform(-Vector3.UnitZ * Distance, Space.Euler(Pitch, 0, 0));

    public static CameraTargetScript Target() =>
        new() { MaxRadius = 0.6f, Ratio = 0.25f, MoveSpeed = 0.125f, SwitchTime = 1 };

    public static FollowRig Add(SceneObject root)
    {
        var aspect = MathF.Min(root.World.Screen.Aspect, WidestFittedAspect);
        var halfOpening = float.RadiansToDegrees(MathF.Atan(CellsAcross / 2 / aspect / Distance));

        var camera = root.AddChild("Camera");
        camera.Add(new Camera { FieldOfView = 2 * halfOpening, Background = Paints.Ink });
        return camera.Add(new FollowRig
        {
            Offset = Offset,
            EaseTime = 0.12f,
            Confiner = AddConfiner(root.AddChild("Camera bounds"), halfOpening),
        });
    }

    // Just deep enough for the lower and the upper edge of the view to reach their ends.
    private static BoxCollider AddConfiner(SceneObject bounds, float halfOpening)
    {
        var near = NearEnd - Reach(Pitch + halfOpening);
        var far = FarEnd - Reach(Pitch - halfOpening);
        var box = bounds.Add(new BoxCollider
        {
            Center = Vector3.UnitZ * (near + far) / 2,
            Size = new Vector3(1, 1, MathF.Max(0, far - near)),
        });
        bounds.Add(new CameraConfinerSetup
        {
            collider = box,
            colliderSize_aspect_1to3 = 5.8f,
            colliderSize_aspect_3to4 = 3.8f,
        });
        return box;
    }

    /// <summary>How far beyond the point looked at a line of sight comes down to the outline's height.</summary>
    private static float Reach(float pitch) =>
        Offset.Z + (LevelGrid.Level + Offset.Y - OutlineHeight) / MathF.Tan(float.DegreesToRadians(pitch));
}
