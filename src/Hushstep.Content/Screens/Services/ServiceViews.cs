using Hushstep.Content.Scenes;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Services;

/// <summary>The views of the outside services. Each is a canvas of its own, over every screen of the game.</summary>
public static class ServiceViews
{
    internal const int BannerSortOrder = 900;
    internal const int ModalSortOrder = 1000;

    public static ServicePresenters Create(SceneObject root)
    {
        var holder = root.AddChild("ServiceViews");
        return new ServicePresenters(new HouseAdViews(holder), new ConsentForm(holder), new ReviewDialog(holder));
    }

    /// <summary>Takes a modal view away, without leaving what it covered to the rest of a double click.</summary>
    internal static void Dismiss(SceneObject? view)
    {
        view?.Destroy();
        DoubleClickGuard.Instance?.Raise();
    }
}
