/*
 * Compiles and links a vertex and a fragment shader from embedded resources, and sets their
 * uniforms by name. Use must come before Set, since uniforms go to the program in use.
 */
using Hushstep.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering.Gpu;

/// <summary>A pair of shaders from <c>Rendering/Shaders</c>, compiled with some of their options switched on.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> options)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        // The version has to be the first line, so the shader files must not have one of their
        // own. An option such as LIT adds the line "#define LIT" to both shaders.
        var preamble = "#version 330 core\n" + string.Concat(options.Select(option => $"#define {option}\n"));
        Attach(ShaderType.VertexShader, name + ".vert", preamble);
        Attach(ShaderType.FragmentShader, name + ".frag", preamble);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' does not link: {gl.GetProgramInfoLog(_program)}");
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string uniform, int value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value);

    /// <summary>
    /// Passes three components; the alpha is dropped.
    /// </summary>
    public void Set(string uniform, Color value) => _gl.Uniform3(Locate(uniform), value.R, value.G, value.B);

    /// <summary>
    /// Matrix4x4 stores its rows one after another and OpenGL reads them as columns, so a shader
    /// multiplies with the matrix on the left of the vector.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Locate(uniform), 1, false, &value.M11);

    public void Dispose() => _gl.DeleteProgram(_program);

    private void Attach(ShaderType type, string file, string preamble)
    {
        // The resource's name must be exactly the file's name; otherwise the stream is null and
        // the reader throws.
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, preamble + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader '{file}' does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_program, shader);
        // An attached shader is only marked for deletion and goes when the program does.
        _gl.DeleteShader(shader);
    }

    private int Locate(string uniform)
    {
        // A name that the program does not use gives -1, which is remembered too, and OpenGL
        // ignores values set there.
        if (!_uniforms.TryGetValue(uniform, out var location))
            _uniforms[uniform] = location = _gl.GetUniformLocation(_program, uniform);
        return location;
    }
}
