using Hushstep.Game.Core;
using Hushstep.Game.Guards;

namespace Hushstep.Game.Player;

/// <summary>The point that the camera follows: the player, leaning toward the nearest guard so that both are in view.</summary>
public sealed class CameraTargetScript : Component
{
    private const float FirstChoiceDelay = 3;

    private PlayerController? Player;
    private float _timer;
    private bool isTutorial;

    public SceneObject? EnemyTarget { get; set; }

    /// <summary>The longest lean.</summary>
    public required float MaxRadius { get; init; }

    /// <summary>The lean as a share of the distance to the guard.</summary>
    public required float Ratio { get; init; }

    /// <summary>The longest move in one frame.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>The time between choices of the nearest guard.</summary>
    public required float SwitchTime { get; init; }

    public static Vector3 GetPointByDistance(Vector3 A, Vector3 B, float x) => A + (B - A).Normalized() * x;

    public void GetTargetEnemy()
    {
        if (!isTutorial && Player is not null)
            EnemyTarget = Toolbox.instance.EnemyManager.GetNearestActiveEnemy(Player.Transform.Position)?.Object;
    }

    public void EnemyDied(EnemyScript enemy)
    {
        EnemyTarget = null;
        GetTargetEnemy();
    }

    /// <summary>Until the next level, the target leans only where the tutorial tells it to.</summary>
    public void SetupTutorial() => isTutorial = true;

    public void SetCameraTargetTutorial(SceneObject? target) => EnemyTarget = target;

    protected override void OnFirstFrame()
    {
        GameEventSystem.OnGameOver += OnGameDone;
        GameEventSystem.OnGameComplete += OnGameDone;
        GameEventSystem.OnLevelLoaded += OnGameStart;
    }

    protected override void OnFrame()
    {
        if (Player is null)
            return;

        _timer -= DeltaTime;
        if (_timer < 0)
        {
            _timer = SwitchTime;
            GetTargetEnemy();
        }

        var goal = Player.Transform.Position;
        if (!EnemyTarget.IsNullOrDestroyed())
        {
            var enemy = EnemyTarget.Transform.Position;
            goal = GetPointByDistance(goal, enemy, Math.Min(Vector3.Distance(goal, enemy) * Ratio, MaxRadius));
        }

        Transform.Position = Transform.Position.MoveTowards(goal, MoveSpeed);
    }

    private void OnGameStart()
    {
        SetupAtGameStart();
        ResetCam();
    }

    private void SetupAtGameStart()
    {
        isTutorial = false;
        EnemyTarget = null;
        Player = Toolbox.instance.Player;
        Toolbox.instance.Camera.Follow = Transform;
        _timer = FirstChoiceDelay;
    }

    private void ResetCam() => Transform.Position = Toolbox.instance.Player.Transform.Position;

    private void OnGameDone() => Player = null;
}
