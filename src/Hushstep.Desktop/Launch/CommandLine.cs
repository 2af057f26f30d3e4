/*
 * Declares the options, parses the arguments and passes the result to the launch callback as a
 * LaunchRequest. The callback runs inside the command's action, so it is not reached when parsing
 * fails or when help or version is asked for. Its return value becomes that of Run, while wrong
 * usage gives 2.
 */
using System.CommandLine;
using Hushstep.Content.Scenes;

namespace Hushstep.Desktop.Launch;

/// <summary>Reads the program's options.</summary>
internal static class CommandLine
{
    private const int WrongUsage = 2;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise it would come
    /// back empty and the result would be a relative path.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hushstep");

    /// <summary>Runs <paramref name="launch"/>, unless the options are wrong or ask for the help or the version.</summary>
    public static int Run(string[] arguments, Func<LaunchRequest, int> launch)
    {
        var scene = new Option<string>("--scene")
        {
            Description = "The scene to start in",
            DefaultValueFactory = _ => SceneCatalog.DefaultName,
        }.AcceptOnlyFromAmong([.. SceneCatalog.Scenes.Keys]);
        // Has no default value of its own, because the default depends on the scene and is known
        // only once both are parsed.
        var dataFolder = PathOption(
            "--data-dir",
            "DIR",
            $"Where saves and logs are kept [default: {DefaultDataFolder}, and its folder playtest for the playtest]");
        var settings = PathOption("--settings", "FILE", "A JSON file of settings");
        var size = new SizeOption("The game's screen in pixels [default: 9:16, fitted to the desktop]");
        var debug = new Option<bool>("--debug") { Description = "Show the frame rate, and the cheats in the settings" };

        var command = new RootCommand("A stealth-action game by Kestrelmoor.") { scene, dataFolder, settings, size, debug };
        command.SetAction(options =>
        {
            var entry = SceneCatalog.Scenes[options.GetRequiredValue(scene)];
            return launch(new LaunchRequest(
                entry,
                Path.GetFullPath(options.GetValue(dataFolder) ?? DefaultDataFolderOf(entry)),
                options.GetValue(settings),
                options.GetValue(size),
                options.GetValue(debug)));
        });

        var parsed = command.Parse(arguments);
        // Only the first error is reported. With the library's handler off, an exception from the
        // launch reaches the caller of Run.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Complain($"{error.Message} See --help.");
        return WrongUsage;
    }

    /// <summary>Tells the user, in one line, why the program stops.</summary>
    public static void Complain(string reason) =>
        Console.Error.WriteLine($"Hushstep: {reason.ReplaceLineEndings(" ").Replace("\t", "")}");

    /// <summary>
    /// A scene with its own folder keeps its data in a subfolder, apart from the other saves.
    /// </summary>
    private static string DefaultDataFolderOf(SceneCatalog.Entry scene) =>
        scene.OwnDataFolder is { } own ? Path.Combine(DefaultDataFolder, own) : DefaultDataFolder;

    private static Option<string> PathOption(string name, string kind, string description)
    {
        var option = new Option<string>(name) { HelpName = kind, Description = description };
        option.Validators.Add(result =>
        {
            // A blank argument, as from an unset shell variable in quotes, is refused here, before
            // Path.GetFullPath could throw on it.
            if (result.Tokens is [{ Value: var path }] && string.IsNullOrWhiteSpace(path))
                result.AddError($"{name} needs a path.");
        });
        return option;
    }
}
