using System.Text.Json;
using Hushstep.Engine.Storage;
using Hushstep.Game.Core.Skins;

namespace Hushstep.Game.Core;

/// <summary>Reads the stored player record member by member, so that one bad value does not cost the rest.</summary>
public static class PlayerDataReader
{
    /// <summary>Where a record that could not be read at all is kept, for someone to rescue.</summary>
    public const string UnreadableKey = PlayerData.SAVE_KEY + "_UNREADABLE";

    /// <summary>The stored record, or null when there is none to go on with.</summary>
    public static PlayerData? Read(Preferences preferences, SkinConfigs catalogue)
    {
        if (!preferences.HasKey(PlayerData.SAVE_KEY))
            return null;

        var text = preferences.GetString(PlayerData.SAVE_KEY);
        if (TryParse<Dictionary<string, JsonElement>>(text) is not { } members)
        {
            preferences.SetString(UnreadableKey, text);
            Log.Error($"The player record cannot be read. It is kept as {UnreadableKey} and a new one begins");
            return null;
        }

        var record = new PlayerData();
        record.SetFirstRunValues();
        record.level = Member(nameof(record.level), record.level, level => level >= 1);
        record.nextKeyLevel = Member(nameof(record.nextKeyLevel), record.nextKeyLevel);
        record.coins = Count(nameof(record.coins));
        record.keys = Count(nameof(record.keys));
        record.unlockedSkinIndexes = Member(
            nameof(record.unlockedSkinIndexes), record.unlockedSkinIndexes, skins => skins.Count > 0);
        record.nextGift = Member(nameof(record.nextGift), record.nextGift);
        record.selectedSkin = Member(
            nameof(record.selectedSkin), record.selectedSkin, skin => catalogue.GetConfig(skin) is not null);
        record.session = Member(nameof(record.session), record.session, session => session >= 0);
        record.playerStats = Member(nameof(record.playerStats), record.playerStats);
        record.lotteryScreensOpened = Count(nameof(record.lotteryScreensOpened));
        record.premiumSkinAdsWatched = Count(nameof(record.premiumSkinAdsWatched));
        record.gdprAdsOn = Member(nameof(record.gdprAdsOn), record.gdprAdsOn);
        record.gdprAnalyticsOn = Member(nameof(record.gdprAnalyticsOn), record.gdprAnalyticsOn);
        record.sounds = Member(nameof(record.sounds), record.sounds);
        record.music = Member(nameof(record.music), record.music);
        return record;

        int Count(string name) => Member(name, 0, count => count >= 0);

        T Member<T>(string name, T firstRunValue, Predicate<T>? isPossible = null)
        {
            // Read as a list of one, because a failed parse of a number or a flag has no null to answer with.
            if (members.TryGetValue(name, out var stored)
                && TryParse<T[]>($"[{stored.GetRawText()}]") is [{ } value]
                && isPossible?.Invoke(value) != false)
            {
                return value;
            }

            Log.Warning($"The player record's {name} is missing or impossible, and takes its first-run value");
            return firstRunValue;
        }
    }

    private static T? TryParse<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, JsonHelper.Compact);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
