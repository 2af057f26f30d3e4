/*
 * Draws small scenes with the real renderer offscreen and checks colours, draw calls and held
 * resources. The constructor hangs a camera 20 units up, looking straight down, and each test adds
 * its own objects under the root. ColorAt draws a new frame on every call and looks up a world
 * point in it through that camera, so a change to the scene shows in the next assertion. The
 * renderer's counts are read after such a drawing and speak of the frames drawn so far.
 */
using Hushstep.Engine.Graphics;

namespace Hushstep.WindowTests;

/// <summary>The real renderer on small scenes of flat squares, seen from straight above.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Mesh Square = CreateSquare();

    private readonly OffscreenRenderer _offscreen = new(new ScreenInfo(200, 300));
    private readonly HeadlessHost _host;
    private readonly Camera _camera;

    public RendererTests()
    {
        _host = new HeadlessHost(_offscreen.Options);
        _camera = Root.AddChild("Camera", new Vector3(0, 20, 0)).Add(new Camera());
        _camera.Transform.Rotation = Space.Euler(90, 0, 0);
    }

    private SceneObject Root => _host.World.Scene.Root;

    public void Dispose()
    {
        _offscreen.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Things_are_drawn_where_the_camera_says_and_shadows_fall_away_from_the_sun()
    {
        var sun = Root.AddChild("Sun").Add(new Light { ShadeColor = new Color(0.4f, 0.4f, 0.4f) });
        // The light falls at 45 degrees towards positive x, so a shadow lands as far along x as
        // its caster is high. From x 1 and height 2 it reaches x 3, and from x -7 and height 5 it
        // reaches x -2.
        sun.Transform.Rotation = Space.Euler(45, 90, 0);
        Place(Square, new Material(), Vector3.Zero).Transform.LocalScale = new Vector3(20);
        Place(Square, new Material { Color = Red, IsLit = false }, new Vector3(1, 2, 3));

        // Out of view, but its shadow is not.
        Place(Square, new Material(), new Vector3(-7, 5, -3));

        Assert.Equal(Red, ColorAt(1, 2, 3));
        Assert.Equal(0.4f, ColorAt(3, 0, 3).Brightness(), tolerance: 0.02f);
        Assert.Equal(0.4f, ColorAt(-2, 0, -3).Brightness(), tolerance: 0.02f);
        // This is where the red square's shadow would lie if the light came from the opposite
        // side: 1 - 2 = -1.
        Assert.Equal(0.79f, ColorAt(-1, 0, 3).Brightness(), tolerance: 0.02f);
    }

    [Fact]
    public void A_shadow_follows_its_caster_and_the_view_over_the_ground_that_stands_still()
    {
        var sun = Root.AddChild("Sun").Add(new Light { ShadeColor = new Color(0.4f, 0.4f, 0.4f) });
        sun.Transform.Rotation = Space.Euler(45, 90, 0);
        Place(Square, new Material(), Vector3.Zero).Transform.LocalScale = new Vector3(20);
        var caster = Place(Square, new Material(), new Vector3(0, 2, 0));
        // Floor and caster have to count as still before the move, or the test would not cover the
        // change from still to moving.
        Settle();
        Assert.Equal(0.4f, ColorAt(2, 0, 0).Brightness(), tolerance: 0.02f);

        caster.Transform.Position = new Vector3(0, 2, -4);
        // The first frame after the move has to be right already, and so do those that follow
        // while the caster rests again.
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Equal(0.79f, ColorAt(2, 0, 0).Brightness(), tolerance: 0.02f);
            Assert.Equal(0.4f, ColorAt(2, 0, -4).Brightness(), tolerance: 0.02f);
        }

        Settle();
        // The same ground points are looked up through the moved camera, so they land on other
        // pixels but must keep their brightness.
        _camera.Transform.Position += new Vector3(3, 0, 1);
        Assert.Equal(0.4f, ColorAt(2, 0, -4).Brightness(), tolerance: 0.02f);
        Assert.Equal(0.79f, ColorAt(2, 0, 0).Brightness(), tolerance: 0.02f);

        caster.Object.SetActive(false);
        Assert.Equal(0.79f, ColorAt(2, 0, -4).Brightness(), tolerance: 0.02f);
    }

    [Fact]
    public void Translucent_layers_follow_their_order_and_overlapping_cones_do_not_pile_up()
    {
        // The mark lies lower than the cones, yet its higher order puts it on top.
        var (cone, mark) = (Unlit(Red.WithAlpha(0.5f), order: 1), Unlit(Blue.WithAlpha(0.5f), order: 2));
        Place(Square, mark, new Vector3(2, 0.1f, 0));
        foreach (var x in (float[])[0, 0.2f, 2])
            Place(CreateSquare(isDynamic: true), cone, new Vector3(x, 0.2f, 0));

        // Both cones at 0 and 0.2 cover this point. One layer of half red over black gives 0.5,
        // and a second would raise it to 0.75.
        Assert.True(ColorAt(0.1f, 0, 0).IsNear(new Color(0.5f, 0, 0)));
        // The cone leaves 0.5 red, and the mark halves that and adds 0.5 blue. Sorting by height
        // would give 0.5 red and 0.25 blue instead.
        Assert.True(ColorAt(2, 0, 0).IsNear(new Color(0.25f, 0, 0.5f)));
        // Three cones, each with a mesh of its own, share one call, and the mark takes the other.
        Assert.Equal(2, _offscreen.Renderer.Counts.Calls);
    }

    [Fact]
    public void Only_what_shows_through_is_seen_behind_a_wall()
    {
        // Scaled by 5, the wall reaches about 2.5 to each side and covers both squares, which lie
        // half a unit beneath it.
        Place(Square, Unlit(Color.Black), new Vector3(0, 1, 0)).Transform.LocalScale = new Vector3(5);
        Place(Square, new Material { Color = Red, ShowsThrough = true }, new Vector3(-1, 0.5f, 0));
        Place(Square, new Material { Color = Red }, new Vector3(1, 0.5f, 0));

        Assert.InRange(ColorAt(-1, 0.5f, 0).R, 0.3f, 0.8f);
        Assert.Equal(Color.Black, ColorAt(1, 0.5f, 0));
    }

    [Fact]
    public void Copies_of_a_material_keep_their_own_tint_and_still_share_a_call()
    {
        var plain = new Material { Color = Blue, TintColor = Red, IsLit = false };
        var hurt = plain.Copy();
        // Full tint turns the copy red. The first material has to stay blue, which shows that the
        // value is not shared.
        hurt.SetFloat(Material.TintProperty, 1);
        Place(Square, plain, new Vector3(-2, 0, 0));
        Place(Square, hurt, new Vector3(2, 0, 0));
        // This one has its own mesh and is far out of view, so it must not add a call.
        Place(CreateSquare(), plain, new Vector3(500, 0, 0));

        Assert.Equal((Blue, Red), (ColorAt(-2, 0, 0), ColorAt(2, 0, 0)));
        Assert.Equal(1, _offscreen.Renderer.Counts.Calls);
    }

    [Fact]
    public void A_capture_is_upright_and_keeps_a_clear_background()
    {
        var redOverBlue = new PixelSprite(1, 4);
        // From the top, the four pixels are red, red, blue, blue, so an upside-down capture would
        // swap the two colours checked below.
        byte[] rows = [255, 0, 0, 255, 255, 0, 0, 255, 0, 0, 255, 255, 0, 0, 255, 255];
        rows.CopyTo(redOverBlue.Pixels);
        Root.Add(new SpriteRenderer { Sprite = redOverBlue, Size = new Vector2(4, 8), FacesCamera = true });
        _camera.Background = Color.Clear;

        var picture = _camera.Capture(100, 100);

        Assert.True(picture.At(new Vector2(50, 63)).IsNear(Red));
        Assert.True(picture.At(new Vector2(50, 36)).IsNear(Blue));
        Assert.Equal(Color.Clear, picture.At(new Vector2(5, 5)));
    }

    [Fact]
    public void What_the_game_has_dropped_is_released_from_the_graphics_card()
    {
        var things = Root.AddChild("Things");
        things.Add(new MeshRenderer { Mesh = Square, Material = Unlit(Red) });
        things.Add(new WorldLabel { Text = "+1" });
        things.Add(new SpriteRenderer { Sprite = new PixelSprite(4, 4) });
        things.Add(new Camera { Target = new RenderTexture(16, 16) });
        _offscreen.Renderer.Photograph(_host.World);
        // There are four kinds of things to draw or draw into, so at least four resources are
        // expected. The upper bound leaves room for helpers.
        Assert.InRange(_offscreen.Renderer.ResourceCount, 4, 10);

        things.Destroy();
        // Resources are let go only after going unused for a while, so many frames are drawn. The
        // static field still refers to the square, so the release has to follow from disuse and
        // not from garbage collection.
        for (var frame = 0; frame < 700; frame++)
            _offscreen.Renderer.Photograph(_host.World);

        Assert.Equal(0, _offscreen.Renderer.ResourceCount);
    }

    private static Material Unlit(Color color, int order = 0) => new() { Color = color, IsLit = false, Order = order };

    private static Mesh CreateSquare(bool isDynamic = false)
    {
        var square = new Mesh("Square") { IsDynamic = isDynamic };
        // Corners lie 0.7 from the centre along the diagonals, which is 0.7 * 0.707 = 0.495 along
        // each axis, so the square is just under one unit wide.
        for (var corner = 0; corner < 4; corner++)
            square.AddVertex(new Vertex(Space.Direction(45 + 90 * corner) * 0.7f, Vector3.UnitY, Color.White));
        square.AddTriangle(0, 1, 2);
        square.AddTriangle(0, 2, 3);
        return square;
    }

    private MeshRenderer Place(Mesh mesh, Material material, Vector3 position) =>
        Root.AddChild(mesh.Name, position).Add(new MeshRenderer { Mesh = mesh, Material = material });

    // Long enough for what stands still to count as settled.
    private void Settle()
    {
        for (var frame = 0; frame < 40; frame++)
            _offscreen.Renderer.Photograph(_host.World);
    }

    private Color ColorAt(float x, float y, float z) =>
        _offscreen.Renderer.Photograph(_host.World).At(_camera.WorldToScreenPoint(new Vector3(x, y, z)));
}
