namespace Hushstep.Game.Services;

/// <summary>What identifies this game to the outside services.</summary>
public static class ProjectConstants
{
    public static string AD_APP_KEY => Providers.Current.Settings.AdAppKey;
}
