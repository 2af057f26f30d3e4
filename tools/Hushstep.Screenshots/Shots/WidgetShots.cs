/*
 * Builds one sheet that shows the visuals side by side: a row of buttons, two rows of images and a
 * long text at the bottom. Cell places each on a common grid, and AddButtons and AddImages fill
 * their rows.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;

namespace Hushstep.Screenshots.Shots;

/// <summary>Every kind of visual on one sheet, to check the painter by eye.</summary>
public static class WidgetShots
{
    private static readonly Color Ink = Color.Hex(0x141e38);
    /// <summary>
    /// Shared by the buttons and the turned panel, so a change here shows in both places.
    /// </summary>
    private static readonly PanelStyle Chunky =
        new() { Radius = 44, OutlineWidth = 7, OutlineColor = Ink, Lip = 16, Gloss = 0.2f };

    public static void Sheet(Studio studio)
    {
        using var host = new HeadlessHost(studio.Options);
        host.World.Spawn(root =>
        {
            root.AddCanvas();
            root.Add(new Panel { Color = Color.Hex(0x3f7fd0), Style = new() { GradientTo = Ink, IsRadial = true } });
            AddButtons(root);
            AddImages(root);
            Cell(root, 1, 3, width: 900).Add(new Label
            {
                Text =
                    "A longer text wraps, shrinks to its box and may hold <link=\"https://a.example\">a link</link>.",
                Weight = FontWeight.SemiBold,
                Wraps = true,
                LinkColor = Color.Hex(0x3fd2ff),
            });
        });
        // One step lays the sheet out, so that PointOf can find where the button is.
        host.Step();
        // A press without a release, which keeps the button in its pressed look for the picture.
        host.Press(host.PointOf("Pressed"));
        studio.Save("widgets");
    }

    private static void AddButtons(SceneObject root)
    {
        // The text also decides the state: "Disabled" switches its button off, and "Pressed" is
        // what the sheet looks for to press.
        foreach (var (column, text) in ((string[])["Play", "Pressed", "Disabled"]).Index())
        {
            var button = Cell(root, column, 0);
            button.Add(new Panel { Color = Color.Hex(0x5fd94a), Style = Chunky });
            button.Add(new Button { Interactable = text != "Disabled" });
            button.AddStretched("Text", 24)
                .Add(new Label { Text = text, FontSize = 72, Outline = 0.1f, Shadow = 0.06f, OutlineColor = Ink });
        }
    }

    private static void AddImages(SceneObject root)
    {
        var diamond = new VectorSprite("Icons/diamond");
        Cell(root, 0, 1).Add(new Image { Sprite = diamond, PreserveAspect = true });
        // Filled to 65 percent around the centre, for comparison with the whole picture on its
        // left and the sideways fill on its right.
        Cell(root, 1, 1)
            .Add(new Image { Sprite = diamond, PreserveAspect = true, Fill = ImageFill.Radial, FillAmount = 0.65f });
        Cell(root, 2, 1).Add(new Image { Sprite = diamond, Fill = ImageFill.Horizontal, FillAmount = 0.65f });
        // The disc is drawn wider than it is high, so the slice border is what keeps its round
        // ends from being stretched.
        Cell(root, 0, 2).Add(new Image { Sprite = new VectorSprite("Decor/disc"), SliceBorder = 40 });
        // The rectangle is larger than the picture's 0 to 1 range, so it repeats three times
        // across and twice down, shifted by half a picture.
        Cell(root, 1, 2).Add(new RawImage { Sprite = diamond, UvRect = new Rect(0.5f, 0, 3, 2) });

        // The panel is turned inside a clipping cell, so its corners reach past the cell's edges
        // and must be cut off there.
        var window = Cell(root, 2, 2).Add<Clip>().Object;
        var turned = window.AddStretched("Turned");
        turned.Add(new Panel { Color = Color.Hex(0xffc233).WithAlpha(0.6f), Style = Chunky });
        turned.Transform.Rotate(Vector3.UnitZ, 30);
    }

    /// <summary>
    /// Columns are 340 apart and centred on column 1, rows 280 apart going down from 200 below the
    /// top: column 0, row 1 lies at (-340, -480). The default size leaves gaps of 40 across and 80
    /// down; a width of 900 in column 1 spans nearly all three columns.
    /// </summary>
    private static SceneObject Cell(SceneObject root, int column, int row, float width = 300) =>
        root.AddRect("Cell", Anchor.Top, new Vector2(340 * (column - 1), -200 - 280 * row), new Vector2(width, 200));
}
