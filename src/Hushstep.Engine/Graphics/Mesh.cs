using System.Runtime.InteropServices;

namespace Hushstep.Engine.Graphics;

/// <summary>
/// Coloured triangles. The front of the triangle (a, b, c) is the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh(string name)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public string Name { get; } = name;

    /// <summary>The mesh is rewritten all the time, so a renderer streams it instead of keeping a copy.</summary>
    public bool IsDynamic { get; init; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>How far the farthest vertex is from the origin.</summary>
    public float Radius { get; private set; }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        Radius = 0;
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vertex vertex)
    {
        _vertices.Add(vertex);
        Radius = Math.Max(Radius, vertex.Position.Length());
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => _indices.AddRange((ReadOnlySpan<int>)[a, b, c]);

    public override string ToString() => Name;
}
