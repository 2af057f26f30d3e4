using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Harness;

// The ways into the screens that follow a level.
public sealed partial class HeadlessGame
{
    /// <summary>Whether an ad or a service's dialog lies over the game.</summary>
    public bool IsInterrupted => World.Interface.Canvases.Any(canvas => canvas.IsModal);

    /// <summary>
    /// A level in which the player has earned diamonds and died, in the step that shows the revive offer.
    /// </summary>
    public static HeadlessGame AtReviveOffer(GameOptions? options = null)
    {
        var game = InLevel(7, options: options);
        game.KillGuard();
        game.LetPlayerDie();
        game.WaitFor(EScreenId.DefeatScreen);
        return game;
    }

    /// <summary>A level that has just been won, with its results or its gift coming up.</summary>
    public static HeadlessGame AtResults(int level, Action<PlayerData>? prepare = null, GameOptions? options = null)
    {
        var game = InLevel(level, prepare, options);
        game.WinAndCloseInterruptions();
        return game;
    }

    /// <summary>The keys game, reached by winning a level with three keys in hand.</summary>
    public static HeadlessGame AtKeysGame(Action<PlayerData>? prepare = null, GameOptions? options = null)
    {
        var game = AtResults(4, (record => record.keys = 3) + prepare, options);
        game.ClickWhenReady("COLLECT");
        game.WaitFor(EScreenId.KeysMiniGameScreen);
        return game;
    }

    public void WinAndCloseInterruptions()
    {
        WinLevel();
        CloseInterruptions();
    }

    /// <summary>Closes the ad or the review request that the end of a level may bring up.</summary>
    public void CloseInterruptions()
    {
        Step(2);
        while (IsInterrupted)
        {
            RunUntil(() => CanClick("CloseAd") || CanClick("Not now"));
            Click(CanClick("CloseAd") ? "CloseAd" : "Not now");
            Run(seconds: 0.4f);
        }
    }

    public void OpenChests(int first, int last)
    {
        for (var chest = first; chest <= last; chest++)
            Click($"Chest {chest}");
    }
}
