using Hushstep.Engine.Graphics;
using Hushstep.Engine.Tweening;
using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Game.UI.Play;

// Multiplying and collecting the diamonds, each at most once in a showing, and where the game goes from there.
public sealed partial class LevelCompleteScreen
{
    private const float CountSeconds = 1;
    private const float CoinSoundInterval = 0.05f;
    private const int MostCoinSounds = 100;
    private static readonly Vector3 KeysParked = new(0, -280, 0);

    private bool isMultiplied;
    private bool isCollected;

    // From a win until its collect, a game that is left is paid at once, on whatever stands then: these results, or
    // the rating screen that may come before them, with an ad over it or not. Both belong to the win rather than to
    // a showing, so that the results do not pay again what was paid before they came in.
    private bool isOwed;
    private int paidDiamonds;

    public void button_DoubleReward() => PlayFlow.WatchVideo(AnalyticsEvent.DOUBLE_AD, IsOfferOpen, Multiply);

    public void button_Collect()
    {
        if (isCollected)
            return;

        isCollected = true;
        isOwed = false;
        doubleButton.Object.SetActive(false);
        collectButton.Object.SetActive(false);

        var diamonds = Level.ActualDimondCount;
        Player.AddCoins(diamonds - paidDiamonds);
        paidDiamonds = diamonds;
        Toolbox.instance.SoundManager.PlayCoinSequence(true, CoinSoundInterval, MostCoinSounds);
        Tween.Count(diamonds, 0, CountSeconds, ShowCount).OnComplete(GoOn);
    }

    private void OweWin()
    {
        isOwed = true;
        paidDiamonds = 0;
    }

    // Quitting or pausing is no collect: the screen stays as it is, and a multiplier or a gift may still follow.
    private void PayOnLeaving()
    {
        if (!isOwed || Level.ActualDimondCount == paidDiamonds)
            return;

        Player.AddCoins(Level.ActualDimondCount - paidDiamonds);
        paidDiamonds = Level.ActualDimondCount;
    }

    // A video that had to wait its turn can pay after the diamonds were collected, or after another one has paid.
    private bool IsOfferOpen() => !isMultiplied && !isCollected;

    private void Multiply()
    {
        isMultiplied = true;
        Level.ActualDimondCount *= Multiplier;
        ShowCount(Level.ActualDimondCount);
        doubleButton.Object.SetActive(false);
        CollectFace.SetAlpha(1);
    }

    private void GoOn()
    {
        Toolbox.instance.SoundManager.playingCoinSequence = false;
        Player.keys = Math.Min(Player.keys, KeysMiniGameScreen.KeysPerRound);
        if (Player.keys == KeysMiniGameScreen.KeysPerRound)
            PresentKeys();
        else if (Player.level == GameManagerScript.TutorialLevel + 1)
            ((MainMenuScreen)ScreenHolder.ScreensById[EScreenId.MainMenuScreen]).button_StartGame();
        else
            PlayFlow.ReturnToMenu();
    }

    private void PresentKeys()
    {
        diamondCountText.Transform.LocalScale = Vector3.Zero;
        Tween.Sequence()
            .Insert(0, keysParent.TweenLocalPosition(Vector3.Zero, duration: 1))
            .Join(keysParent.TweenScale(1.3f, duration: 1))
            .Insert(1.4f, keysParent.TweenLocalPosition(KeysParked, duration: 1))
            .Join(keysParent.TweenScale(1, duration: 1))
            .OnComplete(() => ScreenHolder.ShowScreen(EScreenId.KeysMiniGameScreen));
    }
}
