/*
 * Draws a view into an ordinary texture, then runs a filter shader over that texture to fill the
 * final target.
 */
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering.Gpu;

/// <summary>A plain picture whose edges are smoothed afterwards, by a filter that blurs along them.</summary>
internal sealed class FilteredTarget(GL gl, int width, int height) : ISmoothingTarget
{
    private readonly RenderTarget _picture = new(gl, width, height);
    private readonly ShaderProgram _filter = new(gl, "smooth");
    /// <summary>
    /// The core profile refuses to draw without a vertex array bound, even an empty one.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Bind() => _picture.Bind();

    public void ResolveTo(DrawTarget target)
    {
        target.Bind();
        // These switches stay off afterwards, so later passes must set what they need.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        _filter.Use();
        _picture.Texture.Bind();
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_noVertices);
        _filter.Dispose();
        _picture.Dispose();
    }
}
