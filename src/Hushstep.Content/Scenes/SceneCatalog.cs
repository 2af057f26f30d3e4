namespace Hushstep.Content.Scenes;

/// <summary>The scenes that the program can start in, by the names that <c>--scene</c> takes.</summary>
public static class SceneCatalog
{
    public const string DefaultName = "game";

    public static IReadOnlyDictionary<string, Entry> Scenes { get; } = new Dictionary<string, Entry>
    {
        [DefaultName] = new(GameScene.Create),
        ["playtest"] = new(PlaytestScene.Create, OwnDataFolder: "playtest"),
        ["authoring"] = new(AuthoringScene.Create, IsLandscape: true),
        ["graphics"] = new(GraphicsScene.Create),
    };

    /// <param name="IsLandscape">The scene is laid out for a wide window instead of the game's tall one.</param>
    /// <param name="OwnDataFolder">
    /// The folder, inside the default data folder, where the scene keeps a save of its own, so that it leaves the
    /// player's progress alone.
    /// </param>
    public sealed record Entry(Func<LaunchOptions, Template> Create, bool IsLandscape = false, string? OwnDataFolder = null);
}
