/*
 * Starts the game under conditions that are wrong from the outset and checks how it answers.
 * Faults it can't play with must end it with a non-zero code and a single line on standard error,
 * which AssertRefused checks; faults it can live with are logged while it goes on, and a terminate
 * signal then has to end it normally. StartWithSpoiled prepares the cases with a damaged asset.
 * The temporary folder is the data folder in most cases, and also holds the copied assets where a
 * test needs them.
 */
namespace Hushstep.WindowTests;

public sealed class StartUpFaultTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the files of
    /// another.
    /// </summary>
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// The first value is the text the error line must hold, the rest are the arguments. There is
    /// no display in any row, so the rows with a bad option also prove that the option is reported
    /// rather than the missing display.
    /// </summary>
    [Theory]
    [InlineData("no display")]
    [InlineData("--fast", "--fast")]
    [InlineData("nowhere", "--scene", "nowhere")]
    [InlineData("540x960", "--size", "0x0")]
    [InlineData("--settings", "--settings", "")]
    [InlineData("absent.json", "--settings", "absent.json")]
    public void A_wrong_option_or_no_display_is_told_in_one_line(string reason, params string[] arguments)
    {
        using var game = new GameProcess(display: null, _data.Path, arguments);

        AssertRefused(game, reason);
    }

    [Fact]
    public void An_old_OpenGL_is_told_in_one_line()
    {
        using var display = new VirtualDisplay();
        // Mesa reads this variable and reports the given version, whatever the driver could really
        // do.
        using var game = new GameProcess(
            display, _data.Path, [], start => start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1");

        AssertRefused(game, "OpenGL 3.3");
    }

    /// <summary>
    /// A null text deletes the file, whereas an empty one leaves it there with nothing in it; the
    /// two are different faults.
    /// </summary>
    [Theory]
    [InlineData("leveldefinitions.txt", null)]
    [InlineData("leveldefinitions.txt", "[null]")]
    [InlineData("levelcomponentdefinitions.txt", "[{")]
    [InlineData("Configs/LevelConfigs.json", "[]")]
    [InlineData("Configs/Quests.json", null)]
    [InlineData("Configs/ScreenConfigs.json", "")]
    [InlineData("Configs/Skins.json", """{"skins":[null],"variants":[]}""")]
    public void A_missing_or_broken_content_file_is_named_in_one_line(string file, string? text)
    {
        using var display = new VirtualDisplay();
        using var game = StartWithSpoiled(display, $"Resources/{file}", text);

        AssertRefused(game, file);
    }

    [Theory]
    [InlineData("Sprites/Brand/studio.svg", null)]
    [InlineData("Sprites/Icons/key.svg", "<svg")]
    [InlineData("Resources/Texts/en.json", "[]")]
    public void A_spoiled_picture_or_text_is_named_in_one_line_and_the_game_goes_on(string file, string? text)
    {
        using var display = new VirtualDisplay();
        using var game = StartWithSpoiled(display, file, text);

        // Waits for both lines, as the error may be logged before or after the popup shows.
        // Stopping at the first could end the game before the other is written.
        Patience.Until(() => game.HasLogged("Showing PrivacyPolicyPopup") && game.HasLogged(" ERR "));
        // Not an interrupt: a suite started as a script's background job passes its ignored SIGINT on to the game.
        game.Send(Signals.Terminate);

        Assert.Equal(0, game.WaitForExit());
        // Single also fails on a second error line, so one spoiled file may be reported only once.
        Assert.Contains(file, Assert.Single(game.Output, line => line.Contains(" ERR ")));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_leaves_the_first_alone()
    {
        using var display = new VirtualDisplay();
        using var first = new WindowDriver(display, _data.Path, "--scene", "graphics");
        // Started while the first copy is still open on the same folder; the first is closed only
        // after the refusal has been checked.
        using var second = new GameProcess(display, _data.Path, []);

        AssertRefused(second, "already running");
        first.Close();
    }

    [Fact]
    public void The_game_runs_with_no_sound_card_and_a_data_folder_that_cannot_be_made()
    {
        // A folder can't be made beneath an ordinary file, whatever rights the user running the
        // test has.
        var obstacle = Path.Combine(_data.Path, "a file");
        File.WriteAllText(obstacle, "");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(
            display, Path.Combine(obstacle, "data"), [], start => start.Environment["SDL_AUDIO_DRIVER"] = "none");

        // A line on standard error ends the wait too, so a start that fails goes straight on to
        // the checks below.
        Patience.Until(() => game.HasLogged("is running") || game.StandardError.Count > 0);
        game.Send(Signals.Terminate);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains("runs silent"));
        Assert.Contains(game.Output, line => line.Contains("cannot be saved"));
    }

    [Fact]
    public void The_playtest_keeps_a_save_of_its_own_beside_the_games()
    {
        using var display = new VirtualDisplay();
        // With no data folder given the game picks its own, and XDG_CONFIG_HOME steers that choice
        // into the temporary folder.
        using var game = new GameProcess(
            display, dataFolder: null, ["--scene", "playtest"], start => start.Environment["XDG_CONFIG_HOME"] = _data.Path);

        Patience.Until(() => game.HasLogged("is running"));
        game.Send(Signals.Terminate);

        game.AssertEndsCleanly();
        // The playtest folder must be the sole entry, which shows that nothing was written where
        // the game's own save would lie.
        Assert.Equal(["playtest"], Directory.GetFileSystemEntries(_data.PathOf("Hushstep")).Select(Path.GetFileName));
        Assert.True(File.Exists(_data.PathOf("Hushstep/playtest/preferences.json")));
    }

    /// <summary>Starts the game on a copy of the assets in which one file has another text, or is gone.</summary>
    private GameProcess StartWithSpoiled(VirtualDisplay display, string file, string? text)
    {
        // The spoiling is done on a copy, and the game finds that copy because its working
        // directory is the folder holding it.
        _data.CopyAssets();
        // Written even when it is to be deleted, because Write gives back the full path that
        // File.Delete needs.
        var path = _data.Write($"Assets/{file}", text ?? "");
        if (text is null)
            File.Delete(path);
        return new GameProcess(display, _data.Path, ["--size", "360x640"], start => start.WorkingDirectory = _data.Path);
    }

    /// <summary>
    /// Waits for the process to end before reading its errors, so the count of lines is final.
    /// Single makes an additional line, such as a stack trace, a failure.
    /// </summary>
    private static void AssertRefused(GameProcess game, string reason)
    {
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.StandardError));
    }
}
