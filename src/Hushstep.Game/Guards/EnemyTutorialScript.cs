/*
 * Runs the tutorial guard as a small loop around hasPath. OnCreated prepares the guard and hides
 * it, SetupTutorialEnemy places and shows it, and GoToPosition starts a walk. OnFrame ends the
 * walk near its goal and, while no walk is under way, turns the guard at random intervals. The
 * player's touch leads to Die.
 */
using Hushstep.Engine.Animation;
using Hushstep.Engine.Navigation;
using Hushstep.Engine.Physics;
using Hushstep.Engine.Tweening;
using Hushstep.Game.Core;

namespace Hushstep.Game.Guards;

/// <summary>The tutorial's harmless guard: it looks to and fro, walks when told to, and dies at a touch.</summary>
public sealed class EnemyTutorialScript : Component
{
    private const float WalkingSpeed = 1.2f;
    private const float ShortestPause = 2;
    private const float LongestPause = 5;
    private const float TurnAngle = 30;
    private const float TurnTime = 1;

    private NavAgent _enemyAgent = null!;
    private bool hasPath;
    private bool left = true;
    private float timer;

    public required Animator EnemyAnimator { get; init; }

    public void SetupTutorialEnemy(Vector3 startPosition, Vector3 startRotation)
    {
        Transform.Position = startPosition;
        Transform.Rotation = Space.Euler(startRotation);
        Object.SetActive(true);
    }

    public void GoToPosition(Vector3 destination)
    {
        _enemyAgent.Destination = destination;
        hasPath = true;
        EnemyAnimator.SetFlag(EnemyScript.Walking, true);
    }

    protected override void OnCreated()
    {
        _enemyAgent = Object.Get<NavAgent>();
        _enemyAgent.Speed = WalkingSpeed;
        Object.Get<FieldOfView>().SetStandardSize();
        Object.SetActive(false);
        timer = World.Random.Range(ShortestPause, LongestPause);
    }

    protected override void OnFrame()
    {
        timer -= DeltaTime;
        // The extra tenth counts a guard that halts just outside its stopping distance as arrived:
        // 0.55 is near enough for 0.5.
        if (hasPath && _enemyAgent.RemainingDistance <= 1.1f * _enemyAgent.StoppingDistance)
            Arrived();

        if (hasPath)
        {
            // Holding the timer here during a walk makes the guard stand still for about two
            // seconds after it arrives.
            timer = ShortestPause;
        }
        else if (timer <= 0)
        {
            Rotate();
            timer = World.Random.Range(ShortestPause, LongestPause);
            left = !left;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Die();
    }

    private void Arrived()
    {
        hasPath = false;
        EnemyAnimator.SetFlag(EnemyScript.Walking, false);
    }

    /// <summary>
    /// Turns from the current yaw, so alternating signs swing it between two headings: from 90 to
    /// 120, then back to 90. TurnTime has to stay below ShortestPause, or a turn would start from a
    /// half-finished one.
    /// </summary>
    private void Rotate() =>
        Transform.TweenRotation(Space.Euler(0, Transform.Yaw + (left ? TurnAngle : -TurnAngle), 0), TurnTime);

    private void Die()
    {
        var tools = Toolbox.instance;
        EnemyAnimator.SetTrigger(EnemyScript.Dying);
        // Hidden before the rewards, so that a second contact in the same step cannot pay twice.
        Object.SetActive(false);
        tools.SoundManager.PlaySound(Sounds.EnemyKill);
        tools.ObjectPooling.BurstDiamonds(
            Transform, AllDefinition.GetDiamondsBaseAtEnemyType(EnemyType.Basic), doSucking: true, EnemyScript.DiamondDelay);
        tools.Player.DashTutorialEnemy(this);
        tools.GameManager.TutorialEnemyDied();
        GameEventSystem.EnemyDied(EnemyType.Basic, id: 0);
    }
}
