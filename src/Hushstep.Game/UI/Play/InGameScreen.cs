/*
 * Keeps the display over a running level in step with the game. FadeIn rebuilds it from the
 * current level definition, and from the first frame on, game events drive the changes: enemy
 * deaths refresh the count, a pickup lights the key, and damage starts the flash. The bonus intro
 * is a tween sequence owned by this screen, while the flash is a routine that each new hit
 * replaces.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Timing;
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Play;

/// <summary>What is shown over a level: the kill count, the key slot, the bonus intro and the flash of a hit.</summary>
public sealed class InGameScreen : ScreenView
{
    private const float HitHoldSeconds = 1;

    /// <summary>
    /// Outlives a showing: set by a pickup and cleared only on the way back to the menu, so SetKey
    /// still shows the key as held if the screen fades in again before that.
    /// </summary>
    private bool keyCollected;
    private Routine? hitCoroutine;

    public required Label enemiesKilledText { get; init; }

    public required Image keyImage { get; init; }

    public required Image targetImage { get; init; }

    public required Sprite keyImageInactive { get; init; }

    public required Sprite keyImageActive { get; init; }

    public required Sprite normalTarget { get; init; }

    public required Sprite bonusTarget { get; init; }

    public required Sprite completeTarget { get; init; }

    /// <summary>The green of the kill count when no guard is left.</summary>
    public required Color completeColor { get; init; }

    public required Image bonusLevelCircle { get; init; }

    public required Image bonusLevelBg { get; init; }

    public required Label bonusLevelText { get; init; }

    /// <summary>The alpha that the fading flash loses in each frame.</summary>
    public required float HitEffectDecreaseStep { get; init; }

    public required Image HitEffectImage { get; init; }

    private static ActualLevelDefinition Level => Toolbox.instance.ActualLevelDefinition;

    public override void FadeIn()
    {
        AdsHelperMediation.Instance.m_Banner.HideBanner();
        SetHitEffect();
        SetKey();
        // Must come before SetEnemyKills, since it resets the text colour and target image that a
        // completed count then overrides.
        SetBonusLevel();
        SetEnemyKills();
        base.FadeIn();
    }

    public void SetKey()
    {
        keyImage.Object.SetActive(Level.IsKeyInLevel);
        keyImage.Sprite = keyCollected ? keyImageActive : keyImageInactive;
    }

    public void SetBonusLevel()
    {
        var isBonus = Level.IsBonusLevel;
        enemiesKilledText.Color = Color.White;
        targetImage.Sprite = isBonus ? bonusTarget : normalTarget;

        // Ends an intro still running from an earlier showing before its pieces are set up again.
        World.Tweens.Kill(this);
        bonusLevelCircle.Object.SetActive(isBonus);
        bonusLevelText.Object.SetActive(isBonus);
        bonusLevelBg.Object.SetActive(isBonus);
        if (isBonus)
            PlayBonusIntro();
    }

    public void SetEnemyKills()
    {
        enemiesKilledText.Text = $"{Level.EnemyKillsCount}/{Level.EnemyCount}";
        // A level without enemies reads 0/0 and counts as complete at once.
        if (Level.EnemyKillsCount != Level.EnemyCount)
            return;

        targetImage.Sprite = completeTarget;
        enemiesKilledText.Color = completeColor;
    }

    /// <summary>Flashes the screen: the fewer lives are left, the stronger.</summary>
    public void PlayerGetHit()
    {
        var player = Toolbox.instance.Player;
        // Two fades running together would each lower the alpha and end the flash too soon.
        hitCoroutine?.Stop();
        // With 2 of 3 lives left the alpha is about 0.33, and with none it is 1. The cast keeps
        // the division from rounding down to 0.
        HitEffectImage.SetAlpha(Math.Clamp(1 - (float)player.Lives / player.GetMaxPlayerHP(), 0, 1));
        hitCoroutine = IsLive ? StartRoutine(FadeHitEffect()) : null;
    }

    public void SetHitEffect() => HitEffectImage.SetAlpha(0);

    protected override void OnFirstFrame()
    {
        // The handler reads the kill count from the level, so the count has to be raised before
        // this event is.
        GameEventSystem.OnAnyEnemyDied += SetEnemyKills;
        GameEventSystem.OnBackToMenuAfterGame += () => keyCollected = false;
        GameEventSystem.OnKeyPickup += () =>
        {
            keyCollected = true;
            keyImage.Sprite = keyImageActive;
        };
        GameEventSystem.OnPlayerDamaged += PlayerGetHit;
    }

    private void PlayBonusIntro()
    {
        bonusLevelCircle.Transform.LocalScale = bonusLevelText.Transform.LocalScale = Vector3.Zero;
        bonusLevelText.SetAlpha(1);
        bonusLevelBg.SetAlpha(1);
        // The text and background fade away from 1.4 s on, but the circle only grows, so it has to
        // be switched off at the end.
        Tween.Sequence(this)
            .Insert(0, bonusLevelCircle.Transform.TweenScale(5, duration: 1.8f))
            .Insert(0, bonusLevelText.Transform.TweenScale(1, duration: 1))
            .Insert(1.4f, bonusLevelText.TweenAlpha(0, duration: 0.3f))
            .Join(bonusLevelBg.TweenAlpha(0, duration: 0.3f))
            .OnComplete(() => bonusLevelCircle.Object.SetActive(false));
    }

    private IEnumerator<Wait> FadeHitEffect()
    {
        yield return Wait.Seconds(HitHoldSeconds);
        // The step must be above zero or this loop would not end. It is taken per frame, so a
        // higher frame rate fades faster: a step of 0.1 clears an alpha of 0.5 in about five
        // frames.
        while (HitEffectImage.Color.A > 0)
        {
            HitEffectImage.SetAlpha(Math.Max(0, HitEffectImage.Color.A - HitEffectDecreaseStep));
            yield return Wait.NextFrame;
        }
    }
}
