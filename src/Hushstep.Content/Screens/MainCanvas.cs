/*
 * Registers the screens as templates and builds the canvas that shows them. Install fills the
 * resource table first, then stacks the screen holder and the overlay on one canvas, and adds
 * FirstOpenDirector at the end. The screens themselves are not built here: they are found by the
 * path that their id gives.
 */
using Hushstep.Content.Screens.Menus;
using Hushstep.Content.Screens.Play;
using Hushstep.Content.Screens.Tools;
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens;

/// <summary>The game's interface: the holder of the screens, the overlay above them and the start-up flow.</summary>
public static class MainCanvas
{
    /// <summary>
    /// A new screen needs an entry here, or nothing is registered under its path.
    /// </summary>
    private static readonly Dictionary<EScreenId, Template> Templates = new()
    {
        [EScreenId.LoadingScreen] = LoadingTemplate.Build,
        [EScreenId.IntroScreen] = IntroTemplate.Build,
        [EScreenId.PrivacyPolicyPopup] = PrivacyPolicyTemplate.Build,
        [EScreenId.MainMenuScreen] = MainMenuTemplate.Build,
        [EScreenId.SkinScreen] = SkinShopTemplate.Build,
        [EScreenId.NewSkinPopup] = NewSkinTemplate.Build,
        [EScreenId.SettingsScreen] = SettingsTemplate.Build,
        [EScreenId.NoAdsPopup] = NoAdsTemplate.Build,
        [EScreenId.NoInternetPopup] = NoInternetTemplate.Build,
        [EScreenId.QuitPopup] = QuitTemplate.Build,
        [EScreenId.RateUsPopup] = RateUsTemplate.Build,
        [EScreenId.InGameScreen] = InGameTemplate.Build,
        [EScreenId.DefeatScreen] = DefeatTemplate.Build,
        [EScreenId.LevelCompleteScreen] = LevelCompleteTemplate.Build,
        [EScreenId.GiftPopup] = GiftTemplate.Build,
        [EScreenId.KeysMiniGameScreen] = KeysMiniGameTemplate.Build,
        [EScreenId.CheatSettingScreen] = CheatSettingsTemplate.Build,
    };

    public static void Install(SceneObject scene)
    {
        // The path is the shared prefix followed by the name of the id, so IntroScreen is
        // registered under SCREEN_PATH + "IntroScreen". Renaming an id changes its path.
        foreach (var (id, template) in Templates)
            scene.World.Resources.Register(ScreenHolder.SCREEN_PATH + id, template);
        // A screen may open a popup as it comes up, and announces itself after that popup has.
        ScreenHolder.OnScreenChange += _ => Log.Info($"Showing {ScreenHolder.CurrentScreenOrPopup}");

        var canvas = scene.AddChild("Main canvas").AddCanvas().Object;
        canvas.Add<CanvasScaleModeSetter>();
        // The holder must exist before the scaler below, which takes both it and the CanvasScaler
        // that is already on the canvas.
        var screens = canvas.AddStretched("Screens").Add<ScreenHolder>();
        canvas.Add(new CanvasScalerCustom { canvasScaler = canvas.Get<CanvasScaler>(), screenHolder = screens });

        // Added after the screens, as it has to lie above them.
        var overlay = canvas.AddStretched("Overlay");
        // The image is clear, so the shield is not seen even when it is on.
        var shield = Kit.Group(overlay, "Double-click shield", Place.Square(48)).Add(new Image { Color = Color.Clear });
        overlay.Add(new DoubleClickGuard { Shield = shield });
        // The preloader and the skin stage are passed as templates, not as built objects.
        canvas.Add(new CanvasMainContext
        {
            screenOverlay = overlay.Transform,
            preloaderPrefab = Preloader,
            playerRendererPrefab = SkinPreview.Stage,
        });
        // This comes last, when the templates, the holder and the context are all in place.
        canvas.Add<FirstOpenDirector>();
    }

    private static void Preloader(SceneObject root) => Place.Fill().Put(root).Add<Image>();
}
