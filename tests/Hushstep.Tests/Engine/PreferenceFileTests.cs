/*
 * Tests that preferences survive restarts, damaged files and folders that cannot be written. Each
 * PreferenceFile stands for one run of the program: changes are saved after a delay on the fake
 * clock, or at the latest on Dispose. It also holds its folder for itself, so one run must be
 * disposed before Open can begin the next. The captured log shows which troubles were reported.
 */
using Hushstep.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Hushstep.Tests.Engine;

public sealed class PreferenceFileTests : IDisposable
{
    private const string Main = "preferences.json", Backup = "preferences.json.bak";

    private readonly TemporaryFolder _folder = new();
    private readonly CapturedLog _log = new();
    /// <summary>
    /// Time moves only when a test calls Advance, so delayed saves happen at known points.
    /// </summary>
    private readonly FakeTimeProvider _clock = new();

    public void Dispose()
    {
        _folder.Dispose();
        _log.Dispose();
    }

    [Fact]
    public void What_one_run_stores_the_next_one_reads()
    {
        const string Text = "{\"name\":\"Zoë \\ 雪\"}\n";
        using (var first = Open())
        {
            first.Preferences.SetInt("count", int.MinValue);
            first.Preferences.SetFloat("speed", 0.1f);
            // JSON has no number for NaN, so this entry must not spoil the file for the others or
            // cause a log line.
            first.Preferences.SetFloat("broken", float.NaN);
            first.Preferences.SetString("record", Text);
        }

        using var second = Open();

        Assert.Equal(int.MinValue, second.Preferences.GetInt("count"));
        Assert.Equal(0.1f, second.Preferences.GetFloat("speed"));
        Assert.Equal(Text, second.Preferences.GetString("record"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Changes_are_saved_later_but_within_a_second_even_while_more_keep_coming()
    {
        using var file = Open();
        file.Preferences.SetInt("level", 1);
        Assert.False(File.Exists(_folder.PathOf(Main)));

        // Ten changes 0.1 s apart fill one second. A delay that started anew with each change
        // would not have run out by then.
        for (var tenth = 0; tenth < 10; tenth++)
        {
            file.Preferences.SetInt("tick", tenth);
            _clock.Advance(TimeSpan.FromSeconds(0.1));
        }

        Assert.Contains("\"level\": 1", _folder.Read(Main));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 8, \"na")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("[8]")]
    [InlineData("null")]
    [InlineData("{\"level\": {\"value\": 8}}")]
    [InlineData("{\"level\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_copy_before_it_is_used(string damage)
    {
        // The second save keeps the first file as the backup, so after the damage the value comes
        // back as 7 and not as 8.
        StoreLevel(7);
        StoreLevel(8);
        _folder.Write(Main, damage);

        using (var file = Open())
            Assert.Equal(7, file.Preferences.GetInt("level"));

        Assert.Equal(damage, _folder.Read(Main + ".damaged"));
        Assert.Contains(_log.Messages, message => message.Contains("backup"));
        // The recovered values are also written back to the main file, and the damaged text does
        // not get into the backup.
        Assert.All([Main, Backup], name => Assert.Contains("\"level\": 7", _folder.Read(name)));
    }

    [Fact]
    public void With_no_good_copy_the_sound_entries_are_kept_and_no_damaged_file_is_overwritten()
    {
        // The null makes the file damaged though it can be parsed, and the backup cannot be parsed
        // at all, so the level is picked out of the main file. The name for damaged files is
        // taken, hence the 2 below.
        _folder.Write(Main, "{\"level\": 8, \"record\": null}");
        _folder.Write(Main + ".damaged", "an earlier accident");
        _folder.Write(Backup, "{");

        using (var file = Open())
            Assert.Equal(8, file.Preferences.GetInt("level"));

        Assert.Equal("an earlier accident", _folder.Read(Main + ".damaged"));
        Assert.Contains("null", _folder.Read(Main + ".damaged2"));
        Assert.Equal("{", _folder.Read(Backup + ".damaged"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_saved_to_when_it_can_be()
    {
        var obstacle = _folder.Write("data", "a file where the folder should be");
        using var file = new PreferenceFile(obstacle, _clock);
        file.Preferences.SetInt("level", 3);
        // Long enough for several attempts, which may log only one line between them.
        _clock.Advance(TimeSpan.FromSeconds(20));

        _log.ExpectError("cannot be saved");
        Assert.Single(_log.Lines);

        File.Delete(obstacle);
        // Nothing has changed since the failure, so the save must come from a retry.
        _clock.Advance(TimeSpan.FromSeconds(20));
        Assert.Contains("\"level\": 3", _folder.Read("data/" + Main));
    }

    [Fact]
    public void A_folder_serves_one_copy_at_a_time()
    {
        using (Open())
            Assert.Contains(_folder.Path, Assert.Throws<FolderInUseException>(Open).Message);

        Open().Dispose();
    }

    private PreferenceFile Open() => new(_folder.Path, _clock);

    /// <summary>
    /// The clock stands still here, so it is Dispose at the end that saves the value and frees the
    /// folder.
    /// </summary>
    private void StoreLevel(int level)
    {
        using var file = Open();
        file.Preferences.SetInt("level", level);
    }
}
