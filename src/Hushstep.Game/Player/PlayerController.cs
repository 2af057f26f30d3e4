/*
 * Turns held taps into movement, frame by frame. OnFrame first waits out a knock, then casts the
 * pointer into the scene and lets AimAt choose a guard or a cell. A chosen guard is stored in
 * _targetEnemy and its position is copied to the agent each frame, while a cell is given to the
 * agent once per aim. PathTest then redraws the line from the agent's corners and EndPath reacts
 * to arrival. OnCreated must come first, since it fetches the skin, body, camera and mark that the
 * rest uses.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Input;
using Hushstep.Engine.Navigation;
using Hushstep.Engine.Physics;
using Hushstep.Engine.Tweening;
using Hushstep.Game.Core;
using Hushstep.Game.Guards;

namespace Hushstep.Game.Player;

/// <summary>The player's character. This half moves it: a held tap marks a guard to chase, or a cell to walk to.</summary>
public sealed partial class PlayerController : Component
{
    private const float PathLineWidth = 0.2f;
    private const int PathLineCornerVertices = 5;
    private const float PathSmoothness = 2;
    private const float IdleTurnTime = 0.3f;
    private const float KeyMarkDistance = 1;

    private Camera Camera = null!;
    private PlayerSkinScript _playerSkin = null!;
    private RigidBody _rb = null!;
    private float _knockTimer;
    private EnemyScript? _targetEnemy;
    private bool isTutorial;
    /// <summary>
    /// Whether the last check found the player arrived, which lets EndPath act on the change alone.
    /// </summary>
    private bool pathFinish;

    public required NavAgent Agent { get; init; }

    /// <summary>What a tap can hit.</summary>
    public required LayerMask HitLayerMask { get; init; }

    /// <summary>The line that shows the way ahead.</summary>
    public required LineRenderer LrTest { get; init; }

    public PlayerTargetMarkScript TargetMarkPlayer { get; private set; } = null!;

    /// <summary>A tap nearer than this to a guard marks the guard.</summary>
    public float EnemyTargetRadius { get; init; } = 1;

    /// <summary>How long taps are ignored after a shield has thrown the player back.</summary>
    public float KnockTime { get; init; } = 0.1f;

    private static Toolbox Tools => Toolbox.instance;

    public void SetPlayerDestinationTutorial(Vector3 position, bool animateTarget)
    {
        Agent.Destination = position;
        TargetMarkPlayer.SetTarget(position, animateTarget);
    }

    protected override void OnCreated()
    {
        TargetMarkPlayer = World.Spawn<PlayerTargetMarkScript>(Tools.PrefabRef.TargetMarkPlayerPrefab, Tools.GameManager.Object);
        TargetMarkPlayer.DisableTarget();
        _playerSkin = Object.Get<PlayerSkinScript>();
        // Needs _playerSkin from the line above, and builds the first model.
        SetupSkin(forceStart: true);
        Camera = World.Stage.MainCamera ?? throw new InvalidOperationException("The scene has no camera.");
        LrTest.StartWidth = LrTest.EndWidth = PathLineWidth;
        LrTest.CornerVertices = PathLineCornerVertices;
        _rb = Object.Get<RigidBody>();
    }

    protected override void OnFrame()
    {
        _playerSkin.RunningAnimation(Agent.HasPath);
        // Returning here also holds back the chase and the path line, so nothing sets a new
        // destination during the push.
        if (_knockTimer > 0)
        {
            _knockTimer -= DeltaTime;
            return;
        }

        if (FindHeldPoint() is { } point)
        {
            if (isTutorial)
            {
                // The tutorial does the walking; a tap only asks it to go on.
                if (Tools.GameManager.IsTutorialClickValid(point))
                    Tools.GameManager.TutorialStepDone();
                // Leaves before PathTest, so the line is not redrawn on frames where a tutorial
                // tap is held.
                return;
            }

            AimAt(point);
        }

        // A kill leaves the target set, so the character walks on to where the guard fell.
        if (!_targetEnemy.IsNullOrDestroyed())
            Agent.Destination = _targetEnemy.Transform.Position;
        PathTest();
    }

    private Vector3? FindHeldPoint()
    {
        // The result is null when the button is up, the pointer is over the interface, or the ray
        // meets nothing in HitLayerMask.
        if (!World.Input.IsHeld(PointerButton.Primary) || World.Input.IsPointerOverInterface)
            return null;

        var ray = Camera.ScreenPointToRay(World.Input.PointerPosition);
        return World.Physics.Raycast(ray.Origin, ray.Direction, float.PositiveInfinity, HitLayerMask, out var hit)
            ? hit.Point
            : null;
    }

    private void AimAt(Vector3 point)
    {
        // A guard near the point wins over the cell beneath it. If neither is found, the earlier
        // target and destination stay as they are.
        if (Tools.EnemyManager.GiveNearestEnemyInRadius(point, EnemyTargetRadius) is { } enemy)
        {
            _targetEnemy = enemy;
            TargetMarkPlayer.SetTarget(enemy);
        }
        else if (Tools.LevelManager.GiveNearestAccessibleCellPosition(point) is { } destination)
        {
            // Without this the chase in OnFrame would overwrite the cell in the same frame.
            _targetEnemy = null;
            Agent.Destination = destination;
            // With a stopping distance of 0.5 the mark moves only if at least 0.55 is left to
            // walk, so a tap on a cell already reached does not set it.
            if (Agent.StoppingDistance * 1.1 <= Agent.RemainingDistance)
                TargetMarkPlayer.SetTarget(destination, animation: IsKeyAt(destination));
        }
    }

    /// <summary>
    /// The flags are tested first, so the key object is asked for only while a key is in the level
    /// and still to be picked up.
    /// </summary>
    private static bool IsKeyAt(Vector3 destination) =>
        Tools.ActualLevelDefinition is { IsKeyInLevel: true, IsKeyPickedUp: false }
        && Vector3.Distance(Tools.ObjectPooling.GetKeyObject().Transform.Position, destination) <= KeyMarkDistance;

    private void PathTest()
    {
        LrTest.Points.Clear();
        // Three corners become 5 points with midpoints, 8 after the corners are cut, and 16
        // samples at a smoothness of 2. Fewer than two corners come back unchanged.
        LrTest.Points.AddRange(Curver.BestSmoothingCurve([.. Agent.Corners], PathSmoothness));
        EndPath();
    }

    private void EndPath()
    {
        var hasArrived = Agent.RemainingDistance <= Agent.StoppingDistance;
        // Fires once per arrival, not on every frame at rest. As pathFinish starts false, a player
        // already within stopping distance at the first check counts as arriving.
        if (hasArrived && !pathFinish)
        {
            TargetMarkPlayer.DisableTarget();
            IdleRotatePlayer();
        }

        pathFinish = hasArrived;
    }

    private void IdleRotatePlayer()
    {
        // With no opening to look at, the player keeps facing the way it came.
        if (Tools.LevelManager.GetIdealLookAtPositionForPlayer(Transform.Position) is { } opening)
            Transform.TweenLookAt(opening, IdleTurnTime);
    }
}
