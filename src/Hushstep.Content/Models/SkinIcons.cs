/*
 * For finds the scene's studio, or spawns one, and Order returns a cached sprite at once while
 * scheduling its picture. Shoot later spawns the model, frames it, captures it and copies the
 * pixels into that same sprite, so whoever holds it needs no second request. The studio's camera,
 * stage and cache are shared by all its icons.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Game.Core.Skins;

namespace Hushstep.Content.Models;

/// <summary>
/// Pictures of the skins, taken from their models. An icon is handed out blank and filled in while the intro plays,
/// one at a time, so that start-up waits for none of them.
/// </summary>
public sealed class SkinIcons : Component
{
    private const int Pixels = 256;
    private const float FirstShotSeconds = 0.5f;
    private const float SecondsPerShot = 0.05f;
    private const float Turn = -14;
    private const float FilledShare = 0.86f;

    private static readonly Vector3 StudioPosition = Portrait.StagePosition + new Vector3(50, 0, 0);

    private readonly Dictionary<ESkinId, PixelSprite> _icons = [];

    private Camera _camera = null!;

    public static Sprite For(ESkinId skin)
    {
        var root = World.Current.Scene.Root;
        // Searches only the direct children of the root, so the studio has to stay there to be
        // found again.
        var studio = root.Children.Select(child => child.Find<SkinIcons>()).FirstOrDefault(found => found is not null)
            ?? World.Current.Spawn<SkinIcons>(Studio);
        return studio.Order(skin);
    }

    private static void Studio(SceneObject root)
    {
        root.Transform.Position = StudioPosition;
        var camera = Portrait.FullFigure(root, new RenderTexture(Pixels, Pixels));
        // Pictures are taken through Capture in Shoot, not by continuous drawing.
        camera.Enabled = false;
        root.Add(new SkinIcons { _camera = camera });
    }

    private PixelSprite Order(ESkinId skin)
    {
        if (!_icons.TryGetValue(skin, out var icon))
        {
            _icons[skin] = icon = new PixelSprite(Pixels, Pixels);
            // The new icon is already counted, so the first is shot after 0.55 seconds, the second
            // after 0.6 if ordered together.
            Schedule(() => Shoot(skin), FirstShotSeconds + _icons.Count * SecondsPerShot);
        }

        return icon;
    }

    private void Shoot(ESkinId skin)
    {
        var model = World.Spawn(SkinModels.For(skin), Object);
        // Turned before FillPicture, which measures the model as the camera will see it.
        model.Transform.Yaw = Turn;
        FillPicture(model);
        // Capture and sprite must be the same size, as the pixels are copied whole from index 0.
        _camera.Capture(Pixels, Pixels).Pixels.CopyTo(_icons[skin].Pixels, 0);
        model.Destroy();
    }

    // The camera leaves room for the tallest hat, which is wasted on a small tile.
    private void FillPicture(SceneObject model)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var part in model.FindAllBelow<MeshRenderer>())
        {
            foreach (var vertex in part.Mesh!.Vertices)
            {
                var point = part.Transform.TransformPoint(vertex.Position) - Transform.Position;
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        // The larger of width and height decides, so wide figures fit too; depth is ignored.
        var scale = FilledShare * Portrait.ViewHeight / Math.Max(max.X - min.X, max.Y - min.Y);
        model.Transform.LocalScale = new Vector3(scale);
        // Scaling also moves the middle of the bounds, hence the scaled middle is subtracted from
        // the centre of the view.
        model.Transform.LocalPosition = Vector3.UnitY * (Model.FloorY
            + Portrait.CenterHeight) - (min + max) / 2 * scale;
    }
}
