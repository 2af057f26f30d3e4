using Hushstep.Game.Core.Skins;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Harness.Endurance;

/// <summary>
/// A keen player, by pointer alone: the bot plays the levels, and between them most offers are taken up.
/// </summary>
public sealed class Campaign(SoakRun run)
{
    private const float PatienceSecondsPerLevel = 3600;
    private const float EarlyCloseChance = 0.1f;
    private const double BytesPerMegabyte = 1 << 20;

    // In the order in which they are considered, each with the chance that it is taken when it is there.
    private static readonly (string Control, float Chance)[] Offers =
    [
        ("REVIVE", 0.4f), ("OPEN", 0.4f), ("Multiply", 0.4f), ("More keys", 0.6f),
        ("Quest 1", 0.7f), ("Quest 2", 0.7f), ("Quest 3", 0.7f), ("NEW SKIN!", 0.7f),
        ("SKINS", 0.2f), ("UNLOCK", 0.8f), ("+200", 0.5f), ("WATCH", 0.7f),
        (nameof(ESkinId.Pirate), 0.5f), ("PREMIUM", 0.6f), ("SETTINGS", 0.05f),
    ];

    private HeadlessGame Game => run.Game;

    /// <summary>Plays until that level is won and the menu is up again, or until a dead end has been reported.</summary>
    public void PlayThrough(int lastLevel) =>
        PlayWhile(() => Game.Record.level <= lastLevel || Game.TopView != EScreenId.MainMenuScreen);

    /// <summary>Plays until that view is on top, or until a dead end has been reported.</summary>
    public void PlayUntil(EScreenId view) => PlayWhile(() => Game.TopView != view);

    /// <summary>Plays on, and answers by how many megabytes the live objects have grown meanwhile.</summary>
    public double MeasureHeapGrowthThrough(int lastLevel)
    {
        var before = GC.GetTotalMemory(forceFullCollection: true);
        PlayThrough(lastLevel);
        return (GC.GetTotalMemory(forceFullCollection: true) - before) / BytesPerMegabyte;
    }

    private void PlayWhile(Func<bool> goOn)
    {
        var (level, since) = (Game.Record.level, Game.World.Time.RealNow);
        while (goOn())
        {
            TakeTurn();
            if (Game.Record.level != level)
                (level, since) = (Game.Record.level, Game.World.Time.RealNow);

            if (Game.World.Time.RealNow - since > PatienceSecondsPerLevel)
            {
                run.GiveUp();
                return;
            }
        }
    }

    private void TakeTurn()
    {
        if (run.IsInPlay)
        {
            new Bot(Game).Play();
            Game.Step();
        }
        else if (ChooseOffer() is { } offer)
        {
            Game.ClickAndPause(offer);
            if (Game.World.Time.Scale == 0 && run.Random.Value() > EarlyCloseChance)
                Game.WatchVideo();
        }
        else
        {
            WayToPlay.TakeStep(run);
        }

        run.Audit();
    }

    private string? ChooseOffer() =>
        Offers.FirstOrDefault(offer => run.Random.Value() < offer.Chance && Game.CanClick(offer.Control)).Control;
}
