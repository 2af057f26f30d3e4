/*
 * Builds flat geometry for a line, adding vertices and triangles to a mesh that the caller passes
 * in. Append measures the line, then walks its points, carrying the last position and radius
 * forward so that each strip starts where the one before ended.
 */
using Hushstep.Engine.Graphics;

namespace Hushstep.Desktop.Rendering;

/// <summary>Turns a line into triangles: a strip for each segment, and a disc on each corner and end.</summary>
internal static class Ribbon
{
    private const int FewestDiscSides = 6;

    public static void Append(LineRenderer line, Mesh mesh)
    {
        var points = line.Points;
        var length = 0f;
        // Zero for no points, a single point or points that all coincide. Leaving then keeps
        // points[0] and the division by length below from failing.
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        if (length == 0)
            return;

        // Starting on the first point makes the first strip empty, but gives the line's start its
        // disc.
        var (from, fromRadius, travelled) = (points[0] + line.Offset, line.StartWidth / 2, 0f);
        foreach (var point in points)
        {
            var to = point + line.Offset;
            travelled += Vector3.Distance(from, to);
            // Width follows distance, not point count: from width 2 to 0 over length 4, a point 1
            // along has width 1.5 and radius 0.75.
            var toRadius = float.Lerp(line.StartWidth, line.EndWidth, travelled / length) / 2;
            AddStrip(mesh, from, fromRadius, to, toRadius);
            if (line.CornerVertices > 0)
                AddDisc(mesh, to, toRadius, FewestDiscSides + line.CornerVertices);
            (from, fromRadius) = (to, toRadius);
        }
    }

    private static void AddStrip(Mesh mesh, Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var right = Vector3.Cross(Vector3.UnitY, to - from).Normalized();
        var first = Add(mesh, from - right * fromRadius);
        Add(mesh, to - right * toRadius);
        Add(mesh, to + right * toRadius);
        Add(mesh, from + right * fromRadius);
        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first, first + 2, first + 3);
    }

    private static void AddDisc(Mesh mesh, Vector3 center, float radius, int sides)
    {
        var first = mesh.Vertices.Length;
        for (var side = 0; side < sides; side++)
            Add(mesh, center + Space.Direction(360f * side / sides) * radius);
        // A fan around the first rim point, without a centre vertex: 8 sides make 6 triangles.
        for (var side = 2; side < sides; side++)
            mesh.AddTriangle(first, first + side - 1, first + side);
    }

    private static int Add(Mesh mesh, Vector3 point) => mesh.AddVertex(new Vertex(point, Vector3.UnitY, Color.White));
}
