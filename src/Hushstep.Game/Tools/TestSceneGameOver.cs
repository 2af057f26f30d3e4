using Hushstep.Engine.Timing;
using Hushstep.Game.Core;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Game.Tools;

/// <summary>
/// The playtest's end of a lost level. It has no revive to offer, so game over follows every death after the same
/// pause as in the game.
/// </summary>
public sealed class TestSceneGameOver : Component
{
    protected override void OnFirstFrame()
    {
        GameEventSystem.OnPlayerDied += PlayerDied;
        GameEventSystem.OnLevelLoaded += LevelLoaded;
    }

    protected override void OnDestroyed()
    {
        GameEventSystem.OnPlayerDied -= PlayerDied;
        GameEventSystem.OnLevelLoaded -= LevelLoaded;
    }

    private void PlayerDied() => RestartRoutine(nameof(GameOverAfterPause), GameOverAfterPause());

    // A level started from the menu in the pause has ended the lost one already.
    private void LevelLoaded() => StopRoutine(nameof(GameOverAfterPause));

    private static IEnumerator<Wait> GameOverAfterPause()
    {
        yield return Wait.Seconds((float)CanvasMainContext.DeathPause.TotalSeconds);
        GameEventSystem.GameOver();
    }
}
