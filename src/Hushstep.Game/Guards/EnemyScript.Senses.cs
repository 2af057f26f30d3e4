using Hushstep.Engine.Timing;
using Hushstep.Game.Core;
using Hushstep.Game.Levels;
using EEyeSide = Hushstep.Game.Guards.FieldOfView.EEyeSide;

namespace Hushstep.Game.Guards;

// Seeing, raising the alarm, turning, and stepping aside for a line of fire.
public sealed partial class EnemyScript
{
    // Shares of the turning speed.
    private const float AlertTurn = 0.75f;
    private const float CalmTurn = 0.25f;

    private const float FacingTolerance = 0.1f;

    private Action? _announceSighting;

    /// <summary>This near to the player, a side step no longer goes forward too.</summary>
    public float IsNearDistane { get; init; } = 1;

    /// <summary>A guard killed within this time of seeing the player has not spotted anyone.</summary>
    public float PlayerSpottedTime { get; init; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float rotationSpeed { get; init; } = 10;

    public static ESide GetDirectionSideFromPositions(Vector3 destination, Vector3 actualPosition)
    {
        var way = destination - actualPosition;
        if (Math.Abs(way.X) > Math.Abs(way.Y))
            return way.X >= 0 ? ESide.East : ESide.West;
        return way.Y >= 0 ? ESide.North : ESide.South;
    }

    /// <summary>Whether the guard sees the player. Each yes also counts as a sighting.</summary>
    public bool IsPlayerInSpotlight()
    {
        if (!CanHitPlayer(OutOfRadius: false))
            return false;

        Schedule(_announceSighting ??= PlayerSpotted, PlayerSpottedTime);
        return true;
    }

    /// <summary>Within the cone one eye's line is enough; at any range it takes both.</summary>
    public bool CanHitPlayer(bool OutOfRadius) =>
        OutOfRadius ? HasLine(EEyeSide.Both) : _fov.visibleTargets.Count > 0 && HasLine(EEyeSide.AtLeastOne);

    public bool IsEnemyFacingPoint(Vector3 pos) =>
        Math.Abs(Transform.Yaw - Space.Look((pos - Transform.Position).Normalized()).Yaw()) < FacingTolerance;

    public void RotateTowards(Transform target, float speedRatio) => RotateTowards(target.Position, speedRatio);

    public void RotateTowards(Vector3 pos, float speedRatio) =>
        Transform.Rotation = Transform.Rotation.TurnTowards(pos - Transform.Position, rotationSpeed * DeltaTime * speedRatio);

    /// <summary>The grid step that the guard faces.</summary>
    public ESide GetEntrySideFromEnemyRotation() => Transform.Yaw switch
    {
        < 45 or >= 315 => ESide.South,
        < 135 => ESide.East,
        < 225 => ESide.North,
        _ => ESide.West,
    };

    public ESide GetViewDirectionSideFromEnemyRotation() => GetEntrySideFromEnemyRotation().Opposite();

    public void MoveLeft(bool isNear) => Step(isNear ? -Transform.Right : Transform.Forward - Transform.Right);

    public void MoveRight(bool isNear) => Step(isNear ? Transform.Right : Transform.Forward + Transform.Right);

    public void MoveFront() => Step(Transform.Forward);

    /// <summary>Steps toward the side of an eye that has a line to the player, and answers whether one has.</summary>
    private bool TryMoveToCenter()
    {
        var isNear = Vector3.Distance(Transform.Position, Player.Transform.Position) <= IsNearDistane;
        var leftHasLine = HasLine(EEyeSide.Left);
        if (leftHasLine)
        {
            TurnToPlayer();
            MoveLeft(isNear);
        }

        if (!HasLine(EEyeSide.Right))
            return leftHasLine;

        TurnToPlayer();
        MoveRight(isNear);
        return true;
    }

    private void AlertOthers() => Roster.AlertNearEnemies(
        this,
        Player.Transform.Position,
        IsBonus ? AllDefinition.AlertOthersDistanceBonusEnemy : AllDefinition.AlertOthersDistance);

    private void PlayerSpotted()
    {
        if (State != EnemyState.Dead)
            GameEventSystem.PlayerSpotted();
    }

    private bool HasLine(EEyeSide eye) => _fov.EyeHitTargetRaycast(Player.Transform, eye);

    private void TurnToPlayer() => RotateTowards(Player.Transform, AlertTurn);

    private void Step(Vector3 direction) =>
        _rb.MovePosition(Transform.Position + direction * _enemyAgent.Speed * GameClock.StepSeconds);
}
