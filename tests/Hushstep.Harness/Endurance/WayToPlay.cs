using Hushstep.Engine.Timing;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Harness.Endurance;

/// <summary>Gets from any state back into a level by the plain ways on, with no video and no restart.</summary>
public static class WayToPlay
{
    private const float PatienceSeconds = 90;
    private const float SecondsPerLook = 0.4f;
    private const float ProofOfWalking = 0.5f;

    private static readonly string[] WaysOn =
    [
        "CloseAd", "Not now", "AcceptConsent", "ACCEPT", "OK", "STAY", "COLLECT", "No thanks", "Maybe later", "PLAY", "Back",
    ];

    /// <summary>Answers whether a level was reached in which the player walks when the floor is clicked.</summary>
    public static bool Find(SoakRun run)
    {
        var clock = run.Game.World.Time;
        for (var end = clock.RealNow + PatienceSeconds; clock.RealNow < end;)
        {
            if (!run.IsInPlay)
                TakeStep(run);
            else if (PlayerWalks(run))
                return true;
        }

        return false;
    }

    /// <summary>Clicks the first plain way on, if there is one yet, and waits for a moment.</summary>
    internal static void TakeStep(SoakRun run)
    {
        var game = run.Game;
        var controls = game.Clickables;
        var wayOn = WaysOn.FirstOrDefault(controls.Contains);
        if (wayOn is null && game.TopView == EScreenId.KeysMiniGameScreen && controls.Count > 0)
            wayOn = run.Random.Pick(controls);
        if (wayOn is not null)
            game.Click(wayOn);
        game.Run(SecondsPerLook);
        run.Audit();
    }

    private static bool PlayerWalks(SoakRun run)
    {
        var game = run.Game;
        var (bot, start) = (new Bot(game), game.Player.Transform.Position);
        for (var left = PatienceSeconds * GameClock.StepsPerSecond; left > 0 && run.IsInPlay && !HasWalked(); left--)
        {
            bot.Act();
            game.Step();
        }

        bot.LetGo();
        game.Step();
        return HasWalked();

        bool HasWalked() => Vector3.Distance(start, game.Player.Transform.Position) > ProofOfWalking;
    }
}
