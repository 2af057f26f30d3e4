/*
 * Names the prop kinds by which ThemeConfig.VariantsOf chooses a variant list.
 */
namespace Hushstep.Game.Levels.Themes;

public enum EThemeObject
{
    Box,
    Wall,
    Tree,
    Pebbles,
}
