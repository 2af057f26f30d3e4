/*
 * Runs a single chest from its locked, pulsing state to the prize it shows. Init locks it again
 * for a new game, and a click goes through button_Open, which asks the KeysMiniGameScreen above it
 * what this opening pays. The screen spends the key and counts the attempt, while the tile shows
 * the prize and enters it in the player's record.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Game.UI.Play;

/// <summary>One chest of the keys game. It pulses until it is clicked, and a key opens it.</summary>
public sealed class RewardTile : Component, IPressListener
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.3f;

    private bool unlocked;

    public required Sprite lockedSprite { get; init; }

    public required Sprite unlockedSprite { get; init; }

    public required Image backgroundImage { get; init; }

    public required Image skinImage { get; init; }

    public required SceneObject diamondReward { get; init; }

    public required Label diamondText { get; init; }

    /// <summary>
    /// Looked up on first use and then kept, so the tile has to sit below the screen in the scene.
    /// </summary>
    private KeysMiniGameScreen lotteryScreen => field ??= Object.FindAbove<KeysMiniGameScreen>()!;

    public void Init()
    {
        backgroundImage.Sprite = lockedSprite;
        skinImage.Object.SetActive(false);
        diamondReward.SetActive(false);
        unlocked = false;
        StopPulse();
        SetSequence();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        StopPulse();
        if (!unlocked)
            button_Open();
    }

    public void button_Open()
    {
        // Without a key the tile stays locked, and can be clicked again once a video has brought
        // more.
        if (lotteryScreen.KeysLeft <= 0)
            return;

        Toolbox.instance.SoundManager.PlaySound(Sounds.QuestComplete);
        unlocked = true;
        backgroundImage.Sprite = unlockedSprite;
        lotteryScreen.OpenTile(out var diamonds, out var skinId);
        // Just one of the two prizes is real and the other is NoReward, so testing the skin is
        // enough.
        if (skinId == KeysMiniGameScreen.NoReward)
            PayDiamonds(diamonds);
        else
            PaySkin(Toolbox.instance.skinConfigs[(ESkinId)skinId]);

        // The ninth opening leaves nothing to pick, so the game ends as if declined, after the
        // last prize has been paid.
        if (lotteryScreen.AttemptsDone == KeysMiniGameScreen.TileCount)
            lotteryScreen.button_NoThanks();
    }

    private void PayDiamonds(int amount)
    {
        diamondText.Text = $"{amount}";
        diamondReward.SetActive(true);
        Toolbox.instance.playerData.AddCoins(amount);
    }

    private void PaySkin(SkinConfig skin)
    {
        skinImage.Sprite = skin.skinIcon;
        skinImage.Object.SetActive(true);
        Toolbox.instance.playerData.UnlockSkin(skin);
        SkinScreen.OnSkinUnlock?.Invoke(skin);
    }

    /// <summary>
    /// One run takes 1.2 s and then starts the next, until StopPulse kills it or the tile is found
    /// inactive at the end of a run.
    /// </summary>
    private void SetSequence() => Tween.Sequence(this)
        .Append(Transform.TweenScale(PulseScale, PulseSeconds))
        .Append(Transform.TweenScale(1, PulseSeconds))
        .Append(Transform.TweenScale(PulseScale, PulseSeconds))
        .Append(Transform.TweenScale(1, PulseSeconds))
        .OnComplete(() =>
        {
            if (Object.IsActive)
                SetSequence();
        });

    private void StopPulse()
    {
        World.Tweens.Kill(this);
        // A pulse killed midway would leave the tile slightly too large.
        Transform.LocalScale = Vector3.One;
    }
}
