/*
 * Checks what the player sees over a running level: the kill count, the hit flash, the key slot
 * and the bonus intro. The tests cause events through the game or its player, let time pass and
 * read the widgets of the in-game screen. That screen comes from a static table, so a game must
 * have been started before Hud is used.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Play;

namespace Hushstep.Tests.Screens;

public sealed class HudTests
{
    private static InGameScreen Hud => (InGameScreen)ScreenHolder.ScreensById[EScreenId.InGameScreen];

    [Fact]
    public void The_count_follows_the_kills_and_is_ticked_off_at_the_last()
    {
        using var game = HeadlessGame.InLevel(4);
        var guards = game.Guards.Count;
        Assert.True(game.IsShowing($"0/{guards}"));
        Assert.False(game.IsShowing("Key slot"));

        for (var kills = 1; kills <= guards; kills++)
        {
            // Checked before each kill, the last included, so the tick may not appear until the
            // count is full.
            Assert.Same(Icons.Target, Hud.targetImage.Sprite);
            game.KillGuard();
            Assert.True(game.IsShowing($"{kills}/{guards}"));
        }

        Assert.Equal((Icons.TargetDone, Palette.Go), (Hud.targetImage.Sprite, Hud.enemiesKilledText.Color));
    }

    [Fact]
    public void A_hit_flashes_by_the_lives_lost_and_fades_a_second_after_the_last_one()
    {
        using var game = HeadlessGame.InLevel(4);
        var lives = game.Player.Lives;
        game.Player.Hit();
        game.Run(seconds: 0.8f);
        game.Player.Hit();
        game.Run(seconds: 0.9f);
        // This is 0.9 seconds after the second hit but 1.7 after the first, so the second must
        // have restarted the fade. The strength is hits over lives: two hits with six lives give
        // an alpha of a third.
        Assert.Equal(2f / lives, Hud.HitEffectImage.Color.A, 0.001);

        game.Run(seconds: 1);

        Assert.False(game.IsShowing("Hit flash"));
    }

    [Fact]
    public void The_key_stays_in_its_slot_through_a_revive_and_the_next_keyed_level_starts_empty()
    {
        using var game = HeadlessGame.InLevel(4, record => record.nextKeyLevel = 4);
        Assert.True(game.IsShowing("Key slot"));
        // The pickup is raised as an event and given to the player separately, since this test
        // collects no real key.
        GameEventSystem.KeyPickup();
        game.Player.PickupKey();
        game.LetPlayerDie();
        game.ClickWhenReady("REVIVE");
        game.WatchVideo();
        Assert.Same(Icons.Key, Hud.keyImage.Sprite);

        game.Run(seconds: 2.1f);
        game.LetPlayerDie();
        game.WaitFor(EScreenId.MainMenuScreen);
        game.CloseInterruptions();
        // Makes level 4 a keyed level for the next play; without a key slot on show, the empty
        // icon would prove nothing.
        game.Record.nextKeyLevel = 4;
        game.ClickWhenReady("PLAY");

        Assert.Same(Icons.KeyMissing, Hud.keyImage.Sprite);
    }

    [Fact]
    public void The_bonus_intro_passes_and_nothing_of_the_hud_ever_takes_a_tap()
    {
        using var game = HeadlessGame.InLevel(20);
        Assert.True(game.IsShowing("BONUS LEVEL"));
        // The centre of each visual is tested, and null means that a tap there passes through the
        // HUD to the level.
        Assert.All(game.Visuals, visual => Assert.Null(game.World.Interface.HitTest(visual.Rect.OnScreen.Center)));

        game.Run(seconds: 1);

        Assert.False(game.IsShowing("Bonus intro"));
    }
}
