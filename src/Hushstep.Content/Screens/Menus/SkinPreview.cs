using Hushstep.Content.Models;
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>The turnable character of the menus: the one stage that it stands on, and a screen's view of it.</summary>
internal static class SkinPreview
{
    private const float LargestView = 980;

    private static readonly RenderTexture Picture = new(640, 640);

    public static void Stage(SceneObject root)
    {
        root.Transform.Position = Portrait.StagePosition;
        root.Add<MenuSkinController>();
        Portrait.FullFigure(root, Picture);
    }

    /// <summary>The character on its pedestal, as large as fits between two margins of the screen.</summary>
    public static MenuSkinRotator View(SceneObject screen, float bottom, float top, Color? burst = null)
    {
        var size = Math.Min(screen.Rect.Height - bottom - top, LargestView);
        var view = Kit.Group(screen, "Stage", Place.Center(0, (bottom - top) / 2, size, size));
        if (burst is { } color)
            Kit.Burst(view, Place.Square(size * 1.5f), color);
        Kit.Icon(view, Decor.Pedestal, Place.Bottom(0, size * 0.118f, size * 0.72f, size * 0.28f));
        var picture = Kit.Group(view, "Character", Place.Center(0, size * 0.045f, size, size));
        picture.Add(new RawImage { Sprite = Picture });
        return picture.Add<MenuSkinRotator>();
    }
}
