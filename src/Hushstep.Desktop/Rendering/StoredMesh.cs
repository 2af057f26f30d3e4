/*
 * Uploads a mesh twice, once with full vertices for drawing and once with positions only for
 * shadows, and measures its bounds. Both copies go through Weld, which merges equal vertices, and
 * both live until Dispose. Later changes to the source mesh do not reach them.
 */
using System.Runtime.InteropServices;
using Hushstep.Desktop.Rendering.Gpu;
using Hushstep.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering;

/// <summary>A mesh that does not change, kept on the graphics card.</summary>
internal sealed class StoredMesh : IDisposable
{
    public StoredMesh(GL gl, Mesh mesh)
    {
        Surface = Weld(gl, mesh, vertex => vertex);
        Hull = Weld(gl, mesh, vertex => new Vertex(vertex.Position, default, default));
        // A mesh without vertices keeps the empty bounds.
        foreach (var vertex in mesh.Vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public GpuMesh Surface { get; }

    /// <summary>The shape alone, for shadows. Without normals and colours, faces share most of their vertices.</summary>
    public GpuMesh Hull { get; }

    public Bounds Bounds { get; } = Bounds.Empty;

    public void Dispose()
    {
        Surface.Dispose();
        Hull.Dispose();
    }

    private static GpuMesh Weld(GL gl, Mesh mesh, Func<Vertex, Vertex> keep)
    {
        List<Vertex> vertices = [];
        Dictionary<Vertex, int> indexOf = [];
        // A copy, so that renumbering leaves the source mesh alone. The order of indices stays,
        // and with it each triangle's winding.
        var indices = mesh.Indices.ToArray();
        foreach (ref var index in indices.AsSpan())
        {
            var vertex = keep(mesh.Vertices[index]);
            // The next free position is the new vertex's index, and a repeat adds nothing:
            // vertices A, B, A give the list A, B and the indices 0, 1, 0.
            if (indexOf.TryAdd(vertex, vertices.Count))
                vertices.Add(vertex);
            index = indexOf[vertex];
        }

        var welded = new GpuMesh(gl);
        welded.Upload(CollectionsMarshal.AsSpan(vertices), indices, BufferUsageARB.StaticDraw);
        return welded;
    }
}
