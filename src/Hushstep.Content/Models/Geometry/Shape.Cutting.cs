using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models.Geometry;

// Taking pieces off a shape.
public sealed partial class Shape
{
    /// <summary>What lies above a height, which rises by <paramref name="slope"/> with each unit of z.</summary>
    public Shape Above(float y, float slope = 0) => Cut(new Vector3(0, 1, -slope), y);

    public Shape Below(float y, float slope = 0) => Cut(new Vector3(0, -1, slope), -y);

    public Shape Behind(float z) => Cut(-Vector3.UnitZ, -z);

    public Shape Before(float z) => Cut(Vector3.UnitZ, z);

    /// <summary>Drops the faces that look down, for things that are only ever seen from above.</summary>
    public Shape Bottomless() => new(_faces.Where(face => NormalOf(face).Y > -0.7f));

    /// <summary>Drops the faces that look straight up, for things that something else covers.</summary>
    public Shape Topless() => new(_faces.Where(face => NormalOf(face).Y < 0.99f));

    /// <summary>
    /// Keeps the points whose dot product with the direction is at least the limit, and closes the cut.
    /// </summary>
    private Shape Cut(Vector3 direction, float limit)
    {
        var faces = new List<Vertex[]>();
        var rim = new List<Vertex>();
        foreach (var face in _faces)
        {
            var kept = new List<Vertex>();
            for (var i = 0; i < face.Length; i++)
            {
                var (from, to) = (face[i], face[(i + 1) % face.Length]);
                var fromDepth = Vector3.Dot(from.Position, direction) - limit;
                var toDepth = Vector3.Dot(to.Position, direction) - limit;
                if (fromDepth >= 0)
                    kept.Add(from);
                if (fromDepth >= 0 == toDepth >= 0)
                    continue;

                kept.Add(Between(from, to, fromDepth / (fromDepth - toDepth)));
                if (fromDepth >= 0)
                    rim.Add(kept[^1]);
            }

            faces.Add([.. kept]);
        }

        if (rim.Count >= 3)
            faces.Add(Lid(rim, -Vector3.Normalize(direction)));
        return new Shape(faces.Select(WithoutRepeats).Where(face => face.Length >= 3));
    }

    private static Vertex[] Lid(List<Vertex> rim, Vector3 normal)
    {
        var center = CenterOf(rim);
        var across = rim[0].Position - center;
        var along = Vector3.Cross(normal, across);
        return [.. rim.OrderBy(AngleOf).Select(vertex => vertex with { Normal = normal })];

        float AngleOf(Vertex vertex) =>
            MathF.Atan2(Vector3.Dot(vertex.Position - center, along), Vector3.Dot(vertex.Position - center, across));
    }

    private static Vertex Between(Vertex from, Vertex to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Vector3.Lerp(from.Normal, to.Normal, share).Normalized(),
        Color.Lerp(from.Color, to.Color, share));
}
