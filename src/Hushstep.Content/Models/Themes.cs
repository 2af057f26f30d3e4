/*
 * Turns the four theme looks into the floor, wall and prop settings that levels are built from.
 * Looks holds the shapes and colours by theme, and Dress makes a ThemeConfig of each, with
 * Variants building the meshes. Both stages are lazy and run once: the first Create builds the
 * meshes of all four themes, while ConeColor needs only the looks.
 */
using Hushstep.Content.Models.Geometry;
using Hushstep.Content.Models.Scenery;
using Hushstep.Engine.Graphics;
using Hushstep.Game.Levels.Themes;

namespace Hushstep.Content.Models;

/// <summary>The four looks that a level can wear.</summary>
public static class Themes
{
    // Variants are picked evenly, so listing one several times makes it that much likelier.
    private const int PlainWallWeight = 3;

    // A prop takes one of as many turns as its variant has materials.
    private static readonly Material[] Unturned = [Model.Lit];
    private static readonly Material[] QuarterTurns = [.. Enumerable.Repeat(Model.Lit, 4)];
    private static readonly Material[] AnyTurn = [.. Enumerable.Repeat(Model.Lit, 7)];

    /// <summary>
    /// Runs from solid down to about a third of full opacity; only the bushes use it.
    /// </summary>
    private static readonly Material[] Thinning = [Model.Lit, Thin(0.8f), Thin(0.62f), Thin(0.46f), Thin(0.32f)];

    private static readonly Lazy<Dictionary<EThemeId, ThemeLook>> Looks = new(() => new()
    {
        [EThemeId.Basic] = Meadow.Look(),
        [EThemeId.Desert] = Desert.Look(),
        [EThemeId.Snow] = Snowfield.Look(),
        [EThemeId.Fall] = Autumn.Look(),
    });

    private static readonly Lazy<ThemeConfig[]> All =
        new(() => [.. Looks.Value.Select(theme => Dress(theme.Key, theme.Value))]);

    public static ThemeConfigs Create() => new(All.Value);

    /// <summary>The colour of the guards' cones on this theme's floor.</summary>
    public static Color ConeColor(EThemeId id) => Looks.Value[id].Cone;

    /// <summary>
    /// Plain walls are repeated and rare ones are not. With two plain shapes and one rare, the list
    /// has 2 * 3 + 1 = 7 entries, so an even pick finds the rare one once in seven.
    /// </summary>
    private static ThemeConfig Dress(EThemeId id, ThemeLook look) => new()
    {
        themeId = id,
        floorMaterial = new Material { Color = look.Floor, CheckColor = look.FloorCheck },
        wallVariants =
        [
            .. Variants($"{id} wall", look.Walls, Unturned)
                .SelectMany(wall => Enumerable.Repeat(wall, PlainWallWeight)),
            .. Variants($"{id} rare wall", look.RareWalls, Unturned),
        ],
        treeVariants = Variants($"{id} tree", look.Trees, AnyTurn),
        boxVariants = Variants($"{id} box", look.Boxes, QuarterTurns),
        pebblesVariants = Variants($"{id} pebbles", look.Pebbles, AnyTurn),
        bushVariant = Variants($"{id} bush", look.Bushes, Thinning),
    };

    private static Material Thin(float alpha) => new() { Color = Color.White.WithAlpha(alpha), Order = 3 };

    /// <summary>
    /// Each shape is raised by Model.FloorY before it becomes a mesh. The shapes of one call are
    /// given the same name and the same array of materials.
    /// </summary>
    private static List<ObjectVariant> Variants(string name, Shape[] shapes, Material[] materials) =>
        [.. shapes.Select(shape => new ObjectVariant(shape.Up(Model.FloorY).ToMesh(name), materials))];
}
