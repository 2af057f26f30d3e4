using Hushstep.Engine.Graphics;

namespace Hushstep.Game.Levels.Themes;

/// <summary>One look of a prop. A solid prop wears one of the materials; a bush steps through them as it thins out.</summary>
public readonly record struct ObjectVariant(Mesh ObjMesh, IReadOnlyList<Material> ObjMaterials)
{
    /// <summary>Dresses a prop in a random variant. Each of a variant's materials comes with its own turn.</summary>
    internal static void Dress(IReadOnlyList<ObjectVariant> variants, MeshRenderer renderer, Transform turned)
    {
        if (variants.Count == 0)
            return;

        var random = renderer.World.Random;
        var (mesh, materials) = random.Pick(variants);
        var index = random.Range(0, materials.Count);
        renderer.Mesh = mesh;
        renderer.Material = materials[index];
        turned.Yaw = 360f / materials.Count * index;
    }
}
