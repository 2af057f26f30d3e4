using Hushstep.Engine.Graphics;
using Hushstep.Engine.Physics;
using Hushstep.Engine.Timing;
using Hushstep.Game.Core;

namespace Hushstep.Game.Guards;

/// <summary>
/// A guard's vision cone. After everything has moved it lists the targets in view, which the guard reads in the next
/// frame, and redraws itself on the floor. It also answers whether the guard's eyes have a line to a target.
/// </summary>
public sealed partial class FieldOfView : Component
{
    private const float FlashTime = 0.5f;

    private readonly List<Collider> _inRange = [];
    private readonly List<Transform> _visibleTargets = [];

    public enum EEyeSide
    {
        Left,
        Right,
        AtLeastOne,
        Both,
    }

    public float Radius { get; set; }

    /// <summary>The full opening angle in degrees.</summary>
    public float Angle { get; set; }

    public required LayerMask TargetMask { get; init; }

    public required LayerMask ObstaclesMask { get; init; }

    public required SceneObject LeftEyePoint { get; init; }

    public required SceneObject RightEyePoint { get; init; }

    public IReadOnlyList<Transform> visibleTargets => _visibleTargets;

    public required Material FovBasicMaterial { get; init; }

    public required Material FovRedMaterial { get; init; }

    public void SetStandardSize() => (Radius, Angle) = (AllDefinition.EnemyFovRadius, AllDefinition.EnemyFovAngle);

    public void FindVisibleTargets()
    {
        _visibleTargets.Clear();
        var position = Transform.Position;
        World.Physics.OverlapSphere(position, Radius, TargetMask, _inRange);
        foreach (var collider in _inRange)
        {
            var target = collider.Transform;
            if (Space.AngleBetween(Transform.Forward, (target.Position - position).Normalized()) < Angle / 2
                && IsLineClear(position, target.Position))
            {
                _visibleTargets.Add(target);
            }
        }
    }

    public IEnumerator<Wait> FindTargetWithDelay(float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            FindVisibleTargets();
        }
    }

    /// <summary>Whether nothing stands between the eyes and the target, at any range and in any direction.</summary>
    public bool EyeHitTargetRaycast(Transform target, EEyeSide side)
    {
        switch (side)
        {
            case EEyeSide.Left or EEyeSide.Right:
                return TargetEyeTest(target, side);
            case EEyeSide.AtLeastOne:
                return TargetEyeTest(target, EEyeSide.Left) || TargetEyeTest(target, EEyeSide.Right);
            case EEyeSide.Both:
                return TargetEyeTest(target, EEyeSide.Left) && TargetEyeTest(target, EEyeSide.Right);
            default:
                Log.Error("Something wrong with EyeHitTargetRaycast");
                return false;
        }
    }

    public Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal) =>
        Space.Direction(angleIsGlobal ? angleInDegrees : angleInDegrees + Transform.Yaw);

    public Vector3 DirFromTarget(float angleInDegrees, bool anglesInGlobal) => DirFromAngle(angleInDegrees, anglesInGlobal);

    public void FovAnimation() => StartRoutine(FlashRed());

    public void SetMaterialAtGameStart() => fovRenderer.Material = FovBasicMaterial;

    // A pooled guard must not start its next level believing that it sees what it saw when it died.
    protected override void OnEnabled() => _visibleTargets.Clear();

    protected override void OnFirstFrame() => fovRenderer.Mesh = viewMesh;

    protected override void OnLateFrame()
    {
        FindVisibleTargets();
        DrawFieldOfView();
    }

    private bool TargetEyeTest(Transform target, EEyeSide side) =>
        IsLineClear((side == EEyeSide.Right ? RightEyePoint : LeftEyePoint).Transform.Position, target.Position);

    private bool IsLineClear(Vector3 from, Vector3 to) =>
        !World.Physics.Raycast(from, (to - from).Normalized(), Vector3.Distance(from, to), ObstaclesMask, out _);

    private IEnumerator<Wait> FlashRed()
    {
        fovRenderer.Material = FovRedMaterial;
        yield return Wait.Seconds(FlashTime);
        fovRenderer.Material = FovBasicMaterial;
    }
}
