/*
 * Offers extra diamonds for a rewarded video in a popup over the results of a won level. FadeIn
 * resets both buttons and plays the entrance, which unlocks collecting first and declining later.
 * Collecting asks PlayFlow for a video, and Pay runs only if that video is earned while the popup
 * is still open. Paying and declining both move the player's next gift level on and close the
 * popup.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Play;

/// <summary>Extra diamonds for a video. The more often it is declined in a row, the later it comes again.</summary>
public sealed class GiftPopup : ScreenView
{
    private const int LevelsAfterTaken = 2;
    private const int LevelsAfterDeclined = 4;
    private const int LevelsPerEarlierDecline = 2;

    /// <summary>
    /// Declines since the last gift that was paid. It lives in this view alone, not in the player's
    /// record.
    /// </summary>
    private int noThanksCount;

    public static event Action? OnCollectGift;

    /// <summary>Carries a pulse.</summary>
    public required Button collectButton { get; init; }

    public required Button noThanksButton { get; init; }

    public required Button giftItself { get; init; }

    private static PlayerData Player => Toolbox.instance.playerData;

    public override void FadeIn()
    {
        Analytics.LogEvent(AnalyticsEvent.GIFT_POPUP);

        var pulse = collectButton.Object.Get<TransformEffects>();
        giftItself.Interactable = collectButton.Interactable = false;
        World.Tweens.Kill(this);
        pulse.pause = true;
        pulse.Init();
        collectButton.Transform.LocalScale = giftItself.Transform.LocalScale = Vector3.Zero;

        var decline = noThanksButton.Object.Get<Visual>();
        noThanksButton.Enabled = false;
        decline.Color = Color.White.WithAlpha(0);

        // The gift overshoots to 1.1 and settles by 0.8 s. The collect button has its full size at
        // 1 s, and only then takes clicks and pulses, so that pulse and tween do not both set its
        // scale.
        Tween.Sequence(this)
            .Append(giftItself.Transform.TweenScale(1.1f, duration: 0.6f))
            .Append(giftItself.Transform.TweenScale(1, duration: 0.2f))
            .Insert(0.6f, collectButton.Transform.TweenScale(1, duration: 0.4f))
            .Insert(1, () => (collectButton.Interactable, pulse.pause) = (true, false))
            .Insert(1.4f, () => noThanksButton.Enabled = true)
            .Insert(1.4f, decline.TweenAlpha(0.7f, duration: 1));
        Object.SetActive(true);
    }

    public void button_Collect() => PlayFlow.WatchVideo(AnalyticsEvent.GIFT_AD, IsOpen, Pay);

    public void button_NoThanks()
    {
        // The count is raised after this line, so the first decline adds 4 levels, the second 6
        // and the third 8: from level 10 to 14, 20 and 28.
        Player.SetNextGift(Player.nextGift + LevelsAfterDeclined + LevelsPerEarlierDecline * noThanksCount);
        noThanksCount++;
        ScreenHolder.ClosePopup(screenId);
    }

    protected override void OnCreated()
    {
        collectButton.Clicked += button_Collect;
        noThanksButton.Clicked += button_NoThanks;
    }

    // A video that had to wait its turn can pay after the gift was declined.
    private bool IsOpen() => ScreenHolder.OpenPopups.Contains(screenId);

    private void Pay()
    {
        // Raised before the popup closes, because LevelCompleteScreen notes the gift here and
        // reads that note when it comes back on top.
        OnCollectGift?.Invoke();
        Toolbox.instance.ActualLevelDefinition.ActualDimondCount += AllDefinition.GiftDiamonds;
        ScreenHolder.ClosePopup(screenId);
        Player.SetNextGift(Player.nextGift + LevelsAfterTaken);
        noThanksCount = 0;
    }
}
