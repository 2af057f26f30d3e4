using Hushstep.Engine.Navigation;
using Hushstep.Engine.Physics;
using Hushstep.Game.Core;
using Hushstep.Game.Levels;
using Hushstep.Game.Player;

namespace Hushstep.Game.Guards;

/// <summary>
/// A guard. It patrols, stops to look around, exclaims when it sees the player, alerts its neighbours, shoots while
/// both eyes have a line to the player, and searches when it loses that. This file holds its life from spawn to death.
/// </summary>
public sealed partial class EnemyScript : Component
{
    /// <summary>How long a dead guard's diamonds lie before they fly to the player.</summary>
    internal const float DiamondDelay = 0.5f;

    private EnemyState _state;
    private NavAgent _enemyAgent = null!;
    private FieldOfView _fov = null!;
    private Shooting _shooting = null!;
    private RigidBody _rb = null!;

    // A timer runs down while it is 0 or more, and is out once it is below.
    private float _timer;
    private float _immortalTimer;
    private float _visibilityTimer;
    private float _dumbTimer;

    public required EnemyType EnemyType { get; init; }

    /// <summary>The guard's number in its level, counted from 0 in spawn order.</summary>
    public int EnemyLevelId { get; set; }

    public EnemyState State => _state;

    /// <summary>The sensor by which bushes notice the guard.</summary>
    public required SceneObject BushCollider { get; init; }

    public required KillTrigger KillTrigger { get; init; }

    public ShieldTrigger? ShieldTrigger { get; init; }

    private static PlayerController Player => Toolbox.instance.Player;

    private static LevelManagerScript Level => Toolbox.instance.LevelManager;

    private static EnemyManager Roster => Toolbox.instance.EnemyManager;

    private bool IsBonus => EnemyType == EnemyType.Bonus;

    public void ActiveEnemy()
    {
        Object.SetActive(true);
        LoadStats();
        ShowShield(ShieldBasicMaterial);
        EnemyAnimator?.SetFlag(Shot, false);
        SwitchState(EnemyState.Idle, activateEnemy: true);
        _immortalTimer = 0;
        _lookAroundCounter = 0;
        _dumbTimer = 0;
        BushCollider.Transform.LocalScale = Vector3.One;
        _fov.SetMaterialAtGameStart();
    }

    public void LoadStats() => _fov.SetStandardSize();

    public void AlertNoticeFromAnotherEnemy(Vector3 targetPosition)
    {
        _lastAlertedPosition = targetPosition;
        if (IsBonus)
            SwitchState(EnemyState.LookingFor);
        else if (State is EnemyState.Idle or EnemyState.UpsetIdle or EnemyState.LookAround or EnemyState.LookingFor)
            SwitchState(EnemyState.Question);
    }

    /// <summary>The fight is over: the guard walks on, stands a moment, or looks to one side.</summary>
    public void PlayerIsDead()
    {
        var reaction = World.Random.Range(0, 3);
        if (reaction == 2)
            ChooseLookPoint();
        SwitchState(reaction == 0 ? EnemyState.Idle : EnemyState.LookAround);
    }

    /// <summary>Nobody comes back to life in front of a gun.</summary>
    public void PlayerIsRevived()
    {
        if (IsPlayerInSpotlight())
            Die(alertOthers: false);
    }

    public void Die(bool alertOthers)
    {
        if (alertOthers)
            AlertOthers();
        DieAnimation();
        DeactivateEnemy();
        Toolbox.instance.ObjectPooling.BurstDiamonds(
            Transform, AllDefinition.GetDiamondsBaseAtEnemyType(EnemyType), doSucking: true, DiamondDelay);
    }

    public void PrintPath()
    {
        foreach (var corner in _enemyAgent.Corners)
            Log.Info($"corner - {corner}");
    }

    protected override void OnCreated()
    {
        _fov = Object.Get<FieldOfView>();
        _enemyAgent = Object.Get<NavAgent>();
        _shooting = Object.Get<Shooting>();
        _rb = Object.Get<RigidBody>();
        BushCollider.Transform.LocalScale = Vector3.Zero;
        KillTrigger.SetupOwner(this);
        ShieldTrigger?.SetupOwner(this);
    }

    protected override void OnFirstFrame() => ActiveEnemy();

    protected override void OnFrame()
    {
        RunDown(ref _timer);
        if (RunDown(ref _immortalTimer) && !Player.IsPlayerDead)
            TurnToPlayer();
        RunDown(ref _dumbTimer);
        if (RunDown(ref _visibilityTimer))
            _lastPlayerKnownPosition = Player.Transform.Position;
        RunState();
    }

    /// <summary>Lowers a timer that is not out yet, and answers whether it did.</summary>
    private bool RunDown(ref float timer)
    {
        if (timer < 0)
            return false;

        timer -= DeltaTime;
        return true;
    }

    private void DeactivateEnemy()
    {
        SwitchState(EnemyState.Dead);
        _enemyAgent.ResetPath();
        ShowShield(ShieldBasicMaterial);
        StopRoutine(nameof(HideMarksLater));
        HideMarks();

        // The guard comes back in another level, where these places mean nothing.
        nextPath = null;
        _possibleRotationDirectionPosition = _lastAlertedPosition = _lastPlayerKnownPosition = null;
        Roster.LetMeDie(this);
    }
}
