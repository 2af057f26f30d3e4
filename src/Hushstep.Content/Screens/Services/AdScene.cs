using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;

namespace Hushstep.Content.Screens.Services;

/// <summary>The moving picture of a full-screen ad. It runs on real time, because game time stands still.</summary>
internal sealed class AdScene : Component
{
    private const float TileWidth = 1080;
    private const float FarHeight = 1300;
    private const float NearHeight = 800;
    private const float FarSpeed = 0.12f;
    private const float HeroSize = 500;

    // The height of the road and of the lily pads in the near layers.
    private const float GroundLevel = 480;

    // Keeps a layer's bottom row from bleeding into its top one where the picture repeats.
    private const float Trim = 0.005f;

    private double _startTime;

    public required Gait Gait { get; init; }

    public required RawImage Far { get; init; }

    public required RawImage Near { get; init; }

    public required AnchoredRect Hero { get; init; }

    public static void Build(SceneObject root, Campaign campaign)
    {
        Kit.Wash(root, campaign.Sky, Place.Fill(), Palette.Light);
        root.Add(new AdScene
        {
            Gait = campaign.Gait,
            Far = Strip(root, campaign.Far, FarHeight, bottom: 130),
            Near = Strip(root, campaign.Near, NearHeight, bottom: 0),
            Hero = Kit.Icon(root, campaign.Hero, Place.Bottom(0, 0, HeroSize, HeroSize)).Rect,
        });
    }

    protected override void OnCreated()
    {
        _startTime = World.Time.RealNow;
        OnFrame();
    }

    protected override void OnFrame()
    {
        var beats = (float)(World.Time.RealNow - _startTime) / Gait.Beat;
        Scroll(Near, beats * Gait.Stride);
        Scroll(Far, beats * Gait.Stride * FarSpeed);

        var wave = MathF.Sin(beats * MathF.PI);
        var lift = Gait.Altitude > 0 ? wave : MathF.Abs(wave);
        Hero.Position = new Vector2(0, GroundLevel + HeroSize / 2 - 20 + Gait.Altitude + lift * Gait.Rise);
        var tilt = float.DegreesToRadians(wave * Gait.Sway);
        Hero.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt);
    }

    private static RawImage Strip(SceneObject root, Sprite sprite, float height, float bottom)
    {
        var place = new Place(Anchor.BottomLeft, Anchor.BottomRight, new(0, bottom + height / 2), new(0, height));
        return Kit.Group(root, "Layer", place).Add(new RawImage { Sprite = sprite, BlocksPointer = false });
    }

    // The middle of the tile starts in the middle of the screen, however wide that is.
    private static void Scroll(RawImage layer, float distance)
    {
        var tiles = layer.Rect.Width / TileWidth;
        layer.UvRect = new Rect((distance / TileWidth + (1 - tiles) / 2) % 1, Trim, tiles, 1 - 2 * Trim);
    }
}
