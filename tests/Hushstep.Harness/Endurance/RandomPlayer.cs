using Hushstep.Game.Core;
using Hushstep.Platform;

namespace Hushstep.Harness.Endurance;

/// <summary>
/// Clicks, drags and presses the back key at random places and moments. Every so often it stops, to see whether play
/// can still be reached from where that has led.
/// </summary>
public sealed class RandomPlayer(SoakRun run)
{
    private const float ProbeChance = 0.01f;
    private const float RestartChance = 0.001f;
    private const float LevelEndChance = 0.15f;
    private const float FullVideoChance = 0.4f;
    private const float VideoSeconds = 5.5f;
    private const int LongestPauseSteps = 20;
    private const int LongestDragSteps = 12;

    private static readonly AdsMode[] AdModes = [AdsMode.Fill, AdsMode.None, AdsMode.Fill, AdsMode.Fail];
    private static readonly int[] ScreenWidths = [540, 432, 720];

    private HeadlessGame Game => run.Game;

    private RandomGenerator Random => run.Random;

    /// <summary>Seeds in a row go through every kind of ad service on every shape of screen.</summary>
    public static GameOptions OptionsFor(int seed) => new()
    {
        Host = new HostOptions { Seed = seed, Screen = new ScreenInfo(ScreenWidths[seed % ScreenWidths.Length], 960) },
        Settings = new Settings { Ads = AdModes[seed % AdModes.Length] },
    };

    public void Play(int actions)
    {
        for (var i = 0; i < actions; i++)
        {
            run.Report.Count(Act());
            run.Audit();
            if (Game.World.Application.IsQuitRequested || Random.Value() < RestartChance)
                run.Restart();
            LetTimePass();
            if (Random.Value() < ProbeChance || i == actions - 1)
                Probe();
        }
    }

    private Happening Act()
    {
        switch (Random.Value())
        {
            case < 0.55f when Game.Clickables is { Count: > 0 } controls:
                Game.Click(Random.Pick(controls));
                return Happening.ControlClicks;
            case < 0.75f:
                Game.Tap(Anywhere());
                return Happening.StrayClicks;
            case < 0.9f:
                var from = Anywhere();
                Game.Drag(from, Anywhere() - from, Random.Range(1, LongestDragSteps));
                return Happening.Drags;
            default:
                Game.PressBack();
                return Happening.BackKeys;
        }
    }

    private void LetTimePass()
    {
        if (run.IsInPlay && Random.Value() < LevelEndChance)
            HastenLevel();
        else if (Game.World.Time.Scale == 0 && Random.Value() < FullVideoChance)
            Game.Run(VideoSeconds);
        else
            Game.Step(Random.Range(0, LongestPauseSteps));
    }

    // Random clicks alone would seldom end a level, and so would hardly see the screens that follow one.
    private void HastenLevel()
    {
        var luck = Random.Value();
        if (luck < 0.2f || Game.Record.level == GameManagerScript.TutorialLevel)
        {
            new Bot(Game).Play(seconds: 10);
            Game.Step();
        }
        else if (luck < 0.35f)
        {
            Game.LetPlayerDie();
        }
        else
        {
            for (var kills = Random.Range(1, 2 * Game.Guards.Count); kills > 0 && Game.Guards.Count > 0; kills--)
                Game.KillGuard();
        }
    }

    private void Probe()
    {
        run.Report.Count(Happening.DeadEndProbes);
        if (!WayToPlay.Find(run))
            run.GiveUp();
    }

    private Vector2 Anywhere() => new Vector2(Random.Value(), Random.Value()) * Game.Screen.Size;
}
