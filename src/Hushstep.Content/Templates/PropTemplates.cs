using Hushstep.Content.Models;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Physics;
using Hushstep.Game.Core;
using Hushstep.Game.Levels;
using Hushstep.Game.Levels.Themes;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Content.Templates;

/// <summary>What a level is built from. Themed props start as the meadow's, which is how the tool scenes show them.</summary>
public static class PropTemplates
{
    private static readonly ThemeConfig Meadow = Themes.Create().GetConfigWithId((int)EThemeId.Basic);

    public static void Floor(SceneObject root)
    {
        root.Layer = Layers.Floor;
        root.Add(new BoxCollider { Size = Vector3.One, Center = new Vector3(0, -0.5f, 0) });
        root.Show(PropModels.Floor, Meadow.floorMaterial, castsShadow: false);
    }

    public static void Pebbles(SceneObject root) => Dress(root, EThemeObject.Pebbles).CastsShadow = false;

    public static void Wall(SceneObject root) => Dress(Solid(root), EThemeObject.Wall);

    public static void Tree(SceneObject root) => Dress(Solid(root), EThemeObject.Tree);

    public static void Box(SceneObject root) => Dress(Solid(root), EThemeObject.Box);

    public static void Barrel(SceneObject root)
    {
        // The same material three times over gives a barrel one of three turns.
        var model = Solid(root).AddChild("Model");
        model.Show(PropModels.Barrel, PropModels.Material);
        var look = new ObjectVariant(PropModels.Barrel, [.. Enumerable.Repeat(PropModels.Material, 3)]);
        model.Add(new ObjectVariantScript { Variants = [look] });
    }

    public static void Bush(SceneObject root)
    {
        var (mesh, materials) = Meadow.bushVariant[0];
        root.Layer = Layers.BushBasic;
        root.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        root.Add(new BushObjectScript { GrassRenderer = root.Show(mesh, materials[0]), MaterialList = materials });
    }

    /// <summary>A pad whose chevrons run the way that the player sets off.</summary>
    public static void StartMarker(SceneObject root)
    {
        root.Show(PropModels.StartPad, PropModels.Material);
        var chevrons = root.AddChild("Chevrons", OnFloor.Drop + Vector3.UnitY * PropModels.StartPadHeight);
        chevrons.Transform.LocalScale = new Vector3(0.86f);
        chevrons.Show(PropModels.Floor, PropModels.Chevrons, castsShadow: false);
        chevrons.Add(new ArrowMaterialAnimator { speedX = 0, speedY = -0.6f });
    }

    public static void Cube(SceneObject root) => root.Show(PropModels.Cube, PropModels.Material);

    // Every solid prop blocks its whole cell, so that what a guard can see and where it can walk agree with the grid.
    private static SceneObject Solid(SceneObject root)
    {
        root.Layer = Layers.Solid;
        root.Add(new BoxCollider { Size = Vector3.One });
        return root;
    }

    private static MeshRenderer Dress(SceneObject root, EThemeObject kind)
    {
        var (mesh, materials) = Meadow.VariantsOf(kind)[0];
        var model = root.AddChild("Model");
        var renderer = model.Show(mesh, materials[0]);
        root.Add(new ThemeObjectManager { objectType = kind, _go = model, _mr = renderer });
        return renderer;
    }
}
