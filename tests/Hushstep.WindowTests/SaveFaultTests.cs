/*
 * Damages or interrupts the game's saving and checks what the next start makes of it. The
 * constructor plays a level headlessly and copies the resulting preferences into a temporary
 * folder, so each test begins with a realistic save of known balance. Tests then change the file,
 * run the real program on the folder and read the stored record back. The file is edited or read
 * only while no game process is running on it.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Hushstep.Engine.Storage;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Quests;
using Hushstep.Game.UI.Menus;

namespace Hushstep.WindowTests;

public sealed class SaveFaultTests : IDisposable
{
    private const int Balance = 1234;
    private const int Kills = 50;

    private readonly TemporaryFolder _data = new();
    private readonly VirtualDisplay _display = new();

    public SaveFaultTests()
    {
        using var game = HeadlessGame.InLevel(7, record => record.coins = Balance);
        game.KillGuard();
        Change(preferences =>
        {
            foreach (var (key, value) in game.Preferences.Snapshot())
            {
                // Numbers come boxed as double, and a box can only be opened as its own type,
                // hence the cast to double before the one to float.
                if (value is string text)
                    preferences.SetString(key, text);
                else
                    preferences.SetFloat(key, (float)(double)value);
            }
        });
    }

    private string SavePath => _data.PathOf(PreferenceFile.FileName);

    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void Killed_while_it_saves_the_game_starts_again_with_the_last_state_or_the_one_before()
    {
        // Every start counts a session and saves. The ballast makes that last long enough to be hit anywhere.
        Change(preferences => preferences.SetString("Ballast", new string('x', 1 << 20)));
        string[] beingWritten = [SavePath + ".bak.tmp", SavePath + ".tmp"];
        var random = new Random(1);
        var interrupted = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var session = StoredRecord().session;
            var lastWrite = File.GetLastWriteTimeUtc(SavePath);
            // A file left by the previous kill would end the wait below at once. Deleting one that
            // does not exist does nothing.
            Array.ForEach(beingWritten, File.Delete);
            // Leaving this block disposes the process, and that is what kills it.
            using (var game = Start("--scene", "playtest"))
            {
                var awaited = beingWritten[kill % 2];
                // Rounds alternate between the two temporary files. The changed write time ends
                // the wait when a save was over before its file was noticed.
                BusyWait(() => File.Exists(awaited) || File.GetLastWriteTimeUtc(SavePath) != lastWrite, Patience.Limit);
                // A condition that is never true makes this a pure delay of up to 2 ms, which
                // spreads the kills over the save. The fixed seed repeats the same delays.
                BusyWait(() => false, TimeSpan.FromMilliseconds(random.NextDouble() * 2));
                Assert.DoesNotContain(game.Output, line => line.Contains("damaged") || line.Contains(" ERR "));
            }

            // A temporary file that is still there shows that the kill came before the save was
            // finished.
            interrupted += beingWritten.Any(File.Exists) ? 1 : 0;
            // Either the old state or the new one may survive. A torn file would already throw
            // while it is parsed.
            Assert.InRange(StoredRecord().session, session, session + 1);
            Assert.Equal(Balance, StoredRecord().coins);
        }

        // Without this the test could pass with every kill landing outside a save.
        Assert.True(interrupted > 0, "No kill came in the middle of a save");
    }

    /// <summary>
    /// The coins are part of the player's record, so damage there brings them back to 0, while
    /// damage to the other keys must leave 1234.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.SAVE_KEY, 0)]
    [InlineData(QuestConfigs.QUESTS_SAVE_KEY, Balance)]
    [InlineData(QuestConfigs.QUESTS_INDEX_KEY, Balance)]
    [InlineData(FirstOpenDirector.termsPrefsKey, Balance)]
    [InlineData("scheduled_notifications", Balance)]
    [InlineData("notification_schedule", Balance)]
    public void A_damaged_value_is_reported_and_the_rest_is_kept(string key, int balance)
    {
        Change(preferences => preferences.SetString(key, "{\"half"));

        PlayUntilTheLogComplains();

        Assert.Equal(balance, StoredRecord().coins);
    }

    [Fact]
    public void A_damaged_file_is_reported_and_its_backup_is_used()
    {
        File.WriteAllBytes(SavePath, new byte[512]);

        PlayUntilTheLogComplains();

        Assert.Equal(Balance, StoredRecord().coins);
        // The broken file has to be kept under another name, not overwritten.
        Assert.True(File.Exists(SavePath + ".damaged"));
    }

    // Sleeping would miss a file that exists for a millisecond.
    private static void BusyWait(Func<bool> condition, TimeSpan limit)
    {
        // Running out of time is not reported, so callers have to check the outcome themselves.
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit && !condition())
            Thread.Yield();
    }

    private void PlayUntilTheLogComplains()
    {
        using var game = Start();
        // Which screen comes first depends on what the damage has wiped out, so any of them counts
        // as started.
        string[] afterTheIntro = ["Showing MainMenuScreen", "Showing InGameScreen", "Showing PrivacyPolicyPopup"];
        Patience.Until(() => afterTheIntro.Any(game.HasLogged));
        // Unlike the kill in Dispose, this signal lets the game shut down by itself, so an exit
        // code of 0 can be demanded.
        game.Send(Signals.Terminate);

        Assert.Equal(0, game.WaitForExit());
        Assert.True(game.HasLogged(" WRN ") || game.HasLogged(" ERR "), game.ToString());
    }

    private GameProcess Start(params string[] arguments) => new(_display, _data.Path, ["--size", "180x320", .. arguments]);

    private void Change(Action<Preferences> change)
    {
        // The file is closed again before the method returns, so a game started afterwards does
        // not share it with the test.
        using var file = new PreferenceFile(_data.Path);
        change(file.Preferences);
    }

    // Read as plain JSON, so that the test neither mends the file nor forgives a torn one.
    private PlayerData StoredRecord() => JsonSerializer.Deserialize<PlayerData>(
        (string)JsonNode.Parse(File.ReadAllText(SavePath))![PlayerData.SAVE_KEY]!)!;
}
