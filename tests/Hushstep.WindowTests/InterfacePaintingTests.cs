/*
 * Draws interface elements offscreen and checks the colours of single pixels. The constructor
 * joins a headless host to the offscreen renderer and sets up a blue camera and an empty canvas,
 * to which each test adds its own elements. ColorsAt then steps the host, draws the world and
 * reads the points asked for. The test framework builds a new instance for every test, so no
 * element carries over.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;

namespace Hushstep.WindowTests;

/// <summary>The real interface painter, on a canvas whose units are pixels, over a blue 3D background.</summary>
public sealed class InterfacePaintingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly OffscreenRenderer _offscreen = new(new ScreenInfo(200, 300));
    private readonly HeadlessHost _host;
    private readonly SceneObject _canvas;

    public InterfacePaintingTests()
    {
        _host = new HeadlessHost(_offscreen.Options);
        _host.World.Scene.Root.AddChild("Camera").Add(new Camera { Background = Blue });
        _canvas = _host.World.Scene.Root.AddChild("Canvas").Add<Canvas>().Object;
    }

    public void Dispose()
    {
        _offscreen.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_radial_fill_runs_clockwise_from_the_top_and_a_clip_cuts_it_off()
    {
        var window = _canvas.AddRect("Window", Anchor.Center, default, new Vector2(100, 100)).Add<Clip>().Object;
        window.AddStretched("Dial", -40).Add(new Image { Color = Red, Fill = ImageFill.Radial, FillAmount = 0.25f });

        // The window spans 50 to 150 across and 100 to 200 up. A quarter turn from the top covers
        // the upper right, so the first point is red, while the second lies below the centre and
        // the third left of it. The last is in the right quarter but outside the clip.
        Assert.Equal([Red, Blue, Blue, Blue], ColorsAt((130, 180), (130, 120), (70, 180), (170, 180)));
    }

    [Fact]
    public void A_screen_hides_the_scene_only_while_it_is_solid()
    {
        _canvas.Add(new Panel { Color = Red });
        var group = _canvas.Add<CanvasGroup>();
        Assert.Equal([Red, Red], ColorsAt((0, 0), (199, 299)));

        group.Alpha = 0.5f;

        // Half red over blue gives 0.5, 0, 0.5, which can only come out if the scene behind is
        // drawn again.
        Assert.True(ColorsAt((100, 150))[0].IsNear(new Color(0.5f, 0, 0.5f)));
    }

    [Fact]
    public void Text_is_inked_as_wide_as_the_layout_has_measured_it()
    {
        var label = _canvas.Add(new Label { Text = "HIllinoiH", FontSize = 36, Color = Red });

        // The text begins and ends with H, whose upright strokes cross this row and mark the outer
        // edges of the ink.
        var row = ColorsAt([.. Enumerable.Range(0, 200).Select(x => (x, 150))]);

        var inked = row.FindLastIndex(color => color.R > 0.5f) - row.FindIndex(color => color.R > 0.5f);
        Assert.InRange(inked, label.Layout.Size.X - 8, label.Layout.Size.X);
    }

    [Fact]
    public void A_pulse_makes_no_new_pictures_and_a_dropped_one_is_released()
    {
        var image = _canvas.AddStretched("Icon", 50).Add(new Image { Sprite = new VectorSprite("Icons/diamond") });
        // The first drawing creates the resources, so the count is taken after it.
        ColorsAt();
        var held = _offscreen.Renderer.ResourceCount;
        for (var step = 0; step < 60; step++)
        {
            // The scale rises from 1 to 1.1 at step 30 and sinks back, so the icon is drawn at
            // many sizes.
            image.Transform.LocalScale = new Vector3(1 + 0.1f * float.SinPi(step / 60f));
            ColorsAt();
        }

        Assert.Equal(held, _offscreen.Renderer.ResourceCount);

        image.Sprite = null;
        // The release may come some frames after the sprite is dropped. The bound makes a picture
        // that is kept fail the assertion below instead of looping forever.
        for (var frame = 0; frame < 1000 && _offscreen.Renderer.ResourceCount == held; frame++)
            ColorsAt();
        Assert.Equal(held - 1, _offscreen.Renderer.ResourceCount);
    }

    /// <summary>Runs a step and draws it. Points are from the lower left.</summary>
    private List<Color> ColorsAt(params (int X, int Y)[] points)
    {
        // Without points the call still steps and draws, which is how a test lets a frame pass.
        _host.Step();
        var picture = _offscreen.Renderer.Photograph(_host.World);
        return
        [
            .. from point in points
               let at = ((picture.Height - 1 - point.Y) * picture.Width + point.X) * PixelSprite.BytesPerPixel
               let bytes = picture.Pixels[at..(at + 3)]
               select new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f),
        ];
    }
}
