/*
 * Lets the stars pop up one after another and leads on to LevelCompleteScreen whichever button is
 * pressed; button_RateUs opens the rating link first.
 */
using Hushstep.Engine.Tweening;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>Asks for a rating once, between a won level and its results.</summary>
public sealed class RateUsPopup : ScreenView
{
    private const float StarInterval = 0.1f;
    private const float StarOvershoot = 1.1f;
    private const float GrowSeconds = 0.4f;
    private const float SettleSeconds = 0.1f;

    public required IReadOnlyList<Transform> stars { get; init; }

    public override void FadeIn()
    {
        var timeline = Tween.Sequence(this);
        foreach (var (index, star) in stars.Index())
        {
            // Each star starts unseen, 0.1 seconds after the one before: the star at index 2 grows
            // to a scale of 1.1 between 0.2 and 0.6 seconds, then settles to 1 by 0.7.
            star.LocalScale = Vector3.Zero;
            timeline
                .Insert(index * StarInterval, star.TweenScale(StarOvershoot, GrowSeconds))
                .Insert(index * StarInterval + GrowSeconds, star.TweenScale(1, SettleSeconds));
        }

        base.FadeIn();
    }

    public void button_RateUs()
    {
        World.Application.OpenUrl(BaseConstants.RATE_US_ANDROID);
        button_MaybeLater();
    }

    public void button_MaybeLater() => ScreenHolder.ShowScreen(EScreenId.LevelCompleteScreen);
}
