/*
 * Holds a piece of a model as polygons whose corners carry position, normal and colour. FromFaces
 * first removes repeated corners, then gives each face its normal; joins gather finished faces as
 * they are. ToMesh comes last and cuts them into indexed triangles.
 */
using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models.Geometry;

/// <summary>
/// A piece of a model: coloured convex faces. Every operation gives a new shape, so pieces can be shared freely.
/// <see cref="Shapes"/> makes the basic ones.
/// </summary>
public sealed partial class Shape
{
    /// <summary>
    /// Compared with squared distances, so corners within 0.00001 of each other count as one.
    /// </summary>
    private const float SamePoint = 1e-10f;

    /// <summary>
    /// Joined shapes hold the same arrays as their sources, so writing into a face would change
    /// both.
    /// </summary>
    private readonly Vertex[][] _faces;

    private Shape(IEnumerable<Vertex[]> faces) => _faces = [.. faces];

    public static Shape Empty { get; } = new([]);

    public static Shape operator +(Shape a, Shape b) => new([.. a._faces, .. b._faces]);

    public static Shape Join(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape._faces));

    /// <summary>
    /// Flat faces from their corners. Corners that coincide count once, and faces without area are dropped.
    /// </summary>
    public static Shape FromFaces(Color color, IEnumerable<Vector3[]> faces) => new(faces
        .Select(corners => Array.ConvertAll(corners, corner => new Vertex(corner, Vector3.Zero, color)))
        .Select(WithoutRepeats)
        .Where(face => face.Length >= 3)
        .Select(Flat));

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        var indexOf = new Dictionary<Vertex, int>();
        foreach (var face in _faces)
        {
            // Fans out from corner 0, which needs a convex face: a quad gives 0-1-2 and 0-2-3.
            for (var i = 2; i < face.Length; i++)
                mesh.AddTriangle(Index(face[0]), Index(face[i - 1]), Index(face[i]));
        }

        return mesh;

        int Index(Vertex vertex) =>
            indexOf.TryGetValue(vertex, out var index) ? index : indexOf[vertex] = mesh.AddVertex(vertex);
    }

    private Shape MapVertices(Converter<Vertex, Vertex> change) =>
        new(_faces.Select(face => Array.ConvertAll(face, change)));

    /// <summary>
    /// Drops a corner that coincides with the next, wrapping round. At a cone's tip a quad so
    /// becomes a triangle.
    /// </summary>
    private static Vertex[] WithoutRepeats(Vertex[] face) =>
    [
        .. face.Where((vertex, i) =>
            Vector3.DistanceSquared(vertex.Position, face[(i + 1) % face.Length].Position) > SamePoint),
    ];

    private static Vertex[] Flat(Vertex[] face)
    {
        var normal = NormalOf(face);
        return Array.ConvertAll(face, vertex => vertex with { Normal = normal });
    }

    private static Vector3 NormalOf(Vertex[] face)
    {
        // Each cross product is twice its triangle's area long, so slivers hardly sway the normal.
        var sum = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
            sum += Vector3.Cross(face[i - 1].Position - face[0].Position, face[i].Position - face[0].Position);
        // Corners on one line sum to zero, which Normalize would turn into NaN.
        return sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum);
    }

    private static Vector3 CenterOf(IReadOnlyCollection<Vertex> face) =>
        face.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / face.Count;
}
