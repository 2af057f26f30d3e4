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
    private const float Turn = -18;

    private static readonly Vector3 StudioPosition = Portrait.StagePosition + new Vector3(50, 0, 0);

    private readonly Dictionary<ESkinId, PixelSprite> _icons = [];

    private Camera _camera = null!;

    public static Sprite For(ESkinId skin)
    {
        var root = World.Current.Scene.Root;
        var studio = root.Children.Select(child => child.Find<SkinIcons>()).FirstOrDefault(found => found is not null)
            ?? World.Current.Spawn<SkinIcons>(Studio);
        return studio.Order(skin);
    }

    private static void Studio(SceneObject root)
    {
        root.Transform.Position = StudioPosition;
        var camera = Portrait.CloseUp(root, new RenderTexture(Pixels, Pixels));
        camera.Enabled = false;
        root.Add(new SkinIcons { _camera = camera });
    }

    private PixelSprite Order(ESkinId skin)
    {
        if (!_icons.TryGetValue(skin, out var icon))
        {
            _icons[skin] = icon = new PixelSprite(Pixels, Pixels);
            Schedule(() => Shoot(skin), FirstShotSeconds + _icons.Count * SecondsPerShot);
        }

        return icon;
    }

    private void Shoot(ESkinId skin)
    {
        var model = World.Spawn(SkinModels.For(skin), Object);
        model.Transform.Yaw = Turn;
        _camera.Capture(Pixels, Pixels).Pixels.CopyTo(_icons[skin].Pixels, 0);
        model.Destroy();
    }
}
