namespace Hushstep.Content.Scenes;

/// <summary>The scenes that the program can start in, by the names that <c>--scene</c> takes.</summary>
public static class SceneCatalog
{
    public const string DefaultName = "game";

    public static IReadOnlyDictionary<string, Entry> Scenes { get; } = new Dictionary<string, Entry>
    {
        [DefaultName] = new(GameScene.Create),
        ["playtest"] = new(PlaytestScene.Create),
        ["authoring"] = new(AuthoringScene.Create, IsLandscape: true),
        ["graphics"] = new(GraphicsScene.Create),
    };

    /// <param name="IsLandscape">The scene is laid out for a wide window instead of the game's tall one.</param>
    public sealed record Entry(Func<LaunchOptions, Template> Create, bool IsLandscape = false);
}
