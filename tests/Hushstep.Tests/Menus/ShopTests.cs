/*
 * Covers the skin shop from buying and revealing to wearing, for skins paid with coins and for
 * premium ones unlocked by videos. InShop prepares the record and opens the shop, tests then click
 * or call the panel directly, and AssertPlaysAs starts a level to see the skin's effect on the
 * player. Preview and Panel reach the screens of the running game through static instances, so
 * they are valid only while a game is up.
 */
using Hushstep.Engine.Navigation;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;
using Hushstep.Platform;

namespace Hushstep.Tests.Menus;

public sealed class ShopTests
{
    /// <summary>
    /// The prices of the first two steps for regular skins. Tests set their coins around them: 250
    /// is just enough, 249 is one short.
    /// </summary>
    private const int FirstPrice = 250;
    private const int SecondPrice = 500;

    /// <summary>
    /// Looked up at each use, because each test launches its own game and a kept reference would
    /// point into an earlier one.
    /// </summary>
    private static MenuSkinController Preview => CanvasMainContext.Instance.SkinController;

    private static SkinScreenBottom Panel =>
        ((SkinScreen)ScreenHolder.ScreensById[EScreenId.SkinScreen]).skinScreenBottom;

    [Fact]
    public void A_skin_is_bought_revealed_and_worn()
    {
        using var game = InShop(record => record.coins = FirstPrice);

        game.Click("UNLOCK");
        // The record already names the new skin here, before COLLECT, so leaving during the reveal
        // could not lose it.
        var skin = game.Tools.skinConfigs[game.StoredRecord.selectedSkin];
        game.Run(seconds: 1);
        // One second in, the reveal is still running: back must not close it and COLLECT is not
        // yet ready.
        game.PressBack();
        Assert.Equal(EScreenId.NewSkinPopup, game.TopView);
        Assert.False(game.CanClick("COLLECT"));
        Assert.Equal(skin.skinId, Preview.SkinId);
        game.ClickAndPause("COLLECT");

        Assert.Equal(0, game.StoredRecord.coins);
        // The order matters too: the starting skin comes first and the bought one is appended.
        Assert.Equal([(int)ESkinId.Basic, (int)skin.skinId], game.StoredRecord.unlockedSkinIndexes);
        Assert.True(Preview.IsLive);
        AssertPlaysAs(game, skin);
    }

    [Fact]
    public void The_new_skin_cannot_be_taken_hold_of_while_it_spins_in_but_can_be_turned_after()
    {
        using var game = InShop(record => record.coins = FirstPrice);
        game.Click("UNLOCK");
        var character = ((NewSkinPopup)ScreenHolder.ScreensById[EScreenId.NewSkinPopup]).skinRotator.Object;
        var middle = character.Rect.OnScreen.Center;

        // Held from the middle of the spin until after it.
        game.Run(seconds: 0.5f);
        game.Press(middle);
        game.Run(seconds: 1.5f);
        // The pointer moves only after the spin has ended, but its press fell within the spin, so
        // the whole hold must turn nothing.
        for (var step = 1; step <= 30; step++)
            game.MovePointer(middle - new Vector2(100 * step / 30f, 0));
        game.Release();
        game.Run(seconds: 1);
        Assert.Equal(20, Preview.currentSkin!.Transform.Yaw, tolerance: 0.2);

        // The same movement with a fresh press does turn the character, from 20 to 90 degrees.
        game.Drag(middle, new Vector2(-100, 0), steps: 30);
        game.Run(seconds: 1);
        Assert.Equal(20 + 70, Preview.currentSkin.Transform.Yaw, tolerance: 0.2);
    }

    [Fact]
    public void Videos_unlock_a_premium_skin_and_the_count_starts_again()
    {
        using var game = InShop();
        game.Click("PREMIUM");

        // The label reads 0/2 and then 1/2, and the second video turns WATCH into UNLOCK.
        for (var watched = 0; watched < 2; watched++)
        {
            Assert.Contains($"WATCH VIDEO TO UNLOCK {watched}/2", game.ShownTexts);
            game.ClickWhenReady("WATCH");
            game.WatchVideo();
        }

        game.ClickWhenReady("UNLOCK");
        game.ClickAndPause("COLLECT");
        var skin = game.Tools.skinConfigs[game.StoredRecord.selectedSkin];
        Assert.Equal(ESkinUnlockType.Premium, skin.skinUnlockType);

        // Tiles are named after their skin id, so parsing picks them out from the other clickable
        // names. Another premium tile shows that the count is back at 0 and that the next skin
        // takes three videos.
        game.Click(game.Clickables.First(name => Enum.TryParse<ESkinId>(name, out var tile) && tile != skin.skinId));
        Assert.Contains("WATCH VIDEO TO UNLOCK 0/3", game.ShownTexts);
        // Goes back to the owned skin before playing, since the tile clicked above was only a
        // preview.
        game.Click(skin.skinId.ToString());
        AssertPlaysAs(game, skin);
    }

    [Fact]
    public void A_diamond_video_that_makes_a_skin_affordable_brings_up_the_unlock_button_at_once()
    {
        using var game = InShop(record => record.coins = FirstPrice - 1);
        game.Click(nameof(ESkinId.Pirate));
        Assert.Contains($"{FirstPrice - 1}/{FirstPrice}", game.ShownTexts);

        game.Click("+200");
        game.WatchVideo();

        // 249 coins and 200 from the video make 449, which is written here as 250 + 199.
        Assert.Equal(FirstPrice + 199, game.StoredRecord.coins);
        Assert.Equal("3", Assert.Single(game.Events, sent => sent.Name == "skin_ad_viewed")["level"]);
        game.Run(seconds: 0.5f);
        Assert.False(game.IsShowing("+200"));
        Assert.Contains($"RANDOM SKIN: {FirstPrice} OF YOUR {FirstPrice + 199} DIAMONDS", game.ShownTexts);
        Assert.True(game.CanClick("UNLOCK"));
    }

    [Fact]
    public void With_no_video_a_popup_says_so_over_the_shop_and_nothing_is_earned()
    {
        using var game = InShop(options: new GameOptions { Settings = new Settings { Ads = AdsMode.None } });
        game.Click("PREMIUM");

        // The double click must bring up one popup and report one event.
        game.DoubleClick("WATCH");
        Assert.Equal(EScreenId.NoAdsPopup, game.TopView);
        Assert.True(game.IsShowing("PREMIUM"));
        // A tap in the corner of the screen closes the popup.
        game.Tap(Vector2.One);

        Assert.Equal(EScreenId.SkinScreen, game.TopView);
        Assert.Equal(0, game.Record.premiumSkinAdsWatched);
        Assert.Single(game.Events, sent => sent.Name == "no_ads");
    }

    [Fact]
    public void Double_clicks_buy_one_skin_however_many_are_affordable()
    {
        // 750 coins pay for both steps, so a click too many would really buy a second skin.
        using var game = HeadlessGame.InMenu(prepare: record => record.coins = FirstPrice + SecondPrice);

        game.DoubleClick("NEW SKIN!");
        game.Run(seconds: 3);
        // The shop's unlock button lies where the reveal's collect button was.
        game.DoubleClick("COLLECT");

        Assert.Equal(EScreenId.SkinScreen, game.TopView);
        // One purchase leaves 500 coins and two skins, the starting one included. A second would
        // leave 0 and three.
        Assert.Equal((SecondPrice, 2), (game.Record.coins, game.Record.unlockedSkinIndexes.Count));
    }

    [Theory]
    [InlineData(ESkinUnlockType.Regular, FirstPrice - 1, false)]
    [InlineData(ESkinUnlockType.Premium, FirstPrice, false)]
    [InlineData(ESkinUnlockType.Regular, FirstPrice, true)]
    public void An_unlock_without_means_or_candidate_changes_nothing(ESkinUnlockType kind, int coins, bool ownsAll)
    {
        // One video watched is one short of the two that the first premium skin takes. The cases
        // are thus too few coins, too few videos, and enough coins with no skin left.
        using var game = InShop(record => (record.coins, record.premiumSkinAdsWatched) = (coins, 1));
        // As the cheat does it: the counters stay behind, so the ladder still has steps.
        if (ownsAll)
            game.Record.OwnEverySkin();
        var owned = game.Record.unlockedSkinIndexes.Count;

        // Called directly, so the refusal has to come from the method and not from a button that
        // is out of reach.
        Panel.UnlockRandomSkin(kind);

        Assert.Equal(EScreenId.SkinScreen, game.TopView);
        Assert.Equal(
            (coins, 1, owned),
            (game.Record.coins, game.Record.premiumSkinAdsWatched, game.Record.unlockedSkinIndexes.Count));
    }

    [Theory]
    [InlineData(0, ESkinUnlockType.Regular)]
    [InlineData(1, ESkinUnlockType.Regular)]
    [InlineData(1, ESkinUnlockType.Premium)]
    public void A_ladder_leads_to_every_skin_of_its_kind_and_the_strip_follows(int variant, ESkinUnlockType kind)
    {
        using var game = InShop(record => record.coins = 100_000);
        // Makes the chosen variant the game's own catalogue, so the panel draws from the same list
        // that is counted here.
        var catalogue = game.Tools.skinConfigs = game.Tools.skinConfigsPossibilities[variant];

        // The count is taken once, so each round has to unlock a locked skin of this kind, or some
        // are still left when the loop ends.
        for (var left = catalogue.skinConfigs.Count(IsLocked); left > 0; left--)
        {
            // Set again in each round, because a premium unlock puts the count back to zero.
            game.Record.premiumSkinAdsWatched = 99;
            Panel.UnlockRandomSkin(kind);
            game.ClickAndPause("COLLECT");
            // A tile outside the visible strip cannot be clicked, so this shows that the strip has
            // moved to the new skin.
            Assert.True(game.CanClick(game.Record.selectedSkin.ToString()));
        }

        Assert.DoesNotContain(catalogue.skinConfigs, IsLocked);
        Panel.SetTab(kind);
        Assert.True(game.IsShowing($"YOU HAVE UNLOCKED ALL {kind} SKINS"));

        // Asks the record each time, so the answer changes as skins are unlocked.
        bool IsLocked(SkinConfig skin) => skin.skinUnlockType == kind && !game.Record.Owns(skin.skinId);
    }

    [Fact]
    public void A_locked_skin_is_only_previewed_and_the_menu_shows_the_worn_one_again()
    {
        using var game = InShop();

        game.Click(nameof(ESkinId.Pirate));
        // The preview changes, but the worn skin in the record does not.
        Assert.Equal((ESkinId.Pirate, ESkinId.Basic), (Preview.SkinId, game.Record.selectedSkin));
        Assert.Contains("+33% HEALTH", game.ShownTexts);
        game.PressBack();

        Assert.Equal((EScreenId.MainMenuScreen, ESkinId.Basic), (game.TopView, Preview.SkinId));
        Assert.Equal(ESkinId.Basic, SkinButton.lastButton!.SkinId);
    }

    [Fact]
    public void The_strip_scrolls_by_drag_and_by_wheel_and_a_drag_chooses_nothing()
    {
        using var game = InShop(record => record.OwnEverySkin());
        var last = game.Tools.skinConfigs.skinConfigs.Last(skin => skin.skinUnlockType == ESkinUnlockType.Regular);
        var middle = game.PointOf(nameof(ESkinId.Janitor));
        // The last tile starts out of view, which gives the drag something to do.
        Assert.False(game.CanClick(last.skinId.ToString()));

        game.Drag(middle, new Vector2(-400, 0));
        // All skins are owned and the drag starts on the Janitor tile, so a drag taken for a tap
        // would have changed the selection.
        Assert.Equal(ESkinId.Basic, game.Record.selectedSkin);
        game.Click(last.skinId.ToString());
        Assert.Equal(last.skinId, game.StoredRecord.selectedSkin);

        // Turning the wheel the other way brings the first tile back into view.
        game.TurnWheel(middle, notches: 8);
        game.Run(seconds: 1);
        Assert.True(game.CanClick(nameof(ESkinId.Basic)));
    }

    private static HeadlessGame InShop(Action<PlayerData>? prepare = null, GameOptions? options = null)
    {
        var game = HeadlessGame.InMenu(prepare: prepare, options: options);
        game.ClickAndPause("SKINS");
        return game;
    }

    private static void AssertPlaysAs(HeadlessGame game, SkinConfig skin)
    {
        game.Click("PLAY");
        game.WaitForSpawn();

        // Rules out a skin whose multipliers have no effect, as the checks below could then pass
        // without it being applied.
        Assert.NotEqual(1, skin.speedMultiplier * skin.healthMultiplier);
        // With a health multiplier of 1.33, for example, 6 lives become 7.98 and round to 8.
        Assert.Equal((6 * skin.healthMultiplier).RoundToInt(), game.Player.Lives);
        Assert.Equal(4.5f * skin.speedMultiplier, game.Player.Object.Get<NavAgent>().Speed);
    }
}
