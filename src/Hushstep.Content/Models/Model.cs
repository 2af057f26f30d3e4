using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models;

/// <summary>What all models have in common.</summary>
internal static class Model
{
    /// <summary>Where the floor is, seen from an object's origin.</summary>
    public const float FloorY = -1;

    /// <summary>How high above the floor guns are held and bullets are drawn.</summary>
    public const float GunHeight = 0.55f;

    /// <summary>
    /// The most opaque that a material can be and still blend by the alpha of its vertices and particles.
    /// </summary>
    public const float Blended = 0.99f;

    /// <summary>Shows vertex colours in the scene's light.</summary>
    public static Material Lit { get; } = new();

    /// <summary>Shows vertex colours as they are, as if they shone.</summary>
    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>Unlit and translucent, over the cones and the path line.</summary>
    public static Material Glow { get; } = new() { IsLit = false, Color = Color.White.WithAlpha(Blended), Order = 5 };

    public static MeshRenderer Show(this SceneObject self, Mesh mesh, Material material, bool castsShadow = true) =>
        self.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = castsShadow });
}
