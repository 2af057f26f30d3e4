using Hushstep.Engine.Timing;
using Hushstep.Game.Core.Pools;
using Hushstep.Game.Core.Tutorial;
using Hushstep.Game.Guards;
using Hushstep.Game.Player;

namespace Hushstep.Game.Core;

/// <summary>The flow of one level: building it, the win, the player's death and revive, and the clean-up.</summary>
public sealed class GameManagerScript : Component
{
    public const int TutorialLevel = 1;

    private const float CompletionDelay = 1.5f;
    private const float ReviveDelay = 2;

    private Routine? _completion;

    /// <summary>Added by the first tutorial level of a run.</summary>
    public TutorialScript? tutorial { get; private set; }

    private static Toolbox Tools => Toolbox.instance;

    /// <summary>Builds and starts the level of the player's level number, all within this call.</summary>
    public void CreateGame()
    {
        EndInterruptedLevel();
        Tools.SoundManager.PlayMusic(false);
        if (Tools.ActualLevelDefinition.Level == TutorialLevel)
            CreateTutorialLevel();
        else
            CreateNumberedLevel();
    }

    public void EnemyDied(EnemyType type, int enemyId)
    {
        Tools.LevelManager.RefreshBushesAfterEnemyDied(enemyId);
        GameEventSystem.EnemyDied(type, enemyId);
    }

    /// <summary>Completes the level after a pause in which the last diamonds fly in. Nothing cancels it.</summary>
    public void GameComplete() => _completion = StartRoutine(CompleteLater());

    public void PlayerDied()
    {
        GameEventSystem.PlayerDied();
        Tools.EnemyManager.PlayerIsDead();
    }

    public void TutorialStepDone() => tutorial?.NextTutorialStep();

    public void TutorialEnemyDied() => TutorialStepDone();

    public bool IsTutorialClickValid(Vector3 clickPosition) => tutorial?.IsTutorialClickValid(clickPosition) == true;

    public void BakeNavMeshTest() => Tools.LevelManager.Surface.Bake();

    protected override void OnFirstFrame()
    {
        GameEventSystem.OnPlayerRevive += OnRevivePlayer;
        GameEventSystem.OnGameOver += OnGameOver;
        GameEventSystem.OnGameComplete += OnGameComplete;
    }

    // The playtest menu starts a level at any moment of the last one, none of which may reach into the new one.
    private void EndInterruptedLevel()
    {
        if (_completion is not null)
            SendGameCompleteEvent();
        tutorial?.EndInterrupted();
        CleanUp();
        Tools.ObjectPooling.DiscardAllActiveBullets();
    }

    private void CreateTutorialLevel()
    {
        // The level comes first, so that the two guards are placed on its floor and not on the last one's.
        Tools.LevelManager.LoadTutorialLevel();
        tutorial ??= Object.Add<TutorialScript>();
        tutorial.SetupTutorial();
        SetupPlayer();
        GameEventSystem.LevelLoaded();
    }

    private void CreateNumberedLevel()
    {
        var level = Tools.ActualLevelDefinition;
        Tools.LevelManager.LoadLevel(level.Level);
        SetupPlayer();
        SetupEnemies(level);
        GameEventSystem.LevelLoaded();
        Tools.SoundManager.PlaySound(Sounds.GameStart);
    }

    private void SetupPlayer()
    {
        if (Tools.Player.IsNullOrDestroyed())
            Tools.Player = World.Spawn<PlayerController>(Tools.PrefabRef.PlayerPrefab);

        var player = Tools.Player;
        player.Object.SetActive(false);
        World.Tweens.Kill(player.Transform);
        player.Transform.Position = Tools.LevelManager.GetPlayerStartPosition();
        player.Transform.Rotation = Quaternion.Identity;
        player.SetupPlayerAtGameStart();

        // Run here, because the hidden player can run no routine of its own.
        RestartRoutine(nameof(player.SpawnPlayer), player.SpawnPlayer());
    }

    private void SetupEnemies(ActualLevelDefinition level)
    {
        var positions = Tools.LevelManager.GetEnemiesStartPositions(level.EnemyCount);
        Tools.EnemyManager.CreateEnemies(level.BasicEnemyCount, level.ShieldEnemyCount, level.BonusEnemyCount, positions);
        if (Tools.EnemyManager.AllActiveEnemies.Count > 0)
            return;

        // Only a kill ends a level, so this one would go on for ever.
        Log.Error($"Level {level.Level} has no guard and completes by itself");
        GameComplete();
    }

    private IEnumerator<Wait> CompleteLater()
    {
        yield return Wait.Seconds(CompletionDelay);
        SendGameCompleteEvent();
    }

    /// <summary>
    /// Announces a won level. The diamonds are counted after the level-complete handlers, which may still add to them.
    /// </summary>
    internal static void AnnounceLevelWon()
    {
        Tools.SoundManager.PlaySound(Sounds.GameComplete);
        GameEventSystem.GameComplete();
        GameEventSystem.CollectDiamonds(Tools.ActualLevelDefinition.ActualDimondCount);
    }

    private void SendGameCompleteEvent()
    {
        _completion?.Stop();
        _completion = null;
        AnnounceLevelWon();
    }

    private void OnRevivePlayer() => RestartRoutine(nameof(Revive), Revive());

    private static IEnumerator<Wait> Revive()
    {
        Tools.ObjectPooling.SpawnParticles(EParticleType.ERespawnParticles, Tools.Player.Transform.Position);
        yield return Wait.Seconds(ReviveDelay);
        Tools.Player.RevivePlayer();

        // The cones need one frame to list the player again.
        yield return Wait.NextFrame;
        Tools.EnemyManager.PlayerIsRevived();
    }

    private void OnGameOver() => CleanUp();

    private void OnGameComplete() => CleanUp();

    private void CleanUp()
    {
        StopRoutine(nameof(Revive));
        Tools.EnemyManager.DestroyAllActiveEnemies();
        Tools.ObjectPooling.StopCoroutineAndDiscardAllActiveDiamondsAndKey();
        if (Tools.Player.IsNullOrDestroyed())
            return;

        Tools.Player.ResetHealthMaterial();
        Tools.Player.DisablePlayer();
    }
}
