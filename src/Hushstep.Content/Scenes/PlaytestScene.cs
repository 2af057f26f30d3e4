using Hushstep.Content.Screens.Tools;

namespace Hushstep.Content.Scenes;

/// <summary>Levels without the menus, the ads or any question to the player.</summary>
public static class PlaytestScene
{
    public static Template Create(LaunchOptions options) => root =>
    {
        ServiceSetup.Install(root, options);
        PlayField.Add(root, options.Debug);
        TestHud.Install(root);
    };
}
