using Hushstep.Engine.Graphics;
using Hushstep.Game.Core;

namespace Hushstep.Game.Levels.Themes;

/// <summary>Dresses a pooled prop in the running level's theme each time it is shown.</summary>
public sealed class ThemeObjectManager : Component
{
    public required EThemeObject objectType { get; init; }

    /// <summary>The object that is turned; the prop's collider stays square to the grid.</summary>
    public required SceneObject _go { get; init; }

    public required MeshRenderer _mr { get; init; }

    public void CreateMeshVariant()
    {
        if (Toolbox.CurrentTheme is { } theme)
            ObjectVariant.Dress(theme.VariantsOf(objectType), _mr, _go.Transform);
    }

    protected override void OnEnabled() => CreateMeshVariant();
}
