using Hushstep.Content.Screens.Tools;
using Hushstep.Game.Tools;

namespace Hushstep.Content.Scenes;

/// <summary>Levels without the menus, the ads or any question to the player.</summary>
public static class PlaytestScene
{
    public static Template Create(LaunchOptions options) => root =>
    {
        ServiceSetup.Install(root, options);
        PlayField.Add(root, options.Debug);
        PlayField.Manager(root, new TestSceneGameOver());
        TestHud.Install(root);
    };
}
