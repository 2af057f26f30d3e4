/*
 * Finds a theme by number: the first match wins, and no match throws.
 */
namespace Hushstep.Game.Levels.Themes;

public sealed record ThemeConfigs(IReadOnlyList<ThemeConfig> themeConfigs)
{
    public ThemeConfig GetConfigWithId(int themeID) => themeConfigs.First(theme => (int)theme.themeId == themeID);
}
