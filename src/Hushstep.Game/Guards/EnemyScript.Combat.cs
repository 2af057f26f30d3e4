/*
 * Handles the guard's shots and the blows it takes. TryShoot fires on the reload timer, and
 * BulletHitInfo feeds each result back into the miss count and _dumbTimer, which Fight reads to
 * decide when to close in. Body hits kill unless _immortalTimer still runs; shield hits restart
 * that timer.
 */
using Hushstep.Game.Core;

namespace Hushstep.Game.Guards;

// Firing, and being touched on the body or the shield.
public sealed partial class EnemyScript
{
    private const float ShieldImmunity = 0.3f;

    private int _numberOffMissedBulletInRow;

    /// <summary>How long the guard shoots without a hit before it gives up.</summary>
    public float DumbTimerMax { get; init; } = 5;

    public void BulletHitInfo(bool hitPlayer)
    {
        if (hitPlayer)
        {
            _numberOffMissedBulletInRow = 0;
            _dumbTimer = DumbTimerMax;
        }
        else
        {
            _numberOffMissedBulletInRow++;
        }
    }

    public void GiveImmortality(float duration) => _immortalTimer = duration;

    /// <summary>
    /// Zero still counts as immortal: ActiveEnemy sets the timer to 0, which protects the guard
    /// until its first OnFrame lowers it.
    /// </summary>
    public bool IsImmortal() => _immortalTimer >= 0;

    public void BodyHitFromPlayer() => BodyHit();

    public void BodyHit()
    {
        if (!IsImmortal())
            Die(alertOthers: true);
    }

    public void ShieldHitFromPlayer() => ShieldHit();

    private void ShieldHit()
    {
        if (!IsPlayerInSpotlight())
        {
            TurnToPlayer();
            // EnterSearch does not start this timer for a guard that was calm, so it is set here.
            _visibilityTimer = AllDefinition.PlayerVisibilityAfterLastRaycast;
            SwitchState(EnemyState.LookingFor);
        }

        GiveImmortality(ShieldImmunity);
        ShieldAnimation();
        Player.GetKnockFromEnemyShield(this);
        Toolbox.instance.SoundManager.PlaySound(Sounds.ShieldBump);
    }

    private void TryShoot()
    {
        TurnToPlayer();
        if (_timer > 0)
            return;

        RestartRoutine(nameof(Recoil), Recoil());
        Toolbox.instance.SoundManager.PlaySound(Sounds.MP40);
        GunAnimator.SetTrigger(Shot);
        _shooting.Shoot(this);
        _timer = AllDefinition.EnemyReloadTime;
    }
}
