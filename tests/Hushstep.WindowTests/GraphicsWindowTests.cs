using Hushstep.Content.Scenes;
using Hushstep.Engine.Graphics;

namespace Hushstep.WindowTests;

public sealed class GraphicsWindowTests
{
    [Fact]
    public void Typed_counts_fill_a_lit_and_shadowed_grid_that_follows_the_window_and_closes_cleanly()
    {
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        using var window = new WindowDriver(display, data.Path, "--scene", "graphics");

        // The same scene without a window says where its controls and cells are.
        using var map = new HeadlessGame(GraphicsScene.Create, new HostOptions { Screen = WindowDriver.Screen });
        foreach (var (field, count) in new[] { ("WallsInput", "50"), ("BushesInput", "50"), ("CubesInput", "50") })
        {
            window.Click(map.PointOf(field));
            window.Type(count);
        }

        window.Click(map.PointOf("CREATE"));

        // Two columns of each kind stand from the left, and the sun throws the last one's shadow on the floor.
        Vector2 wallTop = map.ToScreen(new(-7, 1, 0.2f)), bush = map.ToScreen(new(-4, 0.4f, 0));
        Vector2 shade = map.ToScreen(new(-1.3f, 0, 0)), floor = map.ToScreen(new(4.7f, 0, 0));
        window.WaitUntil(() => IsGreen(window.Look().At(floor)));
        var picture = window.Look();
        var cubeTop = picture.At(map.ToScreen(new(-2, 1, 0)));
        Assert.True(picture.At(wallTop) is var stone && stone.Brightness() > 0.4f && stone.B > stone.G, "The walls are stone");
        Assert.True(IsGreen(picture.At(bush)) && !picture.At(bush).IsNear(picture.At(floor)), "The bushes are leaves");
        Assert.False(IsGreen(cubeTop) || cubeTop.IsNear(picture.At(wallTop)), "The cubes are neither");
        Assert.True(IsGreen(picture.At(shade)), "The shadow lies on the floor");
        Assert.InRange(picture.At(shade).Brightness() / picture.At(floor).Brightness(), 0.4f, 0.85f);

        // Half as high again and far wider: the picture grows between black bars, and clicks still find their button.
        window.Resize(940, 960);
        Vector2 Resized(Vector2 point) => point * 1.5f + new Vector2(200, 0);
        window.WaitUntil(() => window.Look().At(Resized(floor)).IsNear(picture.At(floor)));
        Assert.Equal(0, window.Look().At(new Vector2(100, 480)).Brightness());
        Assert.False(IsGreen(window.Look().At(Resized(wallTop))));
        window.Click(map.PointOf("DELETE"));
        window.WaitUntil(() => IsGreen(window.Look().At(Resized(wallTop))));

        window.Close();
    }

    private static bool IsGreen(Color color) => color.G > color.R + 0.05f && color.G > color.B + 0.05f;
}
