/*
 * Presents the diamonds of a won level and leads on to the collecting half of this class. FadeIn
 * resets the state of the showing and hides the pieces, then either opens the gift popup or lets
 * the pieces pop in. When a popup over the screen closes, SetUp puts everything at its final size
 * and flies in the gift if one was paid. The tweens started here belong to this screen, so FadeIn
 * and SetUp can kill them before setting the pieces afresh.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Play;

/// <summary>
/// The results of a won level: its diamonds, the offer to multiply them, the keys held and the way on.
/// </summary>
public sealed partial class LevelCompleteScreen : ScreenView
{
    private const float PopSeconds = 0.4f;
    private const float GiftLandingY = -60;
    private const int PostponedGiftLevels = 2;

    /// <summary>
    /// Set through GiftPopup's event while the popup is still open, read by SetUp once it has
    /// closed, and cleared by the next FadeIn.
    /// </summary>
    private bool giftActivated;
    private bool isBonusLevel;
    private Vector3 keyBasePosition;
    private Vector3 giftBasePosition;

    public required Transform completedText { get; init; }

    public required Transform keysParent { get; init; }

    public required Label diamondCountText { get; init; }

    public required Label giftText { get; init; }

    public required Label levelText { get; init; }

    /// <summary>Carries a pulse.</summary>
    public required Button doubleButton { get; init; }

    /// <summary>Carries a pulse, and a face that is clear while the other button is the main action.</summary>
    public required Button collectButton { get; init; }

    public required KeyShower keyShower { get; init; }

    public required Label multiplierText { get; init; }

    private static PlayerData Player => Toolbox.instance.playerData;

    private static ActualLevelDefinition Level => Toolbox.instance.ActualLevelDefinition;

    private int Multiplier => isBonusLevel ? 3 : 2;

    private TransformEffects DoublePulse => doubleButton.Object.Get<TransformEffects>();

    private TransformEffects CollectPulse => collectButton.Object.Get<TransformEffects>();

    private Visual CollectFace => collectButton.Object.Get<Visual>();

    private Transform[] Pieces =>
        [completedText, diamondCountText.Transform, doubleButton.Transform, collectButton.Transform, keysParent];

    public override void FadeIn()
    {
        base.FadeIn();
        World.Tweens.Kill(this);
        CollectPulse.pause = DoublePulse.pause = true;
        giftActivated = isMultiplied = isCollected = false;
        isBonusLevel = Level.IsBonusLevel;

        // The record has moved on to the next level already.
        levelText.Text = $"LEVEL {Player.level - 1}";
        keyShower.SetKeys(Player.keys);
        // The way to the keys game moves the keys, so each showing puts them back.
        keysParent.LocalPosition = keyBasePosition;
        multiplierText.Text = $"x{Multiplier}";
        ShowCount(Level.ActualDimondCount);
        CollectFace.SetAlpha(0);
        giftText.Object.SetActive(false);
        foreach (var piece in Pieces)
            piece.Object.SetActive(false);

        // With a gift on offer the pieces stay hidden behind the popup, and SetUp shows them when
        // it closes.
        if (!TryOfferGift())
            PopIn();
    }

    /// <summary>
    /// Shows the results after a popup over them has closed: the gift's, or the one for a missing video.
    /// </summary>
    public void SetUp()
    {
        // After collecting, the count is running down and the game is about to move on, so the
        // buttons must not come back.
        if (isCollected)
            return;

        World.Tweens.Kill(this);
        ShowPieces(scale: 1);
        // A paid gift takes the place of the multiplier: the double button goes and the collect
        // button gets its face. After a declined gift the offer still stands.
        var isOfferOpen = !giftActivated && !isMultiplied;
        doubleButton.Object.SetActive(isOfferOpen);
        DoublePulse.pause = false;
        CollectFace.SetAlpha(isOfferOpen ? 0 : 1);
        giftText.Object.SetActive(giftActivated);
        // With a gift, the old count stays up until the flying text lands. Otherwise it is
        // refreshed at once.
        if (giftActivated)
            FlyGiftIn();
        else
            ShowCount(Level.ActualDimondCount);
    }

    protected override void OnCreated()
    {
        doubleButton.Clicked += button_DoubleReward;
        collectButton.Clicked += button_Collect;
        CollectPulse.Init();
        DoublePulse.Init();
        CollectPulse.pause = true;
        GiftPopup.OnCollectGift += () => giftActivated = true;
        OnReopenOnTop += SetUp;
        GameEventSystem.OnGameComplete += OweWin;
        Toolbox.OnLeaving += PayOnLeaving;
        // Resting places are noted once, before any tween has moved the pieces, and the later
        // resets rely on them.
        keyBasePosition = keysParent.LocalPosition;
        giftBasePosition = giftText.Transform.LocalPosition;
    }

    private bool TryOfferGift()
    {
        // The record already holds the next level, so a gift set for level 5 comes up after level
        // 4 is won.
        if (Player.nextGift != Player.level)
            return false;

        // A bonus level and the keys game are treats enough for one showing.
        if (isBonusLevel || Player.keys >= KeysMiniGameScreen.KeysPerRound)
        {
            // The check above is for equality, so a gift left on a level already passed would be
            // missed. One due at 5 moves to 7.
            Player.SetNextGift(Player.nextGift + PostponedGiftLevels);
            return false;
        }

        ScreenHolder.ShowPopup(EScreenId.GiftPopup);
        return true;
    }

    private void PopIn()
    {
        ShowPieces(scale: 0);
        // The double button has grown by 1.2 s, so its pulse can safely take over the scale at 1.4
        // s. The collect button's pulse stays paused.
        Tween.Sequence(this)
            .Insert(0, completedText.TweenScale(1, PopSeconds))
            .Insert(0.4f, diamondCountText.Transform.TweenScale(1, PopSeconds))
            .Insert(0.8f, doubleButton.Transform.TweenScale(1, PopSeconds))
            .Join(collectButton.Transform.TweenScale(1, PopSeconds))
            .Insert(1, keysParent.TweenScale(1, PopSeconds))
            .Insert(1.4f, () => DoublePulse.pause = false);
    }

    private void FlyGiftIn()
    {
        // The offsets below are built on PopSeconds being 0.4: the gift leaves at 0.4 s and lands
        // at 0.8 s, just as the count changes and swells. The count is back to size by 1.6 s, when
        // the collect button starts to grow. A change to PopSeconds needs new offsets.
        var (gift, count) = (giftText.Transform, diamondCountText.Transform);
        gift.LocalPosition = giftBasePosition;
        giftText.Text = $"+{AllDefinition.GiftDiamonds}";
        collectButton.Transform.LocalScale = Vector3.Zero;

        // The pulse sets the scale in every frame, so it waits until the button has grown.
        Tween.Sequence(this)
            .Insert(0.4f, gift.TweenLocalPosition(giftBasePosition.WithY(GiftLandingY), PopSeconds))
            .Insert(0.8f, () =>
            {
                ShowCount(Level.ActualDimondCount);
                giftText.Object.SetActive(false);
                gift.LocalPosition = giftBasePosition;
            })
            .Insert(0.8f, count.TweenScale(1.2f, PopSeconds).With(Ease.InOutSine))
            .Insert(1.2f, count.TweenScale(1, PopSeconds).With(Ease.InOutSine))
            .Insert(1.6f, collectButton.Transform.TweenScale(1, PopSeconds))
            .OnComplete(() => CollectPulse.pause = false);
    }

    /// <summary>
    /// Switches on both buttons along with the rest, so SetUp can hide the double button only after
    /// this call.
    /// </summary>
    private void ShowPieces(float scale)
    {
        foreach (var piece in Pieces)
        {
            piece.LocalScale = new Vector3(scale);
            piece.Object.SetActive(true);
        }
    }

    private void ShowCount(int diamonds) => diamondCountText.Text = $"+{diamonds}";
}
