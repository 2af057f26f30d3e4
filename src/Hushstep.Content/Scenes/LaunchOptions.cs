using Hushstep.Platform;

namespace Hushstep.Content.Scenes;

/// <summary>What a scene is told about the run that it is built for.</summary>
public sealed record LaunchOptions(Settings Settings, string DataFolder, bool Debug);
