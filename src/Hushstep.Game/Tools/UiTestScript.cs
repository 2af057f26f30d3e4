/*
 * Connects three buttons and three game events to one pause menu and the log. The menu and the
 * time scale change together in ShowHidePauseMenu, so that time stands still while the menu is
 * open. Game over opens the menu, and a restart creates the game before it closes the menu.
 */
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Guards;

namespace Hushstep.Game.Tools;

/// <summary>The playtest scene's HUD: a pause menu that starts levels, and a log of who died.</summary>
public sealed class UiTestScript : Component
{
    public required Button PauseButton { get; init; }

    public required SceneObject MenuObject { get; init; }

    public required Button RestartButton { get; init; }

    public required Button NextButton { get; init; }

    public void ShowHidePauseMenu(bool active)
    {
        // Closing sets the scale to 1, whatever it was before.
        World.Time.Scale = active ? 0 : 1;
        MenuObject.SetActive(active);
    }

    /// <summary>
    /// The menu's own active flag is the only pause state, so the two cannot disagree.
    /// </summary>
    public void PauseButtonClick() => ShowHidePauseMenu(!MenuObject.IsActiveSelf);

    public void RestartButtonClick()
    {
        Toolbox.instance.GameManager.CreateGame();
        ShowHidePauseMenu(false);
    }

    /// <summary>The same as a restart: a win has moved the level number on already.</summary>
    public void NextButtonClick() => RestartButtonClick();

    protected override void OnFirstFrame()
    {
        GameEventSystem.OnPlayerDied += PlayerDied;
        GameEventSystem.OnEnemyDied += EnemyDied;
        GameEventSystem.OnGameOver += GameOver;
        NextButton.Clicked += NextButtonClick;
        RestartButton.Clicked += RestartButtonClick;
        PauseButton.Clicked += PauseButtonClick;
    }

    protected override void OnDestroyed()
    {
        GameEventSystem.OnPlayerDied -= PlayerDied;
        GameEventSystem.OnEnemyDied -= EnemyDied;
        // Left subscribed, the static event would keep this component reachable and call it after
        // its destruction.
        GameEventSystem.OnGameOver -= GameOver;
    }

    private static void PlayerDied() => Log.Info("Player is dead");

    private static void EnemyDied(EnemyType enemyType, int id) => Log.Info($"Enemy with type {enemyType} is dead");

    private void GameOver() => ShowHidePauseMenu(true);
}
