namespace Hushstep.WindowTests;

public sealed class StartUpFaultTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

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
        using var game = new GameProcess(
            display, _data.Path, [], start => start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1");

        AssertRefused(game, "OpenGL 3.3");
    }

    [Fact]
    public void A_missing_content_file_is_named_in_one_line()
    {
        var resources = Directory.CreateDirectory(Path.Combine(_data.Path, "Assets", "Resources"));
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _data.Path, [], start => start.WorkingDirectory = _data.Path);

        AssertRefused(game, resources.FullName);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_leaves_the_first_alone()
    {
        using var display = new VirtualDisplay();
        using var first = new WindowDriver(display, _data.Path, "--scene", "graphics");
        using var second = new GameProcess(display, _data.Path, []);

        AssertRefused(second, "already running");
        first.Close();
    }

    [Fact]
    public void The_game_runs_with_no_sound_card_and_a_data_folder_that_cannot_be_made()
    {
        var obstacle = Path.Combine(_data.Path, "a file");
        File.WriteAllText(obstacle, "");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(
            display, Path.Combine(obstacle, "data"), [], start => start.Environment["SDL_AUDIO_DRIVER"] = "none");

        Patience.Until(() => game.Output.Any(line => line.Contains("is running")) || game.StandardError.Count > 0);
        game.Send(Signals.Terminate);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains("runs silent"));
        Assert.Contains(game.Output, line => line.Contains("cannot be saved"));
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.StandardError));
    }
}
