/*
 * Holds one theme's floor material and prop variants; ThemeObjectManager passes the list that
 * VariantsOf returns to ObjectVariant.Dress.
 */
using Hushstep.Engine.Graphics;

namespace Hushstep.Game.Levels.Themes;

/// <summary>What a level of one theme is dressed in.</summary>
public sealed class ThemeConfig
{
    public required EThemeId themeId { get; init; }

    public required Material floorMaterial { get; init; }

    public required IReadOnlyList<ObjectVariant> wallVariants { get; init; }

    public required IReadOnlyList<ObjectVariant> treeVariants { get; init; }

    public required IReadOnlyList<ObjectVariant> boxVariants { get; init; }

    public required IReadOnlyList<ObjectVariant> pebblesVariants { get; init; }

    public required IReadOnlyList<ObjectVariant> bushVariant { get; init; }

    /// <summary>
    /// A value without a case gets an empty list, on which Dress returns early and leaves the
    /// prop's look unchanged. EThemeObject has no bush, so bushVariant is not returned here.
    /// </summary>
    public IReadOnlyList<ObjectVariant> VariantsOf(EThemeObject objectType) => objectType switch
    {
        EThemeObject.Box => boxVariants,
        EThemeObject.Wall => wallVariants,
        EThemeObject.Tree => treeVariants,
        EThemeObject.Pebbles => pebblesVariants,
        _ => [],
    };
}
