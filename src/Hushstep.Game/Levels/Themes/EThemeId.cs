/*
 * Numbers the themes from Basic = 0; ThemeConfigs.GetConfigWithId looks them up by that number.
 */
namespace Hushstep.Game.Levels.Themes;

public enum EThemeId
{
    Basic,
    Desert,
    Snow,
    Fall,
}
