using Hushstep.Content.Scenes;

namespace Hushstep.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchRequest(
    SceneCatalog.Entry Scene, string DataFolder, string? SettingsFile, ScreenInfo? Size, bool Debug);
