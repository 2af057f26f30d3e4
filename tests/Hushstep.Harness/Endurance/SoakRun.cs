using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Harness.Endurance;

/// <summary>
/// One player's game from its first start on, through any number of restarts, under constant watch. Whoever plays it
/// calls <see cref="Audit"/> after each action.
/// </summary>
public sealed class SoakRun : IDisposable
{
    private static readonly TimeSpan BreakBetweenStarts = TimeSpan.FromHours(5);

    private readonly GameOptions _options;
    private Ledger _ledger;

    public SoakRun(GameOptions options, SoakReport report)
    {
        (_options, Report) = (options, report);
        Random = new RandomGenerator(options.Host.Seed);
        (Game, _ledger) = Start(options, balance: 0);
    }

    public HeadlessGame Game { get; private set; }

    public SoakReport Report { get; }

    /// <summary>For the player's whims. The game draws from its own.</summary>
    public RandomGenerator Random { get; }

    /// <summary>Whether a level is on top, with a living player and a guard left.</summary>
    public bool IsInPlay =>
        Game is { TopView: EScreenId.InGameScreen, Player.Object.IsActive: true, IsInterrupted: false }
        && (Game.Guards.Count > 0 || Game.Record.level == GameManagerScript.TutorialLevel);

    /// <summary>Closes the game wherever it is, and starts it again at its intro.</summary>
    public void Restart()
    {
        var host = _options.Host with
        {
            Preferences = Game.Preferences,
            StartTime = Game.WallClock.GetUtcNow() + BreakBetweenStarts,
        };
        Dispose();
        Report.Count(Happening.GameRestarts);
        (Game, _ledger) = Start(_options with { Host = host }, _ledger.Balance);
    }

    /// <summary>Checks the books and the screen, and empties the host's recordings, which would grow for ever.</summary>
    public void Audit()
    {
        _ledger.Audit();
        foreach (var label in Game.Visuals.OfType<Label>().Where(label => !label.Layout.Fits))
            Error($"'{label.Text}' does not fit its label");

        var skins = Game.Record.unlockedSkinIndexes;
        if (skins.Distinct().Count() != skins.Count)
            Error("a skin is owned twice");
        if (Game.TopView == EScreenId.MainMenuScreen && !ShowsWornSkin())
            Error("the menu does not show the worn skin");

        foreach (var line in Game.Log.UnexpectedErrors)
            Error(line.Exception?.ToString() ?? line.Message);
        Game.ForgetRecordings();
    }

    /// <summary>Reports the present state as one with no way on, and leaves it as a player would have to.</summary>
    public void GiveUp()
    {
        Report.DeadEnds.Add(
            $"{Whereabouts}: no way on. Clickable: {string.Join(", ", Game.Clickables)}. " +
            $"Showing: {string.Join(" | ", Game.ShownTexts)}");
        Restart();
    }

    public void Dispose()
    {
        Audit();
        _ledger.CloseGame();
        Game.Dispose();
    }

    private string Whereabouts => $"Seed {_options.Host.Seed}, level {Game.Record.level}, {Game.TopView}";

    private void Error(string what) => Report.Errors.Add($"{Whereabouts}: {what}");

    // The preview gets its first model in the step after the menu first appears.
    private bool ShowsWornSkin() =>
        CanvasMainContext.Instance.SkinController is { IsLive: true } preview
        && (preview.currentSkin is null || preview.SkinId == Game.Record.selectedSkin);

    private (HeadlessGame, Ledger) Start(GameOptions options, int balance)
    {
        var game = HeadlessGame.Launch(options);
        GameEventSystem.OnGameComplete += () => Report.Count(Happening.Wins);
        GameEventSystem.OnPlayerDied += () => Report.Count(Happening.Deaths);
        GameEventSystem.OnGameOver += () => Report.Count(Happening.LevelRestarts);
        GameEventSystem.OnKeyPickup += () => Report.Count(Happening.Keys);
        return (game, new Ledger(game, balance, Report));
    }
}
