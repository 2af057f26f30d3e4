/*
 * Picks the shader program that suits a batch. For reduces the batch's key to a set of feature
 * flags, which is also the cache key, so batches that differ only in mesh or colour share a
 * program.
 */
using Hushstep.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering;

/// <summary>The surface shader, compiled for each mix of features when that mix is first drawn.</summary>
internal sealed class SurfaceShaders(GL gl)
{
    private readonly Dictionary<Features, ShaderProgram> _programs = [];

    /// <summary>
    /// The member names are themselves passed to the shader in capitals, so renaming one changes
    /// what is compiled. Lit with Textured is 5 and yields LIT and TEXTURED.
    /// </summary>
    [Flags]
    private enum Features
    {
        Lit = 1,
        Checked = 2,
        Textured = 4,
        Silhouette = 8,
        Softened = 16,
    }

    public ShaderProgram For(in BatchKey key, bool isThrifty)
    {
        // A thrifty view softens only the lit ground; otherwise every lit surface is softened.
        var features = (key.IsLit ? Features.Lit : 0)
            | (key.Material?.CheckColor is not null ? Features.Checked : 0)
            | (key.Texture is not null ? Features.Textured : 0)
            | (key.IsLit && (key.Pass == Pass.Ground || !isThrifty) ? Features.Softened : 0)
            | (key.Pass == Pass.Silhouettes ? Features.Silhouette : 0);
        return _programs.TryGetValue(features, out var program) ? program : _programs[features] = Compile(features);
    }

    private ShaderProgram Compile(Features features) => new(
        gl,
        "surface",
        Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => $"{one}".ToUpperInvariant()));
}
