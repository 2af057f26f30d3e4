/*
 * Plays a short run to collect real stored values, then starts the game again and again with one
 * of them damaged. PlayAndStore supplies the values, Damage gives two broken forms of each, and
 * ReachPlay clicks through to a level. Only then are the log and the coin balance examined.
 */
using Hushstep.Engine.Storage;
using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;
using Hushstep.Platform.Configuration;
using Hushstep.Platform.Consent;

namespace Hushstep.Tests.Core;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Differs from the 0 coins of a new record, so a kept balance can be told from a reset one.
    /// </summary>
    private const int Balance = 1234;

    // Half a row of consents is still a row of consents, and a fetch replaces the remote values unread.
    private static readonly string[] MayPassUnremarked = [IConsentService.PurposeConsentsKey, JsonRemoteConfig.LastGoodKey];

    /// <summary>The keys come from a real run, so a value that is stored in future is tried too.</summary>
    [Fact]
    public void Whichever_stored_value_is_damaged_the_game_starts_says_so_and_keeps_the_rest()
    {
        var sound = PlayAndStore();
        var cases = sound.SelectMany(stored => Damage(stored.Value), (stored, value) => (stored.Key, Value: value));

        Assert.All(cases, damage =>
        {
            // Each case gets its own copy, so the damage of one does not reach the next.
            var preferences = new Preferences(new Dictionary<string, object>(sound) { [damage.Key] = damage.Value });
            using var game = Runs.WithRemoteValues(
                "{}", options => HeadlessGame.Launch(options with { Host = new() { Preferences = preferences } }));

            ReachPlay(game);

            var complaints = game.Log.Lines.Where(line => line.Level != LogLevel.Information).ToList();
            game.Log.Clear();
            Assert.True(complaints.Count > 0 || MayPassUnremarked.Contains(damage.Key), "The log is silent");
            Assert.All(complaints, line => Assert.Null(line.Exception));
            // Coins are part of the player record, so they are lost only when that record is the
            // damaged value.
            Assert.Equal(damage.Key == PlayerData.SAVE_KEY ? 0 : Balance, game.Record.coins);
        });
    }

    /// <summary>
    /// Text becomes a number or loses its second half, so "abcde" becomes "ab"; any other value
    /// becomes 0.5 or a text.
    /// </summary>
    private static object[] Damage(object value) => value is string text ? [0.5, text[..(text.Length / 2)]] : [0.5, "text"];

    private static IReadOnlyDictionary<string, object> PlayAndStore()
    {
        using var game = Runs.WithRemoteValues(
            """{"skin_config":"B"}""", options => HeadlessGame.InLevel(7, record => record.coins = Balance, options));
        game.KillGuard();
        return game.Preferences.Snapshot();
    }

    /// <summary>Agrees to whatever is asked again, and starts a level.</summary>
    private static void ReachPlay(HeadlessGame game)
    {
        string[] waysOn = ["AcceptConsent", "ACCEPT", "PLAY"];
        // Allows one click for each way on, and stops early if the level is reached with fewer.
        for (var left = waysOn.Length; left > 0 && game.TopView != EScreenId.InGameScreen; left--)
        {
            game.RunUntil(() => game.TopView == EScreenId.InGameScreen || waysOn.Any(game.CanClick));
            // Takes the first button in the listed order that can be clicked, so consent goes
            // before PLAY. Nothing is found once the level is showing.
            if (Array.Find(waysOn, game.CanClick) is { } button)
                game.ClickAndPause(button);
        }

        game.WaitForSpawn();
    }
}
