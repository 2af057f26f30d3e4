using Hushstep.Engine.Storage;
using Hushstep.Platform;

namespace Hushstep.Tests.Core;

/// <summary>Ways to start the game on what an earlier run has left behind.</summary>
internal static class Runs
{
    public static HeadlessGame StartWith(params (string Key, object Value)[] stored) =>
        Start(new Preferences(stored.ToDictionary()));

    /// <summary>Starts on what has been stored so far, as after a crash: nothing is saved on the way out.</summary>
    public static HeadlessGame CrashAndRestart(this HeadlessGame game)
    {
        var stored = new Preferences(game.Preferences.Snapshot());
        game.Dispose();
        return Start(stored);
    }

    /// <summary>Starts with a remote configuration, and runs until it has been fetched.</summary>
    public static HeadlessGame WithRemoteValues(string json, Func<GameOptions, HeadlessGame> start)
    {
        using var folder = new TemporaryFolder();
        var game = start(new GameOptions { Settings = new Settings { RemoteConfigUrl = folder.Write("values.json", json) } });
        game.WaitForRemoteConfig();
        game.Step(5);
        return game;
    }

    private static HeadlessGame Start(Preferences stored) =>
        HeadlessGame.WithoutScreens(new HostOptions { Preferences = stored });
}
