using Hushstep.Engine.Graphics;

namespace Hushstep.Game.Levels.Themes;

/// <summary>Dresses a prop, once, in one of its own variants, whatever the theme.</summary>
public sealed class ObjectVariantScript : Component
{
    public IReadOnlyList<ObjectVariant> Variants { get; init; } = [];

    public void CreateMeshVariant() => ObjectVariant.Dress(Variants, Object.Get<MeshRenderer>(), Transform);

    protected override void OnFirstFrame() => CreateMeshVariant();
}
