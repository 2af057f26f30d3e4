using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;

namespace Hushstep.Content.Models.Scenery;

/// <summary>The pieces of a wall block. A level shows hundreds, so every face here has to earn its place.</summary>
internal static class Masonry
{
    public const float Top = 0.9f;

    /// <summary>Where the sides end and the stones of the top begin.</summary>
    public const float Shoulder = 0.83f;

    // Low enough for the highest ring around a level to reach the ground.
    private const float Foot = -3;

    // The lowest that the innermost ring shows of itself.
    private const float LowestSeen = -1;

    private const float Joint = 0.035f;
    private const float Relief = 0.004f;

    /// <summary>The sides. Below what can ever be seen they taper, since even buried faces take time.</summary>
    public static Shape Core(Color color) =>
        Block(color, 1, 1, (0.5f, Foot), (0, LowestSeen), (0, 0), (0, Shoulder)).Topless();

    /// <summary>A bevelled stone of the top, by its centre and size in the cell.</summary>
    public static Shape Capstone(Color color, float x, float z, float width, float depth, float bevel = 0.06f) =>
        Block(color.Darker(0.07f), width, depth, (0, Shoulder), (bevel, Top)).Topped(color).At(x, 0, z);

    /// <summary>Rows of stones in a running bond, on the side toward the camera.</summary>
    public static Shape Courses(Color color, float height)
    {
        var stones = new List<Shape>();
        for (var row = 0; Shoulder - row * height > LowestSeen; row++)
        {
            var y = Shoulder - (row + 0.5f) * height;
            var joint = row % 2 == 0 ? 0.17f : -0.17f;

            // Rows below the floor show only in the far ring, and do with one stone each.
            stones.Add(y > 0 ? Stone(-0.5f, joint, y) + Stone(joint, 0.5f, y) : Stone(-0.5f, 0.5f, y));
        }

        return OnFront(Shape.Join(stones).Mottled(0.06f));

        Shape Stone(float from, float to, float y) =>
            Panel(color, to - from - Joint, height - Joint).At((from + to) / 2, y, 0);
    }

    public static Shape OnFront(Shape marking) => marking.Yaw(180).At(0, 0, -0.5f - Relief);

    public static Shape OnTop(Shape marking, int layer = 1) => marking.Lying().Up(Top + layer * Relief);

    /// <summary>Low, soft patches in one corner of the top: moss or snow.</summary>
    public static Shape Cushions(Color color) =>
        (Cushion(color, 0.21f).At(-0.24f, 0, 0.23f)
            + Cushion(color, 0.14f).At(0.02f, 0, 0.31f)
            + Cushion(color, 0.11f).At(-0.33f, 0, -0.02f)).Up(Top);

    public static Shape Cushion(Color color, float radius) =>
        Lathe(color, 7, (radius, 0), (radius * 0.7f, 0.035f)).Bottomless().Smooth();

    /// <summary>Darkens a finished wall toward its foot.</summary>
    public static Shape Weathered(this Shape wall) => wall.Shaded(Paints.Occlusion, from: Shoulder, to: -0.2f);
}
