using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Hushstep.Engine.Storage;
using Hushstep.Game.Core.Skins;

namespace Hushstep.Game.Core;

/// <summary>Reads the stored player record member by member, so that one bad value does not cost the rest.</summary>
public static class PlayerDataReader
{
    /// <summary>Where a record that could not be read is kept, for someone to rescue. Later ones get numbers.</summary>
    public const string UnreadableKey = PlayerData.SAVE_KEY + "_UNREADABLE";

    /// <summary>Far more than play can reach, and low enough that adding to it cannot overflow.</summary>
    private const int HighestCount = 1_000_000_000;

    /// <summary>The stored record, or null when there is none to go on with.</summary>
    public static PlayerData? Read(Preferences preferences, SkinConfigs catalogue)
    {
        if (!preferences.HasKey(PlayerData.SAVE_KEY))
            return null;

        var text = preferences.GetString(PlayerData.SAVE_KEY);
        if (TryParse<Dictionary<string, JsonElement>>(text) is not { } members)
        {
            var key = UnreadableKey;
            for (var number = 2; preferences.HasKey(key); number++)
                key = $"{UnreadableKey}_{number}";
            preferences.SetString(key, text);
            Log.Error($"The player record cannot be read. It is kept as {key} and a new one begins");
            return null;
        }

        var record = new PlayerData();
        record.SetFirstRunValues();
        record.level = Count(nameof(record.level), record.level, least: 1);
        record.nextKeyLevel = Count(nameof(record.nextKeyLevel), record.nextKeyLevel);
        record.coins = Count(nameof(record.coins));
        record.keys = Count(nameof(record.keys));
        record.unlockedSkinIndexes = OwnedSkins(nameof(record.unlockedSkinIndexes), record.unlockedSkinIndexes);
        record.nextGift = Count(nameof(record.nextGift), record.nextGift);
        record.selectedSkin = Member(nameof(record.selectedSkin), record.selectedSkin, skin => IsSkin((int)skin));
        if (!record.unlockedSkinIndexes.Contains((int)record.selectedSkin))
        {
            Log.Warning("The player record's selectedSkin is a skin not owned, and takes the first one owned");
            record.selectedSkin = (ESkinId)record.unlockedSkinIndexes[0];
        }

        record.session = Count(nameof(record.session), record.session);
        record.playerStats = Member(nameof(record.playerStats), record.playerStats);
        record.lotteryScreensOpened = Count(nameof(record.lotteryScreensOpened));
        record.premiumSkinAdsWatched = Count(nameof(record.premiumSkinAdsWatched));
        record.gdprAdsOn = Member(nameof(record.gdprAdsOn), record.gdprAdsOn);
        record.gdprAnalyticsOn = Member(nameof(record.gdprAnalyticsOn), record.gdprAnalyticsOn);
        record.sounds = Member(nameof(record.sounds), record.sounds);
        record.music = Member(nameof(record.music), record.music);
        return record;

        int Count(string name, int firstRunValue = 0, int least = 0)
        {
            // A whole number past the limit is still a count, of more than the reader keeps.
            if (members.TryGetValue(name, out var stored)
                && TryRead<double>(stored, out var count)
                && count > HighestCount
                && double.IsInteger(count))
            {
                Log.Warning($"The player record's {name} is above {HighestCount}, and takes that");
                return HighestCount;
            }

            return Member(name, firstRunValue, count => count >= least && count <= HighestCount);
        }

        bool IsSkin(int id) => catalogue.GetConfig((ESkinId)id) is not null;

        // An entry that cannot be read costs only itself, not every other skin the player owns.
        List<int> OwnedSkins(string name, List<int> firstRunValue)
        {
            if (!members.TryGetValue(name, out var stored) || stored.ValueKind != JsonValueKind.Array)
                return FirstRun(name, firstRunValue);

            var entries = stored.EnumerateArray().ToList();
            var skins = entries
                .Select(entry => TryRead<int>(entry, out var id) && IsSkin(id) ? id : (int?)null)
                .OfType<int>()
                .ToList();
            if (skins.Count == 0)
                return FirstRun(name, firstRunValue);

            if (skins.Count < entries.Count)
                Log.Warning($"The player record's {name} holds entries that are not skins, which are dropped");
            return skins;
        }

        T Member<T>(string name, T firstRunValue, Predicate<T>? isPossible = null) =>
            members.TryGetValue(name, out var stored)
            && TryRead<T>(stored, out var value)
            && isPossible?.Invoke(value) != false
                ? value
                : FirstRun(name, firstRunValue);

        static T FirstRun<T>(string name, T firstRunValue)
        {
            Log.Warning($"The player record's {name} is missing or impossible, and takes its first-run value");
            return firstRunValue;
        }
    }

    private static bool TryRead<T>(JsonElement stored, [MaybeNullWhen(false)] out T value)
    {
        // Read as a list of one, because a failed parse of a number or a flag has no null to answer with.
        if (TryParse<T[]>($"[{stored.GetRawText()}]") is [{ } read])
        {
            value = read;
            return true;
        }

        value = default;
        return false;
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
