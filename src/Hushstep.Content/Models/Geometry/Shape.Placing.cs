using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models.Geometry;

// Moving, turning and repeating a shape.
public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => MapVertices(vertex => vertex with { Position = vertex.Position + offset });

    public Shape Up(float y) => At(0, y, 0);

    /// <summary>Tips the top toward +z.</summary>
    public Shape Pitch(float degrees) => Turned(Space.Euler(degrees, 0, 0));

    public Shape Yaw(float degrees) => Turned(Space.Euler(0, degrees, 0));

    /// <summary>Tips the top toward -x.</summary>
    public Shape Roll(float degrees) => Turned(Space.Euler(0, 0, degrees));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z)
    {
        var factors = new Vector3(x, y, z);
        var scaled = MapVertices(vertex =>
            new Vertex(vertex.Position * factors, Vector3.Normalize(vertex.Normal / factors), vertex.Color));
        return x * y * z < 0 ? scaled.InsideOut() : scaled;
    }

    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>The shape and its mirror image on the other side of x = 0.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies spaced evenly around the upright axis.</summary>
    public Shape Around(int count) => Join(Enumerable.Range(0, count).Select(i => Yaw(360f * i / count)));

    /// <summary>Moves every corner on its own, keeping the shading.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        MapVertices(vertex => vertex with { Position = move(vertex.Position) });

    /// <summary>Shifts the corners by chance, the same way each time, so that the shape looks grown or hewn.</summary>
    public Shape Roughened(float amount, int seed = 0)
    {
        var moved = Warped(point =>
        {
            var random = RandomAt(point, seed);
            return point + amount * (2 * new Vector3(random.Value(), random.Value(), random.Value()) - Vector3.One);
        });
        return new Shape(moved._faces.Select(Flat));
    }

    private Shape Turned(Quaternion rotation) => MapVertices(vertex => new Vertex(
        Vector3.Transform(vertex.Position, rotation), Vector3.Transform(vertex.Normal, rotation), vertex.Color));

    private Shape InsideOut() => new(_faces.Select(face => Enumerable.Reverse(face).ToArray()));

    private static RandomGenerator RandomAt(Vector3 point, int seed)
    {
        var (x, y, z) = GridKey(point);
        return new RandomGenerator(unchecked(((seed * 7919 + x) * 7919 + y) * 7919 + z));
    }

    // Corners that differ only by rounding share a key.
    private static (int X, int Y, int Z) GridKey(Vector3 point)
    {
        var cell = point * 997;
        return (cell.X.RoundToInt(), cell.Y.RoundToInt(), cell.Z.RoundToInt());
    }
}
