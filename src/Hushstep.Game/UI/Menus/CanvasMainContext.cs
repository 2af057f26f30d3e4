using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>
/// What the screens share: the character preview, the preloader and the overlay above them. It also leads from the
/// end of a level, won or lost, to the screen that follows.
/// </summary>
public sealed class CanvasMainContext : Component
{
    /// <summary>How long a lost level stays in view before game over, when no revive is offered.</summary>
    internal static readonly TimeSpan DeathPause = TimeSpan.FromMilliseconds(1600);

    private Image preloader = null!;

    public static CanvasMainContext Instance { get; private set; } = null!;

    public required Transform screenOverlay { get; init; }
    public required Template preloaderPrefab { get; init; }
    public required Template playerRendererPrefab { get; init; }

    /// <summary>Written by the player record as a level is won, before the routing here reads it.</summary>
    public bool showCustomRateUsPopup { get; set; }

    public SceneObject PlayerRenderer { get; private set; } = null!;

    /// <summary>The one preview controller, whether the preview is on or off.</summary>
    public MenuSkinController SkinController => field ??= PlayerRenderer.FindBelow<MenuSkinController>()!;

    public void SetActiveRenderCamera(bool active) => PlayerRenderer.SetActive(active);

    public void ShowPreloader()
    {
        ScreenshotHelper.RenderBackground(preloader, fullscreen: false, fadeInBg: true);
        preloader.Object.MoveToLast();
        preloader.Object.SetActive(true);
    }

    public void HidePreloader() => preloader.Object.SetActive(false);

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        PlayerRenderer = World.Spawn(playerRendererPrefab, Toolbox.instance.Object);
        PlayerRenderer.SetActive(false);
        preloader = World.Spawn<Image>(preloaderPrefab, screenOverlay.Object);
        HidePreloader();

        GameEventSystem.OnLevelLoadStart += ShowPreloader;
        GameEventSystem.OnLevelLoaded += HidePreloader;
        GameEventSystem.OnGameComplete += RouteLevelComplete;
        GameEventSystem.OnPlayerDied += RouteDeath;
    }

    private void RouteLevelComplete() =>
        ScreenHolder.ShowScreen(showCustomRateUsPopup ? EScreenId.RateUsPopup : EScreenId.LevelCompleteScreen);

    private void RouteDeath()
    {
        var level = Toolbox.instance.ActualLevelDefinition;
        if (level is { IsPlayerRevived: false, ActualDimondCount: > 0 } or { IsKeyPickedUp: true })
            ScreenHolder.ShowScreen(EScreenId.DefeatScreen);
        else
            _ = EndGameAfterPause(World);
    }

    // Off the main thread from its first wait on, so it touches the game only through the dispatcher.
    private static async Task EndGameAfterPause(World world)
    {
        await Task.Delay(DeathPause, world.Time.WallClock).ConfigureAwait(false);
        await world.MainThread.InvokeAsync(GameEventSystem.GameOver).ConfigureAwait(false);
        await world.MainThread.InvokeAsync(static () => ScreenHolder.ShowScreen(EScreenId.MainMenuScreen))
            .ConfigureAwait(false);
    }
}
