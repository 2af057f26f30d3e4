/*
 * Turns the guard's state into what the player sees. SwitchState calls SetAnimationState and
 * ShowAlertMark on each change it accepts, while combat code starts the recoil and the shield
 * flash. The timed effects are routines restarted under their own names, so a repeat starts its
 * time afresh.
 */
using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Timing;
using Hushstep.Game.Core;

namespace Hushstep.Game.Guards;

// How the guard shows what it is doing: animation, the marks over its head and the shield's flash.
public sealed partial class EnemyScript
{
    private const float RecoilTime = 0.1f;
    private const float ShieldFlashTime = 0.1f;

    internal static readonly AnimatorParameter Walking = new("walking");
    private static readonly AnimatorParameter Running = new("running");
    private static readonly AnimatorParameter Alert = new("alert");
    private static readonly AnimatorParameter Shot = new("shot");
    internal static readonly AnimatorParameter Dying = new("die");

    public required SceneObject MarkExcl { get; init; }

    public required SceneObject MarkQues { get; init; }

    public Animator? EnemyAnimator { get; init; }

    public required Animator GunAnimator { get; init; }

    public MeshRenderer? ShieldObject { get; init; }

    public required Material ShieldBasicMaterial { get; init; }

    public required Material ShieldWhiteMaterial { get; init; }

    public void FovAnimation() => _fov.FovAnimation();

    private void SetAnimationState(EnemyState finalState)
    {
        // A searching guard has both flags set, Walking and Running; Idle and UpsetIdle set only
        // Walking, and other states clear both.
        EnemyAnimator?.SetFlag(Walking, finalState is EnemyState.Idle or EnemyState.UpsetIdle or EnemyState.LookingFor);
        EnemyAnimator?.SetFlag(Running, finalState == EnemyState.LookingFor);
        if (finalState is EnemyState.Exclamation or EnemyState.Question)
            AlertAnimation();
    }

    private void AlertAnimation() => EnemyAnimator?.SetTrigger(Alert);

    private void DieAnimation() => EnemyAnimator?.SetTrigger(Dying);

    private IEnumerator<Wait> Recoil()
    {
        // Shot is a flag on this animator, held for 0.1 seconds, but a trigger on GunAnimator.
        EnemyAnimator?.SetFlag(Shot, true);
        yield return Wait.Seconds(RecoilTime);
        EnemyAnimator?.SetFlag(Shot, false);
    }

    private void ShowAlertMark(EnemyState state)
    {
        if (IsBonus || state is not (EnemyState.Question or EnemyState.Exclamation))
            return;

        (state == EnemyState.Question ? MarkQues : MarkExcl).SetActive(true);
        // A new mark restarts the wait, so an earlier mark's routine cannot hide it too soon.
        RestartRoutine(nameof(HideMarksLater), HideMarksLater());
    }

    private IEnumerator<Wait> HideMarksLater()
    {
        yield return Wait.Seconds(AllDefinition.MarkTimeDuration);
        HideMarks();
    }

    private void HideMarks()
    {
        MarkExcl.SetActive(false);
        MarkQues.SetActive(false);
    }

    private void ShieldAnimation() => RestartRoutine(nameof(FlashShield), FlashShield());

    private IEnumerator<Wait> FlashShield()
    {
        // White, basic and white each last 0.1 seconds, then basic stays: 0.3 seconds in all, as
        // long as ShieldImmunity.
        foreach (var material in new[] { ShieldWhiteMaterial, ShieldBasicMaterial, ShieldWhiteMaterial })
        {
            ShowShield(material);
            yield return Wait.Seconds(ShieldFlashTime);
        }

        ShowShield(ShieldBasicMaterial);
    }

    private void ShowShield(Material material) => ShieldObject?.Material = material;
}
