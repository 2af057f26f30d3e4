using Hushstep.Engine.Graphics;
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Play;

/// <summary>The offer to go on with a lost level for a video. It runs out if the player does nothing.</summary>
public sealed class DefeatScreen : ScreenView
{
    private const float CountDownSeconds = 6;

    /// <summary>The count-down ring.</summary>
    public required Image loaderImage { get; init; }

    public required CanvasGroup cg { get; init; }

    /// <summary>The decline link, whose object carries its button.</summary>
    public required Label noThanksButton { get; init; }

    public required Button continueButton { get; init; }

    private Tween panelFade = null!;
    private Tween declineFade = null!;

    private Button Decline => noThanksButton.Object.Get<Button>();

    public override void FadeIn()
    {
        noThanksButton.SetAlpha(0);
        continueButton.Interactable = Decline.Interactable = false;
        base.FadeIn();
        cg.Alpha = 0;
        loaderImage.FillAmount = 1;

        var countDown = Tween.Of(loaderImage, () => 1, fill => loaderImage.FillAmount = fill, 0, CountDownSeconds);
        panelFade = cg.TweenAlpha(1, duration: 2);
        declineFade = noThanksButton.TweenAlpha(1, duration: 1);
        Tween.Sequence(this)
            .Insert(1, () => Toolbox.instance.SoundManager.PlaySound(Sounds.DeathScreen))
            .Insert(1.6f, panelFade)
            .Insert(2, () => continueButton.Interactable = true)
            .Insert(2.4f, countDown.With(Ease.Linear))
            .Insert(2.8f, declineFade)
            .Insert(2.8f, () => Decline.Interactable = true)
            .OnComplete(button_NoThanks);
    }

    public override void FadeOut()
    {
        World.Tweens.Kill(this);
        base.FadeOut();
    }

    public void button_Continue()
    {
        World.Tweens.Pause(this);
        PlayFlow.WatchVideo(AnalyticsEvent.REVIVE_AD, IsOfferOpen, Revive, failed: () => World.Tweens.Resume(this));

        // A video that is closed early gives no answer and leaves the timeline paused. The offer must then be in
        // full view, with its way out, however far it had faded in; nor may a resumed timeline fade it back.
        panelFade.Kill();
        declineFade.Kill();
        noThanksButton.Color = Color.White;
        Decline.Interactable = true;
        cg.Alpha = 1;
    }

    public void button_NoThanks()
    {
        World.Tweens.Kill(this);
        PlayFlow.ReturnToMenu();
        GameEventSystem.GameOver();
    }

    // A video that had to wait its turn can pay after the offer was declined and the level cleared away.
    private bool IsOfferOpen() => ScreenHolder.CurrentScreen == screenId;

    private void Revive()
    {
        GameEventSystem.RevivePlayer();
        Toolbox.instance.ActualLevelDefinition.IsPlayerRevived = true;
        ScreenHolder.ShowScreen(EScreenId.InGameScreen);
    }
}
