/*
 * Runs the player's life cycle: skin setup, spawning, strikes, damage, death and revival. Hit
 * takes a life and may lead to PlayerDied, which hides the character, and RevivePlayer refills the
 * lives and shows it again. Lives and IsPlayerDead carry the state between these calls, while the
 * key and diamond counts live in the level definition. Lives are measured against the current
 * skin's maximum, so SetupSkin has to run before anything that reads health. Movement state such
 * as _targetEnemy and _knockTimer is shared with the frame loop of the class.
 */
using Hushstep.Engine.Timing;
using Hushstep.Engine.Tweening;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Pools;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Guards;

namespace Hushstep.Game.Player;

// Spawning, killing, being hit, dying and coming back.
public sealed partial class PlayerController
{
    private const float SpawnDelay = 1;
    private const float DashSpeed = 30;
    private const float DashTime = 0.1f;
    private const float DashEndsPathWithin = 1;
    private const float DiamondTextDelay = 0.5f;
    private const float KnockImpulse = 1000;

    private SkinConfig currentSkinConfig = null!;

    /// <summary>It can fall below 0, because bullets that land after the last kill cost lives but do not kill.</summary>
    public int Lives { get; private set; }

    public bool IsPlayerDead { get; private set; }

    public int GetMaxPlayerHP() => (currentSkinConfig.healthMultiplier * AllDefinition.PlayerBaseHealth).RoundToInt();

    /// <summary>
    /// The share of the lives that is lost, which is also the strength of the damage tint. Lives lost below 0 add
    /// nothing, since a tint beyond 1 would overshoot its colour.
    /// </summary>
    public float GetPlayerHP() => Math.Clamp(1 - (float)Lives / GetMaxPlayerHP(), 0, 1);

    public void SetupPlayerAtGameStart()
    {
        // A target or knock left from the previous run would otherwise steer the first frames of
        // this one.
        _targetEnemy = null;
        _knockTimer = 0;
        isTutorial = Tools.ActualLevelDefinition.Level == GameManagerScript.TutorialLevel;
        SetupSkin(forceStart: false);
        Tools.ObjectPooling.SetupDiamondTextAtStart();
    }

    public IEnumerator<Wait> SpawnPlayer()
    {
        // The position is read once, so the particles and the destination set after the delay
        // refer to the same place.
        var start = Tools.LevelManager.GetPlayerStartPosition();
        Tools.ObjectPooling.SpawnParticles(EParticleType.ESpawnParticles, start);
        yield return Wait.Seconds(SpawnDelay);

        LrTest.Points.Clear();
        Object.SetActive(true);
        Tools.SoundManager.PlaySound(Sounds.Spawn);
        RestartAttack();
        Agent.Destination = start;
        if (isTutorial)
            Tools.GameManager.TutorialStepDone();
    }

    public void EnemyDied(EnemyScript enemy)
    {
        Dash(enemy);
        TargetMarkPlayer.EnemyDied(enemy);
    }

    public void DashTutorialEnemy(EnemyTutorialScript enemyTutorial)
    {
        // The path is dropped whatever its length, unlike in Dash, and no kill sound or diamond
        // label follows.
        Agent.ResetPath();
        Lunge(enemyTutorial.Transform.Position);
    }

    public void GetKnockFromEnemyShield(EnemyScript enemy)
    {
        // Clearing the target as well as the path matters: OnFrame would resume the chase as soon
        // as the knock timer ran out.
        StopMoving();
        _knockTimer = KnockTime;
        // Player minus guard points away from the guard, and normalizing makes the push equally
        // strong at any distance.
        _rb.AddImpulse((Transform.Position - enemy.Transform.Position).Normalized() * KnockImpulse);
    }

    public void Hit()
    {
        Lives--;
        GameEventSystem.PlayerDamaged();
        UpdateHealthMaterial();
        // IsPlayerDead lets only the first fatal hit through, so further bullets cannot run the
        // death steps again before a revival.
        if (Lives <= 0 && !IsPlayerDead && Tools.EnemyManager.AllActiveEnemies.Count > 0)
            PlayerDied();
    }

    public void RevivePlayer()
    {
        // Clears IsPlayerDead too, without which Hit could not kill the revived player.
        ResetPlayerLife();
        Tools.ObjectPooling.SuckAllDiamondAfterRevive();
        Tools.SoundManager.PlaySound(Sounds.Spawn);
        if (Tools.ActualLevelDefinition.IsKeyPickedUp)
            SuckKeyAfterRevive();

        Object.SetActive(true);
        StopMoving();
        StartRoutine(ShowDiamondsEarned());
        RestartAttack();
    }

    public void PickupKey()
    {
        // This flag makes death drop the key and revival fetch it, and stops IsKeyAt from
        // matching.
        Tools.ActualLevelDefinition.IsKeyPickedUp = true;
        CelebrateKey();
    }

    public void ResetPlayerLife()
    {
        Lives = GetMaxPlayerHP();
        UpdateHealthMaterial();
        IsPlayerDead = false;
    }

    /// <summary>
    /// Takes off the tint without giving lives back, so the next Hit brings it back at the strength
    /// that the lives call for.
    /// </summary>
    public void ResetHealthMaterial() => _playerSkin.ResetPlayerMaterialsTint();

    public void DisablePlayer()
    {
        Object.SetActive(false);
        Tools.ObjectPooling.DisableDiamondText();
        TargetMarkPlayer.DisableTarget();
    }

    public void ParticleTest(EParticleType type) => Tools.ObjectPooling.SpawnParticles(type, Transform.Position);

    private void SetupSkin(bool forceStart)
    {
        // A save with no skin selected falls back to Basic, so the lookup below never asks for
        // None.
        var selected = Tools.playerData.selectedSkin;
        var skinId = selected == ESkinId.None ? ESkinId.Basic : selected;
        if (forceStart)
            _playerSkin.SetupAtStart(skinId);
        else
            _playerSkin.ChangeSkin(skinId);

        // The order counts: the new model must be in place and its config stored before
        // ResetPlayerLife, which computes the maximum from the config and tints the new materials.
        currentSkinConfig = Tools.skinConfigs[skinId];
        Agent.Speed = currentSkinConfig.speedMultiplier * AllDefinition.PlayerBaseSpeed;
        ResetPlayerLife();
    }

    private void Dash(EnemyScript enemy)
    {
        Tools.SoundManager.PlaySound(Sounds.EnemyKill);
        var landing = Lunge(enemy.Transform.Position);
        // A destination 1 or more away from the landing point is kept, so a kill made in passing
        // does not cancel a longer walk.
        if (Vector3.Distance(Agent.Destination, landing) < DashEndsPathWithin)
            Agent.ResetPath();
        StartRoutine(ShowDiamondsEarned());
    }

    /// <summary>Strikes at a point with a short leap, and returns where the leap ends.</summary>
    private Vector3 Lunge(Vector3 victim)
    {
        // The leap covers one frame's worth of dash, 0.6 for a frame of 0.02 s, and stops at the
        // victim if that is nearer. The tween then spreads it over DashTime.
        var landing = Transform.Position.MoveTowards(victim, DeltaTime * DashSpeed);
        RestartAttack();
        Transform.TweenLookAt(victim, DashTime);
        Transform.TweenPosition(landing, DashTime);
        return landing;
    }

    private void PlayerDied()
    {
        StopMoving();
        Tools.ObjectPooling.SpawnParticles(EParticleType.EDieParticles, Transform.Position);
        Object.SetActive(false);
        Tools.ObjectPooling.BurstDiamondsAndStopSuckingAfterDeath(Tools.ActualLevelDefinition.ActualDimondCount);
        // Dropping the key leaves IsKeyPickedUp true, and RevivePlayer relies on that to pull the
        // key back.
        if (Tools.ActualLevelDefinition.IsKeyPickedUp)
            DropKey();

        IsPlayerDead = true;
        Tools.GameManager.PlayerDied();
        Tools.ObjectPooling.DisableDiamondText();
    }

    private void DropKey() => Tools.ObjectPooling.GetKeyObject().DropKeyAfterPlayerDie(Transform.Position);

    private static void SuckKeyAfterRevive()
    {
        Tools.ObjectPooling.GetKeyObject().SuckKeyAfterRevive();
        CelebrateKey();
    }

    private static void CelebrateKey()
    {
        Tools.SoundManager.PlaySound(Sounds.KeyCollect);
        Tools.ObjectPooling.SpawnParticles(EParticleType.EKeyParticles, Tools.ObjectPooling.GetKeyObject().Transform.Position);
    }

    private static IEnumerator<Wait> ShowDiamondsEarned()
    {
        // Read before the wait, so diamonds gained during the half second are missing from this
        // label.
        var diamonds = Tools.ActualLevelDefinition.ActualDimondCount;
        yield return Wait.Seconds(DiamondTextDelay);
        Tools.ObjectPooling.ShowDiamondText(diamonds);
    }

    private void StopMoving()
    {
        // Must go together with the path, because OnFrame sets the destination from a live target
        // again on the next frame.
        _targetEnemy = null;
        Agent.ResetPath();
        TargetMarkPlayer.DisableTarget();
    }

    private void RestartAttack() => RestartRoutine(nameof(_playerSkin.AttackAnimation), _playerSkin.AttackAnimation());

    /// <summary>
    /// With 1 life of 4 left the tint is 1 - 1/4 = 0.75, and with full lives it is 0.
    /// </summary>
    private void UpdateHealthMaterial() => _playerSkin.UpdatePlayerMaterialsTint(GetPlayerHP());
}
