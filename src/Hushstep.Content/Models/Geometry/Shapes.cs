using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models.Geometry;

/// <summary>The solids that models are put together from. All are flat-shaded unless they say otherwise.</summary>
public static partial class Shapes
{
    /// <summary>A box around the origin with every edge cut back by <paramref name="bevel"/>.</summary>
    public static Shape Box(Color color, float width, float height, float depth, float bevel = 0)
    {
        var (x, y, z) = (width / 2, height / 2, depth / 2);
        return Loft(color, [
            Octagon(x - bevel, z - bevel, 0, -y),
            Octagon(x, z, bevel, bevel - y),
            Octagon(x, z, bevel, y - bevel),
            Octagon(x - bevel, z - bevel, 0, y)]);
    }

    /// <summary>
    /// A rectangular block with no underside, stacked from rings that each lie some way inside its plan.
    /// </summary>
    public static Shape Block(Color color, float width, float depth, params (float Inset, float Y)[] rings) =>
        Loft(color, [.. rings.Select(ring => Octagon(width / 2 - ring.Inset, depth / 2 - ring.Inset, 0, ring.Y))])
            .Bottomless();

    /// <summary>A profile, given from the bottom up, spun around the upright axis.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, [.. profile.Select(point => Circle(sides, point.Radius, point.Y))]);

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(Color color, float radius, float height, int sides = 12) =>
        Lathe(color, sides, (radius, 0), (radius, height));

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(Color color, float radius, float height, int sides = 8) =>
        Lathe(color, sides, (radius, 0), (0, height));

    /// <summary>A smooth sphere around the origin.</summary>
    public static Shape Ball(Color color, float radius, int sides = 12)
    {
        var bands = sides * 2 / 3;
        var profile = Enumerable.Range(0, bands + 1)
            .Select(i => (radius * float.SinPi((float)i / bands), -radius * float.CosPi((float)i / bands)));
        return Lathe(color, sides, [.. profile]).Smooth();
    }

    /// <summary>A smooth ring that lies around the origin.</summary>
    public static Shape Hoop(Color color, float radius, float thickness, int sides = 16)
    {
        const int Facets = 6;
        var rings = Enumerable.Range(0, Facets + 1)
            .Select(i => float.SinCosPi(2f * i / Facets))
            .Select(angle => Circle(sides, radius + thickness * angle.CosPi, thickness * angle.SinPi));
        return Shape.FromFaces(color, Skin([.. rings])).Smooth();
    }

    /// <summary>A sphere of 20 triangles, or of 80 when it is fine.</summary>
    public static Shape Lump(Color color, float radius, bool fine = false)
    {
        const float RingHeight = 0.4472f, RingRadius = 0.8944f, Sector = 72;
        var faces = Enumerable.Range(0, 5).SelectMany(i => new Vector3[][]
        {
            [Vector3.UnitY, Upper(i), Upper(i + 1)],
            [Upper(i), Lower(i), Upper(i + 1)],
            [Upper(i + 1), Lower(i), Lower(i + 1)],
            [-Vector3.UnitY, Lower(i + 1), Lower(i)],
        });
        return Shape.FromFaces(color, fine ? faces.SelectMany(Quartered) : faces).Scaled(radius);

        static Vector3 Upper(int i) => (Space.Direction(i % 5 * Sector) * RingRadius).WithY(RingHeight);

        static Vector3 Lower(int i) => (Space.Direction((i % 5 + 0.5f) * Sector) * RingRadius).WithY(-RingHeight);
    }

    /// <summary>A round bar through points, each with its own radius.</summary>
    public static Shape Tube(Color color, int sides, params (float X, float Y, float Z, float Radius)[] path)
    {
        var points = Array.ConvertAll(path, point => new Vector3(point.X, point.Y, point.Z));
        var rings = new Vector3[path.Length][];
        var front = Vector3.Normalize(new Vector3(0.02f, 0.01f, 1));
        for (var i = 0; i < path.Length; i++)
        {
            // Each ring is turned as little as possible from the one before, so that the bar does not twist.
            var along = (points[Math.Min(i + 1, path.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized();
            var side = Vector3.Cross(along, front).Normalized();
            front = Vector3.Cross(side, along);
            rings[i] = [.. Circle(sides, path[i].Radius, 0).Select(at => points[i] + side * at.X + front * at.Z)];
        }

        return Loft(color, rings);
    }

    /// <summary>A smooth <see cref="Tube"/> that curves past its inner points: hair, horns, tails.</summary>
    public static Shape Strand(Color color, params (float X, float Y, float Z, float Radius)[] path)
    {
        var points = Array.ConvertAll(path, point => new Vector4(point.X, point.Y, point.Z, point.Radius));
        var rounded = CornersCut(CornersCut(points));
        return Tube(color, 8, [.. rounded.Select(point => (point.X, point.Y, point.Z, point.W))]).Smooth();
    }

    private static Vector4[] CornersCut(Vector4[] path) =>
    [
        path[0],
        .. Enumerable.Range(1, path.Length - 2).SelectMany(i =>
            new[] { Vector4.Lerp(path[i], path[i - 1], 0.3f), Vector4.Lerp(path[i], path[i + 1], 0.3f) }),
        path[^1],
    ];

    private static IEnumerable<Vector3[]> Quartered(Vector3[] face)
    {
        var middles = face.Select((corner, i) => Vector3.Normalize(corner + face[(i + 1) % 3])).ToArray();
        return face.Select((corner, i) => new[] { corner, middles[i], middles[(i + 2) % 3] }).Append(middles);
    }

    private static Shape Loft(Color color, Vector3[][] rings) =>
        Shape.FromFaces(color, [[.. Enumerable.Reverse(rings[0])], .. Skin(rings), rings[^1]]);

    private static IEnumerable<Vector3[]> Skin(Vector3[][] rings) =>
        from level in Enumerable.Range(1, rings.Length - 1)
        from i in Enumerable.Range(0, rings[level].Length)
        let next = (i + 1) % rings[level].Length
        select new[] { rings[level - 1][i], rings[level - 1][next], rings[level][next], rings[level][i] };

    private static Vector3[] Circle(int sides, float radius, float y) =>
        [.. Enumerable.Range(0, sides).Select(i => (Space.Direction(360f * i / sides) * radius).WithY(y))];

    private static Vector3[] Octagon(float x, float z, float corner, float y) =>
    [
        new(x - corner, y, z), new(x, y, z - corner), new(x, y, corner - z), new(x - corner, y, -z),
        new(corner - x, y, -z), new(-x, y, corner - z), new(-x, y, z - corner), new(corner - x, y, z),
    ];
}
