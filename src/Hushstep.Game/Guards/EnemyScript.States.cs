/*
 * Drives the guard's state machine. SwitchState does the work of entering a state, and RunState,
 * called by OnFrame after the timers are lowered, does one frame of the current state and may
 * switch again. Patrol and LookAround hand over to each other through nextPath and the look point;
 * Exclamation and Question lead to Shooting or LookingFor. The states share _timer, so each entry
 * that relies on it sets it anew.
 */
using Hushstep.Engine.Navigation;
using Hushstep.Game.Core;

namespace Hushstep.Game.Guards;

// What entering each state does, and what each state does every frame.
public sealed partial class EnemyScript
{
    private const float LookAroundChance = 0.6f;
    private const float FurtherLookChance = 0.5f;
    private const int MostFurtherLooks = 2;
    private const float _lookAroundWaitingTime = 0.5f;

    // The calm state that a look-around returns to.
    private EnemyState _lastIdlePosition;

    // The look point of a look-around.
    private Vector3? _possibleRotationDirectionPosition;
    /// <summary>
    /// Counts the extra look points of one look-around, so with a limit of 2 the guard looks at
    /// three places at most.
    /// </summary>
    private int _lookAroundCounter;

    // The guard has looked around since it last set off on a patrol.
    private bool _lookAroundMark;

    // A patrol path that waits until the guard has turned to it.
    private NavPath? nextPath;
    /// <summary>
    /// OnFrame keeps this up to date while _visibilityTimer runs; FollowTrail walks there once its
    /// first destination is reached.
    /// </summary>
    private Vector3? _lastPlayerKnownPosition;
    /// <summary>
    /// Stored when an alarm arrives and used up by EnterSearch, so it survives the Question state
    /// in between.
    /// </summary>
    private Vector3? _lastAlertedPosition;

    /// <summary>The longest turn toward one look point.</summary>
    public float MaxLookingAroundDuration { get; init; } = 3.5f;

    public void SwitchState(EnemyState finalState, bool activateEnemy = false)
    {
        if (State == EnemyState.Dead && !activateEnemy)
            Log.Error("Something Wrong - need active enemy parameter to active enemy");
        // While the player is dead, a request for any state but Idle or LookAround returns here,
        // with the state, timers and marks untouched.
        if (finalState is not (EnemyState.Idle or EnemyState.LookAround) && Player.IsPlayerDead)
            return;

        _numberOffMissedBulletInRow = 0;
        SetAnimationState(finalState);
        var oldState = State;
        // Set before the entry methods run, because EnterPatrol and TryPlayReloadSound read State.
        // The old value is kept for EnterSearch.
        _state = finalState;
        ShowAlertMark(finalState);
        switch (finalState)
        {
            case EnemyState.Idle or EnemyState.UpsetIdle:
                EnterPatrol();
                break;
            case EnemyState.LookAround:
                EnterLookAround();
                break;
            case EnemyState.Exclamation:
                Roster.TryPlayReloadSound(this);
                EnterStartled();
                break;
            case EnemyState.Question:
                EnterStartled();
                break;
            case EnemyState.Shooting:
                EnterShooting();
                break;
            case EnemyState.LookingFor:
                EnterSearch(oldState);
                break;
        }
    }

    private void RunState()
    {
        switch (State)
        {
            case EnemyState.Idle or EnemyState.UpsetIdle or EnemyState.LookAround when IsPlayerInSpotlight():
                SwitchState(EnemyState.Exclamation);
                // The alarm can come back to its sender. An ordinary guard already in Exclamation
                // only stores the place, but one still in Idle would be sent to Question, so the
                // switch comes first.
                AlertOthers();
                break;
            case EnemyState.Idle or EnemyState.UpsetIdle:
                Patrol();
                break;
            case EnemyState.LookAround:
                LookAround();
                break;
            case EnemyState.Exclamation or EnemyState.Question when _timer < 0:
                SwitchState(CanHitPlayer(OutOfRadius: false) ? EnemyState.Shooting : EnemyState.LookingFor);
                break;
            case EnemyState.Shooting:
                Fight();
                break;
            case EnemyState.LookingFor:
                Search();
                break;
        }
    }

    private void EnterPatrol()
    {
        _lastIdlePosition = State;
        _enemyAgent.Speed = IsBonus ? AllDefinition.EnemySpeedIdleBonusEnemy
            : State == EnemyState.UpsetIdle ? AllDefinition.EnemySpeedUpsetIdle
            : AllDefinition.EnemySpeedIdle;
        RestartPatrolTimer();
    }

    private void Patrol()
    {
        // The guard chooses again when it arrives or when the timer runs out, whichever is sooner.
        if (_enemyAgent.RemainingDistance > _enemyAgent.StoppingDistance && _timer >= 0)
            return;

        // ChooseLookPoint runs first and stores its point even if the later tests fail, which is
        // why the point is cleared below.
        if (ChooseLookPoint() && World.Random.Value() <= LookAroundChance && !_lookAroundMark && !IsBonus)
        {
            SwitchState(EnemyState.LookAround);
            return;
        }

        _possibleRotationDirectionPosition = null;
        nextPath = _enemyAgent.CalculatePath(Level.GetNextIdlePosition());
        if (FirstBend(nextPath.Corners) is { } bend && IsEnemyFacingPoint(bend))
        {
            TakeNextPath(nextPath);
            RestartPatrolTimer();
            _lookAroundMark = false;
        }
        else
        {
            // nextPath stays set, so LookAround first turns the guard to the bend and then takes
            // the path.
            SwitchState(EnemyState.LookAround);
        }
    }

    /// <summary>
    /// The look point is left alone here, since Patrol or PlayerIsDead may have just chosen it.
    /// </summary>
    private void EnterLookAround()
    {
        _enemyAgent.ResetPath();
        _timer = MaxLookingAroundDuration;
        _lookAroundMark = true;
        _lookAroundCounter = 0;
    }

    private void LookAround()
    {
        if (nextPath is not null && FirstBend(nextPath.Corners) is { } bend && _timer > 0)
        {
            RotateTowards(bend, CalmTurn);
            if (IsEnemyFacingPoint(bend))
            {
                TakeNextPath(nextPath);
                ResumePatrol();
            }

            return;
        }

        if (_possibleRotationDirectionPosition is not { } lookPoint)
        {
            _timer = Math.Min(_timer, _lookAroundWaitingTime);
        }
        else if (IsEnemyFacingPoint(lookPoint))
        {
            // Taking the smaller value cuts the time left only once: 3.1 becomes 0.5, and later
            // frames let it run on down.
            _timer = Math.Min(_timer, _lookAroundWaitingTime);
            if (_timer <= 0 && World.Random.Value() > FurtherLookChance && _lookAroundCounter < MostFurtherLooks)
            {
                // With no further point the timer is 0, so the look-around ends in this same
                // frame.
                _timer = ChooseLookPoint() ? MaxLookingAroundDuration : 0;
                _lookAroundCounter++;
            }
        }

        if (_timer <= 0)
            FinishLookAround();
        else if (_possibleRotationDirectionPosition is { } point)
            RotateTowards(point, CalmTurn);
    }

    // The guard walks on the way it has come to face.
    private void FinishLookAround()
    {
        // EnterPatrol does not reset the path, so this destination outlasts the switch back to
        // patrol.
        if (Level.GetNextPositionBaseAtDirectionOneWay(Transform.Position, GetEntrySideFromEnemyRotation()) is { } end)
            _enemyAgent.Destination = end;
        ResumePatrol();
    }

    private void ResumePatrol()
    {
        SwitchState(_lastIdlePosition);
        _possibleRotationDirectionPosition = null;
    }

    private void EnterStartled()
    {
        SetRunningSpeed();
        // At 0 a bonus guard moves on in its next frame, when OnFrame takes the timer below 0.
        _timer = IsBonus ? 0 : AllDefinition.EnemyConfusedDuration;
        _enemyAgent.ResetPath();
    }

    private void EnterShooting()
    {
        Roster.TryPlayReloadSound(this);
        // TryShoot waits only while the timer is above 0, so the first shot needs no reload.
        _timer = 0;
        _dumbTimer = DumbTimerMax;
        SetRunningSpeed();
        _enemyAgent.ResetPath();
        AlertOthers();
    }

    private void Fight()
    {
        // Shots that keep missing are being stopped by something, so the guard closes in.
        if (_numberOffMissedBulletInRow > AllDefinition.MaxMissBullets || _dumbTimer <= 0)
        {
            TryMoveToCenter();
            SwitchState(EnemyState.LookingFor);
            // Set after the switch, because EnterSearch may pick a destination of its own.
            _enemyAgent.Destination = Player.Transform.Position;
        }

        if (CanHitPlayer(OutOfRadius: true))
            TryShoot();
        else if (!TryMoveToCenter())
            SwitchState(EnemyState.LookingFor);
    }

    private void EnterSearch(EnemyState oldState)
    {
        // A guard that was startled or fighting goes to the place of the last alarm, if it has
        // one, and keeps track of the player for a while. Any other guard gets a random place
        // around a point just ahead of the player.
        if (oldState is EnemyState.Exclamation or EnemyState.Question or EnemyState.Shooting)
        {
            TryWalkTo(ref _lastAlertedPosition);
            _visibilityTimer = AllDefinition.PlayerVisibilityAfterLastRaycast;
        }
        else
        {
            var aheadOfPlayer = Player.Transform.Position + Player.Transform.Forward;
            _enemyAgent.Destination = Level.GetRandomPositionSurroundingPosition(aheadOfPlayer);
        }

        SetRunningSpeed();
        _timer = World.Random.Range(AllDefinition.EnemyMinLookingForDuration, AllDefinition.EnemyMaxLookingForDuration);
    }

    private void Search()
    {
        if (IsPlayerInSpotlight())
        {
            TryMoveToCenter();
            AlertOthers();
        }

        // Sight is tested again because TryMoveToCenter may have turned and moved the guard.
        if (CanHitPlayer(OutOfRadius: false))
            SwitchState(EnemyState.Shooting);
        else if (_timer < 0)
            SwitchState(EnemyState.UpsetIdle);
        else
            FollowTrail();
    }

    private void FollowTrail()
    {
        if (Vector3.Distance(Transform.Position, _enemyAgent.NextPosition) < IsNearDistane
            && FirstBend(_enemyAgent.Corners) is { } bend)
        {
            RotateTowards(bend, AlertTurn);
        }

        // The order matters: TryWalkTo forgets the place it uses, so it may run only on arrival.
        // With a stopping distance of 0.5, that means less than 0.55 left.
        if (_enemyAgent.RemainingDistance >= 1.1f * _enemyAgent.StoppingDistance || TryWalkTo(ref _lastPlayerKnownPosition))
            return;

        if (Level.GetNextPositionBaseAtDirectionOneWay(_enemyAgent.Destination, GetEntrySideFromEnemyRotation()) is { } end)
            _enemyAgent.Destination = end;
        else
            SwitchState(EnemyState.LookAround);
    }

    /// <summary>The first corner after the start, of a path that is not straight.</summary>
    private static Vector3? FirstBend(IReadOnlyList<Vector3> corners) => corners.Count >= 3 ? corners[1] : null;

    /// <summary>Sets off to a remembered place, if there is one, and forgets it.</summary>
    private bool TryWalkTo(ref Vector3? remembered)
    {
        if (remembered is not { } place)
            return false;

        _enemyAgent.Destination = place;
        remembered = null;
        return true;
    }

    /// <summary>
    /// Looks for a point from the side opposite to the one faced, and overwrites the old point even
    /// when none is found.
    /// </summary>
    private bool ChooseLookPoint()
    {
        _possibleRotationDirectionPosition =
            Level.GetIdealLookAroundPosition(_enemyAgent.Destination, GetViewDirectionSideFromEnemyRotation());
        return _possibleRotationDirectionPosition is not null;
    }

    private void TakeNextPath(NavPath path)
    {
        _enemyAgent.SetPath(path);
        nextPath = null;
    }

    private void RestartPatrolTimer() => _timer =
        World.Random.Range(AllDefinition.EnemyMinIdleOnePointDuration, AllDefinition.EnemyMaxIdleOnePointDuration);

    private void SetRunningSpeed() =>
        _enemyAgent.Speed = IsBonus ? AllDefinition.EnemySpeedRunBonusEnemy : AllDefinition.EnemySpeedRun;
}
