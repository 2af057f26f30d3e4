/*
 * Keeps one mesh's vertices and indices in buffers, next to a buffer of instances that is refilled
 * for each draw. The constructor records the layout of all of them in a vertex array, so Upload
 * and Draw just bind that array. Upload must come before Draw, which takes its index count from
 * there.
 */
using Hushstep.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering.Gpu;

/// <summary>Triangles on the graphics card, drawn any number of times in one call.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Attributes 0 to 2 belong to the vertex, 3 to 7 to the instance.
    /// </summary>
    private const uint FirstInstanceAttribute = 3;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    private uint _indexCount;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        (_layout, _vertices, _indices, _instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        // The vertex array remembers its index buffer, so it has to be bound first. Upload relies
        // on this when it fills the indices without binding them.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        Describe(_vertices, firstAttribute: 0, divisor: 0, sizeof(Vertex), [3, 3, 4]);
        // A divisor of 1 moves on once per instance instead of once per vertex.
        Describe(_instances, FirstInstanceAttribute, divisor: 1, sizeof(Instance), [4, 4, 4, 4, 4]);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        _indexCount = (uint)indices.Length;
    }

    public void Draw(ReadOnlySpan<Instance> instances, DrawCounts counts)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        _gl.DrawElementsInstanced(GLEnum.Triangles, _indexCount, GLEnum.UnsignedInt, null, (uint)instances.Length);
        // 36 indices drawn for 5 instances count as 60 triangles.
        counts.Add((int)_indexCount / 3 * instances.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }

    // Declares a buffer's records as consecutive attributes of so many floats each.
    private void Describe(uint buffer, uint firstAttribute, uint divisor, int stride, ReadOnlySpan<int> sizes)
    {
        _gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        var (attribute, offset) = (firstAttribute, 0);
        foreach (var size in sizes)
        {
            _gl.EnableVertexAttribArray(attribute);
            _gl.VertexAttribPointer(attribute, size, GLEnum.Float, false, (uint)stride, (void*)offset);
            _gl.VertexAttribDivisor(attribute++, divisor);
            // Sizes of 3, 3 and 4 floats start at bytes 0, 12 and 24.
            offset += size * sizeof(float);
        }
    }
}
