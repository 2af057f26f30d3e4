/*
 * Follows the player record through its life: created on a first run, saved, damaged, repaired and
 * spent from. Most tests put a text under the save key, start a game and compare the text that the
 * start writes back. FirstRun and Veteran are the two reference records: repairs take values from
 * the first, and damage is done to the second. As the start itself counts a session, expected
 * records are always one session ahead of the stored ones.
 */
using System.Text.Json.Nodes;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;

namespace Hushstep.Tests.Core;

public sealed class PlayerRecordTests
{
    /// <summary>
    /// Compared as text, so the order of the members matters. The session is 2 because the first
    /// start has already been counted.
    /// </summary>
    private const string FirstRun =
        """{"level":1,"nextKeyLevel":5,"coins":0,"keys":0,"unlockedSkinIndexes":[1],"nextGift":5,"selectedSkin":1,"session":2,"""
        + "\"playerStats\":{\"interstitialAdsWatched\":0},\"lotteryScreensOpened\":0,\"premiumSkinAdsWatched\":0,"
        + "\"gdprAdsOn\":false,\"gdprAnalyticsOn\":false,\"sounds\":true,\"music\":true}";

    /// <summary>Every member differs from its first-run value.</summary>
    private const string Veteran = """
        {
          "level": 42, "nextKeyLevel": 44, "coins": 900, "keys": 2, "unlockedSkinIndexes": [1, 6, 7, 8, 11],
          "nextGift": 43, "selectedSkin": 6, "session": 30, "playerStats": { "interstitialAdsWatched": 9 },
          "lotteryScreensOpened": 3, "premiumSkinAdsWatched": 1, "gdprAdsOn": true, "gdprAnalyticsOn": true,
          "sounds": false, "music": false
        }
        """;

    [Fact]
    public void A_first_run_stores_the_first_run_record_and_each_start_counts_and_makes_the_gift_odd()
    {
        using var first = HeadlessGame.WithoutScreens();
        Assert.Equal(FirstRun, first.Preferences.GetString(PlayerData.SAVE_KEY));
        // An even number, which the next start must raise to 7.
        first.Record.SetNextGift(6);

        using var second = first.CrashAndRestart();

        Assert.Equal(
            FirstRun.Replace("\"session\":2", "\"session\":3").Replace("\"nextGift\":5", "\"nextGift\":7"),
            second.Preferences.GetString(PlayerData.SAVE_KEY));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_won_level_is_saved_when_the_application_pauses_or_quits(bool pauses)
    {
        using var game = HeadlessGame.OnField(level: 3);
        game.WinLevel();

        // Either way has to save by itself, so each case takes only one of them.
        if (pauses)
            game.World.Application.SetPaused(true);
        else
            game.World.Dispose();

        Assert.Equal(4, game.StoredRecord.level);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"level":42,"coi""")]
    public void An_unreadable_record_is_kept_under_another_key_and_a_first_run_begins(string text)
    {
        using var game = Runs.StartWith((PlayerData.SAVE_KEY, text));

        game.Log.ExpectError("player record cannot be read");
        // The fallback tells an absent key from a text that was kept.
        Assert.Equal(text, game.Preferences.GetString(PlayerDataReader.UnreadableKey, fallback: "missing"));
        Assert.Equal(FirstRun, game.Preferences.GetString(PlayerData.SAVE_KEY));
    }

    [Fact]
    public void A_second_unreadable_record_does_not_replace_the_one_kept_before()
    {
        // The key for unreadable records is already taken, so the new one must go under the same
        // name with "_2" added.
        using var game = Runs.StartWith((PlayerData.SAVE_KEY, "second"), (PlayerDataReader.UnreadableKey, "first"));

        game.Log.ExpectError("player record cannot be read");
        Assert.Equal("first", game.Preferences.GetString(PlayerDataReader.UnreadableKey));
        Assert.Equal("second", game.Preferences.GetString(PlayerDataReader.UnreadableKey + "_2"));
    }

    [Fact]
    public void Quitting_does_not_bring_back_a_record_that_was_removed()
    {
        using var game = HeadlessGame.WithoutScreens();

        // Disposing the world normally saves the record, so the removal has to hold against that
        // last save.
        game.Tools.RemovePreferences();
        game.World.Dispose();

        Assert.False(game.Preferences.HasKey(PlayerData.SAVE_KEY));
    }

    [Fact]
    public void A_member_that_is_missing_or_impossible_takes_its_first_run_value_and_the_rest_is_kept()
    {
        // A null damage means that the member is left out. The first cases do this to each member
        // in turn, and the others give a value of the wrong type or out of range.
        var firstRun = JsonNode.Parse(FirstRun)!.AsObject();
        (string Member, string? Damage)[] cases =
        [
            .. firstRun.Select(member => (member.Key, (string?)null)),
            ("level", "0"), ("level", "\"42\""), ("level", "4.5"), ("coins", "-1"),
            ("unlockedSkinIndexes", "[]"), ("unlockedSkinIndexes", "[0, 99]"), ("unlockedSkinIndexes", "null"),
            ("selectedSkin", "0"), ("selectedSkin", "99"), ("playerStats", "null"), ("music", "0"),
        ];

        Assert.All(cases, entry =>
        {
            // Parsed twice, so that changes to one tree do not show in the other.
            var (damaged, expected) = (JsonNode.Parse(Veteran)!.AsObject(), JsonNode.Parse(Veteran)!);
            damaged.Remove(entry.Member);
            if (entry.Damage is not null)
                damaged[entry.Member] = JsonNode.Parse(entry.Damage);
            // Set before the damaged member on purpose. When that member is the session itself,
            // the next line replaces 31 with the first-run value of 2.
            expected["session"] = 31;
            // A JSON node can have only one parent, and firstRun is needed again for later cases,
            // so a copy is put in.
            expected[entry.Member] = firstRun[entry.Member]!.DeepClone();
            // With the list of skins back at [1], the selected skin 6 is no longer owned, so the
            // selection falls back as well.
            if (entry.Member == "unlockedSkinIndexes")
                expected["selectedSkin"] = firstRun["selectedSkin"]!.DeepClone();

            using var game = Runs.StartWith((PlayerData.SAVE_KEY, damaged.ToJsonString()));

            Assert.Equal(expected.ToJsonString(), game.Preferences.GetString(PlayerData.SAVE_KEY));
            Assert.Single(game.Log.Messages, message => message.Contains(entry.Member));
        });
    }

    /// <summary>
    /// The first case drops the entries that are no known skin number and keeps the order of the
    /// rest. In the second, the selected skin 6 is not among those left, so the first of them, 8,
    /// is selected. In the third, numbers above 1,000,000,000 are cut to it, even one too large for
    /// an int.
    /// </summary>
    [Theory]
    [InlineData("""{"unlockedSkinIndexes":[1,6,1.5,"x",null,7,99,8,11]}""", """{"unlockedSkinIndexes":[1,6,7,8,11]}""")]
    [InlineData("""{"unlockedSkinIndexes":["1",8,7],"selectedSkin":6}""", """{"unlockedSkinIndexes":[8,7],"selectedSkin":8}""")]
    [InlineData("""{"coins":1000000001,"level":2147483647,"keys":1e12}""", """{"coins":1000000000,"level":1000000000,"keys":1000000000}""")]
    public void A_damaged_member_keeps_as_much_as_it_can(string damage, string kept)
    {
        var (damaged, expected) = (JsonNode.Parse(Veteran)!.AsObject(), JsonNode.Parse(Veteran)!.AsObject());
        // Only the members named in the case are replaced; the others stay as the veteran has
        // them.
        foreach (var (member, value) in JsonNode.Parse(damage)!.AsObject())
            damaged[member] = value?.DeepClone();
        foreach (var (member, value) in JsonNode.Parse(kept)!.AsObject())
            expected[member] = value?.DeepClone();
        expected["session"] = 31;

        using var game = Runs.StartWith((PlayerData.SAVE_KEY, damaged.ToJsonString()));

        Assert.Equal(expected.ToJsonString(), game.Preferences.GetString(PlayerData.SAVE_KEY));
    }

    [Fact]
    public void Keys_and_gifts_are_planned_a_few_levels_ahead()
    {
        using var game = Runs.StartWith((PlayerData.SAVE_KEY, Veteran));
        game.BuildLevel(42);

        // From level 42, the next key is planned 3 or 4 levels ahead.
        Assert.Equal([45, 46], Outcomes(GameEventSystem.KeyPickup, () => game.Record.nextKeyLevel));
        // The veteran starts with 2 keys, and each of the 20 pickups above adds one.
        Assert.Equal(22, game.Record.keys);
        // A gift level of 41 has been passed, so a new one is planned, and it is odd. A gift that
        // is due on level 42 itself is left alone.
        Assert.Equal([43, 45], Outcomes(() => LoadLevel(nextGift: 41), () => game.Record.nextGift));
        Assert.Equal([42], Outcomes(() => LoadLevel(nextGift: 42), () => game.Record.nextGift));

        void LoadLevel(int nextGift)
        {
            game.Record.nextGift = nextGift;
            GameEventSystem.LevelLoaded();
        }

        // Repeats the step 20 times and keeps the distinct results in ascending order. If two
        // outcomes are equally likely, one of them stays unseen in about one run in 500,000.
        static SortedSet<int> Outcomes(Action happen, Func<int> read) => [.. Enumerable.Range(0, 20).Select(_ =>
        {
            happen();
            return read();
        })];
    }

    [Fact]
    public void A_purchase_pays_the_step_for_the_skins_owned_and_is_stored_only_with_its_skin()
    {
        using var game = HeadlessGame.WithoutScreens();
        var (record, catalogue) = (game.Record, game.Tools.skinConfigs);
        // The regular skins owned pick the step: the one from the start and the one unlocked next
        // make two, hence index 2. The premium and reward skins must not move it.
        var price = catalogue.regularSkinUnlock[2].cost;
        record.UnlockSkin(Unowned(ESkinUnlockType.Regular));
        record.UnlockSkin(Unowned(ESkinUnlockType.Premium));
        record.UnlockSkin(Unowned(ESkinUnlockType.Reward));
        Assert.Equal(price, catalogue.GetCostOfNextRegularSkin());
        var balances = new List<int>();
        // Subscribed after the first unlocks, so the list holds only the changes made by the
        // purchase.
        record.OnCoinsChange += balances.Add;

        record.AddCoins(price + 7);
        record.PayForNewSkin();
        // The payment is not stored yet: a crash between paying and unlocking would leave the
        // player with the coins.
        Assert.Equal(price + 7, game.StoredRecord.coins);
        record.UnlockSkin(Unowned(ESkinUnlockType.Regular));

        var sent = game.Events[^1];
        Assert.Equal(("unlock_skin_regular", $"{price}", "1"), (sent.Name, sent["skin_prize"], sent["level"]));
        // One change for the coins added and one for the payment; unlocking the skin announces
        // none.
        Assert.Equal([price + 7, 7], balances);

        // Reads everything back from storage, which shows that the unlock saved the payment and
        // the skin together.
        using var next = game.CrashAndRestart();
        record = next.Record;
        Assert.Equal(7, record.coins);
        Assert.Equal((3, 1, 1), (record.RegularSkinUnlocked, record.PremiumSkinsUnlocked, record.LotterySkinsUnlocked));

        // Reads the record at each call, so a skin unlocked a moment ago is not picked again.
        SkinConfig Unowned(ESkinUnlockType kind) =>
            catalogue.skinConfigs.First(skin => skin.skinUnlockType == kind && !record.Owns(skin.skinId));
    }

    [Fact]
    public void With_every_skin_unlocked_both_ladders_have_ended()
    {
        using var game = HeadlessGame.WithoutScreens();
        var catalogue = game.Tools.skinConfigs;
        Assert.Equal(catalogue.premiumSkinUnlock[0].adsToWatch, catalogue.GetAdsRequiredForNextPremiumSKin());

        // The basic skin is left out because a first run already owns it.
        foreach (var skin in catalogue.skinConfigs.Where(skin => skin.skinId != ESkinId.Basic))
            game.Record.UnlockSkin(skin);

        // A cost of 0 alone could mean a free skin, so the flag says that the ladder has ended.
        // The call comes first in the tuple, so the flag is set before it is read.
        Assert.Equal((0, true), (catalogue.GetCostOfNextRegularSkin(out var unlockedAll), unlockedAll));
        // The premium ladder marks its end with -1 instead of a flag.
        Assert.Equal(-1, catalogue.GetAdsRequiredForNextPremiumSKin());
        var sent = game.Events.Select(sent => sent.Name).ToList();
        Assert.Equal(game.Record.LotterySkinsMax, sent.Count(name => name == "unlock_skin_reward"));
    }
}
