using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models.Geometry;

// Shapes drawn as an outline in the x-y plane, facing +z. Every corner must be in sight of the outline's centre.
public static partial class Shapes
{
    /// <summary>One-sided and without thickness: a marking on something else.</summary>
    public static Shape Patch(Color color, params (float X, float Y)[] outline)
    {
        var corners = Anticlockwise(outline);
        return Shape.FromFaces(color, corners.Length == 3 ? [corners] : Fan(corners, rise: 0));
    }

    public static Shape Panel(Color color, float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return Shape.FromFaces(color, [[new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)]]);
    }

    public static Shape Oval(Color color, float halfWidth, float halfHeight, int sides = 14) =>
        Patch(color, [.. Circle(sides, 1, 0).Select(point => (point.X * halfWidth, point.Z * halfHeight))]);

    /// <summary>A drawn line with round ends.</summary>
    public static Shape Stroke(Color color, float width, params (float X, float Y)[] points)
    {
        var dot = Oval(color, width / 2, width / 2, sides: 8);
        var legs = points.Zip(points.Skip(1), (from, to) =>
        {
            var way = new Vector2(to.X - from.X, to.Y - from.Y);
            return Panel(color, way.Length(), width)
                .Roll(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)))
                .At(from.X + way.X / 2, from.Y + way.Y / 2, 0);
        });
        return Shape.Join(legs.Concat(points.Select(point => dot.At(point.X, point.Y, 0))));
    }

    /// <summary>Sharp at its outline and thickest in the middle: blades, leaves, feathers.</summary>
    public static Shape Blade(Color color, float thickness, params (float X, float Y)[] outline)
    {
        var front = Shape.FromFaces(color, Fan(Anticlockwise(outline), thickness / 2));
        return front + front.Scaled(1, 1, -1);
    }

    /// <summary>A pointed leaf that grows up from the origin.</summary>
    public static Shape Leaf(Color color, float width, float length) =>
        Blade(color, width / 2, (0, 0), (width / 2, length * 0.55f), (0, length), (-width / 2, length * 0.55f));

    public static Shape Star(Color color, float radius, int points = 5, float waist = 0.5f) =>
        Blade(color, radius * 0.7f, StarOutline(radius, points, waist));

    /// <summary>A cone with a star for its base and no underside, standing on the origin.</summary>
    public static Shape Spire(Color color, float radius, float height, int points, float waist) =>
        Shape.FromFaces(color, Fan(Anticlockwise(StarOutline(radius, points, waist)), height)).Lying();

    /// <summary>
    /// A band that lies on the ground, clockwise from +z. It is solid at radius 1 and clear at its inner radius;
    /// short of a full circle it also tapers to nothing at its end.
    /// </summary>
    public static Shape Arc(Color color, float innerRadius, float degrees)
    {
        const int Steps = 24;
        const float Rise = 0.01f;
        var faces = Enumerable.Range(0, Steps).Select(i => new[] { Inner(i), Outer(i), Outer(i + 1), Inner(i + 1) });
        return Shape.FromFaces(color.WithAlpha(0), faces).Graded(color, from: 0, to: Rise);

        Vector3 Outer(int i) => Space.Direction(degrees * i / Steps).WithY(Rise);

        Vector3 Inner(int i) => Outer(i).WithY(0) * float.Lerp(innerRadius, 1, degrees < 360 ? (float)i / Steps : 0);
    }

    /// <summary>Lays a flat shape on its back, facing the sky.</summary>
    public static Shape Lying(this Shape shape) => shape.Pitch(-90);

    private static (float X, float Y)[] StarOutline(float radius, int points, float waist) =>
        [.. Circle(2 * points, radius, 0).Select((tip, i) => i % 2 == 0 ? tip : tip * waist)
            .Select(at => (at.X, at.Z))];

    private static Vector3[] Anticlockwise((float X, float Y)[] outline)
    {
        var corners = Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, 0));
        if (corners.Select((corner, i) => Vector3.Cross(corner, corners[(i + 1) % corners.Length]).Z).Sum() < 0)
            Array.Reverse(corners);
        return corners;
    }

    private static IEnumerable<Vector3[]> Fan(Vector3[] corners, float rise)
    {
        var center = (corners.Aggregate(Vector3.Add) / corners.Length) with { Z = rise };
        return corners.Select((corner, i) => new[] { center, corner, corners[(i + 1) % corners.Length] });
    }
}
