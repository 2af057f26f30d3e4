using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models.Geometry;

// Colour and light that are baked into a shape.
public sealed partial class Shape
{
    // Faces that meet more sharply than this (about 65 degrees) keep their edge when a shape is smoothed.
    private const float CreaseCosine = 0.42f;

    /// <summary>Colours each face by its centre and the way it looks; null leaves a face as it is.</summary>
    public Shape Painted(Func<Vector3, Vector3, Color?> colorOf) => new(_faces.Select(face =>
        colorOf(CenterOf(face), NormalOf(face)) is { } color
            ? Array.ConvertAll(face, vertex => vertex with { Color = color })
            : face));

    /// <summary>Colours the faces that look up at least as steeply as <paramref name="upness"/>, from 0 to 1.</summary>
    public Shape Topped(Color color, float upness = 0.95f) => Painted((_, normal) => normal.Y >= upness ? color : null);

    /// <summary>Colours every other of so many equal slices around the upright axis.</summary>
    public Shape Striped(Color color, int slices) =>
        Painted((center, _) => (int)(Space.Look(center).Yaw() * slices / 360) % 2 == 0 ? color : null);

    /// <summary>Blends toward a colour: not at all at one height, fully at another.</summary>
    public Shape Graded(Color color, float from, float to) => MapVertices(vertex => vertex with
    {
        Color = Color.Lerp(vertex.Color, color, Share(vertex, from, to)),
    });

    /// <summary>Multiplies by a shade: not at all at one height, fully at another.</summary>
    public Shape Shaded(Color shade, float from, float to) => MapVertices(vertex => vertex with
    {
        Color = vertex.Color * Color.Lerp(Color.White, shade, Share(vertex, from, to)),
    });

    /// <summary>
    /// Multiplies by a shade the more a surface is turned from the sky, which gives form to the sunless side.
    /// </summary>
    public Shape SkyLit(Color shade) => MapVertices(vertex => vertex with
    {
        Color = vertex.Color * Color.Lerp(Color.White, shade, Math.Clamp(0.35f - 0.65f * vertex.Normal.Y, 0, 1)),
    });

    /// <summary>Makes each face a little lighter or darker than its neighbours.</summary>
    public Shape Mottled(float amount) => new(_faces.Select(face =>
    {
        var level = 1 + RandomAt(CenterOf(face), seed: 0).Range(-amount, amount);
        return Array.ConvertAll(face, vertex => vertex with { Color = vertex.Color * new Color(level, level, level) });
    }));

    /// <summary>Shades across gentle edges as if they were round.</summary>
    public Shape Smooth()
    {
        var normalsAt = NormalsByCorner();
        return MapVertices(vertex => vertex with
        {
            Normal = Average(normalsAt[GridKey(vertex.Position)]
                .Where(normal => Vector3.Dot(normal, vertex.Normal) > CreaseCosine)),
        });
    }

    /// <summary>Catches the light as if it were less steep than it is, like snow.</summary>
    public Shape Skyward() =>
        MapVertices(vertex => vertex with { Normal = (vertex.Normal + Vector3.UnitY).Normalized() });

    /// <summary>A slightly larger shell, inside out: drawn with the shape, it shows as a line around it.</summary>
    public Shape Outline(Color color, float width)
    {
        var outwards = NormalsByCorner().ToDictionary(corner => corner.Key, Average);
        var firstAt = new Dictionary<(int, int, int), Vertex>();
        return MapVertices(vertex =>
        {
            var key = GridKey(vertex.Position);
            firstAt.TryAdd(key, new Vertex(vertex.Position + outwards[key] * width, -outwards[key], color));
            return firstAt[key];
        }).InsideOut();
    }

    public Shape Outlined(Color color, float width) => this + Outline(color, width);

    private ILookup<(int, int, int), Vector3> NormalsByCorner() =>
        _faces.SelectMany(face => face).ToLookup(vertex => GridKey(vertex.Position), vertex => vertex.Normal);

    private static Vector3 Average(IEnumerable<Vector3> normals) => normals.Aggregate(Vector3.Add).Normalized();

    private static float Share(Vertex vertex, float from, float to) =>
        Math.Clamp((vertex.Position.Y - from) / (to - from), 0, 1);
}
