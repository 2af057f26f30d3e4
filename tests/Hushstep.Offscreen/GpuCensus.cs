using Hushstep.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Hushstep.Offscreen;

/// <summary>
/// Counts the objects of the current OpenGL context by asking the driver, so that it also finds those of which the
/// renderer has lost track.
/// </summary>
public static class GpuCensus
{
    // OpenGL cannot list its objects, but drivers number them upward from 1.
    private const int HighestName = 1 << 20;

    public static IReadOnlyList<(string Kind, int Count)> Take()
    {
        using var gl = GL.GetApi(GameWindow.FindGlFunction);
        return
        [
            ("textures", Count(gl.IsTexture)),
            ("framebuffers", Count(gl.IsFramebuffer)),
            ("renderbuffers", Count(gl.IsRenderbuffer)),
            ("buffers", Count(gl.IsBuffer)),
            ("vertex_arrays", Count(gl.IsVertexArray)),
            ("programs", Count(gl.IsProgram)),
        ];
    }

    private static int Count(Func<uint, bool> exists) =>
        Enumerable.Range(1, HighestName).Count(name => exists((uint)name));
}
