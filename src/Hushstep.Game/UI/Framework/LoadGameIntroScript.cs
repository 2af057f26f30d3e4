/*
 * Runs a timed sequence whenever the view fades in: the particles are active from 0.1 to 2.2
 * seconds, and the panel fades in from 1 to 1.5 seconds. Static events announce the start and the
 * completion.
 */
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;

namespace Hushstep.Game.UI.Framework;

/// <summary>The studio's intro: particles, then the logo, then on with the start-up.</summary>
public sealed class LoadGameIntroScript : ScreenView
{
    private const float StartTime = 0.1f;
    private const float LogoTime = 1;
    private const float LogoFadeSeconds = 0.5f;
    private const float EndTime = 2.2f;

    /// <summary>Raised once: its subscribers are dropped afterwards.</summary>
    public static event Action? OnIntroComplete;

    public static event Action? OnIntroStart;

    public required CanvasGroup PanelCanvasGroup { get; init; }

    public required SceneObject ParticleSystem { get; init; }

    public override void Init(params object[] initParams) => PanelCanvasGroup.Alpha = 0;

    public override void FadeIn()
    {
        base.FadeIn();
        LoadIntro();
    }

    public void LoadIntro()
    {
        // Both are reset here because LoadIntro can also be called without Init, after an earlier
        // run left the panel visible.
        ParticleSystem.SetActive(false);
        PanelCanvasGroup.Alpha = 0;
        Tween.Sequence()
            .Insert(StartTime, () => OnIntroStart?.Invoke())
            .Insert(StartTime, () => ParticleSystem.SetActive(true))
            .Insert(LogoTime, PanelCanvasGroup.TweenAlpha(1, LogoFadeSeconds).With(Ease.OutSine))
            .Insert(EndTime, () => ParticleSystem.SetActive(false))
            .OnComplete(() =>
            {
                OnIntroComplete?.Invoke();
                // Without this, a second run would call the first run's subscribers again.
                // OnIntroStart keeps its subscribers.
                OnIntroComplete = null;
            });
    }
}
