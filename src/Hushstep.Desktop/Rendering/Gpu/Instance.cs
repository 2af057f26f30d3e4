using Hushstep.Engine.Graphics;

namespace Hushstep.Desktop.Rendering.Gpu;

/// <summary>One copy of a mesh, laid out as the shaders read it. The tint's alpha is how much of it shows.</summary>
internal readonly record struct Instance(Vector4 WorldX, Vector4 WorldY, Vector4 WorldZ, Color Color, Color Tint)
{
    public Instance(in Matrix4x4 toWorld, Color color, Color tint = default)
        : this(
            new Vector4(toWorld.M11, toWorld.M21, toWorld.M31, toWorld.M41),
            new Vector4(toWorld.M12, toWorld.M22, toWorld.M32, toWorld.M42),
            new Vector4(toWorld.M13, toWorld.M23, toWorld.M33, toWorld.M43),
            color,
            tint)
    {
    }
}
