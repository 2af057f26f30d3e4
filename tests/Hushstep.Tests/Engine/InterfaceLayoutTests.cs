/*
 * Checks sizes and positions that the interface derives: anchored rectangles, canvas scaling, rows
 * and text. Positions on screen are in pixels with Y growing upwards, sizes in canvas units, two
 * to the pixel. Rectangles can be read right after a change, while a row needs a step to arrange
 * its children.
 */
using Hushstep.Engine.UI;

namespace Hushstep.Tests.Engine;

public sealed class InterfaceLayoutTests : InterfaceTest
{
    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_changes()
    {
        var parent = Box(Root, "Parent");
        var corner = parent.AddRect("Corner", Anchor.TopRight, new Vector2(-20, -20), new Vector2(40, 40));
        // The object in between has no rectangle, so the filler must stretch to the nearest one
        // above it.
        var filler = parent.AddChild("No rectangle of its own").AddStretched("Filler", margin: 10);
        // The parent's top right corner is at pixel (370, 530). The centre lies 20 units, or 10
        // pixels, in from it, and the square is 20 pixels wide.
        Assert.Equal(new Rect(350, 510, 20, 20), corner.Rect.OnScreen);

        parent.Rect.Width = 600;

        Assert.Equal(new Rect(400, 510, 20, 20), corner.Rect.OnScreen);
        // The parent now spans pixels 120 to 420, and the margin of 10 units takes 5 pixels from
        // each side.
        Assert.Equal(new Rect(125, 435, 290, 90), filler.Rect.OnScreen);
        Assert.Equal((new Vector2(10, 10), new Vector2(-10, -10)), (filler.Rect.OffsetMin, filler.Rect.OffsetMax));
    }

    /// <summary>
    /// The screen is 540 by 960. Matching the width gives a scale of 1; matching the height gives
    /// 960 / 1920, a half, and so twice the units. Without a match the whole reference fits, here
    /// by its height.
    /// </summary>
    [Theory]
    [InlineData(0f, 540, 960)]
    [InlineData(1f, 1080, 1920)]
    [InlineData(null, 1080, 1920)]
    public void The_scaler_keeps_the_matched_side_of_its_reference(float? match, float width, float height)
    {
        var root = NewObject();
        root.Add(new CanvasScaler { ReferenceResolution = new Vector2(540, 1920), MatchWidthOrHeight = match });
        root.Add<Canvas>();

        Assert.Equal(new Vector2(width, height), root.Rect.Size);
        Assert.Equal(new Rect(0, 0, 540, 960), root.Rect.OnScreen);
    }

    [Fact]
    public void A_row_centres_its_active_children_and_squeezes_only_the_text()
    {
        var row = Box(Root, "Row").Add(new RowLayout { Spacing = 20 });
        var icon = row.Object.AddRect("Icon", Anchor.Center, default, new Vector2(100, 100)).Rect;
        // An inactive child takes neither width nor spacing; otherwise the gap and the centring
        // below would be off.
        Box(row.Object, "Hidden").SetActive(false);
        var label = Box(row.Object, "Text").Add(new Label { Text = "Go" });
        Host.Step();
        Assert.Equal(10, label.Rect.OnScreen.X - icon.OnScreen.Max.X, 0.01);
        Assert.Equal(Middle.X, (icon.OnScreen.X + label.Rect.OnScreen.Max.X) / 2, 0.01);

        label.Text = "Far too long for this row";
        Host.Step();

        Assert.Equal(100, icon.Width);
        // The row's 400 less the icon's 100 and the spacing of 20. The icon keeps its size, and
        // the text shrinks to fit.
        Assert.Equal(280, label.Rect.Width, 0.01);
        Assert.True(label.Layout.Fits);
    }

    /// <summary>
    /// A bar stands for a line break. The space at a break belongs to neither line, an empty line
    /// is kept, and a word too long for the box is shrunk, never split.
    /// </summary>
    [Theory]
    [InlineData("one two three four five", true, "one two three|four five")]
    [InlineData("one\n\ntwo", false, "one||two")]
    [InlineData("one two three four five", false, "one two three four five")]
    [InlineData("Unbreakablylongword too", true, "Unbreakablylongword|too")]
    [InlineData("", true, "")]
    public void Text_breaks_at_spaces_and_shrinks_until_it_fits(string text, bool wraps, string lines)
    {
        var layout = Box(Root, "Text").Add(new Label { Text = text, Wraps = wraps }).Layout;

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text.Substring(line.Start, line.Length))));
        // The box is 400 units wide; the extra one allows for rounding.
        Assert.InRange(layout.Size.X, 0, 401);
    }

    [Fact]
    public void Text_that_cannot_fit_stops_at_its_smallest_size_and_says_so()
    {
        // Forty letters without a space cannot wrap, and they are still too wide at size 30, where
        // the shrinking has to stop.
        var layout = Box(Root, "Text").Add(new Label { Text = new string('W', 40), MinFontSize = 30 }).Layout;

        Assert.Equal((30, false), (layout.FontSize, layout.Fits));
    }
}
